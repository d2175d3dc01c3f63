namespace Plinthwick;

/// <summary>
/// The garage's main menu: the carousel over the roster with its extra new-car slot, the buy group of a car not yet bought
/// with its timed test drive, the modes and upgrade panels, the review button, and the quit prompt on the back key.
/// </summary>
public sealed partial class UIMainMenu : Component
{
    private static readonly Vector2 Shown = Vector2.Zero;
    private static readonly Vector2 Away = new(0f, -300f);

    public KitWindow? window;

    public RectTransform? rectBottomButtons;
    public KitGroup? groupBottomButtons;

    public Button? btnNext, btnPrevious;
    public Button? btnStyling;

    public Button? btnWrite, btnWriteInfo;
    public KitGroup? groupWriteInfo;

    public static UIMainMenu? main => Singleton<UIMainMenu>.Main;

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

    public void SetCarChangeButtons(bool show) => SetActive(show, btnNext, btnPrevious);

    /// <summary>For a scene binding: slides the bottom bar in.</summary>
    public void MainInitialize() => SetBottomButtons(true, 0.1f, null);

    public void WriteInfoToggle()
    {
        Log.Info("toggle");
        if (groupWriteInfo is null) return;
        if (groupWriteInfo.IsOpen) groupWriteInfo.Hide();
        else groupWriteInfo.Show();
    }

    protected override void OnCreated() => Singleton<UIMainMenu>.Register(this);

    protected override void OnFirstRun()
    {
        SetBottomButtons(true, 0.1f, null);
        Bind(btnModesShow, () => SetModes(true, false));
        Bind(btnModesHide, () => SetModes(false, false));
        SetModes(false, true);

        Bind(btnNext, Next);
        Bind(btnPrevious, Previous);
        Bind(btnBuyCar, BuyCar);
        Bind(btnWrite, () => ApplicationManager.OpenAppInStore(Core.project.identifier));
        Bind(btnWriteInfo, WriteInfoToggle);

        // Without a store page a review has nowhere to go, and the hint beside the button would point at nothing.
        Links.ShowIfSet(btnWrite, Core.project.m_urlStorePage);
        Links.ShowIfSet(btnWriteInfo, Core.project.m_urlStorePage);
        Bind(btnTestDrive, RunTestDrive);
        CarsManager.OnCarChanged += UpdateCarUI;

        Bind(btnUpgrades, () => SetUpgrades(true));
        Bind(btnUpgradesBack, () => SetUpgrades(false));
        groupUpgradeBars?.Show();
        Bind(btnStyling, UIStyling.Show);
    }

    protected override void OnFrame()
    {
        if (window is not null) UIWindowsManager.CheckEscape(window, OnBack);
    }

    protected override void OnDestroyed() => CarsManager.OnCarChanged -= UpdateCarUI;

    /// <summary>Binding replaces whatever the button did before.</summary>
    private static void Bind(Button? button, Action action) => button?.Clicked.Bind(action);

    private static void SetActive(bool value, params ReadOnlySpan<Button?> buttons)
    {
        foreach (Button? button in buttons) button?.SceneObject.IsActive = value;
    }
}
