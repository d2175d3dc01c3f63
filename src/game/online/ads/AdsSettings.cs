namespace Plinthwick;

/// <summary>
/// The ads configuration: which kinds of the first network start, their ids, the banner, the test mode, the second
/// network's ids, the pause between interstitials and the player's ads switch.
/// </summary>
public sealed partial class AdsSettings
{
    // The store holds the negation, so that a missing key means ads are shown.
    public const string keyRemoveAds = "parameter_remove_ads";

    /// <summary>Stands in while the asset is missing: nothing of the first network starts, and the pause is the default.</summary>
    private static readonly AdsSettings Fallback = new();

    /// <summary>Seconds of real time between two interstitials.</summary>
    public float m_interstitialPauseDuration = 60f;

    public Classes.TestMode m_testMode = Classes.TestMode.Default;
    public Classes.Admob m_admob = new();
    public Classes.SecondaryAds m_secondaryAds = new();

    public static AdsSettings settings => AdsSettingsObject.main?.m_settings ?? Fallback;

    public static Classes.Admob admob => settings.m_admob;

    public static Classes.SecondaryAds secondaryAds => settings.m_secondaryAds;

    public static float interstitialPauseDuration => settings.m_interstitialPauseDuration;

    /// <summary>Asked afresh on every use.</summary>
    public static bool IsTestModeEnabled => settings.m_testMode switch
    {
        Classes.TestMode.Default => App.IsDebugBuild,
        Classes.TestMode.Test => true,
        _ => false,
    };

    public static bool IsAdsEnabled
    {
        get => !SecurePrefs.GetBool(keyRemoveAds);
        set => SecurePrefs.SetBool(keyRemoveAds, !value);
    }

    public static void DisableAds() => IsAdsEnabled = false;

    public static void EnableAds() => IsAdsEnabled = true;
}
