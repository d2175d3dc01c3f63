namespace Plinthwick;

/// <summary>The profile window of the garage; without one in the scene these do nothing.</summary>
public static class UIProfile
{
    public static void Show() => UIProfileMono.main?.Show();

    /// <param name="consent">The ad-personalisation consent just stored; the window's switch shows its opposite.</param>
    public static void SetConsentToggle(bool consent) => UIProfileMono.main?.SetConsentToggle(consent);
}
