using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>
/// A headless game with the real content on level ground, for a scenario inside <see cref="Fresh"/>: the hatchback as the
/// player's car and the level runtime's, sound and the extensions catalogue on, and a health bar to take damage. Things
/// under test go under <see cref="Level"/>. Errors left in the log fail it.
/// </summary>
internal sealed class PropTrial : IDisposable
{
    private readonly LogCapture _log = new();

    public PropTrial(string? dataFolder = null, bool isDebugBuild = false)
    {
        Host = new HeadlessHost(GameSession.Types, new HeadlessOptions
        {
            ContentFolder = Rig.ContentFolder,
            DataFolder = dataFolder,
            IsDebugBuild = isDebugBuild,
            SkipsEntryScene = true,
        });
        Host.FrameTime = 1.0 / 50;
        Rig.AddPlain(Pose.Identity);
        Audio.Initialize();
        AssetBundles.LoadBundleAsync(GameSettings.bundles.keyExtentions, Core.project.encrypted, null, null);
        SceneObject.Create("Health").Add<UIHealthMono>();
        UIHealth.Initialize(3, null, null);
        Runtime = SceneObject.Create("Level manager").Add<StuntsManagerMono>();
        Level = SceneObject.Create("Level");
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public SceneObject Level { get; }

    public StuntsManagerMono Runtime { get; }

    public VehicleController Car { get; private set; } = null!;

    public CarManager Model => Car.Get<CarManagerMono>()!.settings;

    /// <summary>The sound effect that played last, by name.</summary>
    public static string? LastSound => Audio.sfxSource?.Clip?.Name;

    /// <summary>Replaces the car by a fresh one rolling straight along +z, measured and handed to the level runtime.</summary>
    public VehicleController Spawn(float kmh = 0f, float z = 0f, float y = 0f)
    {
        Car?.SceneObject.Destroy();
        Car = VehicleApi.SpawnVehicle(BreakableCar.Template.Get<VehicleController>()!, new Vector3(0f, y, z), Quaternion.Identity, true, true, true);
        Car.Body.Velocity = Vector3.Forward * (kmh / VehicleController.Kmh);

        // The car model lists its colliders at the end of its first frame.
        Host.RunFrames(2);
        HandToRuntime(Car);
        return Car;
    }

    /// <summary>Runs until the car's nose has passed this far along, or the time is up.</summary>
    public void RollTo(float z, double limitSeconds = 4) => Host.RunUntil(() => Car.Transform.Position.Z > z, limitSeconds);

    /// <summary>Starts a new session for the level's props, as a restart does.</summary>
    public void Restart()
    {
        StuntsLevel.OnInitializedEvent();
        Host.RunFrames(1);
    }

    public string[] TakeLog(LogLevel level) => _log.Take(level);

    public void Dispose()
    {
        Host.Dispose();
        _log.Dispose();
    }

    /// <summary>As a spawn does: the runtime drives the car through its model.</summary>
    private void HandToRuntime(VehicleController car) => Runtime.manager.m_carManager = car.Get<CarManagerMono>()!.settings;
}
