using Jitter2.Dynamics;

namespace Plinthwick.Platform;

public enum ForceMode
{
    /// <summary>Newtons, for the whole of the next step.</summary>
    Force,

    /// <summary>Metres a second squared, whatever the mass, for the whole of the next step.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres a second, at once.</summary>
    VelocityChange,
}

/// <summary>Where a body was pressed against something. The normal points towards the body.</summary>
public readonly record struct BodyTouch(Vector3 Point, Vector3 Normal);

/// <summary>
/// Makes its object, with the colliders on and under it, move by physics. Between steps the transform shows the body
/// interpolated; setting the transform teleports it. Values that are not finite are ignored.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 0.001f);
            NoteSolidsChanged();
        }
    } = 1f;

    /// <summary>Relative to the object, in metres. Without one it is the middle of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            field = value;
            NoteSolidsChanged();
        }
    }

    /// <summary>The rate at which speed is lost, a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Of two things that touch, the higher friction counts; scenery has none of its own.</summary>
    public float Friction { get; set; } = 0.6f;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Keeps a fast body from passing through things, at some cost.</summary>
    public bool IsContinuous { get; set; }

    /// <summary>A body that may sleep costs nothing while it rests.</summary>
    public bool MaySleep { get; set; } = true;

    /// <summary>A kinematic body pushes others and is pushed by nothing; it goes where <see cref="MoveTo(Vector3)"/> says.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Solver is null) return;
            Solver.MotionType = Motion;
            Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>Of the centre of mass, in metres a second.</summary>
    public Vector3 Velocity
    {
        get => Solver?.Velocity ?? Vector3.Zero;
        set
        {
            if (value.IsNumber) Solver?.Velocity = value;
        }
    }

    /// <summary>Radians a second, in world space.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver?.AngularVelocity ?? Vector3.Zero;
        set
        {
            if (value.IsNumber) Solver?.AngularVelocity = value;
        }
    }

    public Vector3 WorldCenterOfMass => Transform.Pose.ToWorld(LocalCenter);

    public bool IsAwake => Solver is { IsActive: true };

    /// <summary>Set if a collider of this body was pressed against something during the last step.</summary>
    public BodyTouch? Touch { get; internal set; }

    /// <summary>Raised when the body is put somewhere by its transform rather than moved there, as a reset does.</summary>
    public Signal Teleported { get; } = new();

    private MotionType Motion => IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;

    public void WakeUp() => Solver?.SetActivationState(true);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - MassPose.Position);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, Vector3.Zero, mode);

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force) => Push(force, point - WorldCenterOfMass, mode);

    /// <summary>Pushes away from a centre, fading to nothing at the radius. It acts on the nearest point, so it also spins.</summary>
    public void AddExplosionForce(float strength, Vector3 center, float radius, ForceMode mode = ForceMode.Force)
    {
        Pose pose = Transform.Pose;
        Vector3 nearest = pose.ToWorld(Vector3.Clamp(pose.ToLocal(center), _solids.Min, _solids.Max));
        Vector3 away = WorldCenterOfMass - center;
        Vector3 direction = away == Vector3.Zero ? Vector3.Up : away.Normalized;
        AddForceAt(direction * (strength * Maths.InverseLerp(radius, 0f, Vector3.Distance(nearest, center))), nearest, mode);
    }

    /// <summary>Takes a kinematic body there over the next step, carrying what rests on it.</summary>
    public void MoveTo(Vector3 position) => _target = (_target ?? _pose) with { Position = position };

    /// <inheritdoc cref="MoveTo(Vector3)"/>
    public void MoveTo(Quaternion rotation) => _target = (_target ?? _pose) with { Rotation = rotation };

    private void Push(Vector3 push, Vector3 lever, ForceMode mode)
    {
        if (Solver is null || IsKinematic || !(push + lever).IsNumber) return;
        Engine.Current.Physics.CatchUpWithChanges();
        if (mode is ForceMode.Acceleration or ForceMode.VelocityChange) push *= Mass;
        WakeUp();
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
        {
            Velocity += push / Mass;
            AngularVelocity += SpinFrom(Vector3.Cross(lever, push));
        }
        else
        {
            _force += push;
            _torque += Vector3.Cross(lever, push);
        }
    }
}
