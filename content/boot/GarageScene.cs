namespace Plinthwick.Content;

/// <summary>The "Menu" scene: the garage, a studio where the roster stands and every road into a level begins.</summary>
public static class GarageScene
{
    public const string Name = "Menu";

    public static Scene Build()
    {
        var scene = new Scene { Name = Name };
        scene.Add("Checker").Add<InitializerChecker>();
        Studio.AddTo(scene);
        GarageStand.AddTo(scene);
        Teaser.AddTo(scene);
        AddCameras(scene);

        MainMenuScreen.AddTo(scene);
        GarageScreens.Styling(scene);
        LevelsScreen.AddTo(scene);
        MenuScreens.AddTo(scene);
        IdentityScreens.AddTo(scene);
        MessageBox.AddTo(scene);
        AdCardScreen.AddTo(scene);
        return scene;
    }

    private static void AddCameras(Scene scene)
    {
        SceneObject target = scene.Add("Camera target");
        target.Transform.Position = GarageViews.Pivot;
        Transform pivot = target.AddChild("Pivot").Transform;

        SceneObject camera = scene.Add("Camera");
        // Wide, because the roster keeps the camera within 2.5 m of a car's ends: at this the bus shows whole side on even at
        // 4:3, and the small cars stand with room round them.
        camera.Add(new Camera { FieldOfView = 72f, Background = Color.Hex("#0B0D11") });
        camera.Add<AudioListener>();
        camera.Add(new BlurEffect { Enabled = false });
        camera.Add<UIBlurCameraMono>();
        camera.Add(new OrbitCamera
        {
            Pivot = pivot,
            AutoRotation = true,
            AutoRotationSpeed = 5f,
            HorizontalAngle = 35f,
            VerticalAngle = 11f,
            MinVerticalAngle = 2f,
            MaxVerticalAngle = 55f,
            MinDistance = 4.5f,
            MaxDistance = 11f,
            DesiredDistance = 30f,
            FollowsPointer = true,
        });

        // The cars arrive as the player's; handing them over to the garage switches this rig off and takes the keys from them.
        SceneObject rig = scene.Add("Player camera");
        rig.Add(new Camera { Enabled = false });
        rig.Add<VehicleCamera>();
    }
}
