using Plinthwick.Tools;

namespace Plinthwick.Google;

/// <summary>
/// The first ad network's wrapper: it starts the network once, keeps the player's consent to personalised ads, and hands
/// every network event to the main thread before anything acts on it.
/// </summary>
public static partial class Admob
{
    public const string keyConsentActive = "ConsentActive";

    public static AdSettings settings { get; private set; } = new();

    public static bool isInited { get; private set; }

    public static bool IsInited
    {
        get => isInited;
        set => isInited = value;
    }

    public static bool IsConsentActive
    {
        get => SecurePrefs.GetBool(keyConsentActive);
        set => SecurePrefs.SetBool(keyConsentActive, value);
    }

    /// <summary>The player has answered, or consent was set without asking.</summary>
    public static bool IsConsentExist => SecurePrefs.HasKey(keyConsentActive);

    private static AdSource IDs => AdsSettings.admob.IDs;

    /// <summary>Once per process. The request is built here, so a later change of consent reaches the network at the next start.</summary>
    public static void Init(AdSettings? _settings)
    {
        if (isInited) return;
        settings = _settings ?? new AdSettings();
        if (!IsConsentActive) settings.adRequest.Extras["npa"] = "1";
        if (AdsSettings.IsTestModeEnabled && AdsSettings.admob.testAds == AdsSettings.Classes.Admob.TestAds.ReleaseTestAds)
        {
            settings.adRequest.TestDevices.Add(Tools.App.DeviceID);
        }

        AdNetworkSdk.Initialize(IDs.appId);
        isInited = true;
    }

    public static void SetConsent(bool active)
    {
        IsConsentActive = active;
        FirebaseAnalytics.LogEvent("npa_admob", active ? "pa" : "npa", 1);
        Log.Warning("Set AdMob Consent: " + (active ? "True" : "False"));
    }

    /// <summary>
    /// Hands one network event to the main thread, where <paramref name="onMainThread"/> takes the wrapper's step for it and
    /// then raises the wrapper's event with the network's sender and arguments.
    /// </summary>
    internal static EventHandler<T> Dispatcher<T>(Action<object?, T> onMainThread) =>
        (sender, args) => MainThread.ToUpdate(() => onMainThread(sender, args));

    public enum AdTypes
    {
        BANNER = 0,
        INTERSTITIAL = 1,
        REWARDED_VIDEO = 2,
        NATIVE_UNIFIED = 3,
        NATIVE_APPINSTALL = 4,
        NATIVE_CONTENT = 5,
        NATIVE_CUSTOM = 6,
    }

    /// <summary>The ad-unit ids of one store.</summary>
    public sealed class AdSource
    {
        public string appId = "";
        public string banner = "";
        public string interstitial = "";
        public string rewardedVideo = "";
        public string nativeAd = "";

        public string AppId { get => appId; set => appId = value; }

        public string Banner { get => banner; set => banner = value; }

        public string Interstitial { get => interstitial; set => interstitial = value; }

        public string RewardedVideo { get => rewardedVideo; set => rewardedVideo = value; }

        public string NativeAd { get => nativeAd; set => nativeAd = value; }
    }

    /// <summary>The banner's size and place, from the asset's banner settings, and the one request every load sends.</summary>
    public sealed class AdSettings
    {
        public AdNetworkSdk.AdSize bannerSize;
        public AdsSettings.Classes.AdmobBannerPriority bannerTypePriorities;
        public AdNetworkSdk.AdPosition bannerPosition;
        public AdNetworkSdk.AdRequest adRequest = new();

        public AdSettings()
        {
            AdsSettings.Classes.Admob.BannerSettings banner = AdsSettings.admob.bannerSettings;
            bannerSize = Banner.BannerSizeDictionary[banner.defaultType];
            bannerTypePriorities = banner.priority;
            bannerPosition = banner.position;
        }

        public AdNetworkSdk.AdSize BannerSize { get => bannerSize; set => bannerSize = value; }

        public AdsSettings.Classes.AdmobBannerPriority BannerTypePriorities { get => bannerTypePriorities; set => bannerTypePriorities = value; }

        public AdNetworkSdk.AdPosition BannerPosition { get => bannerPosition; set => bannerPosition = value; }

        public AdNetworkSdk.AdRequest AdRequest { get => adRequest; set => adRequest = value; }
    }
}
