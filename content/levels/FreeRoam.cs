namespace Plinthwick.Content;

/// <summary>The open drive above the sea: the track with its whole world, as a level template of the levels bundle.</summary>
public static class FreeRoam
{
    public const string TemplateName = "FreeRoam";

    public static SceneObject Build()
    {
        // The world's builders add roots to a scene; the level gathers them under its own.
        var world = new Scene();
        Track track = DriveTrack.Build();
        track.AddTo(world.Contents);
        Scenery.AddTo(world, Palette.Tropical, track);

        SceneObject level = world.Contents;
        level.Name = TemplateName;
        LevelRoot.Make(level, Enums.LevelMode.FreeRoam, 0, track.Route.Waypoints[12].Pose, DriveTrack.SeaLevel + 2f);
        foreach (Spot spot in track.Spots.Where(spot => spot.Kind is nameof(Surface.Boost) or nameof(Surface.Slow))) AddPad(level, spot);
        ParkProps.AddTo(level, track, track.Route.Waypoints[12].Distance);
        return level;
    }

    /// <summary>
    /// A slab over the painted pad, a centimetre proud of the deck, for the wheels to find: the deck itself is one collider
    /// per stretch, which cannot tell the pad from the road around it.
    /// </summary>
    private static void AddPad(SceneObject level, Spot spot)
    {
        const float thickness = 0.05f, proud = 0.01f;
        SceneObject pad = level.AddChild(spot.Kind + " pad");
        pad.Transform.Pose = spot.Pose;
        pad.Add(new BoxCollider { Center = new Vector3(0f, proud - thickness / 2f, spot.Length / 2f), Size = new Vector3(spot.Width, thickness, spot.Length) });
        pad.Add(new PowerBoost { type = spot.Kind == nameof(Surface.Boost) ? Enums.PowerBoostType.Up : Enums.PowerBoostType.Down });
    }
}
