/*
 * Drives the career roads in simulation to show that they can be driven. The levels and tracks
 * come from CareerLevelTests.Levels; each test lays the track and a copy of the level in a new
 * Rig, spawns the car just above the road and lets an Autopilot steer. The first test cuts each
 * level into stretches and gathers all failures before asserting, while the second drives the
 * first level in one go at full throttle.
 */
using Plinthwick.Content;
using Plinthwick.Playtest;
using Xunit.Abstractions;

namespace Plinthwick.Tests;

/// <summary>Every stretch of every level, from a standing start at its checkpoint to the next, by the autopilot with the hatchback.</summary>
public sealed class CareerDriveTests(ITestOutputHelper output)
{
    [Theory]
    [MemberData(nameof(CareerLevelTests.LevelNames), MemberType = typeof(CareerLevelTests))]
    public void Each_stretch_is_driven_from_a_standing_start(string name)
    {
        CareerLevelTests.Built built = CareerLevelTests.Levels.Single(level => level.Name == name);
        Track track = built.Track();
        IReadOnlyList<Waypoint> line = track.Route.Waypoints;
        // Each spot becomes the index of its nearest waypoint, and the last waypoint closes the
        // list.
        int[] marks = [.. track.Spots.Where(spot => spot.Kind is "Start" or "Checkpoint" or "Finish")
            .Select(spot => Enumerable.Range(0, line.Count).MinBy(i => Vector3.Distance(line[i].Pose.Position, spot.Pose.Position))), line.Count - 1];
        float lowest = line.Min(waypoint => waypoint.Pose.Position.Y);
        List<string> failures = [];
        // Neighbouring marks form the stretches. Marks 0, 40, 90, 90 give 0 to 40 and 40 to 90;
        // the empty 90 to 90 is dropped, as happens when the finish is at the line's end.
        foreach ((int from, int to) in marks.Zip(marks.Skip(1)).Where(stretch => stretch.First < stretch.Second))
        {
            // A new rig for each stretch, so speed, damage and knocks don't carry over.
            using var rig = new Rig(BreakableCar.Template);
            track.AddTo(SceneObject.Create("Ground"));

            // The crates break at the first knock, and the barrels stand off the line; what is checked here is the road.
            SceneObject level = built.Template().Copy();
            foreach (DestructibleObject crate in level.GetAllInChildren<DestructibleObject>()) crate.SceneObject.IsActive = false;

            Pose start = line[from].Pose;
            // Lifted along the road's own up, so that the car clears the surface on a banked
            // stretch too.
            rig.Spawn(start with { Position = start.Position + start.Up * 0.6f });
            // The route runs up to 30 waypoints past the next mark, cut off at the line's end.
            // From 100 to 160 on a line of 170, Take gets the smaller of 90 and 70.
            var pilot = new Autopilot(new Route([.. line.Skip(from).Take(Math.Min(to - from + 30, line.Count - from))]), rig.Car);
            // Starts at infinity so that the first height read replaces it.
            float fell = float.PositiveInfinity;
            float seconds = rig.Follow(pilot, 120f, () => fell = MathF.Min(fell, rig.Position.Y));
            string row = $"{name} {line[from].Distance:F0} to {line[to].Distance:F0} m: {seconds:F1} s, {rig.Hits} knocks, "
                + $"reached {pilot.Nearest.Distance:F0} m";
            output.WriteLine(row);
            // Three metres below the lowest point of the whole line counts as having left the
            // road, even if the pilot then arrived.
            if (!pilot.HasArrived || fell < lowest - 3f) failures.Add(row);
        }

        Assert.Empty(failures);
    }

    /// <summary>The first level can hardly be lost: flat out all the way, steering only, it still reaches the finish on the road.</summary>
    [Fact]
    public void The_first_level_forgives_a_foot_held_flat_down()
    {
        CareerLevelTests.Built built = CareerLevelTests.Levels[0];
        Track track = built.Track();
        using var rig = new Rig(BreakableCar.Template);
        track.AddTo(SceneObject.Create("Ground"));
        // Unlike in the stretches above, the crates stay in place, and the limit on knocks at the
        // end leaves room for a few.
        built.Template().Copy();
        Pose start = built.Template().Get<StuntsLevelMono>()!.levelSettings.Start!.Pose;
        rig.Spawn(start with { Position = start.Position + Vector3.Up * 0.6f });

        var pilot = new Autopilot(track.Route, rig.Car);
        float lowest = track.Route.Waypoints.Min(waypoint => waypoint.Pose.Position.Y);
        float seconds = 0f;
        // Stepped by hand rather than through Follow, because the pilot's pedals must be
        // overridden on each pass.
        for (; seconds < 60f && !pilot.HasArrived; seconds += (float)rig.Host.FrameTime)
        {
            // Keeps the pilot's steering but replaces its pedals, so it can't slow down for a
            // bend.
            rig.Driver.UseGamepad(pilot.Decide() with { Gas = 1f, Brake = 0f });
            rig.Host.RunFrames();
            // Checked on each pass, so the message tells where the car left the road.
            Assert.True(rig.Position.Y > lowest - 3f, $"Off the road at {pilot.Nearest.Distance:F0} m");
        }

        Assert.True(pilot.HasArrived, $"Stuck at {pilot.Nearest.Distance:F0} m");
        Assert.InRange(rig.Hits, 0, 4);
    }
}
