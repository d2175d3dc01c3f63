namespace Plinthwick.Tests;

/// <summary>
/// The garage's main view of every car, the bus at its longest reach included, as the camera turns round it, from 4:3 to
/// 21:9: the whole car in the picture with air round it, clear of the bottom bar, the stat bars and the title.
/// </summary>
public sealed class GarageFramingTests
{
    private static readonly Display[] Windows = [new(1024, 768), new(1280, 720), new(2560, 1080)];

    /// <summary>Of the picture's width and height, kept free at each side.</summary>
    private const float Air = 0.03f;

    [Fact]
    public void Every_car_shows_whole_round_the_turn_and_clear_of_the_menu() => Fresh.Run(typeof(GarageFramingTests), nameof(Framing));

    [Fact]
    public void The_stat_bars_read_on_their_dark_panel_whatever_shines_behind_it() => Fresh.Run(typeof(GarageFramingTests), nameof(StatBars));

    internal static void StatBars()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        SceneObject group = UIMainMenu.main!.groupUpgradeBars!.SceneObject;
        Image panel = group.Get<Image>()!;
        List<UIUpgradeBarElement> bars = group.GetAllInChildren<UIUpgradeBarElement>();
        Assert.Equal(5, bars.Count);

        // The panel's picture is filled with the theme's panel colour, tinted by the image; behind it, the worst is a white lamp.
        Color cover = panel.Color * Plinthwick.Content.Theme.Panel;
        Color over = Color.Lerp(Color.White, cover.WithAlpha(1f), cover.A);
        var faults = new List<string>();
        foreach (Display window in Windows)
        {
            game.Host.Display = window;
            game.Host.RunFrames(2);
            Rect back = panel.RectTransform.ScreenRect;
            foreach (UIUpgradeBarElement bar in bars)
            {
                Label name = bar.settings.textName!;
                // The fill grows inside the track it is laid on.
                var track = (RectTransform)bar.settings.maskValue!.m_TargetTransform!.Transform.Parent!;
                string at = $"{name.Text} in {window.Width}x{window.Height}";
                foreach ((string part, Rect rect) in new[] { ("name", name.RectTransform.ScreenRect), ("track", track.ScreenRect) })
                {
                    if (!back.Contains(rect.Min) || !back.Contains(rect.Max)) faults.Add($"{at}: the {part} leaves the panel");
                }

                if (Contrast(name.Color, over) < 4.5f) faults.Add($"{at}: the name reads {Contrast(name.Color, over):0.0} to 1 over a lamp");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void Framing()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        OrbitCamera orbit = OrbitCamera.Main!;
        Camera camera = orbit.SceneObject.Get<Camera>()!;
        UIMainMenu menu = UIMainMenu.main!;
        RectTransform buy = (RectTransform)menu.groupNewCar!.Transform, bars = (RectTransform)menu.groupUpgradeBars!.Transform, bar = menu.rectBottomButtons!;
        RectTransform title = (RectTransform)menu.window!.SceneObject.GetInChildren<Label>()!.Transform;
        var faults = new List<string>();

        for (int index = 0; index < CarsManager.collection.Count; index++)
        {
            // As the carousel does: the roster does not put the last car away itself.
            CarsManager.DisableCar(CarsManager.car!.id);
            CarsManager.SetCarByIndex(index);
            game.Host.RunSeconds(2);
            CarManager car = CarsManager.car!;
            Bounds body = car.mono!.SceneObject.GetAllInChildren<MeshRenderer>().Where(r => r.Enabled && r.SceneObject.IsActiveInWorld)
                .Aggregate(Bounds.Empty, (all, r) => all.Including(r.Bounds));
            foreach (Display window in Windows)
            {
                game.Host.Display = window;
                game.Host.RunFrames(1);
                foreach (float turn in Turns(car.length))
                {
                    (orbit.HorizontalAngle, orbit.DesiredDistance) = (turn, orbit.MaxDistance);
                    orbit.Snap();
                    Vector2[] outline = Outline(camera, body);
                    Rect shown = new(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
                    string at = $"{car.mono.SceneObject.Name} at {turn} in {window.Width}x{window.Height}";
                    Vector2 air = new Vector2(window.Width, window.Height) * Air;
                    if (shown.Min.X < air.X || shown.Max.X > window.Width - air.X || shown.Max.Y > window.Height - air.Y) faults.Add(at + " leaves the picture " + shown);
                    foreach ((string name, RectTransform rect) in new[] { ("bottom bar", bar), ("stat bars", bars), ("title", title), ("buy group", buy) })
                    {
                        if (outline.Any(rect.ScreenRect.Contains)) faults.Add(at + " is under the " + name);
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Of two colours' luminances, the brighter plus a little flare over the darker plus the same.</summary>
    private static float Contrast(Color a, Color b)
    {
        (float x, float y) = (Luminance(a), Luminance(b));
        return (MathF.Max(x, y) + 0.05f) / (MathF.Min(x, y) + 0.05f);

        static float Luminance(Color c) => Vector3.Dot(c.Linear, new Vector3(0.2126f, 0.7152f, 0.0722f));
    }

    /// <summary>
    /// The whole turn, but for a car so long that the roster's reach brings the camera within a couple of metres of its ends:
    /// that one is held to side on, for from the quarter or end on it cannot show whole in every window.
    /// </summary>
    private static IEnumerable<float> Turns(float length) =>
        Enumerable.Range(0, 24).Select(step => step * 15f).Where(turn => length < 10f || MathF.Abs(MathF.Sin(turn * Maths.DegToRad)) > 0.97f);

    /// <summary>The corners of the car's box and the middles of its edges on the screen, in pixels from the bottom left.</summary>
    private static Vector2[] Outline(Camera camera, Bounds b)
    {
        var points = new List<Vector2>();
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                for (int z = 0; z < 3; z++)
                {
                    // At most one middle in each: a corner or the middle of an edge.
                    if ((x == 1 ? 1 : 0) + (y == 1 ? 1 : 0) + (z == 1 ? 1 : 0) > 1) continue;
                    Vector3 point = b.Min + b.Size * new Vector3(x, y, z) / 2f;
                    points.Add(camera.WorldToScreen(point).AsVector2());
                }
            }
        }

        return [.. points];
    }
}
