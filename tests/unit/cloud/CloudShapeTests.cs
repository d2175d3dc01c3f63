/*
 * Sends PUT bodies to record, name and provider nodes and checks that only the exact shape and
 * size are accepted. Both tests work alike: sign a player in, take a snapshot with Stored, send
 * one body as that player to their own node, then compare the status and the snapshot. The target
 * is always one the player may write, so the body alone decides the result.
 */
using Plinthwick.Cloud;

namespace Plinthwick.Tests;

/// <summary>Bodies are read strictly: anything but the one shape of its node is refused whole, and nothing is written.</summary>
public sealed class CloudShapeTests
{
    /// <summary>
    /// Each of these emoji is two UTF-16 units, so the string has a Length of 32 but holds 16
    /// characters as a reader counts them. It is put in through {emoji16}, because an attribute
    /// takes only constants.
    /// </summary>
    private static readonly string Emoji16 = string.Concat(Enumerable.Repeat("\U0001F697", 16));

    [Theory]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 12.5, "time": 638000000000000000}""", 200)]
    [InlineData("/leaderboards/high/{me}.json", """{"time": -1, "score": -0.25}""", 200)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1.7976931348623157e308, "time": 9223372036854775807}""", 200)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1e999, "time": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": -1e999, "time": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": NaN, "time": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": Infinity, "time": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": "NaN", "time": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": "12", "time": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": null, "time": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1, "time": 1.5}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1, "time": 1e3}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1, "time": 9223372036854775808}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1, "time": 1, "place": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1, "score": 900, "time": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1, "time": 1} {}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1, "time": 1,}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """{"score": 1, /* best */ "time": 1}""", 400)]
    [InlineData("/leaderboards/high/{me}.json", """[12.5, 1]""", 400)]
    [InlineData("/leaderboards/high/{me}.json", "null", 400)]
    [InlineData("/leaderboards/high/{me}.json", "", 400)]
    [InlineData("/profiles/{me}/auth/nickName.json", "\"Ann\"", 200)]
    [InlineData("/profiles/{me}/auth/nickName.json", "\"ABCDEFGHIJKLMNOP\"", 200)]
    [InlineData("/profiles/{me}/auth/nickName.json", "\"ABCDEFGHIJKLMNOPQ\"", 400)]
    [InlineData("/profiles/{me}/auth/nickName.json", "\"{emoji16}\"", 200)]
    [InlineData("/profiles/{me}/auth/nickName.json", "\"{emoji16}A\"", 400)]
    [InlineData("/profiles/{me}/auth/nickName.json", "\"\"", 400)]
    [InlineData("/profiles/{me}/auth/nickName.json", "\"Ann\\nBo\"", 400)]
    [InlineData("/profiles/{me}/auth/nickName.json", "\"Ann\\u0000\"", 400)]
    [InlineData("/profiles/{me}/auth/nickName.json", "\"\\ud800\"", 400)]
    [InlineData("/profiles/{me}/auth/nickName.json", "Ann", 400)]
    [InlineData("/profiles/{me}/auth/nickName.json", "42", 400)]
    [InlineData("/profiles/{me}/auth/nickName.json", "[\"Ann\"]", 400)]
    [InlineData("/profiles/{me}/auth/authProvider.json", "\"Facebook\"", 200)]
    [InlineData("/profiles/{me}/auth/authProvider.json", "\"Offlain\"", 200)]
    [InlineData("/profiles/{me}/auth/authProvider.json", "\"Anonimous\"", 200)]
    [InlineData("/profiles/{me}/auth/authProvider.json", "\"facebook\"", 400)]
    [InlineData("/profiles/{me}/auth/authProvider.json", "\"Offline\"", 400)]
    [InlineData("/profiles/{me}/auth/authProvider.json", "2", 400)]
    public void A_body_in_its_nodes_shape_is_stored_and_any_other_is_refused_with_nothing_written(string target, string body, int status)
    {
        using var cloud = new TestCloud();
        CloudPlayer me = cloud.Player("self");
        // The new player has no record or profile field yet, so an accepted body must add a row
        // and change the snapshot.
        string stored = cloud.Stored();

        CloudResponse answer = cloud.Send("PUT", target.Replace("{me}", me.Id, StringComparison.Ordinal), me, body.Replace("{emoji16}", Emoji16, StringComparison.Ordinal));

        Assert.Equal(status, answer.Status);
        if (status == 200) Assert.NotEqual(stored, cloud.Stored());
        else Assert.Equal(stored, cloud.Stored());
    }

    /// <summary>
    /// 4096 bytes is the last size accepted. The padding follows a valid record, and spaces there
    /// are legal JSON, so in the first three rows size alone decides. The é row is not valid JSON
    /// either, yet expects 413 and not 400: size is judged before shape.
    /// </summary>
    [Theory]
    [InlineData(' ', 4096, 200)]
    [InlineData(' ', 4097, 413)]
    [InlineData(' ', 1 << 20, 413)]
    // Fewer than 4096 characters, but more bytes: the limit counts bytes.
    [InlineData('é', 2 * 2100, 413)]
    public void A_body_over_4_KiB_is_refused_with_nothing_written(char padding, int bytes, int status)
    {
        using var cloud = new TestCloud();
        CloudPlayer me = cloud.Player("self");
        const string record = """{"score": 1, "time": 1}""";
        // The record is 23 bytes, so 4096 asks for 4073 spaces. For é, two bytes each, 4200 gives
        // (4200 - 23) / 2 = 2088 of them: 2111 characters but 4199 bytes.
        string body = record + new string(padding, (bytes - record.Length) / System.Text.Encoding.UTF8.GetByteCount([padding]));
        string stored = cloud.Stored();

        CloudResponse answer = cloud.Send("PUT", $"/leaderboards/high/{me.Id}.json", me, body);

        Assert.Equal(status, answer.Status);
        Assert.Equal(status == 200, stored != cloud.Stored());
    }
}
