namespace Plinthwick;

public sealed partial class StuntsManager
{
    /// <summary>The car asked for and not yet announced.</summary>
    private VehicleController? _spawning;

    /// <summary>Copies the selected level into the world; its root announces itself inside the copy, and the car follows.</summary>
    public void InstantiateLevel()
    {
        Weather.Initialize();
        string name = GameSettings.selection.levelName;
        if (GameSettings.selection.LoadLevel() is not { } template)
        {
            Fail($"The level {name} could not be loaded.");
            return;
        }

        StuntsLevel.OnLevelSpawned += OnLevelSpawned;
        template.Copy(pose: template.Transform.Pose);
        StuntsLevel.OnLevelSpawned -= OnLevelSpawned;
        if (level.IfAlive() is null) Fail($"The level {name} is not a level.");
    }

    public void OnLevelSpawned(StuntsLevelMono value)
    {
        StuntsLevel.OnLevelSpawned -= OnLevelSpawned;
        newSession = true;
        level = value;
        if (value.Level.Start is not { } start)
        {
            Fail($"The level {value.Name} has no start.");
            return;
        }

        InstantiateCar(start);
        Log.Info("Level " + value.Name + " spawned");
    }

    /// <summary>The car arrives later, announced by the vehicles' player-spawned event.</summary>
    public void InstantiateCar(Transform? targetPosition)
    {
        carAsset ??= GameSettings.selection.LoadCar();
        if (carAsset is null)
        {
            Fail("The car could not be loaded.");
            return;
        }

        if ((targetPosition.IfAlive() ?? Level?.Start) is not { } target) return;
        VehicleController.OnPlayerVehicleSpawned -= OnPlayerVehicleSpawned;
        VehicleController.OnPlayerVehicleSpawned += OnPlayerVehicleSpawned;
        VehicleController.OnPlayerVehicleCollision -= OnPlayerVehicleCollision;
        VehicleController.OnPlayerVehicleCollision += OnPlayerVehicleCollision;
        _spawning = VehicleApi.SpawnVehicle(carAsset, target.Position + Vector3.Up, target.Rotation, true, true, false);
    }

    /// <summary>Only the car asked for last counts; one taken away before it was announced is not waited for.</summary>
    public void OnPlayerVehicleSpawned(VehicleController value)
    {
        if (value != _spawning.IfAlive()) return;
        VehicleController.OnPlayerVehicleSpawned -= OnPlayerVehicleSpawned;
        _spawning = null;
        m_carManager = value.SceneObject.Get<CarManagerMono>()?.settings;
        value.IsHeldInNeutral = true;
        m_carManager?.upgrades.Update(false);
        m_carManager?.styling.Update();
        _isRespawning = false;
        OnPlayerSpawned(newSession);
        Log.Info("Car " + value.Name + " spawned");
    }

    public void OnPlayerVehicleCollision(VehicleController car, Collision collision) =>
        Log.Warning("Car " + car.Name + " has a collision with object " + collision.Collider.Name);

    /// <summary>
    /// Nothing to drive: the loading screen says why and leads back to the garage. A test drive that never started has not
    /// used up the free one, so its cooldown is taken back.
    /// </summary>
    private static void Fail(string reason)
    {
        if (GameSettings.selection.mode == Enums.LevelMode.TestDrive) Saves.DeleteTestDriveTime();
        Loading.Fail(reason, Initializer.LoadMenu);
    }
}
