using System.Reflection;
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>
/// The styling screen as content builds it, over a small car of paint, glass and a glow, with an orbit camera and a bottom
/// bar, for a scenario inside <see cref="Fresh"/>, on the real game data and fonts.
/// </summary>
internal sealed class StylingGarage : IDisposable
{
    private readonly MeshRenderer _renderer;

    /// <param name="authored">Changes the screen as an author might, before it is first wired.</param>
    public StylingGarage(bool wheels = true, VinylsAssets? vinyls = null, WheelsAssets? catalogue = null, Action<UIStylingMono>? authored = null)
    {
        Game = new GameSession(skipsEntryScene: true);
        Catalogue(typeof(VinylsAssetsObject), new VinylsAssetsObject { m_vinylsAssets = vinyls ?? new() });
        Catalogue(typeof(WheelsAssetsObject), new WheelsAssetsObject { m_wheelsAssets = catalogue ?? new() });

        Orbit = SceneObject.Create("Camera").Add(new OrbitCamera { Pivot = SceneObject.Create("Pivot").Transform, HorizontalAngle = 30f });
        AddMenu();
        SceneObject car = Template(wheels).Copy();
        var scene = new Scene();
        StylingScreen.AddTo(scene);
        foreach (Transform part in scene.Contents.Transform.Children.ToArray()) part.SceneObject.Copy();
        Game.Host.RunFrames(2);

        _renderer = car.GetInChildren<MeshRenderer>()!;
        CarsManager.car = car.Get<CarManagerMono>()!.settings;
        Screen = UIStylingMono.main!;
        authored?.Invoke(Screen);
        UIStyling.Initialize();
    }

    public GameSession Game { get; }
    public UIStylingMono Screen { get; }
    public OrbitCamera Orbit { get; }
    public static CarManager Car => CarsManager.car!;

    /// <summary>The paint as the body shows it; slot 1 is the glass.</summary>
    public Material Paint => _renderer.MaterialAt(0);

    public Material Glass => _renderer.MaterialAt(1);

    public static Points Price(Enums.Styling type) => GameSettings.styling.collection[type];

    /// <summary>The info lines logged so far that begin so, claiming every info line.</summary>
    public string[] Said(string start) => [.. Game.TakeLog(LogLevel.Info).Where(line => line.StartsWith(start, StringComparison.Ordinal))];

    public void Dispose() => Game.Dispose();

    /// <summary>Runs long enough for every slide and fade to end.</summary>
    public void Settle() => Game.Host.RunSeconds(1);

    public void Press(Button? button)
    {
        button!.OnSubmit();
        Settle();
    }

    public void Back()
    {
        Game.Host.Inject(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        Settle();
    }

    /// <summary>Opens the screen, and the paint sub-menu first for a paint category.</summary>
    public void Open(UIStylingMono.Item item, bool inPaint = false)
    {
        UIStyling.Show();
        Settle();
        if (inPaint) Press(Screen.panelPaint.btnShow);
        Press(item.btnShow);
    }

    private static void Catalogue(Type holder, Asset value) =>
        holder.GetField("m_main", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, value);

    private static void AddMenu()
    {
        SceneObject canvas = SceneObject.Create("Menu", new RectTransform());
        canvas.Add<Canvas>();
        var menu = canvas.Add(new UIMainMenu());
        menu.groupBottomButtons = canvas.AddChild("Bar", new RectTransform()).Add<KitGroup>();
        menu.rectBottomButtons = (RectTransform)menu.groupBottomButtons.Transform;
        menu.btnNext = canvas.AddChild("Next", new RectTransform()).Add<Button>();
        menu.btnPrevious = canvas.AddChild("Previous", new RectTransform()).Add<Button>();
    }

    /// <summary>A chassis with one renderer of paint and glass; wheels and the glow only when asked.</summary>
    private static SceneObject Template(bool wheels)
    {
        VehicleController chassis = Hatchback.Chassis.Build("Test car");
        SceneObject root = chassis.SceneObject;
        root.Get<RigidBody>()!.IsKinematic = true;
        (Material paint, Material glass) = (Materials.Paint(Color.Hex("#FF8800")), Materials.Glass(Color.Hex("#102030")));
        MeshRenderer body = Shape.Merge(Shape.Quad(1f, 1f).With(paint), Shape.Quad(1f, 1f).Move(0f, 1f, 0f).With(glass)).AddTo(root.AddChild("Body"));
        SceneObject glow = root.AddChild("Underglow");
        var model = new CarManager { m_id = 7 };
        CarManager.Styling styling = model.m_styling;
        foreach ((CarManager.Styling.MaterialStyling item, int slot) in
                 new (CarManager.Styling.MaterialStyling, int)[] { (styling.m_body, 0), (styling.m_vinyls, 0), (styling.m_hood, 0), (styling.m_window, 1) })
        {
            item.m_collection.Add(new CarManager.Styling.MaterialStyling.RendererSettings { m_renderer = body, m_material = slot });
        }

        (styling.m_body.m_stockColor, styling.m_body.m_stockGlossiness, styling.m_body.m_stockMetallic) = (Color.Hex("#FF8800"), 0.9f, 0.2f);
        (styling.m_hood.m_stockCustomColor, styling.m_hood.m_stockCustomGlossiness, styling.m_hood.m_stockMetallic) = (Color.Hex("#204060"), 0.5f, 0.6f);
        styling.m_window.m_stockColor = Color.Hex("#10203040");
        (styling.m_underglow.m_stockHue, styling.m_underglow.m_stockBrightness) = (0.5f, 0f);
        (styling.m_wheels.m_stockCamber, styling.m_wheels.m_stockHeight) = (0.2f, 0.5f);
        if (wheels)
        {
            styling.m_wheels.m_wheelsManager = root.Add<WheelsManager>();
            styling.m_underglow.m_underglow = glow.Add(new ProjectedShadow { Size = Vector2.One });
        }

        root.Add(new CarManagerMono { m_settings = model });
        return root;
    }
}
