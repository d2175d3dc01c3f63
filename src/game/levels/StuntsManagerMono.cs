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

    internal void Spawn()
    {
        if (GameSettings.selection.LoadLevel() is not { } template) return;
        _level = template.Copy().Get<StuntsLevelMono>();
        if (_level is null || GameSettings.selection.LoadCar() is not { } car) return;
        Transform start = _level.StartPoint;
        _car = VehicleApi.SpawnVehicle(car, start.Position, start.Rotation, true, true, true);
        StuntsManager.RaiseInitialized();
        UIStart.Show();
        StuntsManager.RaiseStarted();
    }

    /// <summary>Stops the car and puts it back a little above the start.</summary>
    internal void ResetCar()
    {
        if (_car.IfAlive() is not { } car || _level.IfAlive() is not { } level) return;
        (car.Body.Velocity, car.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        car.Transform.Pose = new Pose(level.StartPoint.Position + Vector3.Up, level.StartPoint.Rotation);
    }

    protected override void OnCreated() => main ??= this;

    protected override void OnFrame()
    {
        if (_car.IfAlive() is { } car && _level.IfAlive() is { } level && car.Transform.Position.Y < level.BottomPoint) ResetCar();
    }
}
