namespace Plinthwick;

/// <summary>The legal-consent window of the garage, where the scene has one.</summary>
public static class Legal
{
    /// <summary>Without the window the callback is never called, so no nickname or sign-in prompt follows.</summary>
    public static void Initialize(Action callback) => UILegal.main?.Initialize(callback);
}
