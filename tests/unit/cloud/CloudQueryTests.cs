/*
 * Seeds boards in a TestCloud and reads them back through GET requests, comparing the JSON that
 * comes out. Ordered queries answer with an array of key and value pairs, since a JSON object
 * would not promise an order, while plain and shallow reads answer with an object.
 */
using System.Text.Json;
using Plinthwick.Cloud;

namespace Plinthwick.Tests;

/// <summary>Ordered reads of a board: ascending by score, ties by key, cut by start, end and either limit.</summary>
public sealed class CloudQueryTests
{
    // In the board's order: e 1, b 3, c 3, f 3, a 5, d 8.
    private static readonly (string, double)[] Board = [("a", 5), ("b", 3), ("c", 3), ("d", 8), ("e", 1), ("f", 3)];

    /// <summary>
    /// Both bounds are inclusive and apply before the limit: startAt=3 leaves b c f a d, of which
    /// limitToFirst=2 keeps b c. endAt=3 leaves e b c f, of which limitToLast=2 keeps c f, still in
    /// ascending order.
    /// </summary>
    [Theory]
    [InlineData("", "e b c f a d")]
    [InlineData("&limitToFirst=2", "e b")]
    [InlineData("&limitToLast=2", "a d")]
    [InlineData("&limitToLast=3", "f a d")]
    [InlineData("&limitToFirst=100", "e b c f a d")]
    [InlineData("&startAt=3", "b c f a d")]
    [InlineData("&endAt=3", "e b c f")]
    [InlineData("&startAt=3&endAt=3", "b c f")]
    [InlineData("&startAt=2.5&endAt=5", "b c f a")]
    [InlineData("&startAt=3&limitToFirst=2", "b c")]
    [InlineData("&endAt=3&limitToLast=2", "c f")]
    [InlineData("&limitToLast=1&startAt=-1e3", "d")]
    [InlineData("&startAt=9", "")]
    [InlineData("&endAt=0.5", "")]
    public void A_query_answers_its_records_in_ascending_order_of_score_and_key(string cut, string keys)
    {
        // The board is seeded in key order, which differs from its score order, so an answer left
        // unsorted would fail.
        using var cloud = new TestCloud();
        CloudPlayer me = cloud.Player("self");
        cloud.Seed("high", Board);

        // The order is asked for both as sent by a browser and with the quotes escaped.
        foreach (string orderBy in (string[])["orderBy=\"score\"", "orderBy=%22score%22"])
        {
            CloudResponse answer = cloud.Send("GET", $"/leaderboards/high.json?{orderBy}{cut}", me);

            Assert.Equal(200, answer.Status);
            JsonElement[] children = [.. JsonDocument.Parse(answer.Body).RootElement.EnumerateArray()];
            Assert.Equal(keys, string.Join(" ", children.Select(child => child.GetProperty("key").GetString())));
            // Each returned score must belong to its own key. Single also throws if a key is not
            // on the board.
            Assert.All(children, child => Assert.Equal(
                Board.Single(record => record.Item1 == child.GetProperty("key").GetString()).Item2,
                child.GetProperty("value").GetProperty("score").GetDouble()));
        }
    }

    [Fact]
    public void A_board_is_read_whole_or_as_its_keys_in_key_order_and_only_its_own_records()
    {
        using var cloud = new TestCloud();
        CloudPlayer me = cloud.Player("self");
        cloud.Seed("high", Board);
        // The second board's record z must not turn up in the first board's keys.
        cloud.Seed("long", ("z", 1));

        Assert.Equal("""{"a":true,"b":true,"c":true,"d":true,"e":true,"f":true}""", cloud.Send("GET", "/leaderboards/high.json?shallow=true").Body);
        Assert.Equal("""{"z":{"score":1,"time":7}}""", cloud.Send("GET", "/leaderboards/long.json", me).Body);
        Assert.Equal("""{"score":true,"time":true}""", cloud.Send("GET", "/leaderboards/long/z.json?shallow=true", me).Body);
    }
}
