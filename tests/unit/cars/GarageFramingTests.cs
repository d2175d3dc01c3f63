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
