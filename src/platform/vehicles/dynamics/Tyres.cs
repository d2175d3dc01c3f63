namespace Plinthwick.Platform;

/// <summary>
/// The grip of all of a car's tyres, solved together as limited impulses. That holds a parked car dead still, which forces
/// worked out from slip never quite do.
/// </summary>
internal sealed class Tyres(VehicleController car)
{
    /// <summary>Degrees of slip at which a tyre gives all the side grip it has.</summary>
    public const float PeakSlipAngle = 5f;

    private const int Iterations = 6;

    /// <summary>The share of its traction that a locked or spinning tyre keeps.</summary>
    private const float SlidingTraction = 0.78f;

    /// <summary>Likewise of its side grip.</summary>
    private const float SlidingSideGrip = 0.55f;

    /// <summary>As shares of the load.</summary>
    private const float RollingResistance = 0.012f;

    private const float EngineBraking = 0.05f;

    private Patch[] _patches = [];

    public bool IsAbsActing { get; private set; }

    public bool IsTcsActing { get; private set; }

    public void Apply(float seconds, Drivetrain drivetrain, Drift drift)
    {
        ReadOnlySpan<VehicleWheel> wheels = car.Wheels;
        if (_patches.Length != wheels.Length) _patches = new Patch[wheels.Length];
        (float load, float drivenLoad) = (0f, 0f);
        foreach (VehicleWheel wheel in wheels)
        {
            load += wheel.Load;
            if (wheel.IsDriven) drivenLoad += wheel.Load;
        }

        // Drive and brakes go to each wheel by its load, as a locked differential and a good brake valve would send them.
        IsAbsActing = IsTcsActing = false;
        RigidBody body = car.Body;
        (Vector3 velocity, Vector3 spin) = (body.Velocity, body.AngularVelocity);
        for (int i = 0; i < wheels.Length; i++)
        {
            VehicleWheel wheel = wheels[i];
            _patches[i] = default;
            (wheel.Wheelspin, wheel.IsLocked) = (0f, false);
            if (wheel.Load <= 0f) continue;
            float drive = wheel.IsDriven ? drivetrain.Force * wheel.Load / drivenLoad : 0f;
            float brake = drivetrain.Braking * car.BrakeTorque / wheel.Radius * wheel.Load / load;
            _patches[i] = Prepare(wheel, ref drive, brake, drift, seconds);
            _patches[i].Along.Push(drive * seconds, ref velocity, ref spin);
        }

        for (int iteration = 0; iteration < Iterations; iteration++)
        {
            foreach (ref Patch patch in _patches.AsSpan())
            {
                patch.Across.Solve(ref velocity, ref spin);
                patch.Along.Solve(ref velocity, ref spin);
            }
        }

        (body.Velocity, body.AngularVelocity) = (velocity, spin);
        for (int i = 0; i < wheels.Length; i++) wheels[i].SideForce = _patches[i].Across.Impulse / seconds;
    }

    private Patch Prepare(VehicleWheel wheel, ref float drive, float brake, Drift drift, float seconds)
    {
        Pose pose = car.Motion.Pose;
        CastHit ground = wheel.GroundHit!.Value;
        Vector3 across = (pose.Rotation * Quaternion.Euler(0f, wheel.SteerAngle, 0f) * Vector3.Right).OnPlane(ground.Normal).Normalized;
        Vector3 along = Vector3.Cross(across, ground.Normal);
        Vector3 sliding = car.Body.VelocityAt(ground.Point) - wheel.GroundVelocity;
        (wheel.RollingSpeed, wheel.SideSpeed) = (Vector3.Dot(sliding, along), Vector3.Dot(sliding, across));
        bool isRolling = MathF.Abs(wheel.RollingSpeed) > 2f;

        float traction = wheel.Load * car.Handling.Traction * VehicleSettings.Current.Behavior.Grip;
        float sideGrip = wheel.Load * car.SideGrip * Maths.Lerp(wheel.IsFront ? 1f : car.Handling.RearGripFactor, 1f, drift.Share) * drift.GripFactor;

        // A tyre that is cornering has less left for the engine.
        float cornering = Maths.Clamp01(wheel.SideForce.Length() / sideGrip);
        float forDrive = traction * (1f - 0.35f * cornering * cornering);
        if (MathF.Abs(drive) > forDrive)
        {
            IsTcsActing |= car.HasTcs;
            wheel.Wheelspin = car.HasTcs ? 0f : Maths.InverseLerp(1f, 1.15f, MathF.Abs(drive) / forDrive);
            drive = MathF.CopySign(forDrive * Maths.Lerp(1f, SlidingTraction, wheel.Wheelspin), drive);
        }

        if (brake > traction)
        {
            IsAbsActing |= car.HasAbs && isRolling;
            wheel.IsLocked = !car.HasAbs && isRolling;
            brake = traction * (wheel.IsLocked ? SlidingTraction : 1f);
        }

        if (drift.Share == 0f) sideGrip *= Maths.Lerp(1f, SlidingSideGrip, wheel.IsLocked ? 1f : wheel.Wheelspin);
        brake = MathF.Max(brake, traction * HoldingShare(wheel, drift));
        brake += wheel.Load * (RollingResistance + (car.Throttle == 0f ? EngineBraking : 0f));
        wheel.IsLocked |= car.Pedals.Handbrake > 0.5f && !wheel.IsFront;

        // Pushing from near the height of the centre of mass keeps the body from leaning as far as it really would.
        Vector3 lever = ground.Point - car.Body.MassPose.Position;
        lever -= pose.Up * (Vector3.Dot(lever, pose.Up) * (1f - car.Handling.BodyLean));
        float give = MathF.Max(MathF.Abs(wheel.RollingSpeed) - 0.5f, 0f) * MathF.Tan(PeakSlipAngle * Maths.DegToRad) / (sideGrip * seconds);
        return new Patch
        {
            Along = new Grip(car.Body, along, lever, wheel.GroundVelocity, brake * seconds, give: 0f),
            Across = new Grip(car.Body, across, lever, wheel.GroundVelocity, sideGrip * seconds, give),
        };
    }

    /// <summary>The share of a tyre's traction that the handbrake, or being parked in neutral, brakes with.</summary>
    private float HoldingShare(VehicleWheel wheel, Drift drift)
    {
        bool isSlow = car.Speed < 6f;
        if (isSlow && car.IsHeldInNeutral) return 1f;

        // At speed the handbrake is for drifting, which should not cost the car its pace.
        return car.Pedals.Handbrake * (isSlow ? 1f : wheel.IsFront ? 0f : Maths.Lerp(SlidingTraction, 0.25f, drift.Share));
    }

    private struct Patch
    {
        public Grip Along;
        public Grip Across;
    }

    /// <summary>Resists sliding along one direction at one point, up to a limit. The default does nothing.</summary>
    /// <param name="give">The sliding speed allowed for each unit of impulse: a rolling tyre creeps sideways under load.</param>
    private struct Grip(RigidBody body, Vector3 direction, Vector3 lever, Vector3 groundVelocity, float limit, float give)
    {
        private readonly Vector3 _arm = Vector3.Cross(lever, direction);
        private readonly Vector3 _velocityPerImpulse = direction / body.Mass;
        private readonly Vector3 _spinPerImpulse = body.SpinFrom(Vector3.Cross(lever, direction));
        private readonly Vector3 _direction = direction;
        private float _total;

        public readonly Vector3 Impulse => _direction * _total;

        public readonly void Push(float impulse, ref Vector3 velocity, ref Vector3 spin)
        {
            velocity += _velocityPerImpulse * impulse;
            spin += _spinPerImpulse * impulse;
        }

        public void Solve(ref Vector3 velocity, ref Vector3 spin)
        {
            if (limit <= 0f) return;
            float sliding = Vector3.Dot(velocity - groundVelocity, _direction) + Vector3.Dot(spin, _arm);
            float response = Vector3.Dot(_velocityPerImpulse, _direction) + Vector3.Dot(_spinPerImpulse, _arm);
            float total = Math.Clamp(_total - (sliding + give * _total) / (response + give), -limit, limit);
            Push(total - _total, ref velocity, ref spin);
            _total = total;
        }
    }
}
