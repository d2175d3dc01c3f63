/*
 * Plays two starts from the level window, each in its own game session with a career authored
 * through LevelWindow before the window opens. The first tries a locked card and then an open one,
 * and compares the canister count, the active scene and the log after each. The second empties the
 * tank, tries a career card and the free-roam button, and collects what UIStore.OnShow raises.
 */
namespace Plinthwick.Tests;

/// <summary>Starts from the level window: each costs a canister and loads its level, and with none left the shop opens.</summary>
public sealed class LevelStartTests
{
    [Fact]
    public void An_open_card_spends_a_canister_and_loads_its_level_and_a_locked_one_does_nothing() =>
        Fresh.Run(typeof(LevelStartTests), nameof(CardStarts));

    [Fact]
    public void With_an_empty_tank_a_start_opens_the_fuel_shop_and_stores_nothing() => Fresh.Run(typeof(LevelStartTests), nameof(EmptyTank));

    internal static void CardStarts()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        LevelWindow.SetCareer(4);
        // With only id 1 won, the last open index is 1, so index 2, which holds id 3, is the first
        // locked card.
        LevelWindow.Win(1);
        UILevelsMono window = LevelWindow.Open(game, Enums.LevelMode.Carrier);
        int canisters = CanisterSystem.Count;

        // Its play button is hidden; reached all the same, it only says so.
        UILevelElement locked = LevelWindow.Card(window, 2);
        Assert.False(locked.panelPlay!.IsActive);
        locked.btnPlay!.Clicked.Raise();
        game.Host.RunFrames(2);
        Assert.Equal((canisters, "Menu"), (CanisterSystem.Count, Scenes.ActiveName));
        Assert.Contains("Level: 2 with LevelID: 3 locked.", game.TakeLog(LogLevel.Warning));

        GarageVisit.Press(LevelWindow.Card(window, 1).btnPlay);
        Assert.Equal(canisters - 1, CanisterSystem.Count);
        Assert.True(game.Host.RunUntil(() => Scenes.ActiveName == "Game" && VehicleSceneManager.ActivePlayerVehicle is not null, 60));
        // The selection stores the place in the list, not the id: index 1 here is the level with
        // id 2.
        Assert.Equal((Enums.LevelMode.Carrier, 1), (GameSettings.selection.mode, GameSettings.selection.levelIdInCollection));
        Assert.Contains("Level: 1 with LevelID: 2 started.", game.TakeLog(LogLevel.Warning));
    }

    internal static void EmptyTank()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        LevelWindow.SetCareer(3);
        LevelWindow.Win();
        // Stores index 2 beforehand, so that a refused start of card 0 would show if it overwrote
        // the saved choice.
        GameSettings.selection.SelectLevel(Enums.LevelMode.Carrier, 2);
        var shop = new List<Enums.StorePosition>();
        UIStore.OnShow += shop.Add;
        CanisterSystem.Count = 0;

        UILevelsMono window = LevelWindow.Open(game, Enums.LevelMode.Carrier);
        GarageVisit.Press(LevelWindow.Card(window, 0).btnPlay);
        window.Hide();
        game.Host.RunSeconds(0.5);
        LevelWindow.Open(game, Enums.LevelMode.FreeRoam);
        Assert.True(window.groupFreeRoam!.IsOpen && !window.groupLevels!.IsOpen && !window.scroll!.SceneObject.IsActive);
        GarageVisit.Press(window.btnFreeRoam);
        game.Host.RunSeconds(1);

        // One entry per attempt, the card's and then the free-roam button's; a shop that opened
        // twice for one press would fail here too.
        Assert.Equal([Enums.StorePosition.Fuel, Enums.StorePosition.Fuel], shop);
        Assert.Equal(("Menu", 0), (Scenes.ActiveName, CanisterSystem.Count));
        Assert.Equal(2, Saves.LoadLevelSelected(Enums.LevelMode.Carrier));
        game.TakeLog(LogLevel.Warning);
    }
}
