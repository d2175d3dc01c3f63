/*
 * Tests what the player has selected (mode, level, challenge and car) and when the hard career
 * opens. The tests hand named static methods to DataSession, which gives them a data folder.
 * Choose and ChooseAgainAfterAnUpdate form a pair: the second reads what the first stored, and
 * then meets ids that its lists don't hold. AddCareer swaps the shipped career for a small one, so
 * the expected positions and fractions are known.
 */
using Plinthwick.Content;
using Level = Plinthwick.GameSettings.Classes.Levels.Level;

namespace Plinthwick.Tests;

public sealed class SelectionTests
{
    [Fact]
    public void A_fresh_install_starts_on_the_first_career_level_the_height_challenge_and_the_default_car() =>
        DataSession.RunOnce(typeof(SelectionTests), nameof(FreshInstall));

    [Fact]
    public void A_choice_survives_a_restart_and_one_the_lists_no_longer_hold_falls_back_to_their_first_entry() =>
        DataSession.RunTwice(typeof(SelectionTests), nameof(Choose), nameof(ChooseAgainAfterAnUpdate));

    [Fact]
    public void A_mode_that_asks_for_progress_opens_with_it() => DataSession.RunOnce(typeof(SelectionTests), nameof(WinTwoOfThree));

    /// <summary>
    /// Needs a folder with no earlier choices, since all the values checked are those used when
    /// nothing is stored.
    /// </summary>
    internal static void FreshInstall(string folder)
    {
        using var game = new DataSession(folder);
        GameSettings.Classes.Selection selection = GameSettings.selection;

        Assert.Equal((Enums.LevelMode.Carrier, 0, Enums.ChallengesType.HighJump), (selection.mode, selection.levelIdInCollection, selection.challenge));
        Assert.Equal(GameSettings.start.carID, selection.carID);
        Assert.True(GameSettings.cars.IsPurchased(GameSettings.start.carID));
        Assert.Equal((0, 0), (GameSettings.career.GetLastAvailable(), GameSettings.careerX.GetLastAvailable()));

        // The first career's first level, none of it won, and the hard career still closed.
        Assert.Equal(Career.Levels[0].Name, selection.level?.name);
        // This text must be the only warning so far, so a new warning during start-up or selection
        // breaks the test.
        Assert.Equal(["has levelsTrue"], game.TakeLog(LogLevel.Warning));
        Assert.Equal(0f, GameSettings.statistics.GetOverallProgress());
        Assert.False(GameSettings.careerX.availability.IsAvailable());
    }

    internal static void Choose(string folder)
    {
        using var game = new DataSession(folder);
        AddCareer("Dunes", "Cliffs", "Harbour");
        GameSettings.Classes.Selection selection = GameSettings.selection;

        // Levels are selected by position from 0, so 2 is Harbour, the last of three. There
        // nextLevel stays at 2 and hasNextLevel is false; from Cliffs at 1 it moves on to 2.
        selection.SelectLevel(Enums.LevelMode.Carrier, 2);
        Assert.Equal(("Harbour", false, 2), (selection.level!.name, selection.hasNextLevel, selection.nextLevel));
        selection.SelectLevel(Enums.LevelMode.Carrier, 1);
        Assert.Equal(("Cliffs", true, 2), (selection.level!.name, selection.hasNextLevel, selection.nextLevel));

        selection.SelectLevel(Enums.LevelMode.Challenges, Enums.ChallengesType.SpinJump);
        Assert.Equal("SpinJump", selection.levelName);
        selection.SelectLevel(Enums.LevelMode.FreeRoam);
        // Free roam has no level object, so the name comes from the mode itself.
        Assert.Equal((null, false, GameSettings.freeRoam.name), (selection.level, selection.hasNextLevel, selection.levelName));
        // The choices made last are what the next run finds: free roam, the spin challenge and car
        // 0, with career position 1 kept separately.
        selection.SelectCar(0);
        game.Host.RunFrames(1);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void ChooseAgainAfterAnUpdate(string folder)
    {
        using var game = new DataSession(folder);
        GameSettings.Classes.Selection selection = GameSettings.selection;
        // Checked before anything is selected, so these values can only come from the stored data.
        Assert.Equal((Enums.LevelMode.FreeRoam, Enums.ChallengesType.SpinJump, 0), (selection.mode, selection.challenge, selection.carID));

        // This version has lost the third career level, the spin challenge and the stored car.
        AddCareer("Dunes", "Cliffs");
        // Switching to challenges and free roam didn't overwrite the career's own position, which
        // is still Cliffs at 1.
        Assert.Equal(1, Saves.LoadLevelSelected(Enums.LevelMode.Carrier));
        // Position 2 lies just past the end of a two-level career, so selecting the mode without a
        // position must fall back to 0.
        Saves.SaveLevelSelected(Enums.LevelMode.Carrier, 2);
        selection.SelectLevel(Enums.LevelMode.Carrier);
        Assert.Equal((0, "Dunes", true), (selection.levelIdInCollection, selection.level!.name, selection.hasNextLevel));

        selection.SelectLevel(Enums.LevelMode.Challenges, Enums.ChallengesType.CoinHunter);
        Assert.Equal((Enums.ChallengesType.HighJump, "HighJump"), (selection.challenge, selection.levelName));

        // One more than the highest key is an id that the collection can't hold, whatever cars are
        // shipped.
        selection.SelectCar(GameSettings.cars.collection.Keys.Max() + 1);
        Assert.Equal(GameSettings.start.carID, selection.carID);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void WinTwoOfThree(string folder)
    {
        using var game = new DataSession(folder);
        AddCareer("Dunes", "Cliffs", "Harbour");
        // No required amount is set here, so the condition holds before a single level is won.
        var anyProgress = new GameSettings.Classes.Mode.Availability { m_condition = Enums.LevelModeAvailability.ModeProgress, m_mode = Enums.LevelMode.Carrier };

        // The hard career asks for half of the first.
        Assert.True(anyProgress.IsAvailable());
        Assert.False(GameSettings.careerX.availability.IsAvailable());
        // Wins are saved by level id, which starts at 1, unlike the selected position. One win of
        // three is a third, short of the half required; adding level 3 makes two thirds and opens
        // the hard career.
        Saves.SaveLevelComplete(Enums.LevelMode.Carrier, 1);
        Assert.False(GameSettings.careerX.availability.IsAvailable());
        Saves.SaveLevelComplete(Enums.LevelMode.Carrier, 3);

        Assert.True(GameSettings.careerX.availability.IsAvailable());
        Assert.Equal(2f / 3f, GameSettings.statistics.GetOverallProgress());
        // Free roam reports a progress of zero, even with career levels won.
        Assert.Equal(0f, new GameSettings.Classes.Mode.Availability { m_condition = Enums.LevelModeAvailability.ModeProgress, m_mode = Enums.LevelMode.FreeRoam }.GetModeProgress());
    }

    /// <summary>Levels with ids from 1, each paying 1,500 for a first win.</summary>
    /// <summary>In place of the shipped career.</summary>
    private static void AddCareer(params string[] names)
    {
        // The shipped levels go first, so positions start at 0 and fractions count only the names
        // given.
        GameSettings.career.collection.Clear();
        foreach ((int index, string name) in names.Index())
        {
            // The id is the position plus one: the first name sits at position 0 with id 1.
            GameSettings.career.collection.Add(new Level(name, index + 1, Tasks(), new Points(Core.Enums.Currency.Cash, 1500), Enums.LevelMode.Carrier));
        }
    }

    /// <summary>
    /// Called once for each level, so no two levels share a task list.
    /// </summary>
    private static Level.TasksContainer Tasks() => new(new LevelTasks.LevelTasksList(), true, 60, 3, 0f, 0, 0);
}
