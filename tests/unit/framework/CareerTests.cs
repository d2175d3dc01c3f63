/*
 * Checks how career levels open, pay out and report times, using small careers built by Career
 * instead of the shipped ones. Wins and best times are written through Saves under a level's mode
 * and id, and the level objects are then asked for what follows from them. The last tests cover
 * challenge titles and which modes have a level list.
 */
using Level = Plinthwick.GameSettings.Classes.Levels.Level;

namespace Plinthwick.Tests;

public sealed class CareerTests() : EngineTest(RealContent with { SkipsEntryScene = true })
{
    // The last available index is the highest won index plus one, or 0 with no wins. Winning only
    // index 2 therefore opens index 3, although just one level counts as completed.
    [Theory]
    [InlineData(4, new int[0], 0, 0)]
    [InlineData(4, new[] { 0 }, 1, 1)]
    [InlineData(4, new[] { 2 }, 3, 1)]
    [InlineData(4, new[] { 0, 3 }, 4, 2)] // a gap does not close what lies past it
    [InlineData(4, new[] { 0, 1, 2, 3 }, 4, 4)] // one past the last index
    [InlineData(0, new int[0], 0, 0)]
    public void Levels_open_up_to_one_past_the_furthest_won(int count, int[] won, int lastAvailable, int completed)
    {
        GameSettings.Classes.Levels career = Career(count, value: 1500);
        foreach (int index in won) Saves.SaveLevelComplete(Enums.LevelMode.Carrier, career.collection[index].id);

        Assert.Equal((lastAvailable, completed), (career.GetLastAvailable(), career.GetCompletedCount()));
        // Progress is the completed share, so 2 wins out of 4 give 0.5. An empty career divides
        // zero by zero, which is NaN in floating point and not an exception.
        Assert.Equal(count == 0 ? float.NaN : completed / (float)count, career.GetProgress());
    }

    // A repeated win pays a tenth: 1500 becomes 150, and 15 becomes 1.5, of which 1 is paid.
    [Theory]
    [InlineData(1500, false, 1500)]
    [InlineData(1500, true, 150)]
    [InlineData(15, true, 1)] // truncated
    public void A_level_won_before_offers_its_share_of_the_first_reward(int value, bool won, int offered)
    {
        Level level = Career(1, value).collection[0];
        // The win is saved after the level was built, so reward and isCompleted must consult the
        // saves when they are read.
        if (won) Saves.SaveLevelComplete(level.mode, level.id);

        Assert.Equal(new Points(Core.Enums.Currency.Cash, offered), level.reward);
        Assert.Equal(won, level.isCompleted);
    }

    [Fact]
    public void A_level_card_reads_its_best_time_and_time_limit_from_whole_seconds_and_milliseconds()
    {
        Level level = Career(1, 1).collection[0];
        Assert.Equal(TimeSpan.Zero, level.bestTime);

        // The fraction is dropped, not rounded: 61,234.9 ms is read back as 61 s and 234 ms.
        Saves.SaveBestTime(level.mode, level.id, TimeSpan.FromMilliseconds(61_234.9));

        Assert.Equal(TimeSpan.FromMilliseconds(61_234), level.bestTime);
        // The 90 seconds come from the task container that Career gives to each level.
        Assert.Equal(TimeSpan.FromSeconds(90), level.tasks.settedTime);
    }

    // Numbers outside the titled kinds, such as 7 and -1, can still be cast to the enumeration and
    // must not throw.
    [Theory]
    [InlineData(0, "HEIGHT")]
    [InlineData(2, "SPINS")]
    [InlineData(3, "DESTROYER")]
    [InlineData(5, "FIRE JUMP")]
    [InlineData(6, "COIN HUNTER")]
    [InlineData(7, "")]
    [InlineData(-1, "")]
    public void A_challenge_kind_has_its_title(int kind, string title) =>
        Assert.Equal(title, GameSettings.Classes.Challenges.GetName((Enums.ChallengesType)kind));

    [Fact]
    public void Only_the_careers_have_level_lists()
    {
        Assert.Same(GameSettings.career, GameSettings.GetLevels(Enums.LevelMode.Carrier));
        Assert.Same(GameSettings.careerX, GameSettings.GetLevels(Enums.LevelMode.CarrierX));
        Assert.All([Enums.LevelMode.FreeRoam, Enums.LevelMode.Challenges, Enums.LevelMode.TestDrive], mode => Assert.Null(GameSettings.GetLevels(mode)));
    }

    // Ids start at 1 while indexes start at 0, so index 2 has id 3. Tests must save a win under
    // the id taken from the collection, not under the index.
    private static GameSettings.Classes.Levels Career(int count, int value)
    {
        var career = new GameSettings.Classes.Levels { m_mode = Enums.LevelMode.Carrier, m_lives = 3 };
        for (int i = 0; i < count; i++)
        {
            var tasks = new Level.TasksContainer(new LevelTasks.LevelTasksList(), true, 90, 4, 0f, 0, 0);
            career.collection.Add(new Level($"Level {i + 1}", i + 1, tasks, new Points(Core.Enums.Currency.Cash, value), Enums.LevelMode.Carrier));
        }

        return career;
    }
}
