/*
 * Sends raw request targets to a TestCloud as a signed-in player and checks the status that comes
 * back. Malformed paths must give 400 for writing and reading alike and leave the stored data as
 * it was, while a path at the limits of key length and depth must give 200. Malformed queries go
 * to a valid board path, so only the query can be the cause of their 400.
 */
using Plinthwick.Cloud;

namespace Plinthwick.Tests;

/// <summary>Addresses are taken as sent: a path trick is refused, never resolved, and a query is understood whole or not at all.</summary>
public sealed class CloudAddressTests
{
    [Theory]
    [InlineData("/leaderboards/x/../high/{me}.json")]
    [InlineData("/leaderboards/high/../../profiles/{other}/auth/nickName.json")]
    [InlineData("/leaderboards/high/%2e%2e/{other}.json")]
    [InlineData("/leaderboards/high/%2E%2E/{other}.json")]
    [InlineData("/leaderboards/high%2F{other}.json")]
    [InlineData("/leaderboards/high%2f{other}.json")]
    [InlineData("/leaderboards/high/{me}%00.json")]
    [InlineData("/leaderboards//high/{me}.json")]
    [InlineData("//leaderboards/high/{me}.json")]
    [InlineData("/leaderboards/high/{me}/.json")]
    [InlineData("/leaderboards/high/{me}.json/")]
    [InlineData("/leaderboards/high/{me}")]
    [InlineData("/leaderboards/high/{me}.JSON")]
    [InlineData("leaderboards/high/{me}.json")]
    [InlineData("/leaderboards\\high\\{me}.json")]
    [InlineData("/leaderboards/high/{me}.json#x")]
    [InlineData("/leaderboards/hi gh/{me}.json")]
    [InlineData("/leaderboards/hígh/{me}.json")]
    [InlineData("/leaderboards/high/{me}/score/deeper.json")]
    [InlineData("/leaderboards/{long}/{me}.json")]
    [InlineData("/.json")]
    [InlineData("http://elsewhere/leaderboards/high/{me}.json")]
    [InlineData("")]
    public void A_path_trick_is_refused_with_nothing_written(string target)
    {
        // The snapshot is taken after both players exist, so a later difference could come only
        // from the PUT or the GET under test.
        using var cloud = new TestCloud();
        CloudPlayer me = cloud.Player("self");
        CloudPlayer other = cloud.Player("other");
        string stored = cloud.Stored();
        // Player ids are known only at run time, so the constant test data carries placeholders.
        // The long key gets 65 characters, one more than the longest that is accepted.
        string path = target.Replace("{me}", me.Id, StringComparison.Ordinal).Replace("{other}", other.Id, StringComparison.Ordinal)
            .Replace("{long}", new string('b', 65), StringComparison.Ordinal);

        // The body suits the addressed node, a quoted name for nickName and a score record
        // elsewhere, so that a refusal points to the path and not to the content.
        CloudResponse write = cloud.Send("PUT", path, me, path.Contains("nickName", StringComparison.Ordinal) ? "\"Ann\"" : """{"score": 1, "time": 1}""");
        CloudResponse read = cloud.Send("GET", path, me);

        Assert.Equal([400, 400], [write.Status, read.Status]);
        Assert.Equal(stored, cloud.Stored());
    }

    [Fact]
    public void A_key_of_64_characters_at_a_depth_of_4_is_still_a_node()
    {
        // Depth counts the keys without the .json ending: the board record lies at 3 and profiles,
        // id, auth, nickName at 4. The refused score/deeper path would lie at 5.
        using var cloud = new TestCloud();
        CloudPlayer me = cloud.Player("self");
        Assert.Equal(200, cloud.Send("PUT", $"/leaderboards/{new string('b', 64)}/{me.Id}.json", me, """{"score": 1, "time": 1}""").Status);
        Assert.Equal(200, cloud.Send("GET", $"/profiles/{me.Id}/auth/nickName.json", me).Status);
    }

    /// <summary>
    /// Limits must be whole numbers of at least 1 that fit the range, so 0, -1, 1.5 and 99999999999
    /// fail. Bounds must be finite numbers, which rules out 1e999 and NaN. Limits and bounds need
    /// an orderBy, shallow goes with no ordering, and a trailing &amp; spoils an otherwise good
    /// query.
    /// </summary>
    [Theory]
    [InlineData("orderBy=score")]
    [InlineData("orderBy=\"time\"")]
    [InlineData("orderBy=\"score\"&orderBy=\"score\"")]
    [InlineData("orderBy=\"score\"&limitToFirst=0")]
    [InlineData("orderBy=\"score\"&limitToFirst=-1")]
    [InlineData("orderBy=\"score\"&limitToFirst=1.5")]
    [InlineData("orderBy=\"score\"&limitToFirst=99999999999")]
    [InlineData("orderBy=\"score\"&limitToFirst=1&limitToLast=1")]
    [InlineData("orderBy=\"score\"&startAt=high")]
    [InlineData("orderBy=\"score\"&startAt=1e999")]
    [InlineData("orderBy=\"score\"&endAt=NaN")]
    [InlineData("orderBy=\"score\"&endAt=")]
    [InlineData("limitToLast=5")]
    [InlineData("startAt=1")]
    [InlineData("shallow=true&orderBy=\"score\"")]
    [InlineData("shallow=false")]
    [InlineData("shallow")]
    [InlineData("print=pretty")]
    [InlineData("shallow=true&")]
    public void A_query_that_is_not_understood_whole_is_refused(string query)
    {
        using var cloud = new TestCloud();
        CloudPlayer me = cloud.Player("self");

        CloudResponse answer = cloud.Send("GET", "/leaderboards/high.json?" + query, me);

        Assert.Equal(400, answer.Status);
        // A refusal must also carry a JSON object that opens with an error field, not just the
        // status.
        Assert.StartsWith("{\"error\":", answer.Body, StringComparison.Ordinal);
    }
}
