/*
 * Checks the events and settings that follow the player's car from spawn to collision. The first
 * test logs names and frame numbers into Heard from three places, the Spawner, the two witness
 * components and the event handler, and compares the complete order. The other two replace the
 * player's car and drive it into a second car. Both player events are static, so handlers are
 * removed in a finally block and can't outlive a failed test.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>How the player's car is announced, and what a new one takes over from the one it replaces.</summary>
public sealed class PlayerEventTests : DrivingTest
{
    /// <summary>
    /// Static because the witnesses are created by the scene and have no reference to the test. It
    /// is emptied before use, as entries would otherwise carry over.
    /// </summary>
    private static readonly List<(string What, int Frame)> Heard = [];

    [Fact]
    public void A_spawned_player_car_is_announced_after_its_own_and_its_levels_first_runs_within_the_frame_that_spawned_it()
    {
        using var rig = Rig.OnPlain(Hatchback);
        // The rig's own car is a player's car too, so its announcement has to pass before the
        // handler is subscribed.
        rig.Host.RunFrames();
        Heard.Clear();
        SceneObject template = Content.Hatchback.Build();
        // The spawned car is a copy of this template and brings the witness along, which also lets
        // the Spawner recognise it.
        template.Add<FirstRunWitness>();
        VehicleController.OnPlayerVehicleSpawned += Announced;
        try
        {
            SceneObject.Create("Spawner").Add(new Spawner { Template = template.Get<VehicleController>()! });
            rig.Host.RunFrames(3);
        }
        finally
        {
            VehicleController.OnPlayerVehicleSpawned -= Announced;
        }

        int frame = Heard[0].Frame;
        // "spawned" is logged once SpawnVehicle has returned, so the first runs come after the
        // call and the announcement comes last. The level was created before the car and therefore
        // runs first.
        Assert.Equal([("spawned", frame), ("level's first run", frame), ("first run", frame), ("announced", frame)], Heard);

        static void Announced(VehicleController car) => Heard.Add(("announced", Time.Frame));
    }

    [Fact]
    public void A_new_player_car_takes_over_the_assistants_and_gearbox_mode_of_the_last()
    {
        using var rig = Rig.OnPlain(Hatchback);
        (rig.Car.HasAbs, rig.Car.HasEsp, rig.Car.HasTcs, rig.Car.HasSteeringHelper, rig.Car.IsSemiAutomatic) = (false, false, true, false, true);
        // Spawning makes rig.Car the new car. The settings are a mix of on and off, so a car that
        // had them all alike would not pass.
        rig.Spawn(new Pose(Vector3.Right * 10f));
        Assert.Equal((false, false, true, false, true), (rig.Car.HasAbs, rig.Car.HasEsp, rig.Car.HasTcs, rig.Car.HasSteeringHelper, rig.Car.IsSemiAutomatic));
    }

    [Fact]
    public void Only_the_players_car_raises_the_player_collision_event()
    {
        using var rig = Rig.OnPlain(Hatchback);
        // Stands 30 m straight ahead, in the path of the player's car, and is not a player's car
        // itself.
        VehicleController other = VehicleApi.SpawnVehicle(rig.Car, new Vector3(0f, 0f, 30f), Quaternion.Identity, false, false, false);
        List<(VehicleController Car, SceneObject Other)> hits = [];
        int felt = 0;
        other.Collided.Add(_ => felt++);
        VehicleController.OnPlayerVehicleCollision += Hit;
        try
        {
            rig.Drive(new Hands(Gas: 1f), 4f);
        }
        finally
        {
            VehicleController.OnPlayerVehicleCollision -= Hit;
        }

        Assert.All(hits, hit => Assert.Same(rig.Car, hit.Car));
        // The check on all hits would pass on an empty list, so this one proves that the crash was
        // reported.
        Assert.Contains(other.SceneObject, hits.Select(hit => hit.Other));
        // The other car felt the crash as well, which shows that it stayed out of the player event
        // although it had something to report.
        Assert.True(felt > 0);

        void Hit(VehicleController car, Collision collision) => hits.Add((car, collision.SceneObject));
    }

    private sealed class Spawner : Component
    {
        [Transient]
        public VehicleController Template { get; init; } = null!;

        protected override void OnFrame()
        {
            // OnFrame runs again in the following frames. Once the car with the witness is the
            // player's, this stops a second spawn.
            if (VehicleSceneManager.ActivePlayerVehicle?.Get<FirstRunWitness>() is not null) return;

            // As a level is copied and spawns its car.
            SceneObject.Create("Level").Add<LevelWitness>();
            VehicleApi.SpawnVehicle(Template, Vector3.Right * 10f, Quaternion.Identity, true, true, true);
            Heard.Add(("spawned", Time.Frame));
        }
    }

    private sealed class FirstRunWitness : Component
    {
        protected override void OnFirstRun() => Heard.Add(("first run", Time.Frame));
    }

    private sealed class LevelWitness : Component
    {
        protected override void OnFirstRun() => Heard.Add(("level's first run", Time.Frame));
    }
}
