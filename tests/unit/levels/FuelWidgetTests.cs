/*
 * Checks the fuel widget's text and bar, and the canister animation that delays a spend's
 * callback. Each fact hands the name of a static method to Fresh.Run, and that method opens its
 * own LevelScreensGame. Fuel is changed through the static CanisterSystem, time is moved either by
 * running the host or by setting its clock, and the widgets in the pause and results windows are
 * then read.
 */
namespace Plinthwick.Tests;

/// <summary>The fuel widget: what it reads, and the flight of a spent canister that lets the spending screen go on.</summary>
public sealed class FuelWidgetTests
{
    [Fact]
    public void It_reads_the_count_and_the_refill_or_during_endless_fuel_the_time_left_over_a_full_bar() =>
        Fresh.Run(typeof(FuelWidgetTests), nameof(Reading));

    [Fact]
    public void Only_a_widget_in_view_flies_the_canister_and_the_spend_goes_on_when_it_lands_or_when_none_is_in_view() =>
        Fresh.Run(typeof(FuelWidgetTests), nameof(Flight));

    internal static void Reading()
    {
        using var game = new LevelScreensGame();
        UICanisterMono pause = Widget(UISettingsMono.main!.window!);
        // Three spent from a full ten leave the 7 / 10 read below.
        CanisterSystem.Remove(3, 0f, null, null);
        game.Host.RunSeconds(0.5);
        Assert.Equal(("7 / 10", TextAlignment.Center), (pause.text!.Text, pause.text.Alignment));
        // Moving the clock half a refill ahead should fill half the bar; Check makes the system
        // take in the new time.
        game.Host.UtcNow += TimeSpan.FromSeconds(GameSettings.start.canisterRefuelDuration / 2.0);
        CanisterSystem.Check();
        Assert.InRange(pause.maskValue!.Value, 0.5f, 0.54f);

        CanisterSystem.EndlessFuelStart();
        game.Host.UtcNow += TimeSpan.FromSeconds(2);
        CanisterSystem.Check();
        // Two seconds into a day of endless fuel leave 23:59:58, and the bar reads full although
        // the count is not.
        Assert.Equal(("<size=80><sprite=3></size>\n<size=20>23:59:58</size>", TextAlignment.Top, 1f), (pause.text.Text, pause.text.Alignment, pause.maskValue.Value));
    }

    internal static void Flight()
    {
        using var game = new LevelScreensGame();
        UICanisterMono pause = Widget(UISettingsMono.main!.window!), results = Widget(UIFinish.main!.window!);
        UISettings.Pause(true);
        game.Host.RunSeconds(0.5);
        Assert.Equal((true, false), (pause.IsInView, results.IsInView));

        int went = 0;
        CanisterSystem.Remove(1, 0.5f, null, () => went++);
        game.Host.RunSeconds(0.25);
        Image flying = pause.imageAnimation!;
        Assert.Equal((true, true, false), (CanisterSystem.IsPlayingAnimation, flying.SceneObject.IsActive, results.imageAnimation!.SceneObject.IsActive));
        // The margins of 10 at both ends prove the image is growing between its sizes, not resting
        // at either.
        Assert.InRange(flying.RectOf().SizeDelta.X, UICanisterMono.SizeStart + 10, UICanisterMono.SizeEnd - 10);
        // Brings the total to 0.65 seconds, past the 0.5 second flight.
        game.Host.RunSeconds(0.4);
        Assert.Equal((1, false, false), (went, CanisterSystem.IsPlayingAnimation, flying.SceneObject.IsActive));
        // After landing, the image must be back at its starting place, size and opacity, ready for
        // the next flight.
        Assert.Equal((UICanisterMono.FlightStart, UICanisterMono.SizeStart, 1f), (flying.RectOf().AnchoredPosition, flying.RectOf().SizeDelta.X, flying.Color.A));

        // With every widget out of sight the canister is spent all the same, so the start it paid for must come.
        UISettings.Pause(false);
        game.Host.RunSeconds(0.5);
        CanisterSystem.Remove(1, 0.5f, null, () => went++);
        game.Host.RunSeconds(0.3);
        // At 0.3 of 0.5 seconds the second spend is still pending, so the callback keeps its delay
        // even with no widget to show it.
        Assert.Equal((1, true), (went, CanisterSystem.IsPlayingAnimation));
        game.Host.RunSeconds(0.4);
        Assert.Equal((2, false), (went, CanisterSystem.IsPlayingAnimation));
        game.Session.TakeLog(LogLevel.Warning);
    }

    private static UICanisterMono Widget(KitWindow window) => window.SceneObject.GetInChildren<UICanisterMono>()!;
}
