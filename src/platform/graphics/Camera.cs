namespace Plinthwick.Platform;

/// <summary>Draws the world from its object, looking along z. Enabled <see cref="ImageEffect"/>s beside it work on the picture.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera marked <see cref="IsMain"/> that was enabled last.</summary>
    public static Camera? Main => Engine.Current.Graphics.Cameras.FindLast(static camera => camera.IsMain);

    /// <summary>The main camera fills the screen. Any other draws only while it has a <see cref="Target"/>.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 8000f;

    /// <summary>The <see cref="Layers"/> it draws. With none, it costs nothing: not even the sky is drawn.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>Objects further away than this are left out, unless their layer has a distance of its own.</summary>
    public float CullDistance { get; set; } = float.PositiveInfinity;

    public Dictionary<int, float> LayerCullDistances { get; } = [];

    /// <summary>Shown where nothing is drawn and the scene has no sky.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Where the picture goes instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : App.Display.Size;

    public View View => View.Perspective(Transform.Pose, FieldOfView, PixelSize.X / PixelSize.Y, Near, Far);

    /// <summary>Pixels from the bottom left in x and y, and in z the distance ahead, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View.WorldToClip);
        return new Vector3((clip.AsVector2() / clip.W + Vector2.One) * 0.5f * PixelSize, clip.W);
    }

    protected override void OnEnabled() => Engine.Current.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => Engine.Current.Graphics.Cameras.Remove(this);
}
