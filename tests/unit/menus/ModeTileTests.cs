/*
 * Checks the mode tiles against a career of ten authored levels. The scenario sets the wins and
 * the availability conditions, goes to the garage again through LevelWindow.Reenter so that the
 * tiles are written from them, and compares each tile's texts and lock state. It ends by pressing
 * an opened tile and checking that the level window and the selection follow its mode.
 */
using System.Globalization;

namespace Plinthwick.Tests;

/// <summary>The mode tiles of the garage's modes panel: open, closed and what a closed one needs, written on each visit.</summary>
public sealed class ModeTileTests
{
    [Fact]
    public void A_tile_opens_once_the_career_share_it_needs_is_won_and_a_disabled_one_never_does() =>
        Fresh.Run(typeof(ModeTileTests), nameof(Tiles));

    internal static void Tiles()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));

        // A career with no levels yet has won none of them.
        Assert.Equal(Percent(0f), Tile(Enums.LevelMode.Carrier).textAdditiona!.Text);

        LevelWindow.SetCareer(10);
        LevelWindow.Win(1, 2, 3);
        // Needs half of the career: 3 wins of 10 give 0.3 and keep the tile closed, while 5 give
        // exactly 0.5, which is enough.
        GameSettings.careerX.m_availability = new() { m_condition = Enums.LevelModeAvailability.ModeProgress, m_mode = Enums.LevelMode.Carrier, m_value = 0.5f };
        GameSettings.freeRoam.m_availability = new() { m_condition = Enums.LevelModeAvailability.Disable };
        LevelWindow.Reenter(game);

        // (mode, open, name, extra text)
        string required = string.Format(CultureInfo.CurrentCulture, "CARRIER - {0:p0}\nrequired", 0.5f);
        AssertTiles(
            (Enums.LevelMode.Carrier, true, "CARRIER", Percent(0.3f)),
            (Enums.LevelMode.CarrierX, false, "CARRIER <color=#00FFFF>X</color>", required),
            (Enums.LevelMode.FreeRoam, false, "FREE <color=#00FFFF>ROAM</color>", "COMING SOON"),
            (Enums.LevelMode.Challenges, true, "CHALLENGES", ""));

        // Two more wins open the hard career, but only on the next visit.
        LevelWindow.Win(1, 2, 3, 4, 5);
        // The wins are already saved, but the tile keeps its state until the garage is entered
        // again.
        Assert.False(Tile(Enums.LevelMode.CarrierX).btnClick!.Interactable);
        LevelWindow.Reenter(game);
        // Once open, the tile shows its own mode's progress, which is still zero, in place of the
        // requirement.
        AssertTiles((Enums.LevelMode.CarrierX, true, "CARRIER <color=#00FFFF>X</color>", Percent(0f)));

        GarageVisit.Press(UIMainMenu.main!.btnModesShow);
        game.Host.RunSeconds(0.5);
        GarageVisit.Press(Tile(Enums.LevelMode.CarrierX).btnClick);
        game.Host.RunSeconds(0.5);
        Assert.Equal("<color=#00FFFF>CARRIER</color> X", UILevelsMono.main!.textName!.Text);
        Assert.Equal(Enums.LevelMode.CarrierX, GameSettings.selection.mode);
        game.TakeLog(LogLevel.Warning);
    }

    private static void AssertTiles(params (Enums.LevelMode Mode, bool Open, string Name, string Extra)[] tiles)
    {
        foreach ((Enums.LevelMode mode, bool open, string name, string extra) in tiles)
        {
            UIModeElement.UI tile = Tile(mode);
            Assert.Equal((name, extra), (tile.textName!.Text, tile.textAdditiona!.Text));
            Assert.Equal((open ? 1f : 0.5f, open, !open, open), (tile.canvas!.Alpha, tile.btnClick!.Interactable, tile.panelLock!.IsActive, tile.panelOpen!.IsActive));
        }
    }

    /// <summary>
    /// Searches the scene on each call, so a tile from before a Reenter is not reused. Single
    /// throws unless exactly one tile has the mode.
    /// </summary>
    private static UIModeElement.UI Tile(Enums.LevelMode mode) => Scenes.FindAll<UIModeElementMono>().Single(tile => tile.value.m_mode == mode).value.ui;

    /// <summary>
    /// Formats in the current culture, since the percent sign's spacing differs between cultures.
    /// </summary>
    private static string Percent(float share) => string.Format(CultureInfo.CurrentCulture, "{0:p0}", share);
}
