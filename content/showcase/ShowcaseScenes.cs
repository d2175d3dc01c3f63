/*
 * Builds the showcase scene in one pass: a camera that also listens, the music, the stage and last
 * the panel.
 */
namespace Plinthwick.Content;

/// <summary>A scene that shows what the engine can draw and every widget it has.</summary>
public static class ShowcaseScenes
{
    public const string BundleName = "scenes";
    public const string SceneName = "Showcase";

    public static Scene Showcase()
    {
        var scene = new Scene { Name = SceneName };
        SceneObject camera = scene.Add("Camera");
        camera.Add<AudioListener>();
        scene.Add("Music").Add(ShowcaseSounds.Music());
        camera.Transform.Pose = new Pose(new Vector3(1.9f, 2.1f, -6.4f), Quaternion.Euler(5f, 0f, 0f));
        camera.Add(new Camera { FieldOfView = 42f });
        camera.Add(new BlurEffect { Enabled = false });
        // The stage must come before the panel, which looks up the hero by name.
        ShowcaseStage.AddTo(scene);
        ShowcasePanel.AddTo(scene);
        return scene;
    }
}
