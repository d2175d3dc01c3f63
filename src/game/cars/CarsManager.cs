namespace Plinthwick;

/// <summary>
/// The garage's roster: every car of the car table stands ready, one spawned per frame in table order, and the selected one
/// is shown on its stand. When all exist the garage set-up runs, and at the end of that frame the loading screen goes.
/// </summary>
public sealed class CarsManager : Component
{
    /// <summary>Where the shown car stands.</summary>
    public Transform Stand = null!;

    [Transient]
    private readonly Dictionary<int, VehicleController> _cars = [];

    public delegate void onCarChanged(int id);

    /// <summary>Raised when a car has become the one on the stand.</summary>
    public static event onCarChanged? OnCarChanged;

    /// <summary>The model of the car on the stand.</summary>
    public static CarManager? car { get; set; }

    public static CarsManager? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The car on the stand.</summary>
    public static VehicleController? Current => main is { } roster ? roster._cars.GetValueOrDefault(GameSettings.selection.carID) : null;

    /// <summary>Without a roster in the scene, the set-up runs at once.</summary>
    public static void Initialize(Action onInitialized)
    {
        if (main is { } roster) roster.StartRoutine(roster.SpawnAll(onInitialized));
        else Finish(onInitialized);
    }

    protected override void OnCreated() => main ??= this;

    private static void Finish(Action onInitialized)
    {
        onInitialized();
        EventManager.InvokeInNextFrame(() =>
        {
            Initializer.UnloadUnusedMenuAssets();
            Loading.Hide(false);
            Loading.SetBackgroundColor(Color.White);
        });
    }

    private IEnumerator<Wait> SpawnAll(Action onInitialized)
    {
        foreach (GameSettings.Classes.Cars.CarCollection.Entry entry in GameSettings.cars.collection.Entries)
        {
            if (GameSettings.LoadCar(entry.Value.name) is not { } template) continue;
            VehicleController car = VehicleApi.SpawnVehicle(template, Stand.Position, Stand.Rotation, false, false, false);
            car.Body.IsKinematic = true;
            _cars[entry.Key] = car;

            // Each car first settles in its own frame before the next one comes.
            yield return Wait.Frame;
        }

        int shown = GameSettings.selection.carID;
        foreach ((int id, VehicleController spawned) in _cars) spawned.SceneObject.IsActive = id == shown;
        car = Current?.SceneObject.Get<CarManagerMono>()?.settings;
        OnCarChanged?.Invoke(shown);
        Finish(onInitialized);
    }
}
