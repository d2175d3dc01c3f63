namespace Plinthwick;

/// <summary>
/// The pause menu of a level: game time stops while it is open, and it offers the garage, a retry for a canister and the
/// way back into the level. The back key opens it when no other window is open and closes it when it is on top.
/// </summary>
public sealed class UISettingsMono : Component
{
    public RectTransform? rectRetry;
    public KitWindow? window;
    public UIBlur? blur;
    public ImageEffectsSplash? splash;
    public Button? btnGarage;
    public Button? btnRetry;
    public Button? btnContinue;

    public static UISettingsMono? main => Singleton<UISettingsMono>.Main;

    public static void Continue()
    {
        UISettings.Pause(false);
        Log.Info("Continue");
    }

    public static void Garage()
    {
        UISettings.Pause(false);
        Initializer.LoadMenu();
        Log.Info("Garage");
    }

    /// <summary>The level restarts once the loading screen is up, after the spent canister has flown.</summary>
    public void Retry()
    {
        CanisterSystem.Remove(1, 0.5f, () => Spin(rectRetry), () => Loading.Show(() =>
        {
            UISettings.Pause(false);
            StuntsManager.Restart();
        }, false));
        Log.Info("Retry");
    }

    /// <summary>The retry icon turns once while the canister flies, in real time, as the game is paused.</summary>
    public static void Spin(RectTransform? icon)
    {
        if (icon.IfAlive() is not { } rect) return;
        RectTransformAnimator.ChangeRotation(rect, Vector3.Zero, new Vector3(0f, 0f, -180f), 0.1f, () =>
            RectTransformAnimator.ChangeRotation(rect, new Vector3(0f, 0f, -180f), new Vector3(0f, 0f, -360f), 0.4f, ignoreTimeScale: true), ignoreTimeScale: true);
    }

    internal void Pause()
    {
        Time.Scale = 0f;
        window?.Show();
        Log.Warning("test pause");
        blur?.RenderBlur(null);
        splash?.Run(null);
        DashboardCanvas.Hide();
        UISettingsDashboard.Fill(StuntsManager.Level);
        HideRetryInTestDrive();
    }

    internal void Resume()
    {
        Time.Scale = 1f;
        window?.Hide();
        blur?.StopBlur();
        DashboardCanvas.Show();
        HideRetryInTestDrive();
    }

    protected override void OnCreated() => Singleton<UISettingsMono>.Register(this);

    protected override void OnFirstRun()
    {
        btnGarage?.Clicked.Bind(Garage);
        btnRetry?.Clicked.Bind(Retry);
        btnContinue?.Clicked.Bind(Continue);
    }

    protected override void OnFrame()
    {
        if (window is null) return;
        if (Input.WasReleased(Key.Escape) || Input.WasReleased(GamepadButton.Start))
        {
            if (UIWindowsManager.HistoryCount == 0)
            {
                EventManager.InvokeInNextFrame(() => UISettings.Pause(true));
                return;
            }
        }

        UIWindowsManager.CheckEscape(window, () => UISettings.Pause(false));
    }

    private void HideRetryInTestDrive()
    {
        if (StuntsManager.Level?.mode == Enums.LevelMode.TestDrive) btnRetry.IfAlive()?.SceneObject.IsActive = false;
    }
}
