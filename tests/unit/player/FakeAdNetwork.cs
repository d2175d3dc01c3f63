namespace Plinthwick.Tests;

/// <summary>An ad network whose ads are ready when the test says so, and whose video reward the test grants.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    private Action? _reward;

    public event Action? RewardedVideoLoaded;

    public bool IsInterstitialLoaded { get; set; }

    public bool IsRewardedVideoLoaded { get; set; }

    public int InterstitialsShown { get; private set; }

    public void ShowInterstitial() => InterstitialsShown++;

    public void ShowRewardedVideo(Action onEarned) => _reward = onEarned;

    /// <summary>The player watched to the end; the network says so from its own thread.</summary>
    public void Earn() => OnWorker(() => _reward?.Invoke());

    public void LoadVideo()
    {
        IsRewardedVideoLoaded = true;
        OnWorker(() => RewardedVideoLoaded?.Invoke());
    }

    private static void OnWorker(Action work)
    {
        var worker = new Thread(() => work());
        worker.Start();
        worker.Join();
    }
}
