/*
 * Checks how Profile.Auth keeps a player's nickname and sign-in provider in step between the local
 * Saves and a cloud record. Most facts run a static scenario through Fresh.Run, with a PlayerGame
 * connected to a FakeCloud that holds its operations back. A scenario starts an update, lets
 * database.Finish answer what waits, and runs frames so that the answer reaches the game, which
 * may then ask for the next operation. Because of that chain, Finish and RunFrames must alternate,
 * which Settle does until nothing waits. The outcome is read from the local copy, the database's
 * nodes and request list, and the log.
 */
using System.Text.Json;
using Plinthwick.Firebase.Authentication;
using Plinthwick.Firebase.Database;

namespace Plinthwick.Tests;

public class ProfileTests
{
    /// <summary>
    /// Where the record of user u1 lies; the nickname and the provider are separate children under
    /// it.
    /// </summary>
    private const string Record = "profiles/u1/auth";

    [Fact]
    public void The_start_up_refresh_reads_the_record_only_when_the_local_copy_is_stale_and_complete() =>
        Fresh.Run(typeof(ProfileTests), nameof(Refresh));

    [Fact]
    public void A_first_sign_in_creates_the_record_child_by_child() => Fresh.Run(typeof(ProfileTests), nameof(Create), false);

    [Fact]
    public void A_failed_write_while_creating_the_record_stops_there_and_keeps_the_old_update_time() =>
        Fresh.Run(typeof(ProfileTests), nameof(Create), true);

    [Fact]
    public void An_existing_record_is_reconciled_with_the_local_copy() => Fresh.Run(typeof(ProfileTests), nameof(Reconcile));

    [Fact]
    public void Changes_made_while_signed_out_stay_local_and_a_missing_database_fails_at_once() =>
        Fresh.Run(typeof(ProfileTests), nameof(SignedOutAndOffline));

    [Fact]
    public void Another_players_nickname_is_answered_exactly_once() => Fresh.Run(typeof(ProfileTests), nameof(RetrieveNickName));

    /// <summary>
    /// JSON null counts as missing even with blanks around it. A quoted string loses its quotes,
    /// while an object, or text that is not valid JSON such as a bare Gus, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, false, null)]
    [InlineData(" null ", false, null)]
    [InlineData("\"Gus\"", true, "Gus")]
    [InlineData("{\"nickName\":\"Gus\"}", true, "{\"nickName\":\"Gus\"}")]
    [InlineData("Gus", true, "Gus")]
    public void A_snapshot_gives_a_string_leaf_as_text_and_anything_else_as_it_came(string? json, bool exists, string? value) =>
        Assert.Equal((exists, value), (new DataSnapshot(json).Exists, new DataSnapshot(json).Value));

    internal static void Refresh()
    {
        FakeCloud database = new() { Holds = true };
        using var game = new PlayerGame(cloud: database);
        Online.Start();
        var auth = new Profile.Auth { expirationTime = new ExpirationTime { hours = 1 } };
        int completed = 0;

        // Each missing detail stops the refresh with its own warning, and only that one.
        (Action Arrange, string Warning)[] refusals =
        [
            (() => { }, "User is logged out. Access denied."),
            (() => Online.SignIn(game, "u1"), "nickName is empty. Database update denied."),
            (() => Saves.Auth.SaveUserName("Ann"), "authProvider is anonimous. Database update denied."),
        ];
        foreach ((Action arrange, string warning) in refusals)
        {
            arrange();
            auth.Initialize(() => completed++);
            Assert.Equal([warning], game.TakeLog(LogLevel.Warning));
        }

        // The provider was the last missing detail, so from here on age alone decides.
        Saves.Auth.SaveAuthProvider(Provider.Facebook);
        (double HoursAgo, int ExpirationHours, bool Reads)[] ages = [(2, 3, false), (1, 1, false), (2, 1, true)];
        // A copy must be older than its limit to be read again: 2 hours against 3 is fresh, 1
        // against 1 is still fresh, 2 against 1 is stale. The stale row stands last because its
        // read stays waiting and would raise the count for a row after it.
        foreach ((double hoursAgo, int expirationHours, bool reads) in ages)
        {
            Saves.Auth.SaveLastUpdateTime(Time.UtcNow.AddHours(-hoursAgo).ToBinary());
            auth.expirationTime.hours = expirationHours;
            auth.Initialize(() => completed++);
            // The age is on both sides so that a failure names its row.
            Assert.Equal((hoursAgo, reads ? 1 : 0), (hoursAgo, database.Waiting));
        }

        Settle(game, database);
        // The fake holds no record, so the one read leads to creating it, a write for each child.
        Assert.Equal([$"get {Record}", $"set {Record}/nickName=Ann", $"set {Record}/authProvider=Facebook"], database.Asked);
        // Six calls were made and one completed: neither a refusal nor a fresh copy runs the
        // callback.
        Assert.Equal(1, completed);

        // A key that was never saved reads as the first day, which is always stale.
        SecurePrefs.DeleteKey("lastUpdateTime");
        // The callback may be null.
        auth.Initialize(null);
        Assert.Equal(1, database.Waiting);
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Follows the creation of a missing record, with the nickname write succeeding or failing as
    /// the argument says. Both outcomes share the steps up to that write and part at the
    /// assertions.
    /// </summary>
    internal static void Create(bool failNickName)
    {
        FakeCloud database = new() { Holds = true };
        using var game = new PlayerGame(cloud: database);
        Online.Start();
        Online.SignIn(game, "u1");
        // Claims what start-up and sign-in logged, so that the exact list compared below holds the
        // update's own messages.
        game.TakeLog(LogLevel.Info);
        Saves.Auth.SaveUserName("Ann");
        Saves.Auth.SaveAuthProvider(Provider.Facebook);
        // Three days back, so an update time that was rewritten cannot be mistaken for the old
        // one.
        long before = Time.UtcNow.AddDays(-3).ToBinary();
        Saves.Auth.SaveLastUpdateTime(before);
        int completed = 0;

        new Profile.Auth().Update(() => completed++);
        // The first Finish answers the read with nothing, and the frames let the game ask for the
        // nickname write. The second Finish decides that write's fate, and Settle carries out the
        // provider write if one was asked for.
        database.Finish();
        game.Host.RunFrames();
        database.Finish(fail: failNickName);
        game.Host.RunFrames();
        Settle(game, database);

        string[] warnings = game.TakeLog(LogLevel.Warning);
        string[] infos = game.Logged(LogLevel.Info);
        Assert.Equal("Auth update returned null. Trying to create a new one...", warnings[0]);
        if (failNickName)
        {
            // The provider is not written after a failed nickname, and the callback does not run.
            // The old update time stays.
            Assert.Equal(["Auth update returned null. Trying to create a new one...", "nickName push failed."], warnings);
            Assert.Equal([$"get {Record}", $"set {Record}/nickName=Ann"], database.Asked);
            Assert.Equal((0, before), (completed, Saves.Auth.LoadLastUpdateTime()));
            return;
        }

        Assert.Equal(["updating profile...", "nickName pushed successful.", "authProvider pushed successful."], infos);
        // The nodes hold JSON, hence the quotes inside the strings.
        Assert.Equal(new Dictionary<string, string> { [$"{Record}/nickName"] = "\"Ann\"", [$"{Record}/authProvider"] = "\"Facebook\"" }, database.Nodes);
        // Exact equality works because Settle returns right after the frames in which the update
        // ended, before the clock moves on.
        Assert.Equal((1, Time.UtcNow), (completed, DateTime.FromBinary(Saves.Auth.LoadLastUpdateTime())));
    }

    /// <summary>
    /// Runs one Profile.Auth through several remote records, each against the same local copy of
    /// Ann and Facebook. A remote name wins unless it is empty, in which case the local one is
    /// pushed. A remote provider wins if it names a known one; an unknown word, a missing child or
    /// the numeral 7, which Enum.TryParse would accept, leaves Facebook in place.
    /// </summary>
    internal static void Reconcile()
    {
        FakeCloud database = new() { Holds = true };
        using var game = new PlayerGame(cloud: database);
        Online.Start();
        Online.SignIn(game, "u1");
        var auth = new Profile.Auth();
        (string? RemoteName, string? RemoteProvider, string Name, Provider Provider, string Pushed)[] cases =
        [
            ("Bob", "GooglePlay", "Bob", Provider.GooglePlay, ""),
            ("", "Apple", "Ann", Provider.Apple, "Ann"),
            ("Cy", "Carrier pigeon", "Cy", Provider.Facebook, ""),
            ("Di", null, "Di", Provider.Facebook, ""),
            ("Ed", "7", "Ed", Provider.Facebook, ""),
        ];
        foreach ((string? remoteName, string? remoteProvider, string name, Provider provider, string pushed) in cases)
        {
            Saves.Auth.SaveUserName("Ann");
            Saves.Auth.SaveAuthProvider(Provider.Facebook);
            // Zero reads as the first day, so a recent time afterwards can only come from this
            // row's update.
            Saves.Auth.SaveLastUpdateTime(0);
            // Without this, a row that has no remote provider would find the one of the row
            // before.
            database.Nodes.Clear();
            if (remoteName is not null) database.Nodes[$"{Record}/nickName"] = JsonSerializer.Serialize(remoteName);
            if (remoteProvider is not null) database.Nodes[$"{Record}/authProvider"] = JsonSerializer.Serialize(remoteProvider);
            int completed = 0;

            auth.Update(() => completed++);
            Settle(game, database);

            Assert.Equal((remoteProvider, name, provider, 1), (remoteProvider, auth.userName, auth.provider, completed));
            // Where nothing is pushed, the remote name must stand as it was.
            Assert.Equal(pushed.Length > 0 ? pushed : remoteName, JsonSerializer.Deserialize<string>(database.Nodes[$"{Record}/nickName"]));
            // A row that pushes a name needs a further round of frames, so the stored time may lie
            // slightly behind the clock.
            Assert.InRange(DateTime.FromBinary(Saves.Auth.LoadLastUpdateTime()), Time.UtcNow.AddSeconds(-0.1), Time.UtcNow);
            Assert.StartsWith("Auth updated successful.{", game.Logged(LogLevel.Info).Last(line => line.StartsWith("Auth", StringComparison.Ordinal)));
        }

        // A read that fails changes nothing locally.
        auth.Update(() => throw new InvalidOperationException("must not complete"));
        database.Finish(fail: true);
        game.Host.RunFrames();
        Assert.Equal("Auth update failed.", game.Logged(LogLevel.Warning)[^1]);
        // Ed is the name the last row left.
        Assert.Equal("Ed", auth.userName);
        game.TakeLog(LogLevel.Warning);
    }

    internal static void SignedOutAndOffline()
    {
        FakeCloud database = new() { Holds = true };
        using var game = new PlayerGame(cloud: database);
        Online.Start();
        var auth = new Profile.Auth();
        bool completed = false;

        auth.SetNickName("Bob", () => completed = true);
        auth.SetAuthProvider(Provider.Offlain, () => completed = true);
        // Both values reach the local copy although nobody is signed in and the callback has not
        // run.
        Assert.Equal(("Bob", Provider.Offlain, "", false), (Saves.Auth.LoadUserName(), Saves.Auth.LoadAuthProvider(), auth.userID, completed));
        Assert.Equal(["User is logged out. Access denied.", "User is logged out. Access denied."], game.TakeLog(LogLevel.Warning));
        Assert.Empty(database.Asked);

        // With the services out of reach, writes fail at once and say so at the next frame.
        Online.SignIn(game, "u1");
        database.Unreachable = true;
        // Nothing has to be finished by hand here: the write fails by itself and one run of frames
        // brings the warning. The new name still stays in the local copy.
        auth.SetNickName("Cy", () => completed = true);
        game.Host.RunFrames();
        Assert.Equal(("u1", "Cy", false), (auth.userID, auth.userName, completed));
        Assert.Equal(["nickName push failed."], game.TakeLog(LogLevel.Warning));
    }

    internal static void RetrieveNickName()
    {
        FakeCloud database = new() { Holds = true };
        using var game = new PlayerGame(cloud: database);
        Online.Start();
        database.Nodes["profiles/u7/auth/nickName"] = "\"Gus\"";
        // What a server may hold that is no name: too long, no text at all, empty.
        (database.Nodes["profiles/u4/auth/nickName"], database.Nodes["profiles/u5/auth/nickName"]) = ($"\"{new string('a', 10_000)}\"", "{\"x\":1}");
        (database.Nodes["profiles/u6/auth/nickName"], database.Nodes["profiles/u3/auth/nickName"]) = ("42", "\"\"");
        // A locally saved name for u8, which has no record in the database, to fall back on.
        Saves.Database.SaveUserName("u8", "Hal");
        List<string> answers = [];

        // No sign-in is needed to look another player up.
        Profile.Auth.RetrieveNickName("u7", answers.Add);
        Profile.Auth.RetrieveNickName("u9", answers.Add);
        // A null callback is accepted and adds no answer, so ten lookups give the nine answers
        // expected below.
        Profile.Auth.RetrieveNickName("u7", null);
        foreach (string odd in new[] { "u4", "u5", "u6", "u3" }) Profile.Auth.RetrieveNickName(odd, answers.Add);
        Settle(game, database);
        Profile.Auth.RetrieveNickName("u8", answers.Add);
        Profile.Auth.RetrieveNickName("u9", answers.Add);
        // With the reads failing, u8 is answered by its saved name and u9, which has none, by its
        // own id.
        database.Finish(fail: true);
        // The extra frames give a second answer to the same question time to show up.
        game.Host.RunFrames(3);
        database.Unreachable = true;
        Profile.Auth.RetrieveNickName("u8", answers.Add);
        game.Host.RunFrames(3);

        Assert.Equal(["Gus", "u9", "u4", "u5", "u6", "u3", "Hal", "u9", "Hal"], answers);
        Assert.Equal("get profiles/u7/auth/nickName", database.Asked[0]);
    }

    /// <summary>Answers and hands over until nothing waits any more.</summary>
    private static void Settle(PlayerGame game, FakeCloud database)
    {
        // Waiting is checked after the frames, since an answer handed over there may ask for the
        // next operation. Ten rounds bound the loop, so code that keeps asking fails the test
        // instead of hanging it.
        for (int round = 0; round < 10; round++)
        {
            database.Finish();
            game.Host.RunFrames();
            if (database.Waiting == 0) return;
        }

        Assert.Fail("The database kept being asked.");
    }
}
