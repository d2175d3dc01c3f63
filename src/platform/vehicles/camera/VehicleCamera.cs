namespace Plinthwick.Platform;

/// <summary>
/// The player's camera rig. It sits beside a <see cref="Platform.Camera"/>, moves that object after the player's car (or
/// <see cref="Target"/>) in one of its modes, and goes on to the next mode when the player asks for it
/// (<see cref="VehicleSceneManager.CameraChangeRequested"/>). The latest one enabled is the scene manager's player camera.
/// </summary>
public sealed class VehicleCamera : Component
{
    private readonly ChaseView _chase = new();
    private readonly TvView _tv = new();
    private VehicleController? _followed;
    private Routine? _stepping;

    public enum CameraMode
    {
        /// <summary>Behind the car.</summary>
        TPS,

        /// <summary>From the driver's seat.</summary>
        FPS,

        /// <summary>From beside the road ahead, as a broadcast would show it.</summary>
        TV,
    }

    public CameraMode Mode
    {
        get;
        set
        {
            field = value;
            Snap();
        }
    }

    /// <summary>Followed instead of the player's car.</summary>
    [Transient]
    public VehicleController? Target { get; set; }

    /// <summary>What is followed now.</summary>
    public VehicleController? Followed => (Target.IfAlive() ?? VehicleSceneManager.ActivePlayerVehicle).IfAlive();

    public Camera Camera => Get<Camera>()!;

    /// <summary>Vertical, in degrees, behind a car at a standstill.</summary>
    public float FieldOfView { get; set; } = 58f;

    /// <summary>Degrees added at <see cref="WidestAtSpeed"/>, so that speed is felt.</summary>
    public float SpeedFieldOfView { get; set; } = 14f;

    /// <summary>Degrees added while the nitro pushes.</summary>
    public float BoostFieldOfView { get; set; } = 5f;

    /// <summary>In km/h.</summary>
    public float WidestAtSpeed { get; set; } = 220f;

    public float FirstPersonFieldOfView { get; set; } = 68f;

    /// <summary>Metres between the tail of the car and the camera at a standstill.</summary>
    public float ChaseDistance { get; set; } = 3.8f;

    /// <summary>The share by which the distance grows at <see cref="WidestAtSpeed"/>.</summary>
    public float SpeedDistance { get; set; } = 0.25f;

    /// <summary>The camera's height over the car's middle, in multiples of the car's height.</summary>
    public float ChaseHeight { get; set; } = 1.05f;

    /// <summary>The camera is kept this far, in metres, from the road and from walls.</summary>
    public float Clearance { get; set; } = 0.3f;

    /// <summary>Goes on to the next mode, and from the last back to the first.</summary>
    public void NextMode() => Mode = (CameraMode)(((int)Mode + 1) % Enum.GetValues<CameraMode>().Length);

    /// <summary>Drops all easing, as after a reset: the camera is where it would have settled.</summary>
    public void Snap()
    {
        if (!IsRunning || (_followed = Followed) is not { } car) return;
        _chase.Snap(this, car);
        _tv.Snap(this, car);
        Show();
    }

    protected override void OnEnabled()
    {
        VehicleSceneManager.SetPlayerCamera(this);
        VehicleSceneManager.CameraChangeRequested.Add(NextMode);
        _stepping = StartRoutine(FollowEachStep());
        Snap();
    }

    protected override void OnLateFrame() => Show();

    protected override void OnDisabled()
    {
        VehicleSceneManager.CameraChangeRequested.Remove(NextMode);
        _stepping?.Stop();
    }

    /// <summary>Runs after each step, when the car stands where the step took it.</summary>
    private IEnumerator<Wait> FollowEachStep()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (!IsNewCar() && _followed is { } car)
            {
                _chase.Step(this, car);
                _tv.Step(this, car);
            }
        }
    }

    /// <summary>A new car, such as a respawned one, is not followed from where the old one was.</summary>
    private bool IsNewCar()
    {
        if (Followed == _followed) return false;
        Snap();
        return true;
    }

    private void Show()
    {
        if (IsNewCar() || _followed is not { } car) return;
        float fraction = Engine.Current.Clock.StepFraction;
        (Pose pose, float fieldOfView, float near) = Mode switch
        {
            CameraMode.FPS => (car.Transform.Pose.ToWorld(new Pose(car.Eye)), FirstPersonFieldOfView + SpeedFieldOfView / 2f * _chase.SpeedShare, 0.05f),
            CameraMode.TV => (_tv.PoseFor(car), _tv.FieldOfViewFor(car), 0.3f),
            _ => (_chase.PoseAt(fraction), _chase.FieldOfViewAt(fraction), 0.1f),
        };

        Transform.Pose = pose;
        (Camera.FieldOfView, Camera.Near) = (fieldOfView, near);
    }
}
