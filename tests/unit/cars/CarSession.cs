using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>
/// A headless game for a scenario inside <see cref="Fresh"/>: the game's own settings, and an extensions bundle with the
/// shared wheel catalogue, two vinyls and the hood's carbon weave, loaded when the scenario asks. Cars are spawned from a small
/// template with the hatchback's chassis and table row, dressed and fitted as the garage's cars are. Errors fail the scenario.
/// </summary>
internal sealed class CarSession : IDisposable
{
    public static readonly Color Paint = Color.Hex("#3366CC");

    private readonly LogCapture _log = new();

    public CarSession(string dataFolder)
    {
        string content = Path.Combine(dataFolder, "content");
        Directory.CreateDirectory(content);
        var core = new CoreObject { Name = CoreObject.AssetName };
        core.m_core.m_project = new Core.Classes.Project { m_assetBundle = Core.Enums.AssetBundleType.Real, m_encrypted = false };
        BundleBuilder resources = new BundleBuilder(GameSession.Types)
            .Add(nameof(EngineSettings), EngineSetup.Settings())
            .Add(nameof(VehicleSettings), DrivingSetup.Settings())
            .Add(CoreObject.AssetName, core)
            .Add(GameSettingsObject.AssetName, GameSetup.Settings());
        File.WriteAllBytes(Path.Combine(content, Resources.FileName), resources.Build());
        File.WriteAllBytes(Path.Combine(content, CoreSetup.ExtensionsBundle), new BundleBuilder(GameSession.Types)
            .Add("Textures/" + CarManager.Styling.Hood.CarbonTexture + ".texture", Carbon)
            .Add("Catalogues/VinylsAssets.asset", new VinylsAssetsObject { m_vinylsAssets = new VinylsAssets { m_collection = [new(), new() { m_texture = Stripes }] } })
            .Add("Catalogues/WheelsAssets.asset", new WheelsAssetsObject { m_wheelsAssets = WheelCatalogue.Assets })
            .Build());

        Host = new HeadlessHost(GameSession.Types, new HeadlessOptions { ContentFolder = content, DataFolder = dataFolder, SkipsEntryScene = true });
        Template = Build();
    }

    public static Texture Carbon { get; } = Picture.Tile(8).Fill(point => Color.Grey(point.X > 0.5f ? 0.2f : 0.1f)).ToTexture("Carbon", repeats: true);

    public static Texture Stripes { get; } = Picture.Tile(8).Fill(point => point.Y > 0.5f ? Color.White : Color.Clear).ToTexture("Stripes");

    public HeadlessHost Host { get; }

    public VehicleController Template { get; }

    public void LoadExtensions()
    {
        AssetBundles.LoadBundleAsync(GameSettings.bundles.keyExtentions, false, null, null);
        Host.RunFrames(1);
    }

    /// <summary>A car held in the air, after its first frame: set up, styled, upgraded and measured.</summary>
    public CarManager Spawn(Vector3? position = null)
    {
        VehicleController car = VehicleApi.SpawnVehicle(Template, position ?? Vector3.Up * 5f, Quaternion.Identity, false, false, false);
        car.Body.IsKinematic = true;
        Host.RunFrames(1);
        return car.SceneObject.Get<CarManagerMono>()!.settings;
    }

    /// <inheritdoc cref="EngineTest.TakeLog"/>
    public string[] TakeLog(LogLevel level) => _log.Take(level);

    public void Dispose()
    {
        Host.Dispose();
        _log.Dispose();
    }

    /// <summary>A box of paint with a glass cabin and a bonnet that comes off, on wheels of the second rim.</summary>
    private static VehicleController Build()
    {
        VehicleController car = Hatchback.Chassis.Build(Hatchback.TemplateName);
        var materials = new CarMaterials(Paint);
        var body = new CarBody
        {
            Shell = Shape.Merge(
                Shape.Box(1.6f, 0.4f, 3.6f).Move(0f, 0.7f, 0f).With(materials.Paint),
                Shape.Box(1.4f, 0.4f, 1.6f).Move(0f, 1.1f, -0.4f).With(materials.Glass)),
            Parts = [new BreakablePart("Bonnet", Shape.Box(1.5f, 0.05f, 1f).Move(0f, 0.93f, 1.2f).With(materials.Bonnet), new Shape(), new Pose(new Vector3(0f, 0.93f, 0.7f)), 30f)],
            Materials = materials,
            Exhausts = [],
            Headlights = Pose.Identity,
            Footprint = new Vector2(2f, 4f),
        };
        body.Dress(car);
        CarModelFitting.Fit(car, body, new WheelDesign(Rim: 1, Tyre: 0, Color.Hex("#CCCCCC"), Color.Hex("#CC3333")), CarSounds.Hatchback, underglowHue: 0.25f);
        return car;
    }
}
