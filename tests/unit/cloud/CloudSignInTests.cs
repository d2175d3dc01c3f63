/*
 * Covers the life of an account: creation on first sign-in, refused shapes, the growing wait after
 * wrong passwords, sign-out, and what reaches the disk. Requests go through TestCloud, and replies
 * are parsed by Json or, for a refusal that names a wait, by Throttled. The waits are measured on
 * the test's manual clock, so the order of guesses and Advance calls matters and no real time
 * passes.
 */
using System.Text.Json;
using Plinthwick.Cloud;

namespace Plinthwick.Tests;

/// <summary>Accounts by name and password: made on first use, guarded against guessing, and signed out for good.</summary>
public sealed class CloudSignInTests
{
    [Fact]
    public void The_first_sign_in_makes_the_account_and_later_ones_with_its_password_reach_it_in_any_case()
    {
        using var cloud = new TestCloud();
        using var another = new TestCloud();

        JsonElement made = Json(cloud.SignIn("Ann.Lee_2"));
        JsonElement again = Json(cloud.SignIn("ann.LEE_2"));
        JsonElement elsewhere = Json(another.SignIn("Ann.Lee_2"));

        // Only the first sign-in reports created; the second, in other letter case, finds the same
        // account.
        Assert.Equal([true, false], [made.GetProperty("created").GetBoolean(), again.GetProperty("created").GetBoolean()]);
        string id = made.GetProperty("userId").GetString()!;
        Assert.Equal(id, again.GetProperty("userId").GetString());
        // Ids are drawn, not made from the name; each sign-in has a token of its own.
        Assert.NotEqual(id, elsewhere.GetProperty("userId").GetString());
        Assert.NotEqual(made.GetProperty("token").GetString(), again.GetProperty("token").GetString());
        Assert.Equal(43, made.GetProperty("token").GetString()!.Length);
        // Both tokens must work, so a later sign-in does not end an earlier one.
        foreach (JsonElement answer in (JsonElement[])[made, again])
        {
            var player = new CloudPlayer(id, answer.GetProperty("token").GetString()!);
            Assert.Equal(200, cloud.Send("PUT", $"/profiles/{id}/auth/nickName.json", player, "\"Ann\"").Status);
        }
    }

    /// <summary>
    /// Each body breaks one rule. The names have 2 and 33 characters, a space, a punctuation mark
    /// and a letter outside ASCII; the passwords have 7 and 129 characters. The rest have a
    /// missing, extra or wrongly typed field, or are not a JSON object at all.
    /// </summary>
    [Theory]
    [InlineData("""{"name": "an", "password": "correct horse"}""")]
    [InlineData("""{"name": "abcdefghijklmnopqrstuvwxyz0123456", "password": "correct horse"}""")]
    [InlineData("""{"name": "ann lee", "password": "correct horse"}""")]
    [InlineData("""{"name": "ann!", "password": "correct horse"}""")]
    [InlineData("""{"name": "Åsa", "password": "correct horse"}""")]
    [InlineData("""{"name": "ann", "password": "short12"}""")]
    [InlineData("""{"name": "ann", "password": "{long}"}""")]
    [InlineData("""{"name": "ann"}""")]
    [InlineData("""{"name": "ann", "password": "correct horse", "remember": true}""")]
    [InlineData("""{"name": 7, "password": "correct horse"}""")]
    [InlineData("""["ann", "correct horse"]""")]
    [InlineData("name=ann&password=correct+horse")]
    public void A_sign_in_of_the_wrong_shape_is_refused_and_makes_no_account(string body)
    {
        using var cloud = new TestCloud();

        CloudResponse answer = cloud.Send("POST", "/accounts/signin", body: body.Replace("{long}", new string('p', 129), StringComparison.Ordinal));

        Assert.Equal(400, answer.Status);
        Assert.False(string.IsNullOrWhiteSpace(Json(answer).GetProperty("error").GetString()));
        // Looks in the table itself, since a refusal could still have left an account behind.
        Assert.Empty(cloud.Rows("SELECT id FROM accounts"));
    }

    [Fact]
    public void Wrong_passwords_are_slowed_for_longer_each_time_and_a_right_one_clears_the_count()
    {
        using var cloud = new TestCloud();
        // The accounts must exist first, or the first wrong password would itself create ann and
        // become the right one.
        cloud.Player("ann");
        cloud.Player("bo-b");

        for (int guess = 0; guess < 5; guess++) Assert.Equal(401, cloud.SignIn("ann", "wrong password").Status);
        // Now even the right password waits, so that guesses cannot be hidden among right ones.
        Assert.Equal((429, 5), Throttled(cloud.SignIn("ann")));
        // The wait belongs to the name, so another player is not held up.
        Assert.Equal(200, cloud.SignIn("bo-b").Status);
        cloud.Clock.Advance(TimeSpan.FromSeconds(3));
        // Three of the five seconds have passed, so two remain. This attempt is turned away
        // unchecked and does not lengthen the wait: two seconds later the next one is let through
        // to a 401.
        Assert.Equal((429, 2), Throttled(cloud.SignIn("ann", "wrong password")));

        cloud.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(401, cloud.SignIn("ann", "wrong password").Status);
        // The sixth wrong password doubles the wait from 5 to 10 seconds, and the seventh, below,
        // to 20. Advancing by exactly the wait is enough to be let in again.
        Assert.Equal((429, 10), Throttled(cloud.SignIn("ann", "wrong password")));
        cloud.Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(401, cloud.SignIn("ann", "wrong password").Status);
        Assert.Equal((429, 20), Throttled(cloud.SignIn("ann")));

        cloud.Clock.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal(200, cloud.SignIn("ann").Status);
        // Five more wrong passwords are answered 401 before the wait returns. Had the right one
        // not cleared the count, the second of these would already be 429.
        for (int guess = 0; guess < 5; guess++) Assert.Equal(401, cloud.SignIn("ann", "wrong password").Status);
        Assert.Equal(429, cloud.SignIn("ann").Status);
    }

    [Fact]
    public void Signing_out_revokes_that_token_alone()
    {
        using var cloud = new TestCloud();
        // Two sign-ins under one name give two tokens for the same Id, so a difference between
        // phone and desk can only come from the token.
        CloudPlayer phone = cloud.Player("ann");
        CloudPlayer desk = cloud.Player("ann");
        string record = """{"score": 1, "time": 1}""";
        CloudResponse signedOut = cloud.Send("POST", "/accounts/signout", phone);

        Assert.Equal((200, "{}"), (signedOut.Status, signedOut.Body));
        Assert.Equal(401, cloud.Send("PUT", $"/leaderboards/high/{phone.Id}.json", phone, record).Status);
        Assert.Equal(401, cloud.Send("POST", "/accounts/signout", phone).Status);
        Assert.Equal(401, cloud.Send("POST", "/accounts/signout").Status);
        Assert.Equal(200, cloud.Send("PUT", $"/leaderboards/high/{desk.Id}.json", desk, record).Status);
        Assert.Equal(405, cloud.Send("GET", "/accounts/signin").Status);
    }

    [Fact]
    public void Neither_a_password_nor_a_token_is_stored_as_it_was_sent()
    {
        using var cloud = new TestCloud();
        CloudPlayer ann = cloud.Player("ann", "correct horse battery");

        string stored = string.Join("\n", cloud.Rows("SELECT * FROM accounts").Concat(cloud.Rows("SELECT * FROM tokens")));
        // SQLite in WAL mode keeps recent writes in a side file until a checkpoint, so the main
        // file alone could miss them. Searching raw bytes also covers content outside the two
        // tables queried above.
        byte[] file = File.ReadAllBytes(Path.Combine(cloud.Folder, "cloud.db")).Concat(ReadWal(cloud.Folder)).ToArray();

        Assert.DoesNotContain("correct horse battery", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(ann.Token, stored, StringComparison.Ordinal);
        Assert.Equal(-1, file.AsSpan().IndexOf("correct horse battery"u8));
        Assert.Equal(-1, file.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(ann.Token)));
    }

    /// <summary>
    /// The side file may be absent, and an empty array then leaves the search to the main file.
    /// </summary>
    private static byte[] ReadWal(string folder)
    {
        string wal = Path.Combine(folder, "cloud.db-wal");
        return File.Exists(wal) ? File.ReadAllBytes(wal) : [];
    }

    private static (int, int) Throttled(CloudResponse answer) => (answer.Status, Json(answer).GetProperty("retryAfter").GetInt32());

    private static JsonElement Json(CloudResponse answer) => JsonDocument.Parse(answer.Body).RootElement;
}
