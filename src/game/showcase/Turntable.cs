namespace Plinthwick;

/// <summary>Turns its object about the vertical.</summary>
public sealed class Turntable : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame() => Transform.Rotation = Quaternion.Euler(0f, DegreesPerSecond * Time.Delta, 0f) * Transform.Rotation;
}
