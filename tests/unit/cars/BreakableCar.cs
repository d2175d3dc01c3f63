using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>
/// The hatchback as the garage builds it, with a car model on its root whose stock is what the car was built with, in a rig
/// of its own. Errors left in the log fail the test.
/// </summary>
internal sealed class BreakableCar : IDisposable
{
    public static readonly string[] PartNames = ["Bonnet", "Door left", "Door right", "Bumper front", "Bumper rear", "Spoiler"];

    private readonly LogCapture _log = new();

    private static readonly Dictionary<string, SceneObject> Built = [];

    /// <param name="road">Without one, the car stands on level ground.</param>
    /// <param name="name">One of the garage's cars; without one, the hatchback.</param>
    public BreakableCar(Track? road = null, string? name = null)
    {
        SceneObject template = name is null ? Template : Of(name);
        if (road is null)
        {
            Rig = Rig.OnPlain(template);
        }
        else
        {
            Rig = new Rig(template);
            road.AddTo(SceneObject.Create("Ground"));
            Rig.Spawn(road.Route.Waypoints[3].Pose);
        }

        // The parts set themselves up on the first frame and take their places at its end.
        Rig.Host.RunFrames(2);
    }

    public static SceneObject Template { get; } = Build(Hatchback.Build());

    public static TheoryData<string> Names => [.. Garage.Cars.Select(car => car.Name)];

    public Rig Rig { get; }

    public VehicleController Car => Rig.Car;

    public CarManager Model => Car.Get<CarManagerMono>()!.settings;

    public List<CarDetailMono.CarDetail> Parts => Model.destruction.m_collection;

    public static bool IsIntact(CarDetailMono.CarDetail part) =>
        part is { health: 1f, hingeJoint: null or { IsAlive: false }, rigidbody: null or { IsAlive: false }, collider.IsTrigger: true }
        && part.gameObject!.Transform.Parent == part.parentDefault;

    public static bool IsHinged(CarDetailMono.CarDetail part) =>
        part is { hingeJoint.IsRunning: true, rigidbody.IsRunning: true, collider.IsTrigger: false }
        && part.gameObject!.Transform.Parent == part.parentDefault;

    public static bool IsOff(CarDetailMono.CarDetail part) =>
        part is { health: 0f, hingeJoint: null or { IsAlive: false }, rigidbody.IsRunning: true, collider.IsTrigger: false }
        && part.gameObject!.Transform.Parent is null;

    /// <summary>Found by name among the registered parts, which stay listed wherever they have fallen.</summary>
    public CarDetailMono.CarDetail Part(string name) => Parts.Single(part => part.gameObject!.Name == name);

    public string[] Logged(LogLevel level) => _log.Peek(level);

    public void Dispose()
    {
        Rig.Dispose();
        _log.Dispose();
    }

    private static SceneObject Of(string name)
    {
        lock (Built)
        {
            if (!Built.TryGetValue(name, out SceneObject? car)) Built[name] = car = Build(Garage.Cars.Single(car => car.Name == name).CopyAsTemplate());
            return car;
        }
    }

    /// <summary>A car that carries a model of its own keeps it.</summary>
    private static SceneObject Build(SceneObject car)
    {
        if (car.Get<CarManagerMono>() is not null) return car;
        VehicleController drive = car.Get<VehicleController>()!;
        RigidBody body = car.Get<RigidBody>()!;
        var stock = new CarManager.Upgrades.Stock
        {
            m_wheelType = drive.DrivenWheels,
            m_totalGears = drive.TotalGears,
            m_gearShiftingThreshold = drive.GearShiftingThreshold,
            m_clutchInertia = drive.ClutchInertia,
            m_engineTorque = drive.EngineTorque,
            m_brakeTorque = drive.BrakeTorque,
            m_topSpeed = drive.MaxSpeed,
            m_maxRPM = drive.MaxEngineRpm,
            m_engineInertia = drive.EngineInertia,
            m_steerHelper = drive.SteerHelperLinearStrength,
            m_weight = body.Mass,

            // The model's drag is (1 - 10 x offroad / 13) x 0.05.
            m_offroad = (1f - body.Drag / 0.05f) * 1.3f,
            m_durability = 0.5f,
        };
        car.Add(new CarManagerMono { m_settings = new CarManager { m_upgrades = new() { m_stock = stock } } });
        return car;
    }
}
