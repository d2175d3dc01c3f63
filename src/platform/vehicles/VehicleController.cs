namespace Plinthwick.Platform;

/// <summary>Drives the <see cref="RigidBody"/> on its object as a car: grippy, stable and predictable rather than true to life.</summary>
public sealed partial class VehicleController : Component, ISubStepper, ICollisionListener
{
    /// <summary>Turns metres a second into km/h.</summary>
    public const float Kmh = 3.6f;

    private readonly Drivetrain _drivetrain;
    private readonly Steering _steering;
    private readonly Stability _stability;
    private readonly AirControl _air;
    private readonly Tyres _tyres;
    private readonly VehicleKeys _keys;
    private VehicleWheel[] _wheels = [];

    public VehicleController()
    {
        (Gearbox, Recorder) = (new Gearbox(this), new VehicleRecorder(this));
        (_drivetrain, _steering, _stability) = (new Drivetrain(this), new Steering(this), new Stability(this));
        (_air, _tyres, _keys) = (new AirControl(this), new Tyres(this), new VehicleKeys(this));
    }

    /// <summary>Raised after the first-run callbacks of a new player's car, and before the end of that frame.</summary>
    public static event Action<VehicleController>? OnPlayerVehicleSpawned;

    public static event Action<VehicleController, Collision>? OnPlayerVehicleCollision;

    /// <summary>Raised for any car, the player's or not.</summary>
    public Signal<Collision> Collided { get; } = new();

    /// <summary>Raised when the turbo lets off its pressure, as the driver lifts or shifts.</summary>
    public Signal BlewOff { get; } = new();

    /// <summary>Raised as the engine starts, when its start clip should play.</summary>
    public Signal EngineStarted { get; } = new();

    /// <summary>Raised when the car is put somewhere rather than driven there, as a reset or a respawn does.</summary>
    public Signal Teleported => Body.Teleported;

    /// <summary>Raised at the step that takes up <see cref="RepairNow"/>, for whatever wears on the car to be made good.</summary>
    public Signal Repaired { get; } = new();

    public VehicleWheel FrontLeft { get; set; } = null!;
    public VehicleWheel FrontRight { get; set; } = null!;
    public VehicleWheel RearLeft { get; set; } = null!;
    public VehicleWheel RearRight { get; set; } = null!;
    public VehicleWheel[] ExtraRearWheels { get; set; } = [];

    /// <summary>A direct child that marks the centre of mass.</summary>
    public Transform CenterOfMass { get; set; } = null!;

    public RigidBody Body { get; private set; } = null!;

    /// <summary>Front left, front right, rear left, rear right, then the extra ones.</summary>
    public ReadOnlySpan<VehicleWheel> Wheels => _wheels;

    [Transient]
    public Gearbox Gearbox { get; }

    [Transient]
    public VehicleRecorder Recorder { get; }

    /// <summary>0..1.</summary>
    [Transient]
    public float GasInput { get; set; }

    /// <summary>0..1. With the automatic gearbox it also reverses from a standstill.</summary>
    [Transient]
    public float BrakeInput { get; set; }

    /// <summary>-1 is left and 1 right; more counts as that.</summary>
    [Transient]
    public float SteerInput { get; set; }

    /// <summary>0..1.</summary>
    [Transient]
    public float HandbrakeInput { get; set; }

    /// <summary>1 is no nitro and <see cref="FullBoost"/> all of it.</summary>
    [Transient]
    public float BoostInput { get; set; } = 1f;

    public static float FullBoost => 2.5f;

    /// <summary>A car that cannot be controlled ignores its inputs and brakes to a stop.</summary>
    public bool CanControl { get; set; } = true;

    /// <summary>Something other than the player's controls is writing the inputs.</summary>
    public bool HasExternalController { get; set; }

    public bool IsEngineRunning
    {
        get;
        set
        {
            if (value && !field) EngineStarted.Raise();
            field = value;
        }
    }

    /// <summary>Asks for the car to be mended at its next step, which then clears it.</summary>
    [Transient]
    public bool RepairNow { get; set; }

    /// <summary>Holds the gearbox in neutral, and the car where it stands; the engine still revs.</summary>
    public bool IsHeldInNeutral { get; set; }

    /// <summary>A full bar is 100. More may be put in, and is cut down to that at the next step.</summary>
    public float NitroAmount { get; set; } = 100f;

    public bool IsPlayer => VehicleSceneManager.ActivePlayerVehicle == this;

    /// <summary>In km/h, relative to what the car stands on.</summary>
    public float Speed => Motion.Velocity.Length() * Kmh;

    /// <summary>In km/h along the nose; negative when going backwards.</summary>
    public float ForwardSpeed => Motion.ForwardSpeed * Kmh;

    public bool IsGrounded => Motion.GroundShare > 0f;

    public bool IsDrifting => IsGrounded && DriftAngle > 12f && ForwardSpeed > 15f;

    /// <summary>Degrees between the nose and the path, whichever side.</summary>
    public float DriftAngle => MathF.Abs(Motion.SlipAngle);

    /// <summary>How sharply full lock turns the car at this speed, in radians a metre.</summary>
    public float TightestBend => _steering.TightestBend;

    public float EngineRpm => _drivetrain.Rpm;

    /// <summary>How hard the engine is working, in 0..1.</summary>
    public float Throttle => _drivetrain.Throttle;

    /// <summary>How hard the brakes are on, in 0..1.</summary>
    public float Braking => _drivetrain.Braking;

    /// <summary>0..1.</summary>
    public float TurboPressure => _drivetrain.TurboPressure;

    public bool IsBoosting => _drivetrain.Boost > 0f;

    public bool IsAbsActing => _tyres.IsAbsActing;

    public bool IsTcsActing => _tyres.IsTcsActing;

    public bool IsEspActing => _stability.IsEspActing;

    internal bool HasRun { get; private set; }

    internal CarMotion Motion { get; private set; }

    /// <summary>The inputs as the car heeds them.</summary>
    internal Pedals Pedals { get; private set; }

    internal float Wheelbase => FrontLeft.Transform.LocalPosition.Z - RearLeft.Transform.LocalPosition.Z;

    internal float SideGrip => Handling.SideGrip * VehicleSettings.Current.Behavior.Grip;

    /// <summary>In metres a second squared.</summary>
    internal float Downforce =>
        Handling.Downforce * VehicleSettings.Current.Behavior.Downforce * -Physics.Gravity.Y * MathF.Pow(ForwardSpeed / 100f, 2f);

    /// <summary>Switches the engine off when it runs, and on when it does not.</summary>
    public void ToggleEngine() => IsEngineRunning = !IsEngineRunning;

    /// <summary>Wakes the body, which a change to the wheels alone would not.</summary>
    public void WakeUp() => Body.WakeUp();

    /// <summary>Lifts the car and levels it, keeping its heading and its velocity.</summary>
    public void PutUpright(float lift) =>
        Transform.Pose = new Pose(Transform.Position + Vector3.Up * lift, Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f));

    void ISubStepper.SubStep(float seconds)
    {
        if (Body is not { IsKinematic: false, IsAwake: true }) return;
        Pose pose = Body.SolvedPose;
        foreach (VehicleWheel wheel in _wheels) wheel.FindGround(pose);
        Motion = CarMotion.Of(this, pose);

        _drivetrain.Advance(seconds, isEased: IsEspActing);
        _stability.Drift.Advance(seconds);
        _steering.Advance(seconds, _stability.Drift);
        Body.Velocity += (pose.Forward * (_drivetrain.Boost * Handling.NitroThrust) - pose.Up * Downforce) * (Motion.GroundShare * seconds);
        foreach (VehicleWheel wheel in _wheels) wheel.Spring(seconds);
        _stability.Apply(seconds, _steering);
        _tyres.Apply(seconds, _drivetrain, _stability.Drift);
        _air.Apply(seconds, _steering.Amount);
    }

    void ICollisionListener.OnCollisionBegin(Collision collision)
    {
        Collided.Raise(collision);
        if (IsPlayer) OnPlayerVehicleCollision?.Invoke(this, collision);
    }

    internal static void RaisePlayerSpawned(VehicleController vehicle)
    {
        foreach (Action<VehicleController> listener in Delegate.EnumerateInvocationList(OnPlayerVehicleSpawned)) Guarded.Run(listener, vehicle);
    }

    protected override void OnCreated()
    {
        Body = SceneObject.GetOrAdd<RigidBody>();
        (Body.CenterOfMass, Body.IsContinuous, Body.MaySleep) = (CenterOfMass.LocalPosition, true, false);
        _wheels = [FrontLeft, FrontRight, RearLeft, RearRight, .. ExtraRearWheels];
        foreach (VehicleWheel wheel in _wheels) wheel.Mount(this);
        CreateGearCurves();
    }

    protected override void OnEnabled() => Engine.Current.Physics.SubSteppers.Add(this);

    protected override void OnFirstRun() => HasRun = true;

    protected override void OnPhysicsStep()
    {
        if (RepairNow)
        {
            RepairNow = false;
            Repaired.Raise();
        }

        _keys.ReadHeld();
        Recorder.Step();
        Pedals = CanControl ? Pedals.Of(this) : Pedals.Parked;
        _air.LookAhead();
    }

    protected override void OnFrame() => _keys.ReadPresses();

    protected override void OnDisabled() => Engine.Current.Physics.SubSteppers.Remove(this);
}
