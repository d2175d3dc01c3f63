/*
 * Sends events and log entries through the analytics client and checks the file they end up in,
 * one JSON object a line. Each test passes an internal body and its arguments to
 * DataSession.RunOnce, and the body receives the data folder in which it starts a PlayerGame.
 * Events are kept only after FirebaseAnalytics.Initialization, so each body calls it, except where
 * Builds checks what happens without it. Lines reads the file back for all three bodies.
 */
using System.Text.Json;
using Plinthwick.Firebase;

namespace Plinthwick.Tests;

/// <summary>The analytics: what reaches the file in the data folder, in what shape, and that the file stays small.</summary>
public sealed class AnalyticsTests
{
    [Fact]
    public void Errors_and_exceptions_the_game_logs_become_events_with_three_parameters_in_order_and_other_entries_none() =>
        DataSession.RunOnce(typeof(AnalyticsTests), nameof(LogListener));

    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void Only_a_release_build_with_collection_on_keeps_events_and_those_sent_before_it_started_too(bool isDebugBuild, bool isStarted, int kept) =>
        DataSession.RunOnce(typeof(AnalyticsTests), nameof(Builds), isDebugBuild, isStarted, kept);

    [Fact]
    public void The_file_keeps_the_newest_events_within_its_bound() => DataSession.RunOnce(typeof(AnalyticsTests), nameof(Bound));

    internal static void LogListener(string folder)
    {
        using var game = new PlayerGame(folder);
        FirebaseAnalytics.Initialization();
        Log.Info("plain");
        Log.Warning("careful");
        LogBroken();
        // An error logged off the main thread is expected to leave no event, which is why only two
        // come from five entries. Joining the worker makes sure its entry was logged before the
        // file is read.
        var worker = new Thread(() => Log.Error("on a worker"));
        worker.Start();
        worker.Join();
        Log.Exception(new InvalidOperationException("thrown"));
        game.TakeLog(LogLevel.Error);
        game.TakeLog(LogLevel.Exception);

        string[][] events = [.. Lines().Select(line =>
        {
            JsonElement json = JsonDocument.Parse(line).RootElement;
            // Flattens an event to its name followed by "key=value" texts, so the key "Condition:"
            // with "broken" gives "Condition:=broken". Only the first line of a value is kept,
            // which cuts a stack trace down to its top frame.
            return (string[])[json.GetProperty("name").GetString()!, .. json.GetProperty("parameters").EnumerateArray().Select(pair => pair[0].GetString() + "=" + pair[1].GetString()!.Split('\n')[0])];
        })];
        string version = $"Version:={App.Version}";
        Assert.Equal(2, events.Length);
        Assert.Equal(["Error", "Condition:=broken", version], [events[0][0], events[0][1], events[0][3]]);
        Assert.Equal(["Exception", "Condition:=InvalidOperationException: thrown", "Stack Trace:=", version], events[1]);

        // An error says where it was logged from, beginning with its caller; an exception that was never thrown has no stack.
        Assert.True(events[0][2].StartsWith($"Stack Trace:=   at {typeof(AnalyticsTests).FullName}.{nameof(LogBroken)}", StringComparison.Ordinal), events[0][2]);
    }

    /// <summary>
    /// Inlined into its caller, this method could lose its own frame, and the stack trace would no
    /// longer begin with its name as LogListener expects.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void LogBroken() => Log.Error("broken");

    internal static void Builds(string folder, bool isDebugBuild, bool isStarted, int kept)
    {
        using var game = new PlayerGame(folder, isDebugBuild: isDebugBuild);

        // The start-up's launch milestones are sent before the client has started.
        FirebaseAnalytics.LogEvent("uac_5_launches");
        if (isStarted) FirebaseAnalytics.Initialization();
        FirebaseAnalytics.LogEvent("level_3", "win", 1);
        Assert.Equal(kept, Lines().Length);
        Assert.Equal(kept, game.SentEvents.Length);
        if (kept > 0)
        {
            // The event sent before the start must come first in the file, so waiting for the
            // client does not change the order.
            Assert.Contains($"\"user\":\"{Tools.App.DeviceID}\",\"name\":\"uac_5_launches\"", Lines()[0], StringComparison.Ordinal);
            Assert.Contains("\"name\":\"level_3\",\"parameters\":[[\"win\",1]]", Lines()[1], StringComparison.Ordinal);
        }
    }

    internal static void Bound(string folder)
    {
        using var game = new PlayerGame(folder);
        FirebaseAnalytics.Initialization();
        string filler = new('x', 400);
        for (int i = 0; i < 2000; i++) FirebaseAnalytics.LogEvent("probe", new Parameter("n", i), new Parameter("filler", filler));

        string[] lines = Lines();
        // The filler alone comes to 800,000 characters. The lower limit makes sure that trimming
        // keeps a fair share of the events instead of nearly emptying the file.
        Assert.InRange(new FileInfo(CloudAnalytics.FilePath).Length, CloudAnalytics.MaxBytes / 4, CloudAnalytics.MaxBytes);
        int[] numbers = [.. lines.Select(line => JsonDocument.Parse(line).RootElement.GetProperty("parameters")[0][1].GetInt32())];
        Assert.Equal(1999, numbers[^1]);
        // The numbers must run on without a gap, so old events go only from the front. A line cut
        // in half would already have failed to parse above.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Length), numbers);
        Assert.True(numbers[0] > 0);
    }

    /// <summary>
    /// A missing file counts as no events, which the cases of Builds that keep nothing rely on.
    /// </summary>
    private static string[] Lines() => File.Exists(CloudAnalytics.FilePath) ? File.ReadAllLines(CloudAnalytics.FilePath) : [];
}
