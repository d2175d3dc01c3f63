/*
 * Runs the database client against FakeCloud, which answers on worker threads, and checks what
 * reaches the main thread, when and how often. Each body scripts or fills the cloud before it
 * creates the game, calls Online.Start, makes its requests and then runs frames, because answers
 * are delivered to the callbacks as frames run. Count and BigCount cover the number of children
 * under a path, Slices an ordered query that is spread over several frames.
 */
using Plinthwick.Firebase.Database;

namespace Plinthwick.Tests;

/// <summary>The database client as the leaderboards lean on it: counts, ordered queries in slices, and their end.</summary>
public sealed class DatabaseClientTests
{
    [Theory]
    [InlineData("null", 200, 0, true)]
    [InlineData("""{"a":true,"b":true,"c":true}""", 200, 3, true)]
    [InlineData("""{"error":"Sign in first."}""", 401, 0, false)]
    [InlineData("""{"error":"Nothing here."}""", 404, 0, false)]
    [InlineData("<html>", 200, 0, false)]
    [InlineData("", 0, 0, false)]
    public void A_count_answers_once_on_the_main_thread_and_fails_as_zero(string body, int status, int count, bool success) =>
        Fresh.Run(typeof(DatabaseClientTests), nameof(Count), body, status, count, success);

    [Fact]
    public void A_big_count_is_made_where_the_answer_arrives_and_only_its_figure_reaches_the_main_thread() =>
        Fresh.Run(typeof(DatabaseClientTests), nameof(BigCount));

    [Fact]
    public void A_big_answer_comes_a_slice_a_frame_and_then_its_end() => Fresh.Run(typeof(DatabaseClientTests), nameof(Slices));

    internal static void Count(string body, int status, int count, bool success)
    {
        // Status 0 stands for no answer at all.
        var cloud = new FakeCloud { Unreachable = status == 0, Script = _ => new CloudAnswer(status, body) };
        using var game = new PlayerGame(cloud: cloud);
        Online.Start();
        int mainThread = Environment.CurrentManagedThreadId;
        List<(int, bool, bool)> answers = [];

        DatabaseManager.GetElementsCount(DatabaseManager.Root.Child("leaderboards").Child("high"), (n, ok) => answers.Add((n, ok, Environment.CurrentManagedThreadId == mainThread)));
        // Even an answer that is already there must wait for a frame, so a caller can rely on its
        // callback not running inside the call.
        Assert.Empty(answers);
        game.Host.RunFrames(3);

        Assert.Equal([(count, success, true)], answers);
        if (status != 0) Assert.Equal(new CloudCall("GET", "/leaderboards/high.json?shallow=true"), cloud.Calls.Single());
        game.TakeLog(LogLevel.Warning);
    }

    internal static void BigCount()
    {
        // Some 10 MB, keys as long as the services' ids: what a board of 350,000 players lists.
        const int keys = 350_000;
        string body = "{" + string.Join(",", Enumerable.Range(0, keys).Select(i => $"\"{i:0000000000000000000000}\":true")) + "}";
        // Holding both calls leaves them unanswered until Finish completes them on a worker
        // thread. An answer ready at once could be read on the calling thread, which here is the
        // main one, and the test would show nothing.
        var cloud = new FakeCloud { Script = _ => new CloudAnswer(200, body), Held = _ => true };
        using var game = new PlayerGame(cloud: cloud);
        Online.Start();
        int mainThread = Environment.CurrentManagedThreadId;
        List<(int, bool)> answers = [];
        List<string> threads = [];
        string Where() => Environment.CurrentManagedThreadId == mainThread ? "on the main thread" : "elsewhere";

        DatabaseManager.GetElementsCount(DatabaseManager.Root.Child("leaderboards").Child("high"), (n, ok) => answers.Add((n, ok)));
        // The count's callback tells nothing about where the body was read, so a second read of
        // the same address brings its own reader, which notes its thread. Only the length it
        // returns goes on to the second callback.
        RestGetClient.Get(
            DatabaseManager.Root.Child("leaderboards").Child("high") + ".json?shallow=true",
            (status, text) =>
            {
                threads.Add("read " + Where());
                return text.Length;
            },
            length => threads.Add($"{length} answered {Where()}"));
        cloud.Finish();
        game.Host.RunFrames(3);

        Assert.Equal([(keys, true)], answers);
        Assert.Equal(["read elsewhere", $"{body.Length} answered on the main thread"], threads);
    }

    internal static void Slices()
    {
        var cloud = new FakeCloud();
        // Two full slices and a part of one: with the 1000 a frame that the expected figures below
        // assume, 2500 children. Changing ChildrenPerFrame means changing those figures too.
        int total = Query.ChildrenPerFrame * 2 + 500;
        for (int i = 0; i < total; i++) cloud.Record("high", $"u{i:00000}", i);
        // FakeCloud ranks a value without a numeric score at negative infinity, so StartAt(0)
        // shuts this child out while the record with score 0 stays in.
        cloud.Nodes["leaderboards/high/odd"] = "\"not a record\"";
        using var game = new PlayerGame(cloud: cloud);
        Online.Start();
        List<int> perFrame = [];
        int seen = 0;
        string? ended = null;

        Query query = DatabaseManager.Root.Child("leaderboards").Child("high").OrderByChild("score").StartAt(0);
        query.ChildrenEnded += (_, end) => ended = end.DatabaseError ?? "all";
        query.ChildAdded += (_, _) => seen++;
        for (int frame = 0; frame < 6; frame++)
        {
            game.Host.RunFrames();
            // The running total is noted, not the frame's own share: 1000, 2000, 2500 stands for
            // slices of 1000, 1000 and 500.
            perFrame.Add(seen);
        }

        // The odd value has no score, so the services leave it out; every child with one comes, in order, then the end.
        Assert.Equal([1000, 2000, 2500, 2500, 2500, 2500], perFrame);
        Assert.Equal("all", ended);

        // A reader that lets go gets nothing more; a failed read still ends, with why.
        int late = 0;
        Query second = DatabaseManager.Root.Child("leaderboards").Child("high").OrderByChild("score").LimitToFirst(3);
        void Once(object? sender, ChildChangedEventArgs child)
        {
            late++;
            // The handler removes itself while more children of the same slice may be due, so the
            // removal has to count at once and not from the next frame.
            second.ChildAdded -= Once;
        }

        second.ChildAdded += Once;
        game.Host.RunFrames(3);
        cloud.Unreachable = true;
        Query failed = DatabaseManager.Root.Child("leaderboards").Child("high").OrderByChild("score");
        // This overwrites the "all" left by the first query, so the final check sees the failure's
        // own reason. No child may come with it, which keeps late at 1.
        failed.ChildrenEnded += (_, end) => ended = end.DatabaseError;
        failed.ChildAdded += (_, _) => late++;
        game.Host.RunFrames(3);
        Assert.Equal((1, Firebase.CloudException.UnreachableSentence), (late, ended));
    }
}
