using System.Text.Json;
using Plinthwick.Cloud;
using Watch = System.Diagnostics.Stopwatch;

namespace Plinthwick.Playtest;

/// <summary>
/// The services' speed on a board of 100,000 players: the top five either way, and everything a sync asks for when the
/// player is last, each timed through the handler as the game calls it, with a real token.
/// </summary>
public static class CloudBench
{
    private const int Players = 100_000;
    private const string Board = "bench";
    private const double TopFiveLimitMs = 50;

    public static void Run(Report report)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("plinthwick-bench-");
        try
        {
            using var cloud = new CloudService(folder.FullName);
            Measure(report, cloud);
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

        JsonElement signedIn = JsonDocument.Parse(Send(cloud, "POST", "/accounts/signin", null, """{"name":"last-place","password":"correct horse"}""")).RootElement;
        string me = signedIn.GetProperty("userId").GetString()!;
        string token = signedIn.GetProperty("token").GetString()!;
        // Below every other score of a board where higher is better: the player with the most records ahead.
        Send(cloud, "PUT", $"/leaderboards/{Board}/{me}.json", token, """{"score":-1,"time":638000000000000000}""");

        (double median, double worst) lastFive = Time(200, () => Read(cloud, token, "orderBy=%22score%22&limitToLast=5", 5));
        (double median, double worst) firstFive = Time(200, () => Read(cloud, token, "orderBy=%22score%22&limitToFirst=5", 5));
        (double median, double worst) better = Time(10, () => Read(cloud, token, "orderBy=%22score%22&startAt=-1", Players + 1));
        (double median, double worst) count = Time(10, () => Count(cloud, Players + 1));
        (double median, double worst) sync = Time(10, () => Sync(cloud, token, me));

        Check(report, "Top five, limitToLast=5", lastFive);
        Check(report, "Top five, limitToFirst=5", firstFive);
        Row(report, $"Better users of the last player ({Players + 1:N0})", better);
        Row(report, $"Users count, shallow ({Players + 1:N0} keys)", count);
        Row(report, "Whole sync of the last player", sync);
    }

    /// <summary>A sync's requests in its order, each answer parsed as the game would: count, own record, better users, nicknames.</summary>
    private static void Sync(CloudService cloud, string token, string me)
    {
        Count(cloud, Players + 1);
        using (JsonDocument.Parse(Send(cloud, "GET", $"/leaderboards/{Board}/{me}.json", token))) { }
        using JsonDocument better = JsonDocument.Parse(Send(cloud, "GET", $"/leaderboards/{Board}.json?orderBy=%22score%22&startAt=-1", token));
        // Ahead of the player are more than five, so the leaders come from this answer: its last five, best first.
        foreach (JsonElement leader in better.RootElement.EnumerateArray().Reverse().Take(5))
            Send(cloud, "GET", $"/profiles/{leader.GetProperty("key").GetString()}/auth/nickName.json", token);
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
