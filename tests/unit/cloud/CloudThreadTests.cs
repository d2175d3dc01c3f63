/*
 * Calls one shared CloudService from many threads through Parallel.For and checks that no write is
 * lost, mixed up or done twice. The first test gives each thread its own player; the second makes
 * the threads race for one name. Results are gathered in a ConcurrentBag and asserted after the
 * loop, when the workers are done.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Plinthwick.Cloud;

namespace Plinthwick.Tests;

/// <summary>The services answer many threads at once, as the game's workers and a server's requests call them.</summary>
public sealed class CloudThreadTests
{
    [Fact]
    public void Players_on_many_threads_each_read_back_what_they_wrote()
    {
        using var cloud = new TestCloud();
        var failures = new ConcurrentBag<string>();

        Parallel.For(0, 16, new ParallelOptions { MaxDegreeOfParallelism = 16 }, player =>
        {
            CloudPlayer me = cloud.Player($"player{player}");
            for (int board = 0; board < 10; board++)
            {
                // Differs for every player and board, so a mixed-up read shows: player 3 on board
                // 7 writes a score of 3.5 and a time of 7. The text must match the service's own
                // output exactly, without spaces.
                string record = $$"""{"score":{{player}}.5,"time":{{board}}}""";
                CloudResponse write = cloud.Send("PUT", $"/leaderboards/b{board}/{me.Id}.json", me, record);
                CloudResponse read = cloud.Send("GET", $"/leaderboards/b{board}/{me.Id}.json", me);
                if (write.Status != 200 || read.Body != record) failures.Add($"{player} {board}: {write.Status} {read.Body}");
            }
        });

        Assert.Empty(failures);
        // 16 players times 10 boards, one row each.
        Assert.Equal(160, cloud.Rows("SELECT * FROM records").Count);
    }

    [Fact]
    public void A_name_signed_in_first_on_many_threads_at_once_makes_one_account()
    {
        using var cloud = new TestCloud();
        var answers = new ConcurrentBag<JsonElement>();

        Parallel.For(0, 8, new ParallelOptions { MaxDegreeOfParallelism = 8 }, _ =>
            answers.Add(JsonDocument.Parse(cloud.SignIn("ann").Body).RootElement));

        // Whichever thread wins creates the account, and the others must sign in to that same one.
        Assert.Single(answers.Select(answer => answer.GetProperty("userId").GetString()).Distinct());
        Assert.Single(answers, answer => answer.GetProperty("created").GetBoolean());
    }
}
