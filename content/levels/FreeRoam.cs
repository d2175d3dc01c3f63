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
        SceneObject start = level.AddChild("Start");
        start.Transform.Pose = track.Route.Waypoints[12].Pose;
        level.Add(new StuntsLevelMono { StartPoint = start.Transform, BottomPoint = DriveTrack.SeaLevel + 2f });
        return level;
    }
}
