namespace Plinthwick.Content;

/// <summary>The "Game" scene: the level manager puts the selected level and car into it, under the level's screens.</summary>
public static class LevelScene
{
    public const string Name = "Game";

    public static Scene Build()
    {
        var scene = new Scene { Name = Name };
        scene.Add("Checker").Add<InitializerChecker>();
        scene.Add("Level manager").Add<StuntsManagerMono>();
        VehicleCamera camera = PlayerCamera.AddTo(scene);
        camera.SceneObject.Add(new BlurEffect { Enabled = false });
        camera.SceneObject.Add<UIBlurCameraMono>();

        (_, SceneObject assistedGears) = DrivingScreen.AddTo(scene);
        LevelScreens.AddTo(scene);
        StoreScreens.AddTo(scene, Anchor.TopLeft);

        // The pause menu's gearbox choice shows the assisted gearbox's board. The manual one has no board of its own: it shifts
        // by the keys or, on a touch screen, by the touch controls' lever, which shows for it already.
        scene.Contents.GetInChildren<GearBoxToggle>(includeInactive: true)?.panelAutomaticBoard = assistedGears;
        MessageBox.AddTo(scene);
        AdCardScreen.AddTo(scene);
        return scene;
    }
}
