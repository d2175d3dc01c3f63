namespace Plinthwick;

/// <summary>Lets the main camera draw one blurred still of the world for the backdrops of full-screen windows.</summary>
public sealed class UIBlurCameraMono : Component
{
    /// <summary>Looked up on the same object when not set.</summary>
    public Camera? m_camera;

    /// <inheritdoc cref="m_camera"/>
    public BlurEffect? m_blurOptimized;

    /// <summary>0 to 1. Reported, but the still is always the same size.</summary>
    public float m_quality = 1f;

    public static UIBlurCameraMono? main => Singleton<UIBlurCameraMono>.Main;

    internal Camera? Camera => m_camera.IfAlive() ?? (m_camera = Get<Camera>());

    internal BlurEffect? Effect => m_blurOptimized.IfAlive() ?? (m_blurOptimized = Get<BlurEffect>());

    protected override void OnCreated() => Singleton<UIBlurCameraMono>.Register(this, wholeObject: false);
}
