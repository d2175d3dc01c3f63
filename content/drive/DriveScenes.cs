/*
 * Builds two scenes: a small entry one whose loader names the bundle and scene to bring in, and
 * the drive itself, put together in code from track, scenery, car, start and camera.
 */
namespace Plinthwick.Content;

/// <summary>The scene the play command opens on: the hatchback at the start of a track above the sea.</summary>
public static class DriveScenes
{
    public const string EntryName = "Entry";
    public const string BundleName = "drive";
    public const string SceneName = "Drive";

    public static Scene Entry()
    {
        var scene = new Scene { Name = EntryName };
        scene.Add("Loader").Add(new SceneFromBundle { BundleName = BundleName, SceneName = SceneName });
        return scene;
    }

    public static Scene Drive()
    {
        var scene = new Scene { Name = SceneName };
        Track track = DriveTrack.Build();
        track.AddTo(scene.Contents);
        Scenery.AddTo(scene, Palette.Tropical, track);

        SceneObject car = Hatchback.Build();
        // The car stays inactive here; the start below is handed its controller.
        car.IsActive = false;
        car.Transform.SetParent(scene.Contents.Transform);
        SceneObject start = scene.Add("Start");
        // This is the thirteenth waypoint, so the route needs at least 13. The floor comes to -70
        // + 2 = -68.
        start.Transform.Pose = track.Route.Waypoints[12].Pose;
        start.Add(new DriveStart { Car = car.Get<VehicleController>()!, Floor = DriveTrack.SeaLevel + 2f });

        PlayerCamera.AddTo(scene);
        return scene;
    }
}
