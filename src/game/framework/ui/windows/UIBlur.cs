namespace Plinthwick;

/// <summary>
/// The backdrop of a full-screen window: a blurred still of the world over a coloured layer. The still is asked for when the
/// window opens; while the backdrop is visible the world is not drawn at all.
/// </summary>
public sealed class UIBlur : Component
{
    /// <summary>The size of every still, as a share of the screen's.</summary>
    public static float blurQuality { get; set; } = 0.5f;

    /// <summary>Shows the still. Found on this object or under it when not set.</summary>
    public RawImage? rawImage;

    /// <summary>The coloured layer under the still; only its alpha changes. Found like <see cref="rawImage"/>.</summary>
    public Image? image;

    public bool startRenderOnEnable;
    public bool stopRenderOnDisable;

    /// <summary>Bumped by each request and each stop, so that a still arriving after a stop stays hidden.</summary>
    private int _request;

    /// <param name="quality">Not used: every still is made at <see cref="blurQuality"/>.</param>
    /// <param name="postAction">Runs also when no still can be made, so that nothing waits for ever on a backdrop.</param>
    public void RenderBlur(float quality, Action? postAction)
    {
        if (!IsComponentsReady())
        {
            postAction?.Invoke();
            return;
        }

        int request = ++_request;
        UIBlurManager.Render(this, still =>
        {
            // Shown after a stop, it would keep the world undrawn under a window that has already closed.
            if (still is not null && request == _request && IsComponentsReady()) ShowStill(still);
            postAction?.Invoke();
        }, blurQuality);
    }

    public void RenderBlur(Action? postAction) => RenderBlur(UIBlurCamera.quality, postAction);

    public void StopBlur()
    {
        _request++;
        if (!IsComponentsReady()) return;
        rawImage!.Enabled = false;
        rawImage.Color = new Color(1f, 1f, 1f, 0f);
        image!.Color = image.Color.WithAlpha(0f);
        UIBlurManager.Stop();
    }

    public bool IsVisible() => rawImage.IfAlive() is { } still && image.IfAlive() is { } layer && (layer.Color.A > 0f || still.Color.A > 0f);

    public bool IsComponentsReady()
    {
        rawImage = rawImage.IfAlive() ?? SceneObject.GetInChildren<RawImage>(includeInactive: true);
        image = image.IfAlive() ?? SceneObject.GetInChildren<Image>(includeInactive: true);
        return rawImage is not null && image is not null;
    }

    protected override void OnEnabled()
    {
        if (startRenderOnEnable) RenderBlur(null);
    }

    protected override void OnDisabled()
    {
        if (stopRenderOnDisable) StopBlur();
    }

    private void ShowStill(RenderTexture still)
    {
        rawImage!.Texture = still;
        rawImage.Enabled = true;
        rawImage.Color = Color.White;
        image!.Color = image.Color.WithAlpha(1f);
    }
}
