namespace Plinthwick.Google;

/// <summary>The first ad network's wrapper: the player's consent to personalised ads lives here.</summary>
public static class Admob
{
    public const string keyConsentActive = "ConsentActive";

    public static bool IsConsentActive
    {
        get => SecurePrefs.GetBool(keyConsentActive);
        set => SecurePrefs.SetBool(keyConsentActive, value);
    }

    /// <summary>The player has answered, or consent was set without asking.</summary>
    public static bool IsConsentExist => SecurePrefs.HasKey(keyConsentActive);

    public static void SetConsent(bool active) => IsConsentActive = active;
}
