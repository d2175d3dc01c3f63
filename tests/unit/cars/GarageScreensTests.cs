/*
 * Boots a whole game as far as the menu scene, works the styling screen through its own buttons,
 * and then compares the upgrade rows and stat bars with the selected car. The fact only passes the
 * name of the static method to Fresh.Run. Inside it the order counts: each press acts on what the
 * step before it opened, with a second of game time in between.
 */
namespace Plinthwick.Tests;

/// <summary>The styling screen, the upgrade rows and the stat bars in the real garage, wired by the start-up.</summary>
public sealed class GarageScreensTests
{
    [Fact]
    public void The_start_up_wires_the_styling_screen_and_the_rows_and_bars_follow_the_car_on_the_stand() =>
        Fresh.Run(typeof(GarageScreensTests), nameof(InTheGarage));

    internal static void InTheGarage()
    {
        using var game = new GameSession();
        Assert.True(game.Host.RunUntil(() => Scenes.ActiveName == "Menu" && CarsManager.car is not null && !(UILoading.main?.window?.IsOpen ?? false), 60));
        UIStylingMono screen = UIStylingMono.main!;
        Assert.False(screen.window!.IsOpen);

        UIStyling.Show();
        game.Host.RunSeconds(1);
        Assert.True(screen.window.IsOpen);
        Assert.True(screen.itemPaintBody.btnShow!.SceneObject.IsActive);
        screen.panelPaint.btnShow!.OnSubmit();
        game.Host.RunSeconds(1);
        screen.itemPaintBody.btnShow.OnSubmit();
        game.Host.RunSeconds(1);
        Assert.True(screen.itemPaintBody.IsOpen());
        // The picker must hold the colour that this car's styling loads, which ties the opened
        // item to the car on the stand.
        Assert.Equal(CarsManager.car!.styling.body.LoadColor(), screen.colorPickerPaintBody!.Color);

        List<UIUpgradesElementMono> rows = Scenes.FindAll<UIUpgradesElementMono>();
        // The exact count also keeps the two checks on the rows below from passing on an empty
        // list.
        Assert.Equal(7, rows.Count);
        Assert.All(rows, row => Assert.Equal(GameSettings.selection.carID, row.value.settings.carID));
        Assert.All(rows, row => Assert.NotEqual("", row.value.ui.textPrice!.Text));
        Assert.All(Scenes.FindAll<UIUpgradeBarElement>(), bar => Assert.True(bar.settings.maskValue!.Value > 0f));
        game.TakeLog(LogLevel.Warning);
    }
}
