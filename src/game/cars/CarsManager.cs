namespace Plinthwick;

/// <summary>
/// The garage's roster. Every car of the car table is spawned anew on each visit, one at a time, each measured and put away
/// before the next; then the saved car is shown on the turntable. One car at a time is the current one.
/// </summary>
public sealed partial class CarsManager
{
    public delegate void onCarChanged(int id);

    public Component mono;
    public Action? onInitialized;

    /// <summary>Real seconds since start-up.</summary>
    public double startTime;

    /// <summary>By car id, in the car table's order.</summary>
    public OrderedDictionary<int, CarManager> m_collection = [];

    /// <summary>Entries of the car table tried so far; a car whose template fails is passed over, so it can run ahead of the map.</summary>
    private int m_tried;

    private static CarManager? m_car;
    private static int m_index;

    public Vector3 startPosition = new(0f, 0.4f, 0f);
    public Quaternion startRotation = Quaternion.Identity;

    internal CarsManager(Component host)
    {
        mono = host;
        VehicleController.OnPlayerVehicleCollision += OnPlayerVehicleCollision;
        UIUpgradeElement.OnUpgraded += OnCarUpdgraded;
        DEBUGMENU.Add("Check carID ", () => Log.Info("Car " + m_car?.id + " is " + (m_car is { } car && GameSettings.cars.IsPurchased(car.id))));
    }

    /// <summary>Raised when a car has become the current one.</summary>
    public static event onCarChanged? OnCarChanged;

    public static CarsManager main => CarsManagerSingleton.carsManager;

    public static OrderedDictionary<int, CarManager> collection => main.m_collection;

    public static CarManager? car
    {
        get => m_car;
        set => m_car = value;
    }

    public static int index
    {
        get => m_index;
        set => m_index = value;
    }

    /// <param name="onInitialized">Runs once the whole roster stands, long after this returns.</param>
    public static void Initialize(Action? onInitialized)
    {
        Log.Warning("Start initialization");
        main.StartInitialization(onInitialized);
        Log.Warning("Initialization finished");
    }

    /// <summary>Shows the car and makes it current; it does not hide the one shown before.</summary>
    public static void SetCarByID(int id) => main.SetCar(id);

    public static void SetCarByIndex(int index)
    {
        OrderedDictionary<int, CarManager> cars = collection;
        if (index >= 0 && index < cars.Count) SetCarByID(cars.GetAt(index).Key);
    }

    public static void DisableCar(int id)
    {
        if (collection.TryGetValue(id, out CarManager? shown)) shown.SetActive(false);
    }

    /// <summary>An upgrade was bought: the current car takes it, and the stat bars move to the new values.</summary>
    public void OnCarUpdgraded() => m_car?.upgrades.Update(false);

    public static void OnPlayerVehicleCollision(VehicleController controller, Collision collision)
    {
    }
}
