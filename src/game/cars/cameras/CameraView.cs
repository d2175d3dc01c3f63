namespace Plinthwick;

/// <summary>
/// A preset of the garage camera that a screen applies when it opens or closes. Each part counts only when its flag is set,
/// absolute values before deltas. Mind the order: the angle's value is (vertical, horizontal, z), its delta (horizontal, vertical, z).
/// </summary>
public sealed partial class CameraView
{
    public AutoRotation m_autoRotation = new();
    public Angle m_angle = new();
    public Position m_position = new();
    public Zoom m_zoom = new();

    public AutoRotation autoRotation => m_autoRotation;

    public Angle angle => m_angle;

    public Position position => m_position;

    public Zoom zoom => m_zoom;

    public void Apply() => CameraOrbit.Set(this);
}
