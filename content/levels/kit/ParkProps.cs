namespace Plinthwick.Content;

/// <summary>
/// Free roam's share of the level kit: a few of every gate, pickup and prop along the park's road, most of them within
/// sight of the start, so that each can be found and tried.
/// </summary>
public static class ParkProps
{
    /// <param name="start">How far along the route the car starts, in metres.</param>
    public static void AddTo(SceneObject level, Track track, float start)
    {
        IReadOnlyList<Waypoint> route = track.Route.Waypoints;
        float[] checkpoints = [.. track.Spots.Where(spot => spot.Kind == "Checkpoint").Select(Along)];

        // On the start platform, ahead of the car: a row of coins with nitro beside it, things to smash and to shove.
        for (int i = 0; i < 5; i++) Pickups.Coin(level, On(start + 8f + i * 3f, -5f, 1f).Position);
        Pickups.Nitro(level, On(start + 10f, 3f, 1f).Position);
        Props.Crate(level, On(start + 14f, 6f));
        Props.Barrel(level, On(start + 16f, 8.5f));
        Props.Stack(level, On(start + 20f, -8f));
        Props.Barrel(level, On(start + 24f, 4f), explosive: true);
        Props.Crate(level, On(start + 26f, 7.5f), hits: 3);
        Props.Loose(level, On(start + 18f, 1.5f));
        Props.Loose(level, On(start + 18.5f, 2.6f));
        Props.Loose(level, On(start + 22f, -2f), Props.LooseKind.Barrel);
        Pickups.Mine(level, On(start + 28f, -4f).Position);
        Gates.Add(level, On(start + 32f, 0f), Enums.CheckpointType.Regular, Width(start + 32f));

        // The road's own arches stand at its checkpoints; the gates there bring only their light.
        foreach (float at in checkpoints) Gates.Add(level, On(at, 0f), Enums.CheckpointType.Regular, Width(at), arch: false);
        if (checkpoints is [float first, ..])
        {
            Pickups.NoGravity(level, On(first - 22f, 0f, 3f), new Vector3(Width(first - 22f), 6f, 14f));
            Gates.Add(level, On(first + 8f, 0f), Enums.CheckpointType.Save, Width(first + 8f));
            Pickups.Nitro(level, On(first + 12f, 0f, 1f).Position);
        }

        foreach (Spot spot in track.Spots)
        {
            float at = Along(spot);
            switch (spot.Kind)
            {
                case nameof(Surface.Boost):
                    for (int i = 0; i < 4; i++) Pickups.Coin(level, On(at + 20f + i * 5f, 0f, 1f).Position);
                    break;
                case nameof(Surface.Slow):
                    Pickups.Mine(level, On(at + 20f, -2f).Position);
                    break;
                case nameof(Surface.Finish):
                    Gates.Add(level, On(at + 14f, 0f), Enums.CheckpointType.Finish, Width(at + 14f));
                    break;
            }
        }

        // How far along the route the waypoint nearest a spot is.
        float Along(Spot spot) => route.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Pose.Position, spot.Pose.Position)).Distance;

        Waypoint At(float distance) => route.MinBy(waypoint => MathF.Abs(waypoint.Distance - distance));

        float Width(float distance) => At(distance).Width;

        Pose On(float distance, float aside, float up = 0f)
        {
            Pose pose = At(distance).Pose;
            return new Pose(pose.ToWorld(new Vector3(aside, up, 0f)), pose.Rotation);
        }
    }
}
