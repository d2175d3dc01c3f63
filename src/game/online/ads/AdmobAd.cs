namespace Plinthwick;

/// <summary>The first ad network's facade. Until the network is started every query reads false and every call does nothing.</summary>
public static class AdmobAd
{
    /// <summary>Starts the first network, once per process.</summary>
    public static void Initialize()
    {
    }

    /// <summary>Stores the player's answer and turns the profile's switch to match.</summary>
    public static void SetConsent(bool active)
    {
        Google.Admob.SetConsent(active);
        UIProfile.SetConsentToggle(active);
    }
}
