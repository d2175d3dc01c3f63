/*
 * Spawns the garage's cars as a chain of callbacks. SpawnNext starts one car and returns; the
 * spawn event adds it to the map, and its OnInitialized puts it away and calls SpawnNext again,
 * until the table is used up and Finish shows the saved car. m_tried holds the place in the table
 * between these calls.
 */
namespace Plinthwick;

public sealed partial class CarsManager
{
    private void StartInitialization(Action? onInitialized)
    {
        startTime = Time.Real;
        this.onInitialized = onInitialized;
        m_collection.Clear();
        m_tried = 0;
        Log.Info("Start cars instantiating");
        SpawnNext();
    }

    /// <summary>One car in flight at a time: spawn, player event, first frame, measurement, put away, next.</summary>
    private void SpawnNext()
    {
        GameSettings.Classes.Cars.CarCollection table = GameSettings.cars.collection;
        while (m_tried < table.Count)
        {
            // The index moves on before the load, so a failed entry is not tried again.
            string name = table.Entries.ElementAt(m_tried++).Value.name;
            Log.Info("Start instantiating " + name);

            // A car that cannot be loaded is passed over, so one bad entry cannot keep the garage shut.
            if (GameSettings.LoadCar(name) is not { } template) continue;
            // Subscribed before the spawn, so an event raised inside that call is still heard; the
            // handler removes itself for the next car.
            VehicleController.OnPlayerVehicleSpawned += OnPlayerVehicleSpawned;
            VehicleApi.SpawnVehicle(template, new Vector3(100f, 100f, 100f), startRotation, true, true, true);
            return;
        }

        Finish();
    }

    private void Finish()
    {
        // Shows nothing when the saved id is not in the map, for instance after its template
        // failed to load.
        SetCarByID(GameSettings.selection.carID);
        EventManager.InvokeInNextFrame(() =>
        {
            Initializer.UnloadUnusedMenuAssets();
            Loading.Hide(false);
            Loading.SetBackgroundColor(Color.White);
        });
        Log.Info("All cars instantiated. Initializing time: " + (float)(Time.Real - startTime) + " s.");
        // Runs before the deferred step above, so the loading screen is still up.
        onInitialized?.Invoke();
    }

    private void OnPlayerVehicleSpawned(VehicleController controller)
    {
        VehicleController.OnPlayerVehicleSpawned -= OnPlayerVehicleSpawned;
        // Without settings there is no OnInitialized to wait for, so this branch must continue the
        // chain itself.
        if (controller.Get<CarManagerMono>()?.settings is not { } spawned)
        {
            Log.Warning("Car " + controller.SceneObject.Name + " has no " + nameof(CarManagerMono));
            VehicleApi.DeregisterPlayerVehicle();
            controller.SceneObject.Destroy();
            SpawnNext();
            return;
        }

        spawned.OnInitialized += OnVehicleInitialized;
        spawned.SetCustomizationMode(true);
        controller.Get<VehicleLights>()?.IsLowBeamOn = true;
        (spawned.destruction.settings.overrideInvulnerability, spawned.destruction.settings.invulnerability) = (true, true);
        m_collection[spawned.id] = spawned;
        Log.Info("Finished instantiating " + (GameSettings.cars.collection.TryGetValue(spawned.id, out var entry) ? entry.name : ""));
    }

    private void OnVehicleInitialized(CarManager spawned)
    {
        spawned.OnInitialized -= OnVehicleInitialized;
        spawned.SetActive(false);
        SpawnNext();
    }
}
