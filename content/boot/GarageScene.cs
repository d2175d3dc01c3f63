namespace Plinthwick.Content;

/// <summary>The "Menu" scene: the garage, where the roster stands and every road into a level begins.</summary>
public static class GarageScene
{
    public const string Name = "Menu";
    private const float SeaLevel = -40f;

    public static Scene Build()
    {
        var scene = new Scene { Name = Name };
        scene.Add("Checker").Add<InitializerChecker>();
        AddWorld(scene);

        SceneObject stand = scene.Add("Stand");
        stand.Transform.Position = new Vector3(0f, 0.05f, 0f);
        scene.Add("Roster").Add(new CarsManager { Stand = stand.Transform });

        SceneObject camera = scene.Add("Camera");
        camera.Add(new Camera { FieldOfView = 40f });
        camera.Add<AudioListener>();
        camera.Add(new BlurEffect { Enabled = false });
        camera.Add<UIBlurCameraMono>();
        camera.Add(new OrbitCamera
        {
            Pivot = stand.Transform,
            AutoRotation = true,
            AutoRotationSpeed = 5f,
            HorizontalAngle = 215f,
            VerticalAngle = 12f,
            MinDistance = 2.9f,
            MaxDistance = 4.4f,
            DesiredDistance = 4f,
        });

        AddMenu(scene);
        GarageScreens.Styling(scene);
        MessageBox.AddTo(scene);
        return scene;
    }

    private static void AddWorld(Scene scene)
    {
        SceneObject sun = scene.Add("Sun");
        sun.Transform.EulerAngles = new Vector3(34f, 150f, 0f);
        sun.Add(new Sunlight { Color = Color.Hex("#FFF1DA"), Intensity = 1.15f, ShadowDistance = 24f });
        sun.Add(new Atmosphere { Clouds = { Noise = WorldPictures.CloudNoise } });

        Material water = new Material { Shader = Shader.Water }
            .SetColor(Properties.Color, Color.Hex("#0A8CB4"))
            .SetFloat(Properties.Glossiness, 0.8f)
            .SetTexture(Properties.MainTex, WorldPictures.Ripples)
            .SetTextureScale(Properties.MainTex, new Vector2(1f / 60f));
        Shape.Quad(12_000f, 12_000f).Move(0f, SeaLevel, 0f).With(water).AddTo(scene.Add("Sea")).CastsShadows = false;
        ShowcaseModels.Platform(-SeaLevel).AddTo(scene.Add("Platform"));

        SceneObject lamp = scene.Add("Lamp");
        lamp.Transform.Position = new Vector3(-4f, 4.5f, 3.5f);
        lamp.Transform.LookAt(Vector3.Zero);
        lamp.Add(new SpotLamp { Color = Color.Hex("#FFD9A8"), Intensity = 3f, Range = 16f, Angle = 55f });
    }

    private static void AddMenu(Scene scene)
    {
        Canvas screen = scene.Screen("Main menu");
        UIMainMenu menu = screen.SceneObject.Add<UIMainMenu>();
        screen.Heading("PLINTHWICK <color=#00FFFF>STUNTS</color>", Theme.TitleSize).Pin(Anchor.TopLeft, 900, 80, x: Theme.Margin, y: -Theme.Margin);

        KitGroup bar = screen.Group("Bottom buttons");
        bar.Pin(Anchor.Bottom, 1920, 120);
        (menu.groupBottomButtons, menu.rectBottomButtons) = (bar, bar.Rect);
        menu.btnPlay = bar.PrimaryButton("DRIVE", Icon.Play).Pin(Anchor.Right, 320, Theme.ControlHeight, x: -Theme.Margin);
        menu.btnPlay.IsMain = true;
        menu.btnStyling = bar.SecondaryButton("STYLING", Icon.Paint).Pin(Anchor.Left, 300, Theme.ControlHeight, x: Theme.Margin);
        menu.btnUpgrades = bar.SecondaryButton("UPGRADES", Icon.Upgrade).Pin(Anchor.Left, 300, Theme.ControlHeight, x: Theme.Margin + 320);

        menu.groupUpgrade = screen.Group("Upgrades", isOpen: false).Pin(Anchor.Bottom, 1860, 230, y: 140);
        GarageScreens.UpgradeRows(menu.groupUpgrade.Box("Rows").Pin(Anchor.Center, 1820, 200));
        KitGroup bars = screen.Group("Stat bars").Pin(Anchor.TopRight, 560, 200, x: -Theme.Margin, y: -Theme.Margin);
        GarageScreens.StatBars(bars.Box("Bars").Pin(Anchor.Center, 500, 170));
    }
}
