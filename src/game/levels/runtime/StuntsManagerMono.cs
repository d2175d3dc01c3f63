namespace Plinthwick;

/// <summary>The level manager of the "Game" scene: it puts the selected level and car into the world.</summary>
public sealed class StuntsManagerMono : Component
{
    [Transient]
    private StuntsLevelMono? _level;

    [Transient]
    private VehicleController? _car;

    public static StuntsManagerMono? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The session runs from the start of driving until the level ends.</summary>
    public bool IsSession => _car.IfAlive() is not null;

    public StuntsLevel? Level => _level.IfAlive()?.Level;

    public CarManager? Car => _car.IfAlive()?.SceneObject.Get<CarManagerMono>()?.settings;

    internal void Spawn()
    {
        string name = GameSettings.selection.levelName;
        if (GameSettings.selection.LoadLevel() is not { } template)
        {
            Fail($"The level {name} could not be loaded.");
            return;
        }

        _level = template.Copy().Get<StuntsLevelMono>();
        if (_level?.Level.Start is null)
        {
            Fail($"The level {name} has no start.");
            return;
        }

        if (GameSettings.selection.LoadCar() is not { } car)
        {
            Fail("The car could not be loaded.");
            return;
        }

        Transform start = _level.Level.Start;
        _car = VehicleApi.SpawnVehicle(car, start.Position, start.Rotation, true, true, true);
        StuntsManager.RaiseInitialized();
        UIStart.Show();
        StuntsManager.RaiseStarted();
    }

    /// <summary>
    /// Nothing to drive: the loading screen says why and leads back to the garage. A test drive that never started has not
    /// used up the free one, so its cooldown is taken back.
    /// </summary>
    private static void Fail(string reason)
    {
        if (GameSettings.selection.mode == Enums.LevelMode.TestDrive) Saves.DeleteTestDriveTime();
        Loading.Fail(reason, Initializer.LoadMenu);
    }

    /// <summary>Stops the car and puts it back a little above the start.</summary>
    internal void ResetCar()
    {
        if (_car.IfAlive() is not { } car || Level?.Start is not { } start) return;
        (car.Body.Velocity, car.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        car.Transform.Pose = new Pose(start.Position + Vector3.Up, start.Rotation);
    }

    protected override void OnCreated() => main ??= this;

    protected override void OnFrame()
    {
        if (_car.IfAlive() is { } car && Level?.bottomPoint is { } bottom && car.Transform.Position.Y < bottom.Position.Y) ResetCar();
    }
}
