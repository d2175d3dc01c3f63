namespace Plinthwick.Platform;

/// <summary>A camera's eye for one picture. Matrices multiply row vectors, and clip-space depth runs from -1 to 1.</summary>
public readonly struct View(Pose pose, Matrix4x4 projection)
{
    public Pose Pose { get; } = pose;

    public Matrix4x4 Projection { get; } = projection;

    public Matrix4x4 WorldToView => Matrix4x4.CreateTranslation(-Pose.Position) * Matrix4x4.CreateFromQuaternion(Pose.Rotation.Inverted);

    public Matrix4x4 WorldToClip => WorldToView * Projection;

    public static View Perspective(Pose pose, float verticalDegrees, float aspect, float near, float far)
    {
        float zoom = 1f / MathF.Tan(verticalDegrees * Maths.DegToRad / 2f);
        return new View(pose, new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        });
    }

    /// <summary>A box centred on the pose.</summary>
    public static View Orthographic(Pose pose, Vector3 extents) => new(pose, Matrix4x4.CreateScale(Vector3.One / extents));
}
