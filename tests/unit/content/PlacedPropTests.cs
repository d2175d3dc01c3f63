/*
 * Checks smashable props in two ways. Placement is read straight from the bare career level, while
 * behaviour is tried by handing a static method's name to Fresh.Run. Each of those methods opens a
 * PropTrial, copies a prop from its template to the origin, spawns a car short of it and reads the
 * prop's state after the car has rolled on.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>Props as the levels place them, taken out of the bare templates and met by a car.</summary>
public sealed class PlacedPropTests
{
    [Fact]
    public void The_crate_runs_striped_barrels_stand_beside_its_line_under_a_board_and_no_task_asks_for_them()
    {
        CareerLevel crateRun = Career.Levels[3];
        Track track = crateRun.Track();
        DestructibleObject[] barrels = [.. Barrels(crateRun.Bare)];
        Assert.True(barrels.Length >= 2);
        Assert.Empty(barrels.Intersect(crateRun.Level.tasks.destroy.collection!));
        Assert.All(barrels, barrel =>
        {
            // The offset is measured in the frame of the nearest waypoint, so it holds in bends
            // too. On a road 12 m wide a barrel must stand between 3 and 5.5 m from the line, off
            // the middle but still on the road.
            Waypoint nearest = track.Route.Waypoints.MinBy(waypoint => Vector3.Distance(waypoint.Pose.Position, barrel.Transform.Position));
            float aside = MathF.Abs(nearest.Pose.ToLocal(barrel.Transform.Position).X);
            Assert.True(aside > 3f && aside < nearest.Width / 2f - 0.5f, $"A barrel at {aside:F1} m off the line");
            Assert.Contains(crateRun.Bare.GetAllInChildren<LookAtCamera>(), sign =>
                Vector3.Distance(sign.Transform.Position, barrel.Transform.Position) < 8f && sign.Transform.Position.Y > barrel.Transform.Position.Y + 2f);
        });
    }

    [Fact]
    public void A_striped_barrel_costs_the_car_that_hits_it_health_and_its_board_turns_to_the_camera() =>
        Fresh.Run(typeof(PlacedPropTests), nameof(HitBarrel));

    [Fact]
    public void Free_roams_smashables_come_back_after_15_seconds_and_a_career_levels_stay_broken() =>
        Fresh.Run(typeof(PlacedPropTests), nameof(CrateComesBack));

    [Fact]
    public void Free_roams_drums_stand_a_nudge_and_burst_at_speed_and_its_stacks_take_three_knocks() =>
        Fresh.Run(typeof(PlacedPropTests), nameof(HardHits));

    /// <summary>
    /// Counts free roam's stacks and drums, then drives at copies of the first drum. Three knocks
    /// for a stack are checked as a setting here, not by driving.
    /// </summary>
    internal static void HardHits()
    {
        using var trial = new PropTrial();
        SceneObject park = FreeRoam.Build(isDressed: false);
        List<DestructibleObject> props = park.GetAllInChildren<DestructibleObject>(includeInactive: true);
        Assert.Equal(2, props.Count(prop => prop.SceneObject.Name == "Crate stack" && prop.hitsToDestroy == 3));
        DestructibleObject[] drums = [.. props.Where(prop => prop.damageType == DestructibleObject.DamageType.Damage)];
        Assert.Equal(3, drums.Length);

        // A car rolling into a drum at 10 km/h leaves it standing; at 30 km/h it bursts.
        foreach ((float kmh, bool bursts) in ((float, bool)[])[(10f, false), (30f, true)])
        {
            // Each speed gets a fresh copy, destroyed afterwards, so damage from the slow run
            // cannot help the fast one burst its drum.
            DestructibleObject drum = drums[0].SceneObject.Copy(trial.Level.Transform, Pose.Identity).Get<DestructibleObject>()!;
            trial.Spawn(kmh, z: -6f);
            // At 10 km/h, about 2.8 m/s, six metres take a little over 2 s, so the slow car also
            // has time to arrive.
            trial.Host.RunSeconds(3);
            Assert.True(drum.IsBroken == bursts, $"A drum at {kmh} km/h: {(drum.IsBroken ? "burst" : "standing")}, {drum.health:F0} J left");
            drum.SceneObject.Destroy();
        }

        trial.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Compares the health lost to a plain drum with that lost to a striped barrel under the same
    /// approach, then checks the board, which needs the camera added at the start.
    /// </summary>
    internal static void HitBarrel()
    {
        using var trial = new PropTrial();
        FittedCar.AddCamera();
        SceneObject bare = Career.Levels[3].Bare;
        SceneObject sign = bare.GetAllInChildren<LookAtCamera>()[0].SceneObject.Copy(trial.Level.Transform, new Pose(new Vector3(6f, 3f, 10f)));

        // The knock itself costs some health; a plain drum hit the same way shows how much.
        float[] lost = new float[2];
        DestructibleObject striped = Barrels(bare).First();
        for (int run = 0; run < 2; run++)
        {
            DestructibleObject barrel = run == 0
                ? Props.Barrel(trial.Level, Pose.Identity)
                : striped.SceneObject.Copy(trial.Level.Transform, Pose.Identity).Get<DestructibleObject>()!;
            trial.Spawn(kmh: 30f, z: -8f);
            // Health goes back to full before each hit, so that 100 minus what is left is the loss
            // of this run alone.
            UIHealth.ResetHealth();
            trial.RollTo(2f);
            Assert.True(barrel.IsBroken);
            lost[run] = 100f - UIHealth.HealthValue;
            // The plain drum must go before the second run, whose barrel is put in the same place.
            if (run == 0) barrel.SceneObject.Destroy();
        }

        // Subtracting the plain drum's cost leaves what the barrel itself takes. If healthDamage
        // were 20 and the drum cost 3, the barrel would have to cost at least 22.5.
        Assert.True(lost[1] - lost[0] >= striped.healthDamage - 0.5f, $"The plain drum cost {lost[0]:F1}, the striped barrel {lost[1]:F1}");
        Vector3 toCamera = VehicleSceneManager.ActivePlayerCamera!.Transform.Position - sign.Transform.Position;
        // Height is dropped because the board turns about the vertical only; a dot product over
        // 0.99 allows about 8 degrees of error.
        Assert.True(Vector3.Dot(sign.Transform.Forward, Vector3.Normalize(toCamera with { Y = 0f })) > 0.99f, "The board does not face the camera");
        Assert.Equal(0f, sign.Transform.Forward.Y, 0.01f);
        trial.TakeLog(LogLevel.Warning);
    }

    internal static void CrateComesBack()
    {
        using var trial = new PropTrial();
        SceneObject park = FreeRoam.Build(isDressed: false);
        Assert.All(park.GetAllInChildren<DestructibleObject>(includeInactive: true), prop => Assert.True(prop.autoRestore));
        Assert.DoesNotContain(Career.Levels[3].Bare.GetAllInChildren<DestructibleObject>(), prop => prop.autoRestore);

        // Takes the first smashable found in the park, so the order in which the park is built
        // decides which prop is tried.
        DestructibleObject crate = park.GetAllInChildren<DestructibleObject>()[0].SceneObject.Copy(trial.Level.Transform, Pose.Identity).Get<DestructibleObject>()!;
        trial.Spawn(kmh: 30f, z: -8f);
        trial.RollTo(2f);
        Assert.True(crate.IsBroken);

        // Its pieces are cleared away after 10 s; the crate itself is back at 15.
        trial.Host.RunSeconds(14);
        // Neither may be on: a collider without its mesh would be an unseen obstacle, and a mesh
        // without its collider a ghost.
        Assert.False(crate.col!.Enabled || crate.meshRenderer!.Enabled);
        trial.Host.RunSeconds(1.5);
        Assert.True(crate.col.Enabled && crate.meshRenderer.Enabled && crate.destructed is { IsActive: false });
        trial.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Told apart by the health they cost, not by name, so plain drums with no healthDamage are
    /// left out.
    /// </summary>
    private static IEnumerable<DestructibleObject> Barrels(SceneObject level) =>
        level.GetAllInChildren<DestructibleObject>().Where(prop => prop.healthDamage > 0f);
}
