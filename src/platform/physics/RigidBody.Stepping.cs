using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Plinthwick.Platform;

public sealed partial class RigidBody
{
    private Pose _pose = Pose.Identity;
    private Pose _poseBefore = Pose.Identity;
    private Pose? _target;
    private Bounds _solids;
    private Vector3 _inverseInertia;
    private Vector3 _force;
    private Vector3 _torque;
    private int _shownVersion;
    private bool _isShownAtRest;
    private bool _solidsChanged;

    /// <summary>Until its first step a body rides on its transform, as a door does on the car it has just come loose from.</summary>
    private bool _isNew;

    internal SolverBody? Solver { get; private set; }

    /// <summary>The centre of mass in force, relative to the object. The solver's body has its origin there.</summary>
    internal Vector3 LocalCenter { get; private set; }

    internal bool HasMovedItsCenter { get; private set; }

    internal Pose MassPose => Solver is null ? _pose : new Pose(Solver.Position, Solver.Orientation);

    /// <summary>The object's pose in the solver right now, also in the middle of a step.</summary>
    internal Pose SolvedPose => MassPose with { Position = MassPose.ToWorld(-LocalCenter) };

    internal Vector3 Travel => _pose.ToWorld(LocalCenter) - _poseBefore.ToWorld(LocalCenter);

    internal Vector3 VelocityBeforeStep { get; private set; }

    internal void NoteSolidsChanged() => _solidsChanged = true;

    /// <summary>The change in angular velocity that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse)
    {
        Quaternion rotation = Solver!.Orientation;
        return rotation * (_inverseInertia * (rotation.Inverted * angularImpulse));
    }

    internal void SettleMass(List<Placement> placements)
    {
        if (!_solidsChanged) return;
        _solids = Bounds.Empty;
        foreach (Placement placement in placements)
        {
            if (placement.Body == this && !placement.Collider.IsTrigger) _solids = _solids.Including(placement.BoundsOnBody);
        }

        // The mass is taken to fill the box around the colliders evenly, and no side to be thinner than the solver can turn.
        if (_solids.IsEmpty) _solids = Bounds.Around(Vector3.Zero, new Vector3(0.5f));
        Vector3 size = Vector3.Max(_solids.Size, new Vector3(_solids.Size.Length() * 0.15f + 0.01f));
        Vector3 inertia = (new Vector3(size.LengthSquared()) - size * size) * (Mass / 12f);
        _inverseInertia = Vector3.One / inertia;
        Solver!.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);

        Vector3 center = CenterOfMass ?? _solids.Center;
        if (center == LocalCenter) return;
        (LocalCenter, HasMovedItsCenter) = (center, true);
        PlaceSolver(_pose);
    }

    internal void FinishSettling() => _solidsChanged = HasMovedItsCenter = false;

    internal void TakeUpTeleport()
    {
        if (_isNew || Transform.Version == _shownVersion) return;
        if (Transform.Position.IsNumber) Teleport();
    }

    internal void Show(float fraction)
    {
        bool isAtRest = _pose == _poseBefore;
        if (_isNew) Teleport();
        else if (!isAtRest || !_isShownAtRest || Transform.Version != _shownVersion) Transform.Pose = fraction < 1f ? Pose.Lerp(_poseBefore, _pose, fraction) : _pose;
        (_shownVersion, _isShownAtRest) = (Transform.Version, isAtRest);
    }

    internal void BeginStep()
    {
        (_isNew, _poseBefore, Touch) = (false, _pose, null);
        (Solver!.Friction, Solver.EnableCcd) = (Friction, IsContinuous && IsHeadingForSomething());
        Solver.DeactivationTime = MaySleep ? TimeSpan.FromSeconds(0.5) : TimeSpan.MaxValue;
        if (IsKinematic) AimAtTarget();
        VelocityBeforeStep = Velocity;
    }

    internal void Accelerate(float seconds)
    {
        if (IsKinematic || !IsAwake) return;
        Vector3 gravity = UsesGravity ? Physics.Gravity : Vector3.Zero;

        // Written past the properties, which would keep the body from ever falling asleep.
        Solver!.Data.Velocity = (Velocity + (gravity + _force / Mass) * seconds) / (1f + Drag * seconds);
        Solver.Data.AngularVelocity = (AngularVelocity + SpinFrom(_torque * seconds)) / (1f + AngularDrag * seconds);
    }

    internal void EndStep()
    {
        if (IsKinematic && _target is { } target) PlaceSolver(_pose = target);
        else if (!IsKinematic && IsAwake) _pose = SolvedPose;
        (_target, _force, _torque) = (null, Vector3.Zero, Vector3.Zero);
    }

    protected override void OnEnabled()
    {
        PhysicsWorld world = Engine.Current.Physics;
        Solver = world.CreateSolverBody(Motion, Pose.Identity);
        (_isNew, _solidsChanged) = (true, true);
        Teleport();
        world.Add(this);
        if (IsKinematic || Transform.Parent?.SceneObject.GetInParents<RigidBody>() is not { } carrier) return;
        (Velocity, AngularVelocity) = (carrier.VelocityAt(Transform.Position), carrier.AngularVelocity);
    }

    protected override void OnDisabled()
    {
        Engine.Current.Physics.Remove(this);
        (Solver, Touch) = (null, null);
    }

    /// <summary>Puts the body in a state that a step could have brought it to, so that it is shown moving there, not jumping.</summary>
    internal void Resume(Pose pose, Vector3 velocity, Vector3 spin)
    {
        if (Solver is null || !(pose.Position + velocity + spin).IsNumber) return;
        PlaceSolver(_pose = pose);
        (Velocity, AngularVelocity) = (velocity, spin);
        WakeUp();
    }

    private void Teleport()
    {
        PlaceSolver(_pose = _poseBefore = Transform.Pose);
        (_shownVersion, _isShownAtRest) = (Transform.Version, true);
        Solver!.ClearContactCache();
        WakeUp();
        Teleported.Raise();
    }

    /// <summary>
    /// Catching contacts between steps costs dearly against a mesh of many triangles, so it is only done when what the body
    /// could reach in the step holds something solid.
    /// </summary>
    private bool IsHeadingForSomething()
    {
        Vector3 reach = Velocity * (Time.Step * 2f);
        if (reach.Length() < 0.1f * MathF.Min(_solids.Size.X, MathF.Min(_solids.Size.Y, _solids.Size.Z))) return false;
        return Engine.Current.Physics.Caster.MayReach(_solids, _pose, reach, new CastFilter(Owner: Transform));
    }

    private void PlaceSolver(Pose pose) => (Solver!.Position, Solver.Orientation) = (pose.ToWorld(LocalCenter), pose.Rotation);

    /// <summary>The solver carries things along only on a body that has a velocity.</summary>
    private void AimAtTarget()
    {
        if (_target is null && Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero) return;
        Pose target = _target ?? _pose;
        Velocity = (target.ToWorld(LocalCenter) - _pose.ToWorld(LocalCenter)) / Time.Step;
        AngularVelocity = _target is null ? Vector3.Zero : (target.Rotation * _pose.Rotation.Inverted).Turn / Time.Step;
    }
}
