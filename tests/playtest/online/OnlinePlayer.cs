using System.Globalization;
using Plinthwick.Desktop;
using Plinthwick.Firebase.Authentication;
using Plinthwick.Social;

namespace Plinthwick.Playtest;

/// <summary>
/// One player's headless game against one server, inside a load context of its own, so that two players are two games.
/// It answers in plain strings, the only things that cross between contexts.
/// </summary>
public static class OnlinePlayer
{
    public const string Small = "long-jump";
    public const string Big = "high-jump";

    /// <param name="server">A server's address, or the folder of services the game runs inside itself.</param>
    /// <param name="actions">Space-separated: "signin", "score:board:N", "sync:board", "earn:N" (cash), "play".</param>
    /// <returns>For each action its end, seconds, frames, slowest frame and log lines; then each board, the account and cash.</returns>
    public static Dictionary<string, string> Play(string data, string server, string name, string actions, double timeoutSeconds, Action? kill)
    {
        Dictionary<string, string> found = [];
        double slowest = 0;
        int frames = 0;
        int lines = 0;
        ICloudConnection connection = server.StartsWith("http", StringComparison.Ordinal)
            ? new HttpCloudConnection(new Uri(server), TimeSpan.FromSeconds(timeoutSeconds))
            : new LocalCloudConnection(server);
        using var owned = connection as IDisposable;
        using var host = new HeadlessHost(GameAssembly.Types, new HeadlessOptions
        {
            ContentFolder = Rig.ContentFolder,
            DataFolder = data,

            // Sync and count times are kept across restarts, so each run must start at the true time, not a fixed day.
            StartsAt = DateTime.UtcNow,
            Cloud = _ => connection,
        });

        // Waits in real time: the answers come on the connection's threads. Each frame's own time is measured.
        bool Wait(Func<bool> done, double seconds)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!done())
            {
                if (clock.Elapsed.TotalSeconds > seconds) return false;
                long before = System.Diagnostics.Stopwatch.GetTimestamp();
                host.RunFrames(1);
                frames++;
                slowest = Math.Max(slowest, System.Diagnostics.Stopwatch.GetElapsedTime(before).TotalMilliseconds);
                Thread.Sleep(1);
            }

            return true;
        }

        if (!host.RunUntil(() => MenuRoad.InGarage && Providers.auth is not null, 180)) return new() { ["trouble"] = "the garage or the services never started" };
        new MenuRoad(host, new ScreenHands(host)).AnswerFirstRun();
        Leaderboard boards = GameSettings.database.leaderboard;
        boards.timeToUpdateEntry = new ExpirationTime();
        boards.timeToUpdateCount = new ExpirationTime();
        foreach (Leaderboard.LeaderboardEntry entry in boards.collection.Values) entry.m_isCommingSoon = false;
        Leaderboard.LeaderboardEntry Entry(string path) => boards.collection.Values.First(entry => entry.path == path);

        List<string> errors = [];
        void Errors(LogEntry entry)
        {
            Interlocked.Increment(ref lines);
            if (entry.Level >= LogLevel.Error) lock (errors) errors.Add(entry.Message);
        }

        Log.Received += Errors;
        bool killed = false;
        void KillInStep3(LogEntry entry)
        {
            if (killed || !entry.Message.StartsWith("Step 3.", StringComparison.Ordinal)) return;
            killed = true;

            // Off the game's thread: waiting for the process to die is the test's time, not a frame's.
            new Thread(kill!.Invoke).Start();
        }

        if (kill is not null) Log.Received += KillInStep3;
        foreach (string action in actions.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = action.Split(':');
            bool done = false;
            Interlocked.Exchange(ref lines, 0);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            switch (parts[0])
            {
                case "signin":
                    SocialLoginSdk.sheet = new Sheet(name, "password-of-" + name);
                    Providers.FacebookAuth(() =>
                    {
                        Profile.Auth auth = GameSettings.database.profile.auth;
                        auth.SetUserID(auth.userID, null);
                        auth.SetAuthProvider(Firebase.Authentication.Provider.Facebook, null);
                        auth.SetNickName(name, () => done = true);
                    });
                    break;
                case "score":
                    boards.SetScore(Entry(parts[1]).type, float.Parse(parts[2], CultureInfo.InvariantCulture), () => done = true);
                    break;
                case "earn":
                    Currency.Debit(new Points(Core.Enums.Currency.Cash, int.Parse(parts[1], CultureInfo.InvariantCulture)), 0f);
                    done = true;
                    break;
                case "sync":
                    boards.Sync(Entry(parts[1]).type, () => done = true);
                    break;
                case "play":
                    var road = new MenuRoad(host, new ScreenHands(host));
                    (Button? play, string trouble) = road.OpenCard(Enums.LevelMode.Carrier, 0);
                    bool pressed = new ScreenHands(host).Press(play);
                    found["play"] = pressed && host.RunUntil(() => Scenes.ActiveName == "Game", 120) ? "started" : trouble;
                    done = true;
                    break;
            }

            found[parts[0] + ".ended"] = Wait(() => done, 60).ToString();
            found[parts[0] + ".seconds"] = clock.Elapsed.TotalSeconds.ToString("0.00", CultureInfo.InvariantCulture);
            if (parts[0] != "play") found[parts[0] + ".slowest"] = slowest.ToString("0.0", CultureInfo.InvariantCulture);
            found[parts[0] + ".frames"] = frames.ToString(CultureInfo.InvariantCulture);
            found[parts[0] + ".lines"] = Volatile.Read(ref lines).ToString(CultureInfo.InvariantCulture);
            (slowest, frames) = (0, 0);
        }

        host.RunFrames(3);
        found["user"] = GameSettings.database.profile.auth.userID;
        foreach (Leaderboard.LeaderboardEntry entry in boards.collection.Values)
        {
            string top = string.Join(" ", entry.top.Select(leader => $"{Saves.Database.LoadUserName(leader.Key)}={leader.Value.score.ToString(CultureInfo.InvariantCulture)}"));
            found[entry.path] = $"place {entry.place}, own {entry.score.score.ToString(CultureInfo.InvariantCulture)}, count {entry.usersCount}, top {top}";
        }

        found["cash"] = Currency.Get(Core.Enums.Currency.Cash).ToString(CultureInfo.InvariantCulture);
        if (kill is not null) Log.Received -= KillInStep3;
        Log.Received -= Errors;
        lock (errors) found["errors"] = string.Join(" | ", errors);
        return found;
    }

    /// <summary>A sheet whose player types the account at once.</summary>
    private sealed class Sheet(string name, string password) : ISignInSheet
    {
        public void Open(Action<string, string> submit, Action cancel) => submit(name, password);

        public void Succeed()
        {
        }

        public void Fail(string reason) => Log.Warning("The sheet was told: " + reason);
    }
}
