namespace Plinthwick.Content;

/// <summary>The "Game" scene: the level manager puts the selected level and car into it.</summary>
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

        DrivingScreen.AddTo(scene);
        Canvas screen = scene.Screen("Level screens");
        screen.SceneObject.Add<UIStart>();
        UIPause pause = screen.SceneObject.Add<UIPause>();
        pause.btnGarage = screen.IconButton(Icon.Garage).Pin(Anchor.TopRight, Theme.ControlHeight + Theme.Gap, Theme.ControlHeight, x: -Theme.Margin, y: -Theme.Margin);
        MessageBox.AddTo(scene);
        return scene;
    }
}
