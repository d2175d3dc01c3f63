namespace Plinthwick.Platform;

/// <summary>Brings cars into the world and hands them to the player.</summary>
public static class VehicleApi
{
    /// <summary>A player's car is announced by <see cref="VehicleController.OnPlayerVehicleSpawned"/> later, never inside this call.</summary>
    public static VehicleController SpawnVehicle(
        VehicleController template, Vector3 position, Quaternion rotation, bool registerAsPlayerVehicle, bool isControllable, bool isEngineRunning)
    {
        SceneObject copy = template.SceneObject.Copy(pose: new Pose(position, rotation));
        copy.IsActive = true;
        VehicleController vehicle = copy.Get<VehicleController>()!;
        (vehicle.CanControl, vehicle.IsEngineRunning) = (isControllable, isEngineRunning);
        if (registerAsPlayerVehicle) Engine.Current.Vehicles.Register(vehicle);
        return vehicle;
    }

    /// <summary>The car takes over the assistants and the gearbox mode of the player's last one.</summary>
    public static void RegisterPlayerVehicle(VehicleController vehicle, bool isControllable, bool isEngineRunning)
    {
        Engine.Current.Vehicles.Register(vehicle);
        (vehicle.CanControl, vehicle.IsEngineRunning) = (isControllable, isEngineRunning);
    }

    public static void DeregisterPlayerVehicle() => Engine.Current.Vehicles.Deregister();

    public static void SetMobileController(VehicleSettings.MobileController scheme) => VehicleSettings.Current.MobileScheme = scheme;
}
