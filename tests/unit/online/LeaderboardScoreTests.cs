using static Plinthwick.Leaderboard;

namespace Plinthwick.Tests;

/// <summary>Which boards a sync of all boards touches, and what a new result does to the cache and the services.</summary>
public sealed class LeaderboardScoreTests
{
    private const Enums.LeaderboardsType High = Enums.LeaderboardsType.HighJump;

    [Fact]
    public void A_sync_of_all_boards_syncs_the_live_expired_ones_and_calls_back_only_when_it_synced_any() =>
        Fresh.Run(typeof(LeaderboardScoreTests), nameof(SyncAll));

    [Theory]
    [InlineData("signed in")]
    [InlineData("signed out")]
    [InlineData("write refused")]
    [InlineData("not a number")]
    public void A_new_result_is_cached_and_written_and_the_board_read_back(string situation) =>
        Fresh.Run(typeof(LeaderboardScoreTests), nameof(SetScore), situation);

    internal static void SyncAll()
    {
        var cloud = new FakeCloud();
        cloud.Record("high", "u00", 3);
        using var game = LeaderboardSyncTests.Game(cloud, OrderType.Descending, live: false);
        Leaderboard boards = GameSettings.database.leaderboard;
        List<Enums.LeaderboardsType> shown = [];
        OnUpdate += (kind, _) => shown.Add(kind);
        int completed = 0;

        // Signed out: the cache is shown, nothing is asked and nobody is called back.
        Online.Start();
        boards.SyncAll(() => completed++);
        Assert.Equal([High, Enums.LeaderboardsType.LongJump], shown);
        Assert.Equal(0, completed);
        Assert.Empty(cloud.Asked);

        // A fresh installation syncs every live board; the one coming soon is loaded but never asked for.
        Online.SignIn(game, "me");
        shown.Clear();
        boards.SyncAll(() => completed++);
        Online.Until(game, () => completed == 1, "the sync of all boards ended");
        Assert.Equal([High, Enums.LeaderboardsType.LongJump], shown);
        Assert.DoesNotContain(cloud.Asked, asked => asked.Contains("/long", StringComparison.Ordinal));
        Assert.Equal(["u00"], boards.collection[High].top.Keys);

        // Nothing is due within the interval: neither the callback nor the screens hear of it.
        shown.Clear();
        int asked = cloud.Asked.Count;
        boards.SyncAll(() => completed++);
        game.Host.RunFrames(10);
        Assert.Equal((1, 0, asked), (completed, shown.Count, cloud.Asked.Count));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void SetScore(string situation)
    {
        var cloud = new FakeCloud();
        cloud.Record("high", "me", 9, time: 5);
        cloud.Record("high", "u00", 30);
        using var game = LeaderboardSyncTests.Game(cloud, OrderType.Descending);

        // The cache was never loaded and the services never started: the new result must not cost the cached top.
        Saves.Database.SaveTopLeaders(High, """{"old":{"score":50,"time":1}}""");
        if (situation != "signed out") Online.SignIn(game, "me");
        if (situation == "write refused") cloud.Script = call => call.Method == "PUT" ? new CloudAnswer(403, """{"error":"Not yours."}""") : null;
        LeaderboardEntry entry = GameSettings.database.leaderboard.collection[High];
        int completed = 0;

        GameSettings.database.leaderboard.SetScore(High, situation == "not a number" ? float.NaN : 12.5f, () => completed++);
        if (situation is "signed out" or "not a number")
        {
            Assert.Equal((1, "old"), (completed, string.Join(" ", entry.top.Keys)));
            Assert.Equal(situation == "signed out" ? 12.5 : 0, entry.score.score);
            Assert.Empty(cloud.Asked);
            game.TakeLog(LogLevel.Warning);
            return;
        }

        Online.Until(game, () => completed > 0, "the new result's sync ended");
        game.Host.RunFrames(3);
        Assert.Equal(1, completed);

        // A refused write leaves the services' own record, which the sync brings back into the cache.
        double kept = situation == "write refused" ? 9 : 12.5;
        Assert.Equal((kept, 2, "u00 me"), (entry.score.score, entry.place, string.Join(" ", entry.top.Keys)));
        Assert.Equal(kept, System.Text.Json.JsonDocument.Parse(cloud.Nodes["leaderboards/high/me"]).RootElement.GetProperty("score").GetDouble());
        game.TakeLog(LogLevel.Warning);
    }
}
