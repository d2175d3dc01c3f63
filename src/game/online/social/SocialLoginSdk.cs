namespace Plinthwick.Social;

/// <summary>The social login kit. Its sign-in sheet is a screen of the garage, which registers itself while it exists.</summary>
public static class SocialLoginSdk
{
    public static ISignInSheet? sheet
    {
        get => field is Component { IsAlive: false } ? null : field;
        set;
    }
}
