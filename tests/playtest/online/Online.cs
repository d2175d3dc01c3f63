/*
 * Plays scripted games one after another in folders under a single temporary root, and turns what
 * each game hands back, a dictionary of text by key, into report rows. The phases depend on their
 * order: the database is filled before the server opens it, the boards are built and timed while
 * it runs, and it is killed at the end of that stretch. Its port then serves the failure cases,
 * and a fresh server on the same cloud folder is asked for the scores sent earlier. A player's
 * folder is reused between phases, so each game continues from what the last one left there.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Plinthwick.Playtest;

/// <summary>
/// The "online" verb: the built server and headless games against it. Two players see each other on a board; then the
/// server dies, hangs, talks garbage and is killed in mid-sync, and no frame waits for it, a level still starts and nothing
/// kept locally is lost; an acknowledged write outlives the kill. A board of 100,000 records gives the benchmark figures.
/// </summary>
public static class Online
{
    /// <summary>
    /// Both the number of seeded rows and the place expected of the lowest player come from this,
    /// so the two move together.
    /// </summary>
    private const int BigBoard = 100_000;

    public static void Run(Report report, IReadOnlyList<string> _)
    {
        string root = Directory.CreateTempSubdirectory("plinthwick-online-").FullName;
        string cloud = Path.Combine(root, "cloud");
        // Chosen once, because the real server, the bad ones and the restarted one must all answer
        // at the address given to the games.
        int port = ServerProcess.FreePort();
        string address = $"http://127.0.0.1:{port}";
        try
        {
            Seed(cloud);
            ServerProcess server = ServerProcess.Start(port, cloud);
            try
            {
                Together(report, root, address);
                Bench(report, address);
                KilledMidSync(report, root, address, server);
            }
            finally
            {
                // Runs after the kill too, and when a phase throws; Failing needs the port free,
                // both for its "down" case and for its own listeners.
                server.Dispose();
            }

            Failing(report, root, address, port);
            using (ServerProcess again = ServerProcess.Start(port, cloud)) Survives(report, root, address);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static void Together(Report report, string root, string address)
    {
        report.Heading("Two players, one server");
        // Ann plays before Bob has a score, so it takes her second game, after his, to show both
        // of them on her board.
        Dictionary<string, string> ann = FreshGame.Play(Folder(root, "ann"), address, "ann", $"signin score:{OnlinePlayer.Small}:50");
        Dictionary<string, string> bob = FreshGame.Play(Folder(root, "bob"), address, "bob", $"signin score:{OnlinePlayer.Small}:80");
        Dictionary<string, string> annAgain = FreshGame.Play(Folder(root, "ann"), address, "ann", $"sync:{OnlinePlayer.Small}");
        // The prefix tested is stricter than the text shown as expected: the player's own score
        // and the count of 2 must match as well.
        report.Check("Bob's board after his result", bob[OnlinePlayer.Small], "place 1, top bob=80 ann=50", bob[OnlinePlayer.Small].StartsWith("place 1, own 80, count 2, top bob=80 ann=50", StringComparison.Ordinal));
        report.Check("Ann's board after a restart and a sync", annAgain[OnlinePlayer.Small], "place 2, top bob=80 ann=50", annAgain[OnlinePlayer.Small].StartsWith("place 2, own 50, count 2, top bob=80 ann=50", StringComparison.Ordinal));
        // The non-empty test matters: two games that both reported an empty user would otherwise
        // pass as the same account.
        report.Check("Ann's restart kept her signed in", annAgain["user"] == ann["user"] && ann["user"].Length > 0 ? "same account" : "signed out", "same account", annAgain["user"] == ann["user"] && ann["user"].Length > 0);
        Errors(report, "the two players", ann, bob, annAgain);
    }

    private static void Bench(Report report, string address)
    {
        report.Heading($"A board of {BigBoard:N0} records");
        using var client = new HttpClient();
        string token = SignIn(client, address, "bench");
        client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
        string target = $"{address}/leaderboards/{OnlinePlayer.Big}.json?orderBy=%22score%22&limitToLast=5";
        List<double> times = [];
        int count = 0;
        // The clock is read before the JSON is parsed, so only the request and the reading of its
        // body are timed. With 21 samples the median is the element at index 10 once sorted, and a
        // slow first connection does not shift it much.
        for (int i = 0; i < 21; i++)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            string body = client.GetStringAsync(target).Result;
            times.Add(clock.Elapsed.TotalMilliseconds);
            count = JsonDocument.Parse(body).RootElement.GetArrayLength();
        }

        double median = times.Order().ElementAt(times.Count / 2);
        report.Check("The top five, median of 21 over HTTP", $"{median:0.0} ms ({count} records)", "< 50 ms, 5 records", median < 50 && count == 5);
    }

    private static void KilledMidSync(Report report, string root, string address, ServerProcess server)
    {
        // Seeded scores start at 1, so 0.5 ranks below all 100,000 of them and the place must be
        // 100,001.
        Dictionary<string, string> last = FreshGame.Play(Folder(root, "cyd"), address, "cyd", $"signin score:{OnlinePlayer.Big}:0.5", timeoutSeconds: 30);
        report.Check("Whole sync of the last-placed player", $"{last["score.seconds"]} s, slowest frame {last["score.slowest"]} ms", "ends, frames < 100 ms", last["score.ended"] == "True" && Slowest(last, "score") < 100);
        // The slice keeps the text before ", top" and relies on that marker being there. The comma
        // after the expected number stops a longer number with the same first digits from
        // matching.
        report.Check("Their place", last[OnlinePlayer.Big][..last[OnlinePlayer.Big].IndexOf(", top", StringComparison.Ordinal)], $"place {BigBoard + 1}", last[OnlinePlayer.Big].StartsWith($"place {BigBoard + 1},", StringComparison.Ordinal));

        report.Heading("The server killed in mid-sync");
        // Played while the server is still up, to give the board and cash that the killed game is
        // compared with.
        Dictionary<string, string> earned = FreshGame.Play(Folder(root, "cyd"), address, "cyd", "earn:750", timeoutSeconds: 30);
        Dictionary<string, string> killed = FreshGame.Play(Folder(root, "cyd"), address, "cyd", $"sync:{OnlinePlayer.Big} play", kill: server.Kill);
        Kept(report, "killed in mid-sync", earned, killed, OnlinePlayer.Big, "sync");
    }

    private static void Failing(Report report, string root, string address, int port)
    {
        // One baseline serves all three failures, so anything lost in an earlier round still shows
        // in the later ones.
        Dictionary<string, string> before = FreshGame.Play(Folder(root, "ann"), address, "ann", "earn:1234");
        // Without a listener nothing answers on the port; the garbage is JSON cut off inside an
        // array, so it cannot be parsed. Each bad server is disposed at the end of its round,
        // which lets the next one take the same port.
        foreach ((string kind, string? garbage, bool listens) in new[] { ("down", (string?)null, false), ("hanging", null, true), ("answering garbage", "{\"userId\":[1,2", true) })
        {
            report.Heading($"The server {kind}");
            using BadServer? bad = listens ? new BadServer(port, garbage) : null;
            Dictionary<string, string> after = FreshGame.Play(Folder(root, "ann"), address, "ann", $"sync:{OnlinePlayer.Small} play");
            Kept(report, kind, before, after, OnlinePlayer.Small, "sync");
        }
    }

    private static void Survives(Report report, string root, string address)
    {
        report.Heading("After the kill, a new server on the same folder");
        Dictionary<string, string> ann = FreshGame.Play(Folder(root, "ann"), address, "ann", $"sync:{OnlinePlayer.Small}");
        // Looks for the scores anywhere in the text, since place and count are not what this row
        // is about.
        report.Check("Ann's acknowledged result and Bob's", ann[OnlinePlayer.Small], "top bob=80 ann=50", ann[OnlinePlayer.Small].Contains("top bob=80 ann=50", StringComparison.Ordinal));
        Dictionary<string, string> cy = FreshGame.Play(Folder(root, "cyd"), address, "cyd", $"sync:{OnlinePlayer.Big}", timeoutSeconds: 30);
        report.Check("Cyd's result on the big board", cy[OnlinePlayer.Big][..cy[OnlinePlayer.Big].IndexOf(", top", StringComparison.Ordinal)], "own 0.5", cy[OnlinePlayer.Big].Contains("own 0.5,", StringComparison.Ordinal));
    }

    /// <summary>
    /// The step is the prefix of the timing keys, as in "sync.ended" and "sync.slowest". Lookups
    /// tolerate missing keys, so a game that broke off early gives failed rows for its sync and
    /// level start instead of an exception.
    /// </summary>
    private static void Kept(Report report, string kind, Dictionary<string, string> before, Dictionary<string, string> after, string board, string step)
    {
        report.Check("The sync ended", $"{after.GetValueOrDefault(step + ".ended")} after {after.GetValueOrDefault(step + ".seconds")} s", "ends", after.GetValueOrDefault(step + ".ended") == "True");
        report.Check("Slowest frame meanwhile", $"{after.GetValueOrDefault(step + ".slowest")} ms", "< 100 ms", Slowest(after, step) < 100);
        report.Check("A level starts from its card", after.GetValueOrDefault("play") ?? "not tried", "started", after.GetValueOrDefault("play") == "started");
        report.Check("The board as kept", after.GetValueOrDefault(board) ?? "", "as before", after.GetValueOrDefault(board) == before.GetValueOrDefault(board));
        report.Check("Cash", after.GetValueOrDefault("cash") ?? "", "as before", after.GetValueOrDefault("cash") == before.GetValueOrDefault("cash"));
        Errors(report, kind, after);
    }

    private static void Errors(Report report, string what, params Dictionary<string, string>[] games)
    {
        // The "trouble" entry is read only where a game has no "errors" entry at all. Blank texts
        // are dropped before joining, so one noisy game among three gives its message without
        // stray separators.
        string errors = string.Join(" | ", games.Select(game => game.GetValueOrDefault("errors") ?? game.GetValueOrDefault("trouble") ?? "").Where(text => text.Length > 0));
        report.Check($"Errors logged ({what})", errors.Length == 0 ? "none" : errors, "none", errors.Length == 0);
    }

    /// <summary>
    /// A missing or unreadable figure becomes the largest double, so it fails the limit of 100 ms
    /// rather than passing as zero.
    /// </summary>
    private static double Slowest(Dictionary<string, string> game, string step) =>
        double.TryParse(game.GetValueOrDefault(step + ".slowest"), CultureInfo.InvariantCulture, out double ms) ? ms : double.MaxValue;

    /// <summary>
    /// An existing directory is returned with its contents untouched, which is what makes a second
    /// game by the same player a restart.
    /// </summary>
    private static string Folder(string root, string player) => Directory.CreateDirectory(Path.Combine(root, player)).FullName;

    private static string SignIn(HttpClient client, string address, string name)
    {
        using var body = new StringContent(JsonSerializer.Serialize(new { name, password = "password-of-" + name }), System.Text.Encoding.UTF8, "application/json");
        string answer = client.PostAsync(address + "/accounts/signin", body).Result.Content.ReadAsStringAsync().Result;
        // An answer without a token throws here and ends the run, as the benchmark cannot go on
        // without one.
        return JsonDocument.Parse(answer).RootElement.GetProperty("token").GetString()!;
    }

    /// <summary>
    /// Straight into the services' own file, in one commit: far faster than a hundred thousand sign-ins. The services make
    /// their tables when they first open the folder.
    /// </summary>
    private static void Seed(string folder)
    {
        new Plinthwick.Cloud.CloudService(folder).Dispose();
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "cloud.db")}");
        connection.Open();
        using SqliteTransaction transaction = connection.BeginTransaction();
        using SqliteCommand insert = connection.CreateCommand();
        // One command serves all rows: the board is bound once, and only the user and score values
        // change between executions.
        insert.CommandText = "INSERT INTO records (board, account, score, time) VALUES ($board, $user, $score, 1)";
        SqliteParameter user = insert.Parameters.Add("$user", SqliteType.Text);
        SqliteParameter score = insert.Parameters.Add("$score", SqliteType.Real);
        insert.Parameters.AddWithValue("$board", OnlinePlayer.Big);
        // Scores cycle through 997 values in steps of 0.25: row 0 gets 1, row 996 gets 250 and row
        // 997 gets 1 again, so the board holds many ties. The zero-padded index keeps accounts
        // distinct.
        for (int i = 0; i < BigBoard; i++)
        {
            (user.Value, score.Value) = ($"seed{i:000000}", 1 + (i % 997) * 0.25);
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
        // Disposing a pooled connection can leave the database file open in this process; clearing
        // the pool lets it go before the server uses the file and the folder is deleted.
        SqliteConnection.ClearPool(connection);
    }
}
