namespace Plinthwick.Platform;

/// <summary>A cone of light along its object's z, without shadows.</summary>
public sealed class SpotLamp : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Where the light has faded to nothing, in metres.</summary>
    public float Range { get; set; } = 30f;

    /// <summary>The cone's full opening in degrees, under 180.</summary>
    public float Angle { get; set; } = 60f;

    /// <summary>A box around all it lights, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            float radius = Range * MathF.Sin(Angle * Maths.DegToRad / 2f);
            return new Bounds(new Vector3(-radius, -radius, 0f), new Vector3(radius, radius, Range)).Transformed(Transform.Pose.Matrix);
        }
    }

    protected override void OnEnabled() => Engine.Current.Graphics.Lamps.Add(this);

    protected override void OnDisabled() => Engine.Current.Graphics.Lamps.Remove(this);
}
