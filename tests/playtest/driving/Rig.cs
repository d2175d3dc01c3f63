namespace Plinthwick.Playtest;

/// <summary>A headless game with the real settings, an empty world, and one car in the player's hands.</summary>
public sealed class Rig : IDisposable
{
    private static readonly Mesh Plain = Shape.Surface(100, 100, (u, v) => new Vector3(u - 0.5f, 0f, v - 0.5f) * 8000f).ToMesh();

    private readonly SceneObject _template;

    public Rig(SceneObject car, int framesPerSecond = 50)
    {
        _template = car;
        Host = new HeadlessHost(GameAssembly.Types, new HeadlessOptions { ContentFolder = ContentFolder, SkipsEntryScene = true });
        Host.FrameTime = 1.0 / framesPerSecond;
        Driver = new Driver(input => Host.Inject(input));
    }

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The upgrade levels that every car spawned from now on has bought, as the player's saves would hold them.</summary>
    public static IReadOnlyDictionary<Enums.Upgrades, int> Bought { get; set; } = new Dictionary<Enums.Upgrades, int>();

    public HeadlessHost Host { get; }

    public Driver Driver { get; }

    public VehicleController Car { get; private set; } = null!;

    public Vector3 Position => Car.Transform.Position;

    /// <summary>1 on its wheels and -1 on its roof.</summary>
    public float Uprightness => Car.Transform.Up.Y;

    /// <summary>How often the body has hit something since the car was spawned.</summary>
    public int Hits { get; private set; }

    /// <summary>A rig with the car standing in the middle of level ground that is wider than any check needs.</summary>
    public static Rig OnPlain(SceneObject car, float kmh = 0f, Action<VehicleController>? adjust = null, int framesPerSecond = 50)
    {
        var rig = new Rig(car, framesPerSecond);
        AddPlain(Pose.Identity);
        rig.Spawn(Pose.Identity, kmh, adjust);
        return rig;
    }

    public static void AddPlain(Pose pose)
    {
        SceneObject ground = SceneObject.Create("Plain");
        ground.Transform.Pose = pose;
        ground.Add(new MeshCollider { Mesh = Plain });
    }

    /// <summary>Replaces the car by a fresh one that is already doing this speed.</summary>
    public void Spawn(Pose pose, float kmh = 0f, Action<VehicleController>? adjust = null)
    {
        Car?.SceneObject.IsActive = false;
        Car?.SceneObject.Destroy();
        if (_template.Get<CarManagerMono>() is { settings.id: int id })
        {
            foreach (Enums.Upgrades type in Enum.GetValues<Enums.Upgrades>()) GameSettings.upgrades.SetLevel(type, id, Bought.GetValueOrDefault(type));
        }

        Car = VehicleApi.SpawnVehicle(_template.Get<VehicleController>()!, pose.Position, pose.Rotation, true, true, true);

        // A car model writes its stock values on the car's first run; a change asked for here must come after that.
        if (adjust is not null) Car.SceneObject.Add(new Adjustment { Change = adjust });
        Car.Body.Velocity = pose.Forward * (kmh / VehicleController.Kmh);
        Hits = 0;
        Car.Collided.Add(_ => Hits++);
    }

    /// <summary>Holds the keys that <paramref name="hands"/> asks for each frame, and returns the seconds that passed.</summary>
    public float Drive(Func<Hands> hands, float seconds, Func<bool>? until = null) => Run(() => Driver.UseKeys(hands()), seconds, until);

    public float Drive(Hands hands, float seconds, Func<bool>? until = null) => Drive(() => hands, seconds, until);

    /// <summary>Drives by gamepad until the end of the route, or until the car has plainly lost it.</summary>
    public float Follow(Autopilot pilot, float seconds, Action? watch = null)
    {
        return Run(Steer, seconds, () => pilot.HasArrived || pilot.Stray > 40f);

        void Steer()
        {
            Driver.UseGamepad(pilot.Decide());
            watch?.Invoke();
        }
    }

    public void Dispose() => Host.Dispose();

    /// <summary>First runs go in the order the components joined, so this one comes after the car's own.</summary>
    private sealed class Adjustment : Component
    {
        public Action<VehicleController>? Change { get; init; }

        protected override void OnFirstRun() => Change?.Invoke(SceneObject.Get<VehicleController>()!);
    }

    private float Run(Action eachFrame, float seconds, Func<bool>? until)
    {
        int frames = 0;
        for (; frames < Math.Round(seconds / Host.FrameTime) && until?.Invoke() != true; frames++)
        {
            eachFrame();
            Host.RunFrames();
        }

        return (float)(frames * Host.FrameTime);
    }
}
