/*
 * Takes one small car through its early life: measuring and placing, its pool of engine sounds,
 * the swap between two bodies, and the garage's hold on it. Each fact only names a scenario
 * method, which does the work in the folder it is handed and opens its own CarSession there.
 * Scenarios advance frames by hand, because the car is set up in its first frame, and then read
 * the model through CarManagerMono's settings. They take the log as they go, either to check exact
 * lines or to drop warnings that are expected.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>A car's model from its first frame: its size, where it stands, its engine, which body it shows, and the garage's hold.</summary>
public sealed class CarLifeTests
{
    [Fact]
    public void A_car_measures_itself_once_at_the_end_of_its_first_frame_and_stands_on_its_lowest_wheel_point() =>
        DataSession.RunOnce(typeof(CarLifeTests), nameof(MeasureAndPlace));

    [Fact]
    public void Engine_sounds_are_made_once_per_template_and_reused() => DataSession.RunOnce(typeof(CarLifeTests), nameof(PoolSounds));

    [Fact]
    public void The_single_mesh_body_shows_when_the_settings_ask_for_it() => DataSession.RunOnce(typeof(CarLifeTests), nameof(SwapBodies));

    [Fact]
    public void The_garage_takes_a_player_car_out_of_the_players_hands_and_gives_it_back() =>
        DataSession.RunOnce(typeof(CarLifeTests), nameof(HoldInTheGarage));

    internal static void MeasureAndPlace(string folder)
    {
        using var game = new CarSession(folder);
        VehicleController spawned = VehicleApi.SpawnVehicle(game.Template, new Vector3(3f, 5f, -2f), Quaternion.Identity, false, false, false);
        // Held still, the car keeps its spawn height through the frames below instead of falling,
        // as there is no ground under it.
        spawned.Body.IsKinematic = true;
        CarManager car = spawned.SceneObject.Get<CarManagerMono>()!.settings;
        int measured = 0;
        // Subscribed before the first frame, as the event fires at its end. The right car adds 1
        // and any other 100, so a total of 1 means one call with this car; 2 would mean it was
        // measured again.
        car.OnInitialized += measuredCar => measured += measuredCar == car ? 1 : 100;
        game.Host.RunFrames(3);
        Assert.Equal(1, measured);

        // Length, width and top come from the body's colliders, the bottom from the tyres.
        Chassis chassis = Hatchback.Chassis;
        // The tuples are compared by hand because the two sizes have different tolerances: 0.01
        // for length and 0.05 for width.
        Assert.Equal((chassis.Nose - chassis.Tail, chassis.Width), (car.length, car.width), (a, b) => Near(a.Item1, b.Item1, 0.01f) && Near(a.Item2, b.Item2, 0.05f));
        Assert.Equal(chassis.Roof, car.heightRange.Y, 0.01f);
        Assert.All(car.colliders, collider => Assert.True(collider.Transform.IsUnder(spawned.Transform.Find("Colliders")!)));
        // The lower end of the range is relative to the car's origin, not to the world, so the
        // spawn height of 5 drops out.
        Assert.Equal(Lowest(spawned) - spawned.Transform.Position.Y, car.heightRange.X, 1e-4f);
        // Four lines after three frames, one for each wheel: measuring again in a later frame
        // would log more.
        Assert.Equal(4, game.TakeLog(LogLevel.Info).Count(line => line.StartsWith("Lowest wheel point", StringComparison.Ordinal)));

        // Gives the car a speed, so that the zero velocity checked below has to come from
        // SetPosition.
        spawned.Body.Velocity = new Vector3(1f, 2f, 3f);
        var spot = new Vector3(10f, 0.4f, 20f);
        car.SetPosition(spot, Quaternion.Euler(0f, 90f, 0f));
        // The spot is where the tyres touch, so the origin is lifted by the depth of the wheels
        // below it. With a range starting at -0.3, a spot at 0.4 would put the origin at 0.7.
        Assert.Equal(spot.Y - car.heightRange.X, spawned.Transform.Position.Y, 1e-4f);
        Assert.Equal(spot.Y, Lowest(spawned), 1e-3f);
        Assert.Equal((spot.X, spot.Z, Vector3.Zero), (spawned.Transform.Position.X, spawned.Transform.Position.Z, spawned.Body.Velocity));
        Assert.Equal(90f, spawned.Transform.Rotation.EulerAngles.Y, 0.01f);
        game.TakeLog(LogLevel.Warning);

        // Reads the drawn wheel meshes in world space, which gives a check that does not lean on
        // the car's own measurement.
        static float Lowest(VehicleController car) =>
            ((VehicleWheel[])[car.FrontLeft, car.FrontRight, car.RearLeft, car.RearRight]).Min(wheel => wheel.Model.SceneObject.Get<MeshRenderer>()!.Bounds.Min.Y);
    }

    internal static void PoolSounds(string folder)
    {
        using var game = new CarSession(folder);
        CarManager car = game.Spawn();
        CarManager.Sound sound = car.sound;
        EngineSound first = sound.sound!;
        EngineSound template = sound.prefab!;
        Assert.Equal((true, 1, true), (first.SceneObject.Name.Contains(template.SceneObject.Name, StringComparison.Ordinal), sound.sounds.Count, first.SceneObject.IsActive));
        Assert.Same(car.mono!.SceneObject.Transform, first.Transform.Parent);

        EngineSound other = new SceneObject("Other engine").Add(new EngineSound());
        // Set before the switch, so the new sound must take over the model's multiplier when it is
        // made.
        sound.m_pitchMultiplier = 1.4f;
        sound.Set(other);
        Assert.Equal((2, false, true, 1.4f), (sound.sounds.Count, first.SceneObject.IsActive, sound.sound!.SceneObject.IsActive, sound.sound.PitchMultiplier));
        EngineSound second = sound.sound;

        // Going back to a template already used must find its first copy: the count stays at 2 and
        // the same object is switched on again.
        sound.Set(template);
        Assert.Equal((2, true, false), (sound.sounds.Count, first.SceneObject.IsActive, second.SceneObject.IsActive));
        Assert.Same(first, sound.sound);
        sound.SetActive(false);
        Assert.False(first.SceneObject.IsActive);
        // A null template adds nothing to the pool and does not wake the sound that was just
        // switched off.
        sound.Set(null);
        Assert.Equal((2, false), (sound.sounds.Count, first.SceneObject.IsActive));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void SwapBodies(string folder)
    {
        using var game = new CarSession(folder);
        CarManager car = game.Spawn();
        CarManager.Optimization bodies = car.optimization;
        Assert.Equal((true, false), (bodies.meshDefault!.IsActive, bodies.meshMono!.IsActive));

        GameSettings.cars.SetMonoMesh(true);
        // Drops what changing the setting logged, so the exact match below sees only the quality
        // change.
        game.TakeLog(LogLevel.Warning);
        car.OnQualityChanged(Core.Enums.Graphics.Low);
        Assert.Equal((false, true), (bodies.meshDefault.IsActive, bodies.meshMono.IsActive));
        Assert.Equal(["Quality change reached the car 0"], game.TakeLog(LogLevel.Warning));
    }

    internal static void HoldInTheGarage(string folder)
    {
        using var game = new CarSession(folder);
        VehicleCamera camera = FittedCar.AddCamera();
        VehicleController spawned = VehicleApi.SpawnVehicle(game.Template, Vector3.Up * 5f, Quaternion.Identity, true, true, true);
        VehicleController? announced = null;
        // Subscribing after the spawn call still catches the event, since the player's car is
        // announced during its first frame.
        VehicleController.OnPlayerVehicleSpawned += vehicle => announced = vehicle;
        game.Host.RunFrames(1);
        Assert.Same(spawned, announced);

        CarManager car = spawned.SceneObject.Get<CarManagerMono>()!.settings;
        car.SetCustomizationMode(true);
        Assert.Equal((null, false, false), (VehicleSceneManager.ActivePlayerVehicle, spawned.CanControl, camera.Enabled));
        car.SetCustomizationMode(false);
        Assert.Equal((spawned, true, true, true), (VehicleSceneManager.ActivePlayerVehicle, spawned.CanControl, spawned.IsEngineRunning, camera.Enabled));

        // Without a player camera the garage has nothing to hold the car from.
        camera.SceneObject.Destroy();
        game.Host.RunFrames(1);
        car.SetCustomizationMode(true);
        Assert.Same(spawned, VehicleSceneManager.ActivePlayerVehicle);
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// The tolerance itself still passes, and a NaN on either side fails.
    /// </summary>
    private static bool Near(float a, float b, float tolerance) => MathF.Abs(a - b) <= tolerance;
}
