using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>
/// A headless game for a scenario inside <see cref="Fresh"/>, in a "Game" scene of the level manager, a health bar, the
/// middle countdown and a message box, with a flat proving ground of the test's own making: three gates of a chain and a finish, 40 m apart ahead
/// of the start. Scene, level and hatchback come from the built-in resources, as a build without bundles has them. Errors
/// fail it.
/// </summary>
internal sealed class ProvingGround : IDisposable
{
    public const string LevelName = "Proving ground";
    public const int LevelID = 7;
    public const float Bottom = -10f;

    private readonly LogCapture _log = new();

    /// <param name="tasks">Sets the level's tasks up; the gates are already in the chain and the finish is set.</param>
    public ProvingGround(string dataFolder, Enums.LevelMode mode, Action<LevelTasks>? tasks = null, int lives = 3, int framesPerSecond = 60)
    {
        string content = Path.Combine(dataFolder, "content");
        Directory.CreateDirectory(content);
        var core = new CoreObject { Name = CoreObject.AssetName };
        core.m_core.m_project = new Core.Classes.Project { m_assetBundle = Core.Enums.AssetBundleType.Virtual, m_encrypted = false };
        GameSettingsObject settings = GameSetup.Settings();
        GameSettings game = settings.m_gameSettings;
        foreach (GameSettings.Classes.Levels career in (GameSettings.Classes.Levels[])[game.m_career, game.m_careerX])
        {
            career.m_lives = lives;

            // The proving ground is the whole career, so that the selection's first level is it.
            career.collection.Clear();
            career.collection.Add(new(LevelName, LevelID, new(new(), true, 0, 3, 0f, 0, 0), new(Core.Enums.Currency.Cash, 0), career.m_mode));
        }

        (game.m_freeRoam.m_name, game.m_testDrive.m_name) = (LevelName, LevelName);
        File.WriteAllBytes(Path.Combine(content, Resources.FileName), new BundleBuilder(GameSession.Types)
            .Add(nameof(EngineSettings), EngineSetup.Settings())
            .Add(nameof(VehicleSettings), DrivingSetup.Settings())
            .Add(CoreObject.AssetName, core)
            .Add(GameSettingsObject.AssetName, settings)
            .Add(Font.DefaultName, Typeface.Inter)
            .Add("Fonts/Atlas", Typeface.Inter.Atlas)
            .Add($"Cars/{Hatchback.TemplateName}.prefab", Hatchback.Build())
            .Add($"Levels/{LevelName}.prefab", Build(mode, lives, tasks))
            .Add("Catalogues/AudioAssets.asset", new AudioAssetsObject { Name = AudioAssetsObject.AssetName })
            .Add("Scenes/Game.scene", Scene())
            .Build());

        Host = new HeadlessHost(GameSession.Types, new HeadlessOptions { ContentFolder = content, DataFolder = dataFolder, SkipsEntryScene = true });
        Host.FrameTime = 1.0 / framesPerSecond;
        GameSettings.selection.SelectLevel(mode, 0);
        Enter();
    }

    public HeadlessHost Host { get; }

    public static UIMessage Box => UIMessage.main!;

    public static StuntsLevel Level => StuntsManager.Level!;

    public static LevelTasks Tasks => Level.Tasks;

    public static VehicleController Car => StuntsManager.carController!;

    public static StuntCheckpoint Gate(int index) => Tasks.Checkpoints.collection[index]!;

    /// <summary>Loads the "Game" scene, afresh: a second call is the player's next visit to it.</summary>
    public void Enter()
    {
        Scenes.Load("Game");
        Host.RunFrames();
    }

    /// <summary>Spawns the level and its car, and waits for the start panel's moment.</summary>
    public void Spawn()
    {
        StuntsManager.SpawnLevel();
        Assert.True(Host.RunUntil(() => StuntsManager.carController is not null, 2), "No car came");
        Host.RunFrames();
    }

    /// <summary>What the start button does, then on until the countdown has let the car go.</summary>
    public void Start()
    {
        StuntsManager.StartSession();
        Assert.True(Host.RunUntil(StuntsManager.IsGameSession, 6), "The session did not start");
    }

    /// <summary>The level as it would ship, then the level to play: spawned and running.</summary>
    public void Play()
    {
        Spawn();
        Start();
    }

    /// <summary>Until a car other than the one given stands on the level.</summary>
    public VehicleController NextCar(VehicleController old)
    {
        Assert.True(Host.RunUntil(() => StuntsManager.carController is { } car && car != old, 6), "No new car came");
        Host.RunFrames();
        return Car;
    }

    /// <summary>A car put at a point starts a metre above it and settles onto its wheels.</summary>
    public static void AssertAbove(Transform point, VehicleController car)
    {
        Vector3 offset = car.Transform.Position - point.Position;
        Assert.True(new Vector2(offset.X, offset.Z).Length() < 0.1f && offset.Y is > 0f and < 1.05f, $"The car is {offset} off {point.Name}");
    }

    public static void Press(string label) => Box.buttons.First(slot => slot.m_text!.Text == label).m_button!.OnSubmit();

    /// <inheritdoc cref="EngineTest.TakeLog"/>
    public string[] TakeLog(LogLevel level) => _log.Take(level);

    public void Dispose()
    {
        Host.Dispose();
        _log.Dispose();
    }

    private static SceneObject Build(Enums.LevelMode mode, int lives, Action<LevelTasks>? tasks)
    {
        SceneObject level = new Scene().Contents;
        level.Name = LevelName;
        SceneObject ground = level.AddChild("Ground");
        ground.Add(new BoxCollider { Center = new Vector3(0f, -0.5f, 100f), Size = new Vector3(60f, 1f, 300f) });
        StuntsLevel settings = LevelRoot.Make(level, mode, LevelID, Pose.Identity, Bottom);
        (settings.overrideLives, settings.lives) = (true, lives);
        LevelTasks levelTasks = settings.tasks;
        levelTasks.checkpoints.collection.CopyFrom([.. Enumerable.Range(1, 3).Select(i => Gates.Add(level, new Pose(new Vector3(0f, 0f, 40f * i)), Enums.CheckpointType.Regular, 12f))]);
        levelTasks.checkpointFinish = Gates.Add(level, new Pose(new Vector3(0f, 0f, 160f)), Enums.CheckpointType.Finish, 12f);
        tasks?.Invoke(levelTasks);
        return level;
    }

    private static Scene Scene()
    {
        var scene = new Scene { Name = "Game" };
        scene.Add("Level manager").Add<StuntsManagerMono>();
        scene.Add("Health").Add<UIHealthMono>();
        SceneObject countdown = scene.Add("Countdown", new RectTransform());
        countdown.Add(new UITimerMiddle { text = countdown.Add<Label>() });
        MessageBox(scene.Add("Message", new RectTransform()));
        return scene;
    }

    private static void MessageBox(SceneObject root)
    {
        root.Add<Canvas>();
        KitWindow window = root.Add(new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        SceneObject button = root.AddChild("OK", RectTransform.Stretched());
        var buttons = new UIMessage.ButtonsCollection();
        buttons.CopyFrom([new Message.ActionButton { m_button = button.Add<Button>(), m_text = button.AddChild("Label", RectTransform.Stretched()).Add<Label>() }]);
        root.Add(new UIMessage
        {
            window = window,
            textHeader = root.AddChild("Header", RectTransform.Stretched()).Add<Label>(),
            textMessage = root.AddChild("Text", RectTransform.Stretched()).Add<Label>(),
            rectBG = (RectTransform)root.AddChild("Band", RectTransform.Stretched()).Transform,
            imageBG = root.AddChild("Dim", RectTransform.Stretched()).Add(new Image()),
            buttons = buttons,
        });
    }
}
