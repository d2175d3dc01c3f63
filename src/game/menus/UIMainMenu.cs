namespace Plinthwick;

/// <summary>The garage's main menu.</summary>
public sealed class UIMainMenu : Component
{
    private static readonly Vector2 Shown = Vector2.Zero;
    private static readonly Vector2 Away = new(0f, -300f);

    public KitGroup? groupBottomButtons;
    public RectTransform? rectBottomButtons;
    public Button? btnNext;
    public Button? btnPrevious;
    public Button? btnPlay;
    public Button? btnStyling;
    public Button? btnUpgrades;
    public KitGroup? groupUpgrade;

    public static UIMainMenu? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Slides the bottom bar in or out over that many seconds of game time.</summary>
    public void SetBottomButtons(bool show, float duration, Action? onCompleted)
    {
        if (show) groupBottomButtons?.Show();
        if (rectBottomButtons is null)
        {
            Done();
            return;
        }

        RectTransformAnimator.ChangePosition(rectBottomButtons, show ? Away : Shown, show ? Shown : Away, duration, Done);

        void Done()
        {
            if (!show) groupBottomButtons?.Hide();
            onCompleted?.Invoke();
        }
    }

    public void SetCarChangeButtons(bool show)
    {
        btnNext?.SceneObject.IsActive = show;
        btnPrevious?.SceneObject.IsActive = show;
    }

    protected override void OnCreated()
    {
        if (main is not null)
        {
            Remove();
            return;
        }

        main = this;
    }

    protected override void OnFirstRun()
    {
        btnPlay?.Clicked.Bind(Drive);
        btnStyling?.Clicked.Bind(UIStyling.Show);
        btnUpgrades?.Clicked.Bind(() =>
        {
            if (groupUpgrade is { IsOpen: true }) groupUpgrade.Hide();
            else groupUpgrade?.Show();
        });
    }

    private static void Drive()
    {
        GameSettings.selection.SelectLevel(Enums.LevelMode.FreeRoam);
        Initializer.LoadGame();
    }
}
