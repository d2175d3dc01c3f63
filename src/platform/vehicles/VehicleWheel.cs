namespace Plinthwick.Platform;

/// <summary>
/// A wheel on its spring, felt for with a ray: it raises no contacts. Its object is a direct child of the car, at the highest
/// place the hub can reach in the arch.
/// </summary>
public sealed class VehicleWheel : Component
{
    /// <summary>The bump stop is this many times as stiff as the spring, which is what carries a car round a loop.</summary>
    private const float StopStiffness = 18f;

    /// <summary>Seconds a metre. It also caps the rebound at one over this, so that a hard landing does not bounce.</summary>
    private const float StopDamping = 0.7f;

    /// <summary>In multiples of the wheel's load at rest. Beyond it the body's colliders take the blow.</summary>
    private const float MostLoad = 60f;

    private readonly HashSet<Collider> _ignored = [];
    private VehicleController _car = null!;
    private float _weightShare;
    private float _drop;
    private float _closingSpeed;
    private float _shownDrop;
    private float _spinAngle;
    private float _spinSpeed;

    public float Radius { get; set; } = 0.33f;

    public float Width { get; set; } = 0.24f;

    /// <summary>The ride height: at rest the hub hangs about half of this below its highest place. Any value drives well.</summary>
    public float SuspensionDistance { get; set; } = 0.12f;

    /// <summary>Degrees that the top of the wheel leans inwards. It is only for looks.</summary>
    public float Camber { get; set; }

    /// <summary>What is seen to turn: a child of this object with the tyre's renderer.</summary>
    public Transform Model { get; set; } = null!;

    /// <summary>Steers and leans with the wheel but does not spin.</summary>
    public Transform? Caliper { get; set; }

    /// <summary>Lies on the ground under the wheel.</summary>
    public Transform? Shadow { get; set; }

    /// <summary>Where the tyre touches, as of the last step.</summary>
    public CastHit? GroundHit { get; private set; }

    public bool IsGrounded => GroundHit is not null;

    public bool IsFront => this == _car.FrontLeft || this == _car.FrontRight;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; internal set; }

    /// <summary>How hard the tyre is sliding, in 0..1, for smoke, marks and squeal.</summary>
    public float Skid
    {
        get
        {
            if (!IsGrounded) return 0f;
            float sideways = Maths.InverseLerp(1.5f, 6f, MathF.Abs(SideSpeed) - 0.08f * MathF.Abs(RollingSpeed));
            return MathF.Max(MathF.Max(sideways, Wheelspin), IsLocked ? Maths.InverseLerp(1f, 8f, MathF.Abs(RollingSpeed)) : 0f);
        }
    }

    /// <summary>How far the engine has broken the tyre loose, in 0..1.</summary>
    public float Wheelspin { get; internal set; }

    /// <summary>Newtons on the tyre.</summary>
    public float Load { get; private set; }

    internal bool IsDriven => _car.DrivenWheels != (IsFront ? VehicleController.WheelType.RWD : VehicleController.WheelType.FWD);
    internal Vector3 GroundVelocity { get; private set; }
    internal Vector3 SideForce { get; set; }
    internal float RollingSpeed { get; set; }
    internal float SideSpeed { get; set; }
    internal bool IsLocked { get; set; }

    private float RestDrop => 0.025f + SuspensionDistance / 2f;

    private float AngularFrequency => _car.Handling.SpringFrequency * MathF.Tau;

    /// <summary>The spring is slack here.</summary>
    private float FullDrop => RestDrop + -Physics.Gravity.Y / (AngularFrequency * AngularFrequency);

    /// <summary>The wheel rolls through this collider from now on, as it must through the car's own loose parts.</summary>
    public void Ignore(Collider collider) => _ignored.Add(collider);

    internal void Mount(VehicleController car)
    {
        _car = car;
        _drop = _shownDrop = RestDrop;

        // Each spring is made for the weight it carries, so that the car stands level wherever its centre of mass is.
        int rearCount = car.Wheels.Length - 2;
        float rearZ = car.Wheels[2..].ToArray().Average(wheel => wheel.Transform.LocalPosition.Z);
        float front = Maths.InverseLerp(rearZ, car.FrontLeft.Transform.LocalPosition.Z, car.CenterOfMass.LocalPosition.Z);
        _weightShare = IsFront ? front / 2f : (1f - front) / rearCount;
    }

    internal void FindGround(Pose car)
    {
        // From the top of the tyre, so that the ray still starts above the road when the spring has been crushed.
        Vector3 top = car.ToWorld(Transform.LocalPosition + Vector3.Up * Radius);
        var filter = new CastFilter(VehicleSettings.Current.GroundMask, _car.Transform, _ignored);
        CastHit? hit = Physics.Raycast(top, -car.Up, FullDrop + 2f * Radius, filter);
        GroundHit = hit is { Normal: var normal } && Vector3.Dot(normal, car.Up) > 0.4f ? hit : null;
        _drop = GroundHit?.Distance - 2f * Radius ?? FullDrop;
        GroundVelocity = GroundHit?.Collider.Body?.VelocityAt(GroundHit.Value.Point) ?? Vector3.Zero;
        _closingSpeed = GroundHit is { } ground ? Vector3.Dot(GroundVelocity - _car.Body.VelocityAt(ground.Point), ground.Normal) : 0f;
    }

    internal void Spring(float seconds)
    {
        Load = 0f;
        if (GroundHit is not { } ground) return;

        // All as accelerations of this wheel's share of the mass. Gravity has already acted in this sub-step.
        float closing = _closingSpeed + (_car.Body.UsesGravity ? Vector3.Dot(Physics.Gravity, ground.Normal) * seconds : 0f);
        float stiffness = AngularFrequency * AngularFrequency;
        float stop = MathF.Max(0.02f - _drop, 0f) * stiffness * StopStiffness;
        float damping = MathF.Min(2f * _car.Handling.DampingRatio * AngularFrequency + stop * StopDamping, 0.4f / seconds);
        float push = (FullDrop - _drop) * stiffness + stop + damping * closing;
        if (closing < -1f / StopDamping) push = MathF.Min(push, (FullDrop - _drop) * stiffness);

        Load = Math.Clamp(push, 0f, -Physics.Gravity.Y * MostLoad) * _car.Body.Mass * _weightShare;
        Vector3 impulse = ground.Normal * (Load * seconds);
        _car.Body.Velocity += impulse / _car.Body.Mass;
        _car.Body.AngularVelocity += _car.Body.SpinFrom(Vector3.Cross(ground.Point - _car.Body.MassPose.Position, impulse));
    }

    protected override void OnFirstRun() => PlaceModel();

    protected override void OnFrame()
    {
        if (IsLocked) _spinSpeed = 0f;
        else if (IsGrounded) _spinSpeed = RollingSpeed + Wheelspin * (_car.Gearbox.IsReversing ? -15f : 15f);
        _spinAngle = Maths.Wrap(_spinAngle + _spinSpeed / Radius * Maths.RadToDeg * Time.Delta, 360f);

        // The road pushes a wheel up at once; left to itself it takes a moment to drop.
        float drop = MathF.Max(_drop, 0f);
        _shownDrop = MathF.Min(drop, Maths.Lerp(_shownDrop, drop, Maths.Damp(25f, Time.Delta)));
        PlaceModel();
    }

    private void PlaceModel()
    {
        float lean = Camber * MathF.Sign(Transform.LocalPosition.X);
        Pose hub = Transform.Pose.ToWorld(new Pose(Vector3.Up * -_shownDrop, Quaternion.Euler(0f, SteerAngle, lean)));
        Model.Pose = hub with { Rotation = hub.Rotation * Quaternion.Euler(_spinAngle, 0f, 0f) };
        Caliper?.Pose = hub;
        Shadow?.Pose = new Pose(hub.Position - Transform.Up * (Radius - 0.01f), Transform.Rotation);
        Shadow?.Get<Renderer>()?.Enabled = IsGrounded;
    }
}
