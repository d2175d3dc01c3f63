using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Plinthwick.Platform;

/// <summary>Degrees from the pose in which the hinge was made.</summary>
public readonly record struct HingeLimits(float Min, float Max);

/// <param name="Spring">Newton metres for each radian away from the target.</param>
/// <param name="Damper">Newton metres for each radian a second.</param>
/// <param name="TargetPosition">Degrees.</param>
public readonly record struct HingeSpring(float Spring, float Damper, float TargetPosition);

/// <param name="TargetVelocity">Degrees a second.</param>
/// <param name="Force">The most it can give, in newton metres.</param>
/// <param name="FreeSpin">It only ever speeds the hinge up, and never brakes it.</param>
public readonly record struct HingeMotor(float TargetVelocity, float Force, bool FreeSpin = false);

/// <summary>Lets the body on its object turn about one axis, fixed to another body or to the world. It takes hold at the next step.</summary>
public sealed class HingeJoint : Component
{
    private BallSocket? _pin;
    private HingeAngle? _angle;
    private AngularMotor? _drive;
    private bool _isBroken;

    /// <summary>Without one, the hinge hangs on the world.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>In this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <inheritdoc cref="Anchor"/>
    public Vector3 Axis { get; set; } = Vector3.Right;

    /// <summary>Takes the connected anchor from where the anchor is when this component is enabled and when it takes hold.</summary>
    public bool ConfiguresConnectedAnchor { get; set; } = true;

    /// <summary>In the space of the connected body's object.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    public bool UsesLimits { get; set; }
    public HingeLimits Limits { get; set; }
    public bool UsesSpring { get; set; }
    public HingeSpring Spring { get; set; }

    /// <summary>A motor in use takes the place of the spring.</summary>
    public bool UsesMotor { get; set; }

    public HingeMotor Motor { get; set; }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool AllowsCollision { get; set; }

    /// <summary>Newtons that tear the hinge apart. It then lets go at once, raises <see cref="Broke"/> and is removed.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>Newton metres, about any axis, that tear it apart likewise.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    public Signal Broke { get; } = new();

    /// <summary>Degrees turned about the axis since the hinge took hold.</summary>
    public float Angle => _angle is { IsValid: true } ? _angle.Angle.Degree : 0f;

    internal static bool KeepsApart(RigidBody? body, RigidBody? other) =>
        other is not null && body?.Get<HingeJoint>() is { IsRunning: true, AllowsCollision: false, _isBroken: false } hinge && hinge.ConnectedBody == other;

    /// <summary>Called before each step, so that changed settings count at once.</summary>
    internal void Connect(PhysicsWorld world)
    {
        SolverBody? other = ConnectedBody is null ? world.Solver.NullBody : ConnectedBody.Solver;
        if (_isBroken || Get<RigidBody>() is not { Solver: { } own } body || other is null) return;
        if (IsTorn())
        {
            Break(world);
            return;
        }

        // The solver drops a constraint together with either of its bodies.
        Vector3 axis = (Transform.Rotation * Axis).Normalized;
        if (_pin is not { IsValid: true }) TakeHold(world, own, other, axis);
        _angle!.Limit = UsesLimits ? AngularLimit.FromDegree(Limits.Min, Limits.Max) : AngularLimit.Full;

        float speed = Vector3.Dot(body.AngularVelocity - (Vector3)other.AngularVelocity, axis);
        (_drive!.TargetVelocity, _drive.MaximumTorque) = UsesMotor ? MotorDrive(speed) : UsesSpring ? SpringDrive(speed) : (0f, 0f);
        if (UsesMotor) body.WakeUp();
    }

    protected override void OnEnabled()
    {
        ConfigureAnchor();
        Engine.Current.Physics.Hinges.Add(this);
    }

    protected override void OnDisabled()
    {
        PhysicsWorld world = Engine.Current.Physics;
        world.Hinges.Remove(this);
        LetGo(world);
    }

    /// <summary>By what the hinge had to hold in the last sub-step.</summary>
    private bool IsTorn() =>
        _pin is { IsValid: true }
        && (((Vector3)_pin.Impulse).Length() > BreakForce * PhysicsWorld.SubStepLength
            || ((Vector3)_angle!.Impulse).Length() > BreakTorque * PhysicsWorld.SubStepLength);

    /// <summary>Comes in the middle of going through the hinges, which the list must outlast.</summary>
    private void Break(PhysicsWorld world)
    {
        _isBroken = true;
        LetGo(world);
        Broke.Raise();
        Remove();
    }

    private void LetGo(PhysicsWorld world)
    {
        if (_pin is not { IsValid: true }) return;
        foreach (Constraint constraint in (ReadOnlySpan<Constraint>)[_pin, _angle!, _drive!]) world.Solver.Remove(constraint);
        _pin = null;
    }

    private void ConfigureAnchor()
    {
        Vector3 anchor = Transform.ToWorld(Anchor);
        if (ConfiguresConnectedAnchor) ConnectedAnchor = ConnectedBody?.Transform.ToLocal(anchor) ?? anchor;
    }

    private void TakeHold(PhysicsWorld world, SolverBody own, SolverBody other, Vector3 axis)
    {
        ConfigureAnchor();
        _pin = world.Solver.CreateConstraint<BallSocket>(other, own);
        _pin.Initialize(Transform.ToWorld(Anchor));
        _pin.Anchor1 = ConnectedBody?.Transform.ToWorld(ConnectedAnchor) ?? ConnectedAnchor;
        _angle = world.Solver.CreateConstraint<HingeAngle>(other, own);
        _angle.Initialize(axis, AngularLimit.Full);

        // Firmer than the solver's own stops, which let a swinging flap sink a few degrees past them and creep back.
        (_angle.LimitSoftness, _angle.LimitBias) = (0.0001f, 0.3f);
        _drive = world.Solver.CreateConstraint<AngularMotor>(other, own);
        _drive.Initialize(axis);
    }

    private (float Speed, float Torque) MotorDrive(float speed)
    {
        float target = Motor.TargetVelocity * Maths.DegToRad;
        bool wouldBrake = speed * MathF.Sign(target) > MathF.Abs(target);
        return (target, Motor.FreeSpin && wouldBrake ? 0f : Motor.Force);
    }

    /// <summary>A motor with the spring's torque, aimed at the speed where spring and damper cancel: stable however stiff.</summary>
    private (float Speed, float Torque) SpringDrive(float speed)
    {
        float pull = Spring.Spring * (Spring.TargetPosition - Angle) * Maths.DegToRad;
        float damping = Spring.Damper + Spring.Spring * Time.Step;
        return damping > 0f ? (pull / damping, MathF.Abs(pull - damping * speed)) : (0f, 0f);
    }
}
