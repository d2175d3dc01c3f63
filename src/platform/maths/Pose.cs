/*
 * Moves points and poses between a local space and the one around it: ToWorld turns, then shifts,
 * and ToLocal undoes both in reverse order.
 */
namespace Plinthwick.Platform;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position)
        : this(position, Quaternion.Identity)
    {
    }

    /// <summary>
    /// Not the same as default(Pose), whose rotation is all zeros.
    /// </summary>
    public static Pose Identity => new(Vector3.Zero);

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>
    /// Slerp takes the shorter arc. Nothing clamps t, so values outside 0..1 overshoot.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * localPoint;

    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    /// <summary>
    /// Inverted is the conjugate, which undoes the turn only while Rotation has unit length.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - Position);

    public Pose ToLocal(Pose world) => new(ToLocal(world.Position), Rotation.Inverted * world.Rotation);
}
