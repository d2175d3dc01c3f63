namespace Plinthwick;

/// <summary>The ad policy's tuning, and the player's ads switch.</summary>
public sealed class AdsSettings : Asset
{
    public const string AssetName = "AdsSettings";

    // The store holds the negation, so that a missing key means ads are shown.
    private const string keyRemoveAds = "parameter_remove_ads";

    private static readonly AdsSettings Defaults = new();

    /// <summary>Seconds that must pass between two interstitials.</summary>
    public float m_interstitialPause = 300f;

    /// <summary>Loaded on first use; a failed lookup is tried again on the next.</summary>
    public static AdsSettings? main => field.IfAlive() ?? (field = Resources.Load<AdsSettings>(AssetName));

    public static float interstitialPause => (main ?? Defaults).m_interstitialPause;

    public static bool IsAdsEnabled
    {
        get => !SecurePrefs.GetBool(keyRemoveAds);
        set => SecurePrefs.SetBool(keyRemoveAds, !value);
    }
}
