namespace Plinthwick;

/// <summary>
/// The help buttons of a career level, sliding in from the side: back to the last checkpoint for free, on to the next one
/// and five more seconds on the clock for a price.
/// </summary>
public sealed class UIHelpButtons : Component
{
    private const int PlusSeconds = 5;

    public Button? buttonCheckpointLast;
    public Button? buttonCheckpointNext;
    public Label? textCheckpointNextPrice;
    public Button? buttonPlusTime;
    public Label? textPlusTimePrice;

    public static readonly Vector2 posStart = new(-133f, -73f);
    public static readonly Vector2 posEnd = new(0f, -73f);

    private RectTransform? _rect;

    public static UIHelpButtons? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Show()
    {
        if (main is not { } panel) return;
        panel.Wire();
        panel.SceneObject.IsActive = true;
        SetShown(panel.buttonCheckpointLast, true);
        LevelTasks? tasks = StuntsManager.Level?.Tasks;
        bool Has(Enums.LevelTask task) => tasks?.TaskList.Contains(task) ?? false;
        SetShown(panel.buttonCheckpointNext, Has(Enums.LevelTask.Checkpoints) && tasks!.Checkpoints.Length >= 1);
        SetShown(panel.buttonPlusTime, Has(Enums.LevelTask.Timer));
        RectTransformAnimator.ChangePosition(panel._rect!, posStart, posEnd, 0.5f);

        static void SetShown(Button? button, bool active) => button.IfAlive()?.SceneObject.IsActive = active;
    }

    /// <summary>At once, without sliding back: the next show slides in from the side again.</summary>
    public static void Hide() => main?.SceneObject.IsActive = false;

    public static void OnCheckpoinLast() => StuntsManager.ResetToLastLocal();

    public static void OnCheckpoinNext() => Pay(GameSettings.start.nextCheckpointPrice, StuntsManager.ResetToNext);

    public static void OnPlusTime() => Pay(GameSettings.start.plusTimePrice, () => StuntsManager.Level?.Tasks.Timer.AddPlusTime(PlusSeconds));

    protected override void OnCreated() => main ??= this;

    protected override void OnFirstRun() => Wire();

    /// <summary>Experience is earned, never spent on help.</summary>
    private static void Pay(Points price, Action bought)
    {
        if (price.Currency != Core.Enums.Currency.Experience) Currency.Buy(price, bought);
    }

    /// <summary>Once: a hide before the panel's first run must not leave it unwired when it is shown.</summary>
    private void Wire()
    {
        if (_rect is not null) return;
        _rect = this.RectOf();
        buttonCheckpointLast?.Clicked.Bind(OnCheckpoinLast);
        buttonCheckpointNext?.Clicked.Bind(OnCheckpoinNext);
        buttonPlusTime?.Clicked.Bind(OnPlusTime);
        textCheckpointNextPrice?.Text = GameSettings.start.nextCheckpointPrice.ToString();
        textPlusTimePrice?.Text = GameSettings.start.plusTimePrice.ToString();
        _rect.AnchoredPosition = posStart;
    }
}
