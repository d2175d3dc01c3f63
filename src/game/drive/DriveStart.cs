namespace Plinthwick;

/// <summary>Puts the player's car on the road where this object stands, and back here when it has fallen into the sea.</summary>
public sealed class DriveStart : Component
{
    /// <summary>An inactive template.</summary>
    public VehicleController Car = null!;

    /// <summary>Below this height a car is lost.</summary>
    public float Floor;

    [Transient]
    public VehicleController? Driven { get => field.IfAlive(); private set; }

    protected override void OnFirstRun() => Spawn();

    protected override void OnFrame()
    {
        if (Driven is null || Driven.Transform.Position.Y < Floor) Spawn();
    }

    private void Spawn()
    {
        Driven?.SceneObject.Destroy();
        Driven = VehicleApi.SpawnVehicle(Car, Transform.Position, Transform.Rotation, true, true, true);
    }
}
