using Plinthwick.Tools;

namespace Plinthwick;

/// <summary>
/// When ads are shown: interstitials at most once per pause and never while the player has switched ads off, and rewarded
/// videos whenever one is ready. The desktop build has no ad network, so nothing is ever loaded and nothing shows.
/// </summary>
public static class AdsManager
{
    private static double? _lastAdTime;
    private static Routine? _repeating;

    public delegate void onRewardedVideoLoaded();

    public static event onRewardedVideoLoaded? OnRewardedVideoLoaded;

    /// <summary>The networks in the order they are asked; set by the ad layer before <see cref="Initialize"/>.</summary>
    public static IAdNetwork? first { get; set; }

    /// <inheritdoc cref="first"/>
    public static IAdNetwork? second { get; set; }

    /// <summary>Relays the networks' video events; a second call does not relay them twice.</summary>
    public static void Initialize()
    {
        foreach (IAdNetwork? network in (ReadOnlySpan<IAdNetwork?>)[first, second])
        {
            if (network is null) continue;
            network.RewardedVideoLoaded -= RelayRewardedVideoLoaded;
            network.RewardedVideoLoaded += RelayRewardedVideoLoaded;
        }
    }

    /// <summary>The first ad is never held back; after that, one per pause of real time.</summary>
    public static void ShowInterstitial()
    {
        if (!AdsSettings.IsAdsEnabled) return;
        if (_lastAdTime is { } last && Time.Real - last < AdsSettings.interstitialPause) return;
        IAdNetwork? network = first is { IsInterstitialLoaded: true } ? first : second is { IsInterstitialLoaded: true } ? second : null;
        if (network is null) return;
        _lastAdTime = Time.Real;
        network.ShowInterstitial();
    }

    /// <summary>Every <paramref name="duration"/> seconds of real time, offers an interstitial while that scene is active.</summary>
    /// <remarks>The repetition ends with the scene that was active when it started.</remarks>
    public static void ShowInterstitialRepeating(string sceneName, float duration)
    {
        EventManager.StopCoroutine(_repeating);
        _repeating = EventManager.InvokeRepeating(
            () =>
            {
                if (Scenes.ActiveName == sceneName) ShowInterstitial();
            },
            duration);
    }

    /// <summary>Nothing happens when no video is ready; <paramref name="onCompleted"/> runs only when the reward is earned.</summary>
    public static void ShowRewardedVideo(Action onCompleted)
    {
        IAdNetwork? network = first is { IsRewardedVideoLoaded: true } ? first : second is { IsRewardedVideoLoaded: true } ? second : null;
        network?.ShowRewardedVideo(() => MainThread.ToUpdate(onCompleted));
    }

    public static bool IsRewardedVideoLoaded() => first is { IsRewardedVideoLoaded: true } || second is { IsRewardedVideoLoaded: true };

    private static void RelayRewardedVideoLoaded() => MainThread.ToUpdate(() => OnRewardedVideoLoaded?.Invoke());
}
