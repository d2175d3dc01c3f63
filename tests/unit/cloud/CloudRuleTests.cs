/*
 * Checks the access rules by sending each table row as one request and comparing the status, the
 * error body and the stored rows. The theory signs players in, stores some data, takes a snapshot
 * through Stored and sends the request as the named caller. A read or a refusal must leave the
 * snapshot as it was, and an accepted write must be readable afterwards. The second test writes as
 * one player and reads as that player, as another and signed out, mostly comparing exact JSON
 * text. Cases share nothing, since each makes its own TestCloud.
 */
using System.Text.Json;
using Plinthwick.Cloud;

namespace Plinthwick.Tests;

/// <summary>Who may read and write which node, and that a refused request leaves every stored value as it was.</summary>
public sealed class CloudRuleTests
{
    /// <summary>
    /// Has the accepted shape, so a row that sends it to a record's node and is refused owes that
    /// to its caller, method or query, not to its contents.
    /// </summary>
    private const string Record = """{"score": 12.5, "time": 638000000000000000}""";

    /// <summary>
    /// Caller, method, target, body and expected status. {me} and {other} stay literal here,
    /// because ids exist only once the test has signed both players in. The statuses tell causes
    /// apart: 401 for no usable token, 403 for a known player out of bounds, 405 for a method the
    /// node does not take, 400 for a query that does not fit.
    /// </summary>
    public static TheoryData<string, string, string, string, int> Requests => new()
    {
        // Signed out, only a board's keys may be read: that is how its players are counted.
        { "nobody", "GET", "/leaderboards/high.json?shallow=true", "", 200 },
        { "nobody", "GET", "/leaderboards/high.json", "", 401 },
        { "nobody", "GET", "/leaderboards/high/{other}.json?shallow=true", "", 401 },
        { "nobody", "GET", "/leaderboards/high.json?orderBy=\"score\"&limitToLast=5", "", 401 },
        { "nobody", "GET", "/profiles/{other}/auth/nickName.json", "", 401 },
        { "nobody", "PUT", "/leaderboards/high/{me}.json", Record, 401 },
        { "forged", "GET", "/leaderboards/high.json?shallow=true", "", 401 },
        { "forged", "PUT", "/leaderboards/high/{me}.json", Record, 401 },
        { "malformed", "GET", "/leaderboards/high.json", "", 401 },
        { "revoked", "PUT", "/leaderboards/high/{me}.json", Record, 401 },
        { "revoked", "GET", "/leaderboards/high.json", "", 401 },

        { "me", "GET", "/leaderboards/high.json", "", 200 },
        { "me", "GET", "/leaderboards/high.json?orderBy=\"score\"&limitToFirst=5", "", 200 },
        { "me", "GET", "/leaderboards/high/{other}.json", "", 200 },
        { "me", "GET", "/profiles/{other}/auth/nickName.json", "", 200 },
        { "me", "GET", "/profiles/{me}/auth.json", "", 200 },
        { "me", "GET", "/profiles/{other}/auth.json", "", 403 },
        { "me", "GET", "/profiles/{other}/auth/authProvider.json", "", 403 },
        { "me", "GET", "/profiles/{me}/auth/authProvider.json", "", 403 },
        { "me", "GET", "/leaderboards.json", "", 403 },
        { "me", "GET", "/profiles/{me}.json", "", 403 },
        { "me", "GET", "/accounts.json?shallow=true", "", 403 },

        { "me", "PUT", "/leaderboards/high/{me}.json", Record, 200 },
        { "me", "PUT", "/leaderboards/fresh/{me}.json", Record, 200 },
        { "me", "PUT", "/profiles/{me}/auth/nickName.json", "\"Ann\"", 200 },
        { "me", "PUT", "/profiles/{me}/auth/authProvider.json", "\"Facebook\"", 200 },
        { "me", "PUT", "/leaderboards/high/{other}.json", Record, 403 },
        { "me", "PUT", "/profiles/{other}/auth/nickName.json", "\"Ann\"", 403 },
        { "me", "PUT", "/profiles/{other}/auth/authProvider.json", "\"Offlain\"", 403 },
        { "me", "PUT", "/profiles/{me}/auth.json", """{"nickName": "Ann", "authProvider": "Facebook"}""", 403 },
        { "me", "PUT", "/profiles/{me}/auth/lastUpdateTime.json", "1", 403 },
        { "me", "PUT", "/leaderboards/high.json", $$"""{"{me}": {{Record}}}""", 403 },
        { "me", "PUT", "/leaderboards/high/{me}/score.json", "1", 403 },
        { "me", "PUT", "/leaderboards.json", "null", 403 },
        { "me", "DELETE", "/leaderboards/high/{me}.json", "", 405 },
        { "me", "POST", "/leaderboards/high/{me}.json", Record, 405 },
        { "me", "PUT", "/leaderboards/high/{me}.json?shallow=true", Record, 400 },
        { "me", "GET", "/leaderboards/high/{me}.json?orderBy=\"score\"", "", 400 },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_request_is_answered_by_the_rules_and_only_an_allowed_write_changes_anything(string who, string method, string target, string body, int status)
    {
        using var cloud = new TestCloud();
        CloudPlayer me = cloud.Player("self");
        CloudPlayer other = cloud.Player("other");
        // Gives a refused write something it could have overwritten, and makes an accepted name
        // change visible, from Me to Ann. The statuses are asserted because a failed setup would
        // weaken the comparison further down.
        Assert.Equal(200, cloud.Send("PUT", $"/leaderboards/high/{other.Id}.json", other, """{"score": 3, "time": 1}""").Status);
        Assert.Equal(200, cloud.Send("PUT", $"/profiles/{other.Id}/auth/nickName.json", other, "\"Bo\"").Status);
        Assert.Equal(200, cloud.Send("PUT", $"/profiles/{me.Id}/auth/nickName.json", me, "\"Me\"").Status);
        // A second sign-in under the same name gives the same account another token. Only that one
        // is signed out, since the me token is still needed for the request and the read-back.
        CloudPlayer revoked = cloud.Player("self");
        Assert.Equal(200, cloud.Send("POST", "/accounts/signout", revoked).Status);
        // The forged token keeps the real one's length and differs only in content. A label not
        // listed, such as nobody, gives null, and Send then passes no token.
        CloudPlayer? caller = who switch
        {
            "me" => me,
            "revoked" => revoked,
            "forged" => me with { Token = new string('A', me.Token.Length) },
            "malformed" => me with { Token = me.Token + "=" },
            _ => null,
        };
        // Taken after the setup writes and before the request, so any difference is the request's
        // doing.
        string stored = cloud.Stored();

        string Fill(string text) => text.Replace("{me}", me.Id, StringComparison.Ordinal).Replace("{other}", other.Id, StringComparison.Ordinal);
        CloudResponse answer = cloud.Send(method, Fill(target), caller, Fill(body));

        Assert.Equal(status, answer.Status);
        if (status != 200) Assert.Contains("\"error\":", answer.Body, StringComparison.Ordinal);
        // A GET is compared whatever its status, so a read that stored something would fail too.
        if (status != 200 || method == "GET")
        {
            Assert.Equal(stored, cloud.Stored());
            return;
        }

        // A player's own provider is read back with the rest of their profile.
        string readBack = target.EndsWith("authProvider.json", StringComparison.Ordinal) ? "/profiles/{me}/auth.json" : target;
        // Trimming the quotes lets a plain word such as Facebook be found inside the profile
        // object as well as in a reply of its own.
        Assert.Contains(answer.Body.Trim('"'), cloud.Send("GET", Fill(readBack), me).Body, StringComparison.Ordinal);
    }

    [Fact]
    public void What_a_player_reads_is_what_was_written_in_the_shapes_the_game_expects()
    {
        using var cloud = new TestCloud();
        CloudPlayer ann = cloud.Player("ann");
        CloudPlayer bo = cloud.Player("bo-1");
        // Time is sent first but comes back second, so the reply has the service's field order and
        // not the sender's. The last digit of the time would be lost if it passed through a
        // double, which holds every whole number only up to 2^53.
        cloud.Send("PUT", $"/leaderboards/high/{ann.Id}.json", ann, """{"time": 638000000000000001, "score": 0.1}""");
        cloud.Send("PUT", $"/profiles/{ann.Id}/auth/nickName.json", ann, "\"<b>Ann</b>\"");
        cloud.Send("PUT", $"/profiles/{ann.Id}/auth/authProvider.json", ann, "\"Facebook\"");

        Assert.Equal("""{"score":0.1,"time":638000000000000001}""", cloud.Send("GET", $"/leaderboards/high/{ann.Id}.json", bo).Body);
        Assert.Equal($$$"""{"{{{ann.Id}}}":{"score":0.1,"time":638000000000000001}}""", cloud.Send("GET", "/leaderboards/high.json", bo).Body);
        Assert.Equal($$"""{"{{ann.Id}}":true}""", cloud.Send("GET", "/leaderboards/high.json?shallow=true").Body);
        // A name is kept as typed; showing it as plain text is the screens' part.
        Assert.Equal("<b>Ann</b>", Text(cloud.Send("GET", $"/profiles/{ann.Id}/auth/nickName.json", bo)));
        // Compared after parsing, since JSON may escape the angle brackets and still carry the
        // same name.
        JsonElement profile = JsonDocument.Parse(cloud.Send("GET", $"/profiles/{ann.Id}/auth.json", ann).Body).RootElement;
        Assert.Equal(("<b>Ann</b>", "Facebook"), (profile.GetProperty("nickName").GetString(), profile.GetProperty("authProvider").GetString()));
        Assert.Equal("""{"authProvider":true,"nickName":true}""", cloud.Send("GET", $"/profiles/{ann.Id}/auth.json?shallow=true", ann).Body);

        // Nothing stored reads as null, as the game's client expects of a missing node.
        Assert.Equal("null", cloud.Send("GET", $"/leaderboards/high/{bo.Id}.json", ann).Body);
        Assert.Equal("null", cloud.Send("GET", $"/profiles/{bo.Id}/auth/nickName.json", ann).Body);
        Assert.Equal("null", cloud.Send("GET", $"/profiles/{bo.Id}/auth.json", bo).Body);
        Assert.Equal("null", cloud.Send("GET", "/leaderboards/empty.json?shallow=true").Body);
        // An ordered query answers with an array, so an empty board gives [] here and null in the
        // shallow read above.
        Assert.Equal("[]", cloud.Send("GET", "/leaderboards/empty.json?orderBy=\"score\"", bo).Body);
    }

    private static string? Text(CloudResponse answer) => JsonDocument.Parse(answer.Body).RootElement.GetString();
}
