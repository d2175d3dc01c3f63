using Plinthwick.Tools;
using Result = Plinthwick.VideoAdSdk.ShowResult;

namespace Plinthwick;

/// <summary>
/// The second ad network: a plain video that stands in for an interstitial and a rewarded video, each under its own
/// placement. The network calls from its own thread, so every callback is handed to the main thread first.
/// </summary>
public sealed class SecondaryAd : VideoAdSdk.IListener
{
    public static event Action? OnVideoLoaded, OnRewardedVideoLoaded;

    public static SecondaryAd main => SecondaryAdSingleton.main.secondaryAd;

    public static string gameID => AdsSettings.secondaryAds.googlePlayAdID;

    private static string placementVideo => AdsSettings.secondaryAds.placementVideo;

    private static string placementRewardedVideo => AdsSettings.secondaryAds.placementRewardedVideo;

    public static void Initialize()
    {
        VideoAdSdk.SetListener(main);
        VideoAdSdk.Initialize(gameID, AdsSettings.IsTestModeEnabled, new(placementVideo, Rewarded: false), new(placementRewardedVideo, Rewarded: true));
    }

    /// <summary>Asked of the network as a whole, not of a placement.</summary>
    public static bool IsLoaded() => VideoAdSdk.IsReady();

    public static void ShowVideo() =>
        VideoAdSdk.Show(placementVideo, result => OnMain(() => Log.Info("Finished video ad with result: " + result)));

    /// <summary><paramref name="onCompleted"/> runs only for a video watched to its end.</summary>
    public static void ShowRewardedVideo(Action? onCompleted) => VideoAdSdk.Show(placementRewardedVideo, result => OnMain(() =>
    {
        if (result == Result.Finished) onCompleted?.Invoke();
        Log.Info("Finished rewarded ad with result: " + result);
    }));

    public void OnVideoAdReady(string placementId) => OnMain(() =>
    {
        if (placementId == placementRewardedVideo && OnRewardedVideoLoaded is not null) OnRewardedVideoLoaded();
        else if (placementId == placementVideo) OnVideoLoaded?.Invoke();
        Log.Info($"Placement \"{placementId}\" is ready.");
    });

    public void OnVideoAdError(string message) => OnMain(() => Log.Info("Video ad error: " + message));

    public void OnVideoAdStart(string placementId) => OnMain(() => Log.Info($"Placement \"{placementId}\" started."));

    /// <summary>Grants nothing: the show's own result callback does.</summary>
    public void OnVideoAdFinish(string placementId, Result result) => OnMain(() => Log.Info($"Placement \"{placementId}\" finished."));

    private static void OnMain(Action work) => MainThread.ToUpdate(work);
}
