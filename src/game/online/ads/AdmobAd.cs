using AdTypes = Plinthwick.Google.Admob.AdTypes;

namespace Plinthwick;

/// <summary>
/// The first ad network's facade: one wrapper per kind that the settings list, each loaded at once and never shown unasked.
/// Every event is logged and raised again as a static action. Before <see cref="Initialize"/>, and for a kind not listed,
/// every query reads false and every call does nothing.
/// </summary>
public static partial class AdmobAd
{
    /// <summary>Starts the network, once per process, and then each listed kind in list order.</summary>
    public static void Initialize()
    {
        if (Google.Admob.isInited) return;
        Google.Admob.Init(null);
        foreach (AdTypes type in AdsSettings.admob.usedAds)
        {
            switch (type)
            {
                case AdTypes.BANNER: Banner.Init(); break;
                case AdTypes.INTERSTITIAL: Interstitial.Init(); break;
                case AdTypes.REWARDED_VIDEO: RewardedVideo.Init(); break;
            }
        }
    }

    /// <summary>Stores the player's answer and turns the profile's switch to match.</summary>
    public static void SetConsent(bool active)
    {
        Google.Admob.SetConsent(active);
        UIProfile.SetConsentToggle(active);
    }

    /// <summary>Every handler of the facade: the log line, then the action when it has listeners.</summary>
    private static void Said(string line, Action? action)
    {
        Log.Info(line);
        action?.Invoke();
    }
}
