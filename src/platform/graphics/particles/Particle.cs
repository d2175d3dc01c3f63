/*
 * One live particle and how it becomes a quad. ParticleSystem ages and moves these in an array,
 * then calls AddTo on each when it builds the mesh for a view. AddTo changes nothing in the
 * particle, so it can run once for every view.
 */
namespace Plinthwick.Platform;

internal struct Particle
{
    /// <summary>Particles fade out this close to the camera, in multiples of their size: one would fill the screen.</summary>
    private const float NearFade = 2f;

    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>Adds a quad that faces the eye.</summary>
    /// <param name="space">What the particle's position and velocity are relative to.</param>
    public readonly void AddTo(Mesh mesh, ParticleStyle style, in Pose space, in Pose eye)
    {
        float life = Age / Lifetime;
        float radius = Size * style.SizeOverLife.At(life) / 2f;
        Vector3 center = space.ToWorld(Position);
        // At a radius of 0.5, alpha is nothing 0.5 from the eye and full at 2.
        float nearness = Maths.InverseLerp(radius, radius * 2f * NearFade, Vector3.Distance(center, eye.Position));
        var tint = Color.Lerp(style.StartColor, style.EndColor, life);
        Color32 color = tint.WithAlpha(tint.A * style.AlphaOverLife.At(life) * nearness);
        if (color.A == 0) return;

        Vector3 up, right;
        if (style.Stretch > 0f)
        {
            // Half the streak, as the quad reaches both ways from its center: speed 10 and Stretch
            // 0.1 give 0.5 each way, plus the radius.
            Vector3 path = space.Rotation * Velocity * (style.Stretch / 2f);
            up = path + path.Normalized * radius;
            // Square to both path and line of sight, so the streak shows its full width.
            right = Vector3.Cross(path, center - eye.Position).Normalized * radius;
        }
        else
        {
            (float sin, float cos) = MathF.SinCos(Angle * Maths.DegToRad);
            up = eye.Rotation * new Vector3(-sin, cos, 0f) * radius;
            right = eye.Rotation * new Vector3(cos, sin, 0f) * radius;
        }

        mesh.AddQuad(
            new Vertex(center - right - up, Vector3.Up, Vector2.Zero, color),
            new Vertex(center - right + up, Vector3.Up, Vector2.UnitY, color),
            new Vertex(center + right + up, Vector3.Up, Vector2.One, color),
            new Vertex(center + right - up, Vector3.Up, Vector2.UnitX, color));
    }
}
