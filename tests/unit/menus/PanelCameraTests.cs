/*
 * Checks that the upgrades and modes panels return the camera pivot to its resting place. The
 * scenario first records where the pivot rests and where one unhurried opening of each panel puts
 * it. It then replays quick sequences of presses and compares the settled pivot with those
 * records. Each sequence ends with the panel closed, so that the next one starts from rest.
 */
namespace Plinthwick.Tests;

/// <summary>The main menu's panels move the garage camera's pivot, and give it back where it was however they are pressed.</summary>
public sealed class PanelCameraTests
{
    [Fact]
    public void The_panels_put_the_pivot_back_with_the_tall_cars_lift_however_fast_they_are_pressed() =>
        Fresh.Run(typeof(PanelCameraTests), nameof(Presses));

    internal static void Presses()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UIMainMenu menu = UIMainMenu.main!;
        // The tallest car gives the pivot a lift above zero, so a panel that forgot the lift on
        // closing would be noticed.
        CarManager tallest = CarsManager.collection.Values.MaxBy(car => car.height)!;
        CarsManager.DisableCar(CarsManager.car!.id);
        CarsManager.SetCarByID(tallest.id);
        game.Host.RunSeconds(1);
        Transform pivot = CameraOrbit.camera.Pivot!;
        // Taken after a second of running, once the change of car has settled; the later checks
        // all compare with it.
        Vector3 rest = pivot.Position;
        Assert.True(pivot.LocalPosition.Y > 0.1f, $"the roster lifts the pivot for {tallest.mono!.SceneObject.Name}");

        (string Panel, Action<bool> Set, Func<bool> IsOpen)[] panels =
        [
            ("upgrades", menu.SetUpgrades, () => menu.isUpgradesOpen),
            ("modes", show => menu.SetModes(show, false), () => menu.isModesOpen),
        ];

        // Where one press puts the pivot; the modes panel only moves it sideways, keeping the lift.
        var opened = new Dictionary<string, Vector3>();
        foreach ((string panel, Action<bool> set, _) in panels)
        {
            set(true);
            game.Host.RunSeconds(1.5);
            opened[panel] = pivot.Position;
            set(false);
            game.Host.RunSeconds(1.5);
            Assert.True(Near(rest, pivot.Position), $"{panel} once leaves the pivot at {pivot.Position}, not {rest}");
        }

        Assert.Equal(rest.Y, opened["modes"].Y, 4);
        // Both panels must really move the pivot, or the checks for its return would pass without
        // testing anything.
        Assert.False(Near(rest, opened["upgrades"]) || Near(rest, opened["modes"]));

        // Presses two frames apart, in the middle of the slides; true opens.
        bool[][] sequences = [[true, true], [true, false, false], [true, true, false, true, false, false], [true, false, true]];
        foreach ((string panel, Action<bool> set, Func<bool> isOpen) in panels)
        {
            foreach (bool[] presses in sequences)
            {
                foreach (bool press in presses)
                {
                    set(press);
                    // Two frames are far less than the 1.5 s allowed for settling, so the next
                    // press arrives during the slide.
                    game.Host.RunFrames(2);
                }

                game.Host.RunSeconds(1.5);
                string at = $"{panel} after {string.Join(", ", presses)}";
                // The last press decides: open, close, open must end open and at the recorded
                // place, whatever was interrupted before.
                bool open = presses[^1];
                Assert.True(open == isOpen(), at + (open ? " is closed" : " is still open"));
                Assert.True(Near(open ? opened[panel] : rest, pivot.Position), $"{at} leaves the pivot at {pivot.Position}");
                set(false);
                game.Host.RunSeconds(1.5);
                Assert.True(Near(rest, pivot.Position), $"{at}, then closed, leaves the pivot at {pivot.Position}");
            }
        }

        Assert.True(menu.groupBottomButtons!.IsOpen);
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Allows for rounding only: a tenth of a thousandth of a unit.
    /// </summary>
    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
}
