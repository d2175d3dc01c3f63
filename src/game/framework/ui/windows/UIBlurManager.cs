namespace Plinthwick;

/// <summary>Makes the blurred stills that backdrops show, and keeps the world undrawn while one is visible.</summary>
public static class UIBlurManager
{
    /// <summary>The current still, or none.</summary>
    public static RenderTexture? texture => Host.renderTexture;

    /// <summary>
    /// The callback always comes: with the still, or with none when no still can be made. A request that a newer one takes
    /// over gets the newer still.
    /// </summary>
    public static void Render(UIBlur blur, Action<RenderTexture?> onRendered, float quality) => Host.Render(blur, onRendered, quality);

    public static void Stop() => Host.Stop();

    /// <summary>At the end of the frame.</summary>
    public static void CheckBlurs() => EventManager.InvokeInNextFrame(() => Host.CheckBlurs());

    public static void Destroy() => Host.DestroyStill();

    private static UIBlurManagerMono Host => UIBlurManagerMono.main ?? UIBlurManagerMono.CreateHost();
}
