namespace Plinthwick;

/// <summary>The blur host of the current scene.</summary>
public sealed class UIBlurManagerMono : Component
{
    /// <summary>Seconds within which a still is reused rather than drawn again.</summary>
    private const float ReuseSeconds = 1f;

    /// <summary>The render routine started last.</summary>
    [Transient]
    public Routine? blurNumerator;

    /// <summary>Unscaled seconds: the last stop, or the last frame in which a listed backdrop was visible.</summary>
    [Transient]
    public double lastStopTime;

    [Transient]
    public RenderTexture? renderTexture;

    /// <summary>Every backdrop that asked for a still, each once; destroyed ones are skipped.</summary>
    [Transient]
    public List<UIBlur> blurs = [];

    private readonly List<Action<RenderTexture?>> _waiting = [];

    public static UIBlurManagerMono? main => Singleton<UIBlurManagerMono>.Main;

    public int width => (int)App.Display.Size.X;

    public int height => (int)App.Display.Size.Y;

    public void Stop()
    {
        lastStopTime = Time.Unscaled;
        UIBlurManager.CheckBlurs();
    }

    internal static UIBlurManagerMono CreateHost()
    {
        UIBlurManagerMono host = SceneHost.Create<UIBlurManagerMono>();
        host.Transform.SiblingIndex = 0;
        return host;
    }

    internal void Render(UIBlur blur, Action<RenderTexture?> onRendered, float quality)
    {
        if (!UIBlurCamera.available)
        {
            Log.Warning("UIBlurCamera is missing, add UIBlurCameraMono to MainCamera");
            onRendered(null);
            return;
        }

        if (!blurs.Contains(blur)) blurs.Add(blur);
        if (renderTexture is { } still && Time.Unscaled - lastStopTime < ReuseSeconds)
        {
            onRendered(still);
            return;
        }

        _waiting.Add(onRendered);
        blurNumerator?.Stop();
        blurNumerator = StartRoutine(RenderStill(Math.Clamp(quality, 0f, 1f)));
    }

    internal void CheckBlurs()
    {
        foreach (UIBlur blur in blurs)
        {
            if (blur.IfAlive() is not { } alive || !alive.IsVisible()) continue;
            Stop();
            Core.Classes.Settings.CameraRenderUIOnly(true);
            return;
        }

        Core.Classes.Settings.CameraRenderUIOnly(false);
    }

    /// <summary>A render cut short gives the camera back to the screen, and its requests their answer without a still.</summary>
    internal void DestroyStill()
    {
        if (blurNumerator is null) return;
        blurNumerator.Stop();
        UIBlurCamera.Stop();
        renderTexture = null;
        UIBlurManager.CheckBlurs();
        Deliver(null);
    }

    protected override void OnCreated() => Singleton<UIBlurManagerMono>.Register(this);

    /// <summary>A host that goes with its scene still answers the requests it could not finish.</summary>
    protected override void OnDestroyed() => Deliver(null);

    private IEnumerator<Wait> RenderStill(float quality)
    {
        renderTexture = RenderTexture.Sized((int)(quality * width), (int)(quality * height));
        UIBlurCamera.Run(renderTexture);
        Core.Classes.Settings.CameraRenderUIOnly(false);
        yield return Wait.EndOfFrame;

        Core.Classes.Settings.CameraRenderUIOnly(true);
        UIBlurCamera.Stop();
        yield return Wait.EndOfFrame;

        Deliver(renderTexture);
    }

    private void Deliver(RenderTexture? still)
    {
        Action<RenderTexture?>[] waiting = [.. _waiting];
        _waiting.Clear();
        foreach (Action<RenderTexture?> onRendered in waiting)
        {
            try
            {
                onRendered(still);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
