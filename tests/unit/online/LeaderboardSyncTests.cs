using static Plinthwick.Leaderboard;

namespace Plinthwick.Tests;

/// <summary>The sync of one board against a scripted board, the sync of all boards, and a new result.</summary>
public sealed class LeaderboardSyncTests
{
    private const string Me = "me";
    private const Enums.LeaderboardsType High = Enums.LeaderboardsType.HighJump;

    /// <summary>The cache before each sync: a top of one, a count of 99 from long ago, place 42 and an own best of 12.5.</summary>
    private static readonly DateTime CountedAt = new(2025, 6, 1, 0, 0, 0, DateTimeKind.Utc);

    // Others are keyed u00, u01, ... in the order given; "me" is the player. Top lists the keys best first.
    private static readonly Dictionary<string, Board> Boards = new()
    {
        ["ascending, seventh of twelve: the better users make the top"] = new(OrderType.Ascending, [1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12], 7, 7, "u00 u01 u02 u03 u04", 12, AsksTop: false),
        ["ascending, third: the top comes from its own query"] = new(OrderType.Ascending, [1, 2, 4, 5, 6, 7, 8, 9, 10, 11, 12], 3, 3, "u00 u01 me u02 u03", 12),
        ["descending, seventh of twelve"] = new(OrderType.Descending, [12, 11, 10, 9, 8, 7, 5, 4, 3, 2, 1], 6, 7, "u00 u01 u02 u03 u04", 12, AsksTop: false),
        ["descending, tied: ties count as at least as good"] = new(OrderType.Descending, [9, 5, 5, 1], 5, 4, "u00 u02 u01 me u03", 5),

        // The services order ties by key, so a board where higher is better keeps the last keys, from either query.
        ["descending, tied at fifth, top from the better users: the last keys"] = new(OrderType.Descending, [9, 8, 7, 5, 5, 5], 1, 7, "u00 u01 u02 u05 u04", 7, AsksTop: false),
        ["descending, tied at fifth, top from its own query: the last keys"] = new(OrderType.Descending, [9, 8, 7, 5, 5, 5], 8.5, 2, "u00 me u01 u02 u05", 7),
        ["no own record: place 0, the cached best stays"] = new(OrderType.Descending, [3, 2, 1], null, 0, "u00 u01 u02", 3, Own: 12.5),
        ["empty board: nothing ranked, the cached best stays"] = new(OrderType.Descending, [], null, 0, "", 0, Own: 12.5, AsksTop: false, AsksOwn: false, Due: true),
        ["failed count: the old count and its time stay"] = new(OrderType.Ascending, [1, 2], 3, 3, "u00 u01 me", 99, Script: Refuse("count")),
        ["failed own read: the cached best and place stay, and the board stays due"] = new(OrderType.Descending, [3, 2, 1], null, 42, "u00 u01 u02", 3, Own: 12.5, Due: true, Script: Refuse("own")),
        ["garbage query: the cached top and place stay"] = new(OrderType.Descending, [3], 1, 42, "old", 2, AsksTop: false, Due: true, Script: Garbage("query")),
        ["garbage record: skipped"] = new(OrderType.Descending, [3, 2], 1, 3, "u00 u01 me", 4, Junk: true),

        // Well-formed, but a number of the wrong kind, or an escape that is no text, throws where it is read.
        ["garbage shapes among the children and a nickname: skipped"] = new(OrderType.Descending, [3, 2], 1, 3, "u00 u01 me", 3,
            Odd: """{"key":"odd","value":{"score":"5","time":1}},{"key":"\ud800","value":{"score":4,"time":1}},{"key":"odder","value":{"\ud800":4}}""",
            Raw: new() { ["profiles/u00/auth/nickName"] = "\"\\ud800\"" },
            Warning: "Step 3.HighJump Cannot deserialize user score for key:{\"odd\"}, value:{\"{\"score\":\"5\",\"time\":1}\"}"),
        ["own record of the wrong kinds: the cached best and place stay, and the board stays due"] = new(OrderType.Descending, [3, 2], null, 42, "u00 u01", 3, Own: 12.5, Due: true,
            Raw: new() { ["leaderboards/high/me"] = """{"score":3,"time":"x"}""" },
            Warning: "Step 2. User score does not parse; the cached one stays."),
        ["dead server: the cache stays whole"] = new(OrderType.Descending, [3], 1, 42, "old", 99, Own: 12.5, AsksTop: false, AsksOwn: false, Due: true, Dead: true),
    };

    public static TheoryData<string> Cases => [.. Boards.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_sync_ranks_best_first_counts_the_place_from_one_and_always_ends(string board) =>
        Fresh.Run(typeof(LeaderboardSyncTests), nameof(SyncOne), board);

    internal static void SyncOne(string name)
    {
        Board board = Boards[name];
        var cloud = new FakeCloud { Script = board.Script };
        for (int i = 0; i < board.Others.Length; i++) cloud.Record("high", $"u{i:00}", board.Others[i], time: 100 + i);
        if (board.Mine is { } mine) cloud.Record("high", Me, mine, time: 7);
        if (board.Junk) cloud.Nodes["leaderboards/high/junk"] = """{"score":2.5}""";
        foreach ((string path, string json) in board.Raw ?? []) cloud.Nodes[path] = json;
        cloud.OddChildren = board.Odd;
        using var game = Game(cloud, board.Order);
        Online.SignIn(game, Me);
        Cache();
        cloud.Unreachable = board.Dead;
        int ended = 0;

        GameSettings.database.leaderboard.Sync(High, () => ended++);
        Online.Until(game, () => ended > 0, "the sync ended");
        game.Host.RunFrames(3);

        LeaderboardEntry entry = GameSettings.database.leaderboard.collection[High];
        Assert.Equal(1, ended);
        Assert.Equal((board.Place, board.Top, board.Own ?? board.Mine, board.Count), (entry.place, string.Join(" ", entry.top.Keys), entry.score.score, entry.usersCount));
        Assert.Equal(board.AsksTop, cloud.Asked.Any(asked => asked.Contains("limitTo", StringComparison.Ordinal)));
        Assert.Equal(board.AsksOwn, cloud.Asked.Contains($"get leaderboards/high/{Me}"));
        Assert.Equal(board.Due, entry.IsUpdateExpired(GameSettings.database.leaderboard.timeToUpdateEntry));
        if (board.Warning is { } warning) Assert.Contains(warning, game.Logged(LogLevel.Warning));
        if (name.StartsWith("failed count", StringComparison.Ordinal)) Assert.Equal(CountedAt, DateTime.FromBinary(Saves.Database.LoadUsersCountUpdateTime(High)));
        if (board.Junk) Assert.Contains("Step 3.HighJump Cannot deserialize user score for key:{\"junk\"}, value:{\"{\"score\":2.5}\"}", game.TakeLog(LogLevel.Warning));
        if (name.StartsWith("ascending, seventh", StringComparison.Ordinal)) Assert.Contains("Step 3. HighJumpRetrieving better users for: HighJump", game.Logged(LogLevel.Info));

        // Each listed leader's name is fetched and cached; nobody has a record, so the id stands in.
        foreach (string leader in entry.top.Keys.Where(_ => board.Script is null && !board.Dead)) Assert.Equal(leader, Saves.Database.LoadUserName(leader));
    }

    internal static PlayerGame Game(FakeCloud cloud, OrderType order, bool live = true) => new(cloud: cloud, tune: settings =>
    {
        Leaderboard boards = settings.m_database.m_leaderboard;
        boards.topLeadersCount = 5;
        boards.timeToUpdateEntry.minutes = 5;
        boards.timeToUpdateCount.hours = 1;
        boards.collection.Add(High, new LeaderboardEntry { m_path = "high", m_orderType = order, m_type = High });
        boards.collection.Add(Enums.LeaderboardsType.LongJump, new LeaderboardEntry { m_path = "long", m_isCommingSoon = !live, m_type = Enums.LeaderboardsType.LongJump });
    });

    private static void Cache()
    {
        Saves.Database.SaveTopLeaders(High, """{"old":{"score":50,"time":1}}""");
        Saves.Database.SaveScore(High, """{"score":12.5,"time":3}""");
        Saves.Database.SavePlace(High, 42);
        Saves.Database.SaveUsersCount(High, 99);
        Saves.Database.SaveUsersCountUpdateTime(High, CountedAt.ToBinary());
    }

    private static Func<CloudCall, CloudAnswer?> Refuse(string kind) => call => Is(call, kind) ? new CloudAnswer(500, """{"error":"Down for repairs."}""") : null;

    private static Func<CloudCall, CloudAnswer?> Garbage(string kind) => call => Is(call, kind) ? new CloudAnswer(200, "<html>oops</html>") : null;

    private static bool Is(CloudCall call, string kind) => kind switch
    {
        "count" => call.Target.Contains("shallow", StringComparison.Ordinal),
        "own" => call.Target == $"/leaderboards/high/{Me}.json",
        _ => call.Target.Contains("orderBy", StringComparison.Ordinal),
    };

    /// <param name="Mine">The player's record online; none when there is none.</param>
    /// <param name="Own">The own best expected after the sync, when it is not <paramref name="Mine"/>.</param>
    /// <param name="Due">The board is still due for a sync afterwards: this one did not complete.</param>
    /// <param name="Raw">Nodes stored as they are, path to JSON.</param>
    /// <param name="Odd">Children put first in every ordered answer, as JSON.</param>
    /// <param name="Warning">A warning the sync logs.</param>
    private sealed record Board(
        OrderType Order,
        double[] Others,
        double? Mine,
        int Place,
        string Top,
        int Count,
        double? Own = null,
        bool AsksTop = true,
        bool AsksOwn = true,
        bool Junk = false,
        bool Dead = false,
        bool Due = false,
        Dictionary<string, string>? Raw = null,
        string Odd = "",
        string? Warning = null,
        Func<CloudCall, CloudAnswer?>? Script = null);
}
