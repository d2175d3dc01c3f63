namespace Plinthwick;

/// <summary>
/// The ad policy: whether an interstitial shows, which network serves it or a rewarded video, and when the game hears that
/// a rewarded video has become ready.
/// </summary>
public static class AdsManager
{
    private static bool notFirstAd;
    private static double lastAdTime;
    private static Routine? adRepeating;

    public static event Action? OnRewardedVideoLoaded;

    /// <summary>Less than the pause of real time has passed since the last interstitial; the first is never held back.</summary>
    public static bool isAdPaused => notFirstAd && Time.Real - lastAdTime < AdsSettings.interstitialPauseDuration;

    /// <summary>Once, at start-up: relays both networks' rewarded videos and starts the second network.</summary>
    public static void Initialize()
    {
        AdmobAd.RewardedVideo.OnLoaded -= OnRewardedVideoLoadedEvent;
        AdmobAd.RewardedVideo.OnLoaded += OnRewardedVideoLoadedEvent;
        SecondaryAd.OnRewardedVideoLoaded -= OnRewardedVideoLoadedEvent;
        SecondaryAd.OnRewardedVideoLoaded += OnRewardedVideoLoadedEvent;
        SecondaryAd.Initialize();
    }

    /// <summary>The pause starts when a show is asked of a network, and not when neither has one ready.</summary>
    public static void ShowInterstitial()
    {
        if (!AdsSettings.IsAdsEnabled || isAdPaused) return;
        if (AdmobAd.Interstitial.IsLoaded()) AdmobAd.Interstitial.Show();
        else if (SecondaryAd.IsLoaded()) SecondaryAd.ShowVideo();
        else return;
        UpdateTimer();
    }

    /// <summary>Every <paramref name="duration"/> seconds of real time, offers an interstitial while that scene is active.</summary>
    /// <remarks>
    /// The repetition ends with the scene that was active when it started. It lets a card that is up already be: the card
    /// screen would refuse the second one, yet the network would count it as shown and the pause would start for nothing.
    /// </remarks>
    public static void ShowInterstitialRepeating(string sceneName, float duration)
    {
        EventManager.StopCoroutine(adRepeating);
        adRepeating = EventManager.InvokeRepeating(
            () =>
            {
                if (Scenes.ActiveName == sceneName && UIAdCard.main?.IsOpen != true) ShowInterstitial();
            },
            duration);
    }

    /// <summary>Not held back by the player's switch or the pause. <paramref name="onCompleted"/> runs only when the reward is earned.</summary>
    public static void ShowRewardedVideo(Action onCompleted)
    {
        if (AdmobAd.RewardedVideo.IsLoaded()) AdmobAd.RewardedVideo.Show(onCompleted);
        else if (SecondaryAd.IsLoaded()) SecondaryAd.ShowRewardedVideo(onCompleted);
    }

    public static bool IsRewardedVideoLoaded() => AdmobAd.RewardedVideo.IsLoaded() || SecondaryAd.IsLoaded();

    public static void UpdateTimer() => (lastAdTime, notFirstAd) = (Time.Real, true);

    public static void OnRewardedVideoLoadedEvent() => OnRewardedVideoLoaded?.Invoke();
}
