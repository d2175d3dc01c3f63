/*
 * Takes each car of the roster through each window size and wheel category, and gathers the faults
 * so that one run reports them all. For every combination it sets the category's camera, projects
 * the box around the nearer front wheel onto the screen and compares its corners with the top of
 * the panel. The car and the window must be in place, with time run after each change, before
 * anything is measured.
 */
namespace Plinthwick.Tests;

/// <summary>
/// The styling screen's close looks at the wheels, on every baked car from 4:3 to 21:9: the front wheel nearer the camera
/// shows whole, above the category's panel, so that the player sees the preview.
/// </summary>
public sealed class StylingFramingTests
{
    private static readonly Display[] Windows = [new(1024, 768), new(1280, 720), new(2560, 1080)];

    [Fact]
    public void The_wheel_categories_show_their_wheels_above_the_panel() => Fresh.Run(typeof(StylingFramingTests), nameof(Wheels));

    internal static void Wheels()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        OrbitCamera orbit = OrbitCamera.Main!;
        Camera camera = orbit.SceneObject.Get<Camera>()!;
        UIStylingMono screen = UIStylingMono.main!;

        (string Name, UIStylingMono.Item Item)[] categories =
            [("rims", screen.itemRims), ("rim paint", screen.itemPaintRims), ("calipers", screen.itemPaintCalipers), ("stance", screen.itemStance)];
        var faults = new List<string>();
        for (int index = 0; index < CarsManager.collection.Count; index++)
        {
            CarsManager.DisableCar(CarsManager.car!.id);
            CarsManager.SetCarByIndex(index);
            game.Host.RunSeconds(1);
            CarManager car = CarsManager.car!;
            VehicleController controller = car.controller!;
            Bounds[] fronts = [.. new[] { controller.FrontLeft, controller.FrontRight }.Select(wheel => wheel.Model.SceneObject.Get<MeshRenderer>()!.Bounds)];
            foreach (Display window in Windows)
            {
                game.Host.Display = window;
                // The frame lets the layout take up the new window size before the panel's
                // rectangle is read.
                game.Host.RunFrames(1);
                foreach ((string name, UIStylingMono.Item item) in categories)
                {
                    CameraOrbit.Set(item.cam);
                    // No frame runs between setting the orbit and reading the eye, so the camera
                    // has to be brought to its place at once.
                    orbit.Snap();
                    Vector3 eye = orbit.Transform.Position;
                    Bounds nearer = fronts.MinBy(wheel => Vector3.Distance(wheel.Center, eye));
                    float panelTop = ((RectTransform)item.group!.Transform).ScreenRect.Max.Y;
                    string at = $"{car.mono!.SceneObject.Name}'s {name} in {window.Width}x{window.Height}";
                    // Heights count from the bottom, so a corner lower than panelTop is behind the
                    // panel. A good corner moves on to the next, and the first bad one ends the
                    // loop, which gives at most one fault per combination.
                    foreach (Vector2 point in Corners(camera, nearer))
                    {
                        if (point.Y < panelTop) faults.Add($"{at}: a wheel goes under the panel, {point.Y:0} below {panelTop:0}");
                        else if (point.X < 0f || point.X > window.Width || point.Y > window.Height) faults.Add($"{at}: a wheel leaves the picture at {point}");
                        else continue;
                        break;
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>The eight corners of a box on the screen, in pixels from the bottom left.</summary>
    private static IEnumerable<Vector2> Corners(Camera camera, Bounds b) =>
        Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(b.Min + b.Size * new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1)).AsVector2());
}
