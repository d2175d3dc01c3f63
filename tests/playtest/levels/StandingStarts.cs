namespace Plinthwick.Playtest;

/// <summary>
/// From each gate of a level a car that stands still must make it to the next gate, or to the end of the line from the last:
/// a player put back there has run-up enough for what follows. The level comes from the levels bundle as the game ships it.
/// </summary>
internal static class StandingStarts
{
    /// <summary>Metres past the next gate that count as through it.</summary>
    private const float Through = 12f;

    public static void Run(Report report, string levelName, SceneObject car)
    {
        using var rig = new Rig(car);
        bool loaded = false;
        AssetBundles.LoadBundleAsync(GameSettings.bundles.m_keyLevels, Core.project.m_encrypted, null, () => loaded = true);
        if (!rig.Host.RunUntil(() => loaded, 60) || GameSettings.LoadLevel(levelName)?.Copy() is not { } level)
        {
            report.Check($"  {levelName}, standing starts", "the level cannot be loaded", "from every gate", holds: false);
            return;
        }

        if (Courses.For(level) is not { } track)
        {
            report.Check($"  {levelName}, standing starts", "no line found for it", "from every gate", holds: false);
            return;
        }

        IReadOnlyList<Waypoint> line = track.Route.Waypoints;
        int[] gates = [.. level.GetAllInChildren<StuntCheckpoint>(includeInactive: true)
            .Where(gate => gate.type != Enums.CheckpointType.Finish && gate.point is not null)
            .Select(gate => Nearest(line, gate.point!.Position))
            .Distinct()
            .Order()];
        foreach ((int number, int from) in gates.Index())
        {
            int to = number + 1 < gates.Length ? gates[number + 1] : line.Count - 1;
            float end = line[to].Distance + Through;
            var stretch = new Route([.. line.Skip(from).TakeWhile(waypoint => waypoint.Distance <= end)]);
            rig.Spawn(line[from].Pose with { Position = line[from].Pose.Position + line[from].Pose.Up * 0.5f });
            var pilot = new Autopilot(stretch, rig.Car);
            float seconds = rig.Follow(pilot, 120f);
            report.Check($"  {levelName}, from gate {number + 1} at {line[from].Distance:F0} m", $"{seconds:F0} s to {pilot.Nearest.Distance:F0} m",
                $"to {line[to].Distance:F0} m", pilot.HasArrived);
        }
    }

    private static int Nearest(IReadOnlyList<Waypoint> line, Vector3 at) =>
        Enumerable.Range(0, line.Count).MinBy(index => Vector3.Distance(line[index].Pose.Position, at));
}
