namespace Plinthwick;

/// <summary>
/// A button of the pause menu that pays a fixed reward for a rewarded video, then fills up again over its cooldown. The time
/// of the last reward is saved, so leaving the level or the game does not shorten the wait.
/// </summary>
public sealed class UISettingsRewardButton : Component
{
    public Enums.Rewards type;
    public Image? image;
    public Image? imageShine;
    public Button? button;

    /// <summary>Seconds of cooldown.</summary>
    public float delay = 300f;

    public Label? textPrice;

    private Routine? _cooldown;

    /// <summary>Milliseconds since the last reward, or the whole cooldown when none was ever paid.</summary>
    public double Elapsed =>
        Saves.IsRewardTimeBinary() ? (Time.LocalNow - DateTime.FromBinary(Saves.LoadRewardTimeBinary())).TotalMilliseconds : delay * 1000d;

    public void Reward()
    {
        if (GameSettings.rewards.collection.TryGetValue(type, out Points reward)) Currency.Debit(reward, 0f);
        Saves.SaveRewardTimeBinary();
        StartCooldown();
    }

    protected override void OnFirstRun()
    {
        button?.Clicked.Bind(() => AdsManager.ShowRewardedVideo(Reward));
        StartCooldown();
    }

    private void StartCooldown()
    {
        _cooldown?.Stop();
        if (IsRunning) _cooldown = StartRoutine(Cooldown());
    }

    // A frame at a time, so it fills in real time also while the game is paused.
    private IEnumerator<Wait> Cooldown()
    {
        button?.Interactable = false;
        imageShine.IfAlive()?.SceneObject.IsActive = false;
        double whole = delay * 1000d;
        for (double elapsed = Elapsed; elapsed < whole; elapsed = Elapsed)
        {
            image.IfAlive()?.FillAmount = (float)(elapsed / whole);
            yield return Wait.Frame;
        }

        image.IfAlive()?.FillAmount = 1f;
        button?.Interactable = true;
        imageShine.IfAlive()?.SceneObject.IsActive = true;
    }
}
