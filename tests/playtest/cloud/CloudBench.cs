using System.Globalization;
using System.Text.Json;
using Plinthwick.Cloud;
using Watch = System.Diagnostics.Stopwatch;

namespace Plinthwick.Playtest;

/// <summary>
/// The services' speed on a board of 100,000 players: the top five either way and the big reads of a sync, each timed
/// through the handler with a real token; then the whole sync of the last-placed player, through the game's own client.
/// </summary>
public static class CloudBench
{
    private const int Players = 100_000;
    private const string Board = OnlinePlayer.Big;
    private const string Last = "last-place";
    private const double TopFiveLimitMs = 50;

    public static void Run(Report report)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("plinthwick-bench-");
        try
        {
            using (var cloud = new CloudService(folder.FullName)) Measure(report, cloud);
            Synced(report, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Measure(Report report, CloudService cloud)
    {
        var random = new Random(7);
        var seeding = Watch.StartNew();
        cloud.Seed(Board, Enumerable.Range(0, Players).Select(_ => new BoardRecord(Id(random), Math.Round(random.NextDouble() * 100, 2), 638_000_000_000_000_000)));
        report.Heading($"A board of {Players:N0} records, seeded in {seeding.Elapsed.TotalSeconds:0.0} s");

        // The password the game's player types, so that the game signs in to this very account.
        JsonElement signedIn = JsonDocument.Parse(Send(cloud, "POST", "/accounts/signin", null, $$"""{"name":"{{Last}}","password":"password-of-{{Last}}"}""")).RootElement;
        string me = signedIn.GetProperty("userId").GetString()!;
        string token = signedIn.GetProperty("token").GetString()!;
        // Below every other score of a board where higher is better: the player with the most records ahead.
        Send(cloud, "PUT", $"/leaderboards/{Board}/{me}.json", token, """{"score":-1,"time":638000000000000000}""");

        (double median, double worst) lastFive = Time(200, () => Read(cloud, token, "orderBy=%22score%22&limitToLast=5", 5));
        (double median, double worst) firstFive = Time(200, () => Read(cloud, token, "orderBy=%22score%22&limitToFirst=5", 5));
        (double median, double worst) better = Time(10, () => Read(cloud, token, "orderBy=%22score%22&startAt=-1", Players + 1));
        (double median, double worst) count = Time(10, () => Count(cloud, Players + 1));

        Check(report, "Top five, limitToLast=5", lastFive);
        Check(report, "Top five, limitToFirst=5", firstFive);
        Row(report, $"Better users of the last player ({Players + 1:N0})", better);
        Row(report, $"Users count, shallow ({Players + 1:N0} keys)", count);
    }

    /// <summary>
    /// A headless game on the same folder signs the last player in and syncs the board, from the call to its completion: the
    /// count, the own record, every record ahead of the player a slice a frame, and the leaders' nicknames.
    /// </summary>
    private static void Synced(Report report, string folder)
    {
        string data = Directory.CreateTempSubdirectory("plinthwick-bench-player-").FullName;
        try
        {
            Dictionary<string, string> game = FreshGame.Play(data, folder, Last, $"signin sync:{Board}", timeoutSeconds: 60);
            bool ended = game.GetValueOrDefault("sync.ended") == "True";
            double worst = double.TryParse(game.GetValueOrDefault("sync.slowest"), CultureInfo.InvariantCulture, out double ms) ? ms : double.MaxValue;
            double seconds = double.Parse(game.GetValueOrDefault("sync.seconds") ?? "0", CultureInfo.InvariantCulture);
            string board = game.GetValueOrDefault(Board) ?? game.GetValueOrDefault("trouble") ?? "";
            // The game here starts in a load context of its own, so the worst frame holds first-use costs a long-running game has paid.
            report.Check(
                "Whole sync of the last player, through the game",
                $"{seconds * 1000:0} ms, {game.GetValueOrDefault("sync.frames")} frames, worst frame {worst:0.0} ms",
                "ends",
                ended);
            report.Check("Their place", board.Split(", top")[0], $"place {Players + 1:N0}", board.StartsWith($"place {Players + 1},", StringComparison.Ordinal));
            report.Note("Log lines written meanwhile", game.GetValueOrDefault("sync.lines") ?? "", "one per record ahead");
            string errors = game.GetValueOrDefault("errors") ?? "";
            report.Check("Errors logged", errors.Length == 0 ? "none" : errors, "none", errors.Length == 0);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Read(CloudService cloud, string token, string query, int expected)
    {
        using JsonDocument answer = JsonDocument.Parse(Send(cloud, "GET", $"/leaderboards/{Board}.json?{query}", token));
        if (answer.RootElement.GetArrayLength() != expected) throw new InvalidOperationException($"{query} answered {answer.RootElement.GetArrayLength()} records.");
    }

    private static void Count(CloudService cloud, int expected)
    {
        using JsonDocument answer = JsonDocument.Parse(Send(cloud, "GET", $"/leaderboards/{Board}.json?shallow=true", null));
        if (answer.RootElement.EnumerateObject().Count() != expected) throw new InvalidOperationException("The count is wrong.");
    }

    private static string Send(CloudService cloud, string method, string target, string? token, string body = "")
    {
        CloudResponse answer = cloud.Handle(new CloudRequest(method, target, token is null ? null : "Bearer " + token, body));
        return answer.Status == 200 ? answer.Body : throw new InvalidOperationException($"{method} {target}: {answer.Status} {answer.Body}");
    }

    /// <returns>The median and the 99th percentile in milliseconds, after one run to warm up.</returns>
    private static (double, double) Time(int runs, Action work)
    {
        work();
        double[] times = new double[runs];
        for (int run = 0; run < runs; run++)
        {
            long start = Watch.GetTimestamp();
            work();
            times[run] = Watch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return (times[runs / 2], times[Math.Min(runs - 1, (int)Math.Ceiling(runs * 0.99) - 1)]);
    }

    private static void Check(Report report, string what, (double Median, double Worst) time) =>
        report.Check(what, Figures(time), $"median < {TopFiveLimitMs:0} ms", time.Median < TopFiveLimitMs);

    private static void Row(Report report, string what, (double Median, double Worst) time) => report.Note(what, Figures(time));

    private static string Figures((double Median, double Worst) time) => $"median {time.Median:0.00} ms, p99 {time.Worst:0.00} ms";

    /// <summary>Ids shaped like the services' own, from a seeded generator so that every run measures the same board.</summary>
    private static string Id(Random random)
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return System.Buffers.Text.Base64Url.EncodeToString(bytes);
    }
}
