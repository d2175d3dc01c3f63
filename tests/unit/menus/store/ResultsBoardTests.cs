namespace Plinthwick.Tests;

/// <summary>The board on a challenge's results: shown after the last round only, and gone again at the next ending.</summary>
public sealed class ResultsBoardTests
{
    [Fact]
    public void The_last_round_fills_the_board_at_three_seconds_and_other_endings_hide_it() => Fresh.Run(typeof(ResultsBoardTests), nameof(Endings));

    internal static void Endings()
    {
        using var game = new LevelScreensGame();
        UILeaderboard board = UIFinish.main!.leaderboard!;
        // A live board in place of the shipped one, which waits for its challenge.
        Leaderboard.LeaderboardCollection boards = GameSettings.database.leaderboard.collection;
        boards.m_entries.RemoveAll(entry => entry.Key == Enums.LeaderboardsType.LongJump);
        boards.Add(Enums.LeaderboardsType.LongJump, new Leaderboard.LeaderboardEntry { m_type = Enums.LeaderboardsType.LongJump });
        GameSettings.selection.SelectLevel(Enums.LevelMode.Challenges, Enums.ChallengesType.LongJump);

        UIFinish.SetChallengeEnd(true, 1, "5 m");
        Assert.False(game.Watch(5, ("board", () => board.group!.IsOpen)).ContainsKey("board"));

        UIFinish.SetChallengeEnd(false, 3, "12 m");
        Dictionary<string, double> seen = game.Watch(5, ("board", () => board.group!.IsOpen));
        Assert.InRange(seen["board"], 2.9, 3.6);
        Assert.Equal((Enums.LeaderboardsType.LongJump, "DISABLED"), (board.type, board.textWarning!.Text));
        // A level has no sign-in window, so the board offers no way to one.
        Assert.False(board.btnEnable!.SceneObject.IsActive);
        Assert.True(board.lines.Append(board.lastLine!).All(line => !line.textField2!.RichText));

        UIFinish.SetLose();
        Assert.True(game.Watch(2, ("hidden", () => !board.group!.IsOpen)).ContainsKey("hidden"));
        game.Session.TakeLog(LogLevel.Warning);
    }
}
