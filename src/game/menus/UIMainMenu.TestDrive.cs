using System.Globalization;

namespace Plinthwick;

public sealed partial class UIMainMenu
{
    public Button? btnTestDrive;
    public CanvasGroup? groupTestDrive;
    public Label? txtTestDriveActive, txtTestDriveDisabled;

    /// <summary>Counts the cooldown down in real seconds while this scene lasts; none while the test drive is free.</summary>
    public Timer? timerTestDrive;

    /// <summary>Whole seconds left of the cooldown: 0 without a saved test drive, and below 0 once it is over.</summary>
    public static int testDriveCoolDown => Saves.IsTestDriveTime()
        ? GameSettings.testDrive.coolDown - (int)(Time.LocalNow - Saves.LoadTestDriveTime()).TotalSeconds
        : 0;

    public static bool isTestDriveActive => !Saves.IsTestDriveTime() || testDriveCoolDown <= 0;

    /// <summary>A countdown already running goes on; otherwise the button shows the state and a new countdown starts if needed.</summary>
    public void CheckTestDriveTimer()
    {
        if (Saves.IsTestDriveTime() && testDriveCoolDown > 0 && timerTestDrive is not null) return;

        // A paused timer counts nothing, so it is let go as well.
        timerTestDrive?.Pause();
        timerTestDrive = null;
        bool active = isTestDriveActive;
        SetTestDriveActive(active);
        if (active) return;
        timerTestDrive = new Timer(testDriveCoolDown, ShowCoolDown, OnCoolDownOver, ignoreTimeScale: true);
        timerTestDrive.Start();
    }

    public void SetTestDriveActive(bool active)
    {
        groupTestDrive?.Alpha = active ? 1f : 0.25f;
        if (txtTestDriveActive is { } free)
        {
            free.SceneObject.IsActive = active;
            free.Text = string.Format(CultureInfo.CurrentCulture, "<color=#00FFFF>{0}</color>\n{1}", "FREE", "TEST DRIVE");
        }

        txtTestDriveDisabled?.SceneObject.IsActive = !active;
    }

    /// <summary>During the cooldown a finished rewarded video frees it; otherwise the drive starts and the cooldown with it.</summary>
    public void RunTestDrive()
    {
        if (Saves.IsTestDriveTime() && testDriveCoolDown > 0)
        {
            AdsManager.ShowRewardedVideo(() =>
            {
                Saves.DeleteTestDriveTime();
                CheckTestDriveTimer();
            });
            return;
        }

        UILevelsMono.RunTestDrive();
        Saves.SaveTestDriveTime(Time.LocalNow);
    }

    private void ShowCoolDown(int seconds) => txtTestDriveDisabled?.Text = string.Format(
        CultureInfo.CurrentCulture, "{0}<size=30><color=#D4F3FE66>\n{1}{2:m\\:ss}</color></size>", "TEST DRIVE", "free in ", TimeSpan.FromSeconds(seconds));

    private void OnCoolDownOver()
    {
        Saves.DeleteTestDriveTime();
        CheckTestDriveTimer();
    }
}
