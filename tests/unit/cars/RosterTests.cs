namespace Plinthwick.Tests;

/// <summary>The garage's roster on the baked cars: how it spawns them, passes over a broken one, and shows one of them.</summary>
public sealed class RosterTests
{
    [Fact]
    public void Spawns_the_table_in_order_one_at_a_time_and_takes_the_keys_from_the_shown_car() =>
        Fresh.Run(typeof(RosterTests), nameof(Spawning));

    [Fact]
    public void Showing_a_car_frames_it_stands_it_and_remembers_it() => Fresh.Run(typeof(RosterTests), nameof(Showing));

    internal static void Spawning()
    {
        using var game = new GameSession();
        var lines = new List<string>();
        Log.Received += entry => lines.Add(entry.Message);
        Assert.True(GarageVisit.Boot(game));

        string[] names = [.. GameSettings.cars.collection.Values.Select(car => car.name)];
        Assert.Equal(names, lines.Where(line => line.StartsWith("Start instantiating ", StringComparison.Ordinal)).Select(line => line[20..]));
        Assert.Equal(GameSettings.cars.collection.Keys, CarsManager.collection.Keys);

        // The second warning comes as soon as the first car is on its way, long before the roster stands.
        int Line(string start) => lines.FindIndex(line => line.StartsWith(start, StringComparison.Ordinal));
        Assert.True(Line("Start initialization") < Line("Start instantiating " + names[0]));
        Assert.True(Line("Start instantiating " + names[0]) < Line("Initialization finished"));
        Assert.True(Line("Initialization finished") < Line("Finished instantiating " + names[0]));
        Assert.True(Line("Finished instantiating " + names[^1]) < Line("All cars instantiated. Initializing time: "));

        CarManager shown = CarsManager.car!;
        Assert.Equal((GameSettings.selection.carID, 0), (shown.id, CarsManager.index));
        Assert.All(CarsManager.collection.Values, car =>
        {
            Assert.Equal(car == shown, car.mono!.SceneObject.IsActive);
            Assert.True(car.destruction.settings is { overrideInvulnerability: true, invulnerability: true });
        });

        // Handed to the garage, the car is nobody's to drive: arrows leave it standing on the turntable.
        game.Host.RunSeconds(1);
        Vector3 before = shown.mono!.Transform.Position;
        Assert.InRange(before.Y + shown.heightRange.X, 0.3f, 0.42f);
        game.Host.Inject(InputEvent.KeyDown(Key.Up));
        game.Host.RunSeconds(2);
        game.Host.Inject(InputEvent.KeyUp(Key.Up));
        Assert.Null(VehicleSceneManager.ActivePlayerVehicle);
        Assert.InRange(Vector3.Distance(before, shown.mono.Transform.Position), 0f, 0.02f);

        // A car whose template is missing is passed over with its warning, and the garage still opens with the rest.
        game.TakeLog(LogLevel.Warning);
        Assert.True(GarageVisit.Enter(game, (0, names[0]), (7, "NoSuchCar"), (1, names[1])));
        Assert.Equal([0, 1], CarsManager.collection.Keys);
        Assert.Contains("Car with name NoSuchCar does not exist in cars AssetBundle", game.TakeLog(LogLevel.Warning));
    }

    internal static void Showing()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        var changes = new List<int>();
        CarsManager.OnCarChanged += changes.Add;
        OrbitCamera orbit = OrbitCamera.Main!;
        CarManager car = CarsManager.collection[1];
        MeshRenderer stand = AdditionalStand.main!.Get<MeshRenderer>()!;

        // (length, height): the camera's limits, the lift of its pivot and the extra stand follow the car's size.
        foreach ((float length, float height, float lift, bool hasStand) in (ReadOnlySpan<(float, float, float, bool)>)
            [(4f, 1.2f, 0f, false), (10f, 1.5f, 0f, false), (10.5f, 2.1f, 0.3f, true)])
        {
            car.lengthRange = new Vector2(-length / 2f, length / 2f);
            car.heightRange = new Vector2(-0.3f, height - 0.3f);
            CarsManager.SetCarByID(1);
            Assert.Equal((1f + length / 2f, 2.5f + length / 2f), (orbit.MinDistance, orbit.MaxDistance));
            Assert.Equal(lift, orbit.Pivot!.LocalPosition.Y, 3);
            Assert.Equal(hasStand, stand.Enabled);
        }

        // Shown at the end of the frame, its lowest wheel point on the turntable; saved as the choice; announced each time.
        game.Host.RunFrames(1);
        Assert.True(car.mono!.SceneObject.IsActive);
        Assert.Equal((car, 1, 1), (CarsManager.car, CarsManager.index, Saves.LoadCarSelected()));
        Assert.Equal([1, 1, 1], changes);

        CarsManager.SetCarByID(99);
        CarsManager.SetCarByIndex(CarsManager.collection.Count);
        Assert.Equal((car, 3), (CarsManager.car, changes.Count));
        game.TakeLog(LogLevel.Warning);
    }
}
