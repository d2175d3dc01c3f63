namespace Plinthwick;

/// <summary>The blur camera of the scene, when it has one.</summary>
public static class UIBlurCamera
{
    public static bool available => UIBlurCameraMono.main is not null;

    public static float quality => UIBlurCameraMono.main?.m_quality ?? 1f;

    /// <summary>The camera draws the world, blurred, into the texture instead of onto the screen.</summary>
    public static void Run(RenderTexture texture)
    {
        if (Parts() is not var (camera, effect)) return;
        camera.Target = texture;
        effect.Enabled = true;
    }

    public static void Stop()
    {
        if (Parts() is not var (camera, effect)) return;
        camera.Target = null;
        effect.Enabled = false;
    }

    private static (Camera Camera, BlurEffect Effect)? Parts() =>
        UIBlurCameraMono.main is { Camera: { } camera, Effect: { } effect } ? (camera, effect) : null;
}
