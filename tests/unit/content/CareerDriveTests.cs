using Plinthwick.Content;
using Plinthwick.Playtest;
using Xunit.Abstractions;

namespace Plinthwick.Tests;

/// <summary>Every stretch of every career track, from a standing start at its checkpoint to the next, by the autopilot.</summary>
public sealed class CareerDriveTests(ITestOutputHelper output)
{
    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, Tracked.Length)];

    private static readonly Func<Track>[] Tracked = [FirstFlight.Track, AgainstTheClock.Track, GreenMeansGo.Track, CrateRun.Track, OverTheEdge.Track, Sideways.Track];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_stretch_is_driven_from_a_standing_start(int index)
    {
        Track track = Tracked[index]();
        string name = Career.Levels[index].Name;
        IReadOnlyList<Waypoint> line = track.Route.Waypoints;
        int[] marks = [.. track.Spots.Where(spot => spot.Kind is "Start" or "Checkpoint" or "Finish")
            .Select(spot => Enumerable.Range(0, line.Count).MinBy(i => Vector3.Distance(line[i].Pose.Position, spot.Pose.Position)))];
        float lowest = line.Min(waypoint => waypoint.Pose.Position.Y);
        List<string> failures = [];
        float total = 0f;
        foreach ((int from, int to) in marks.Zip(marks.Skip(1)))
        {
            using var rig = new Rig(BreakableCar.Template);
            // The crates break on the first knock; what is checked here is the road.
            SceneObject level = Career.Levels[index].Template.Copy();
            foreach (DestructibleObject crate in level.GetAllInChildren<DestructibleObject>()) crate.SceneObject.IsActive = false;
            rig.Spawn(line[from].Pose with { Position = line[from].Pose.Position + line[from].Pose.Up * 0.6f });
            var pilot = new Autopilot(new Route([.. line.Skip(from).Take(to - from + 30 > line.Count - from ? line.Count - from : to - from + 30)]), rig.Car);
            float fell = float.PositiveInfinity;
            float seconds = rig.Follow(pilot, 120f, () => fell = MathF.Min(fell, rig.Position.Y));
            total += seconds;
            string row = $"{name} {line[from].Distance:F0}-{line[to].Distance:F0} m: {seconds:F1} s, {rig.Hits} knocks, reached {pilot.Nearest.Distance:F0}, lowest {fell:F0} (road {lowest:F0})";
            output.WriteLine(row);
            if (!pilot.HasArrived || fell < lowest - 3f) failures.Add(row);
        }

        output.WriteLine($"total {total:F1} s, route {track.Route.Length:F0} m");
        Assert.Empty(failures);
    }
}
