/*
 * Tests the player's static helpers: milestone analytics events, gear mode switches, a cache cell
 * and layer masks. The milestone and gear facts pass the name of a static body to Fresh.Run, along
 * with any argument. Each body opens its own PlayerGame before touching saves, settings or
 * vehicles, and its steps build on the state left by earlier ones. The cell and mask tests need no
 * game and run in place.
 */
using static Plinthwick.Enums;

namespace Plinthwick.Tests;

public class StaticMethodsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_milestone_is_sent_once_when_reached_and_only_marked_in_a_debug_build(bool isDebugBuild) =>
        Fresh.Run(typeof(StaticMethodsTests), nameof(Milestones), isDebugBuild);

    [Fact]
    public void Gear_modes_set_the_global_gearbox_and_the_players_car() => Fresh.Run(typeof(StaticMethodsTests), nameof(Gears));

    [Fact]
    public void A_cache_cell_is_loaded_once_it_is_set()
    {
        // The constructor gets 4 and Set gets 9, so the assertion can't pass on the constructor's
        // argument.
        var cell = new StaticMethods.Decrypted<int>(4);
        cell.Set(9);
        Assert.Equal((9, true), (cell.value, cell.isLoaded));
    }

    [Theory]
    [InlineData(0b10, 1, true)]
    [InlineData(0b10, 33, true)]
    [InlineData(0b10, 0, false)]
    [InlineData(int.MinValue, 31, true)]
    [InlineData(int.MinValue, -1, true)]
    public void A_layer_is_taken_modulo_32(int mask, int layer, bool expected)
    {
        // Only the low five bits of the layer count: 33 & 31 is 1, and -1 & 31 is 31, the sign bit
        // that int.MinValue sets.
        Assert.Equal(expected, mask.HasLayer(layer));
        Assert.Equal(expected, mask.HasLayers()[layer & 31]);
    }

    internal static void Milestones(bool isDebugBuild)
    {
        using var game = new PlayerGame(isDebugBuild: isDebugBuild);
        FirebaseAnalytics.Initialization();
        List<string> sent = [];

        // Launches: each event waits for its count and then never comes again.
        for (int launch = 1; launch <= 12; launch++)
        {
            // The count is saved before the checks, so the fifth launch already sends its event.
            // Running on to 12 would expose a repeat.
            Saves.CustomEvents.SaveLaunchesCount();
            StaticMethods.CustomEvent_5_Launches();
            StaticMethods.CustomEvent_10_Launches();
            sent.Add($"{launch}: {string.Join(", ", game.SentEvents)}");
        }

        // Career level 5 itself, not five levels; other modes do not count.
        Saves.SaveLevelComplete(LevelMode.Carrier, 1);
        Saves.SaveLevelComplete(LevelMode.Carrier, 2);
        Saves.SaveLevelComplete(LevelMode.Carrier, 3);
        Saves.SaveLevelComplete(LevelMode.Carrier, 4);
        // Five Carrier levels are now complete, but not level 5, so a check that counted levels
        // would fire early here.
        Saves.SaveLevelComplete(LevelMode.Carrier, 6);
        Saves.SaveLevelComplete(LevelMode.CarrierX, 5);
        StaticMethods.CustomEvent_5_Levels_Completed();
        bool earlyLevel = Saves.CustomEvents.HasEvent_5_Levels_Completed();
        Saves.SaveLevelComplete(LevelMode.Carrier, 5);
        StaticMethods.CustomEvent_5_Levels_Completed();
        StaticMethods.CustomEvent_5_Levels_Completed();

        string[] expected = isDebugBuild ? [] : ["uac_5_launches", "uac_10_launches", "uac_5_levels_completed"];
        Assert.Equal(expected, game.SentEvents);
        Assert.False(earlyLevel);
        // The marks are set in a debug build too, although nothing was sent.
        Assert.True(Saves.CustomEvents.HasEvent_5_Launches() && Saves.CustomEvents.HasEvent_10_Launches() && Saves.CustomEvents.HasEvent_5_Levels_Completed());
        if (!isDebugBuild)
        {
            // Entries are cumulative and zero-based: sent[3] is launch 4.
            Assert.Equal("4: ", sent[3]);
            Assert.Equal("5: uac_5_launches", sent[4]);
            Assert.Equal("10: uac_5_launches, uac_10_launches", sent[9]);
        }

        game.Host.RunFrames();
    }

    internal static void Gears()
    {
        using var game = new PlayerGame();

        // With no car only the global setting changes.
        StaticMethods.SetGearMechanic();
        Assert.False(VehicleSettings.Current.UsesAutomaticGear);

        VehicleController template = Content.Hatchback.Build().Get<VehicleController>()!;
        // The switches below take no argument, so they must find this car themselves.
        VehicleController car = VehicleApi.SpawnVehicle(template, Vector3.Zero, Quaternion.Identity, true, true, true);
        (Action Switch, bool Automatic, bool SemiAutomatic)[] modes =
        [
            (StaticMethods.SetGearAutomatic, true, true),
            (StaticMethods.SetGearMechanic, false, false),
            (StaticMethods.SetGearAutomatic, true, true),
            (StaticMethods.SetGearAI, true, false),
        ];
        // Mechanic sits between two automatic entries to show both flags going off and coming
        // back. The AI mode then clears only the semi-automatic one.
        foreach ((Action change, bool automatic, bool semiAutomatic) in modes)
        {
            change();
            Assert.Equal((automatic, semiAutomatic), (VehicleSettings.Current.UsesAutomaticGear, car.IsSemiAutomatic));
        }

        game.Host.RunFrames();
    }
}
