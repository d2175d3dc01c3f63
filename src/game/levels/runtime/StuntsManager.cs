namespace Plinthwick;

/// <summary>
/// The level runtime of the "Game" scene: the level, the player's car on it, and the session from the start countdown to a
/// win or a loss. The statics are its facade; each does nothing while the scene has no <see cref="StuntsManagerMono"/>.
/// </summary>
public sealed partial class StuntsManager
{
    public delegate void delegateOnInitilized();

    public delegate void delegateOnStarted();

    public delegate void delegateOnFinished();

    /// <summary>Once per new session, right after the player's car has spawned.</summary>
    public static event delegateOnInitilized? OnInitialized;

    /// <summary>When the start countdown has ended and the session runs.</summary>
    public static event delegateOnStarted? OnStarted;

    /// <summary>The last step of a win and of a loss.</summary>
    public static event delegateOnFinished? OnFinished;

    /// <summary>The root of the spawned level; none until it has spawned.</summary>
    [Transient]
    public StuntsLevelMono? level;

    /// <summary>The car now driven; replaced at every spawn.</summary>
    [Transient]
    public CarManager? m_carManager;

    /// <summary>True while no session runs: before the start countdown has ended, and from a win, a loss or a restart.</summary>
    [Transient]
    public bool newSession = true;

    /// <summary>Taken from the cars bundle once, since the start panel lets go of the bundles and respawns still need it.</summary>
    [Transient]
    public VehicleController? carAsset;

    /// <summary>Chosen at the first set-up and kept for restarts.</summary>
    [Transient]
    public AudioClip? sessionClip;

    public static StuntsManager? main => StuntsManagerMono.Manager;

    public static StuntsLevel? Level => main?.level.IfAlive()?.Level;

    public static CarManager? carManager => main?.m_carManager;

    public static VehicleController? carController => carManager?.controller.IfAlive();

    public static void SpawnLevel() => main?.InstantiateLevel();

    public static void StartSession() => main?._StartSession();

    public static void RespawnCar(bool instant) => main?._RespawnCar(instant);

    public static void Win() => main?._Win();

    public static void Lose() => main?._Lose();

    public static void Restart() => main?._Restart();

    public static bool IsGameSession() => main is { newSession: false };

    public static void ResetToLastLocal() => ResetToTransform(Level?.Tasks.Checkpoints.GetLast());

    public static void ResetToLastSaved() => ResetToTransform(Level?.Tasks.Checkpoints.GetSaved());

    public static void ResetToNext() => ResetToTransform(Level?.Tasks.Checkpoints.GetNext(1));

    /// <summary>Stops the car and puts it 1 m above the point; without one, above the level's start.</summary>
    public static void ResetToTransform(Transform? transform)
    {
        if (carController is not { } car) return;
        (car.Body.Velocity, car.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        if ((transform.IfAlive() ?? Level?.Start) is not { } point) return;
        car.Transform.Pose = new Pose(point.Position + Vector3.Up, point.Rotation);
    }

    public void OnInitializedEvent() => RaiseInitialized();

    public void OnStartedEvent() => OnStarted?.Invoke();

    public void OnFinishedEvent() => OnFinished?.Invoke();

    internal static void RaiseInitialized()
    {
        Log.Warning("OnInitializedEvent");
        OnInitialized?.Invoke();
    }

    /// <summary>The per-frame step: the only work is the auto-reset's height check.</summary>
    public void OnUpdate() => CheckAutoReset();

    /// <summary>A car below the level's bottom point goes back to the last checkpoint, in every state of the session.</summary>
    public void CheckAutoReset()
    {
        if (carController is not { } car || level.IfAlive()?.Level.bottomPoint.IfAlive() is not { } bottom) return;
        if (car.Transform.Position.Y < bottom.Position.Y) ResetToLastLocal();
    }
}
