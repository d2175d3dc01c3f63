/*
 * Exercises LocalCloudConnection on a temporary folder and HttpCloudConnection against loopback
 * listeners that answer, hang, send garbage or are closed. Both take a CloudCall and return a task
 * of CloudAnswer, and the tests look at how that task ends: completed for an answer of whatever
 * status, faulted when none arrives, cancelled only through the caller's token. The last test
 * covers which addresses the HTTP connection accepts at all.
 */
using System.Net;
using System.Net.Sockets;
using Plinthwick.Desktop;

namespace Plinthwick.Tests;

/// <summary>The game's two ways to the services: every answer completes a call, and every way of getting none faults it in time.</summary>
public sealed class CloudConnectionTests
{
    private static readonly TimeSpan Short = TimeSpan.FromSeconds(0.5);

    [Fact]
    public async Task The_services_in_the_data_folder_answer_on_a_worker_thread_and_keep_their_data_across_restarts()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("plinthwick-local-");
        try
        {
            string cloud = Path.Combine(folder.FullName, "cloud");
            // The first connection is disposed by hand midway, before a second one opens the same
            // folder, which plays the part of a restart.
            var first = new LocalCloudConnection(cloud);
            int caller = Environment.CurrentManagedThreadId;
            int? answeredOn = null;
            CloudAnswer signedIn = await first.SendAsync(new CloudCall("POST", "/accounts/signin", Body: """{"name":"ann","password":"correct horse"}"""))
                .ContinueWith(task =>
                {
                    // With ExecuteSynchronously the continuation runs on the thread that completes
                    // the call, so this id tells where the answer was produced. Reading Result
                    // cannot block, as the task has already ended.
                    answeredOn = Environment.CurrentManagedThreadId;
                    return task.Result;
                }, TaskContinuationOptions.ExecuteSynchronously);
            first.Dispose();
            await Assert.ThrowsAsync<ObjectDisposedException>(() => first.SendAsync(new CloudCall("GET", "/leaderboards/high.json?shallow=true")));

            using var second = new LocalCloudConnection(cloud);
            Assert.Equal(200, signedIn.Status);
            Assert.NotEqual(caller, answeredOn);
            Assert.Equal(new Uri(cloud).AbsoluteUri, second.Address);
            // The same name and password sign in again with created false, which shows that the
            // account was read back from the folder and not made anew.
            Assert.Contains("\"created\":false", (await second.SendAsync(new CloudCall("POST", "/accounts/signin", Body: """{"name":"ann","password":"correct horse"}"""))).Body, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task Any_answer_completes_a_call_whatever_it_holds()
    {
        using var server = new LoopbackServer();
        // An error status with an HTML body is still an answer: it must come back unchanged,
        // neither thrown nor parsed. The trailing slash on the address is dropped from Address.
        server.Answer("/leaderboards/high.json", (502, "<html>Bad gateway</html>"));
        using var connection = new HttpCloudConnection(new Uri(server.Root + "/"), Short);

        Assert.Equal(server.Root, connection.Address);
        Assert.Equal(new CloudAnswer(502, "<html>Bad gateway</html>"), await connection.SendAsync(new CloudCall("GET", "/leaderboards/high.json?shallow=true")));
    }

    [Fact]
    public async Task A_server_that_hangs_speaks_no_http_or_is_not_there_faults_the_call_within_the_time_out()
    {
        using var hanging = new LoopbackServer();
        hanging.Answer("/leaderboards/high.json", null);
        using var garbage = new TcpListener(IPAddress.Loopback, 0);
        garbage.Start();
        // Nothing awaits this loop. It ends when the listener is disposed with the test and the
        // pending accept throws, and that exception stays in the discarded task.
        _ = Babble(garbage);
        int closed = FreePort();

        foreach (string root in (string[])[hanging.Root, $"http://127.0.0.1:{((IPEndPoint)garbage.LocalEndpoint).Port}", $"http://127.0.0.1:{closed}"])
        {
            using var connection = new HttpCloudConnection(new Uri(root), Short);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            // The task is kept so that its final state can be read. ThrowsAnyAsync would also
            // accept a cancellation, which is how HttpClient reports a time-out, so IsFaulted is
            // the check that tells the two apart.
            Task<CloudAnswer> call = connection.SendAsync(new CloudCall("GET", "/leaderboards/high.json?shallow=true"));

            await Assert.ThrowsAnyAsync<Exception>(() => call);
            Assert.True(call.IsFaulted, $"{root}: {call.Status}");
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"{root}: {clock.Elapsed}");
        }
    }

    [Fact]
    public async Task The_callers_own_cancelling_cancels_rather_than_faults()
    {
        using var hanging = new LoopbackServer();
        hanging.Answer("/leaderboards/high.json", null);
        // The 30-second time-out lies far beyond the half second after which the token fires, so
        // the caller's cancelling must be what ends the call.
        using var connection = new HttpCloudConnection(new Uri(hanging.Root), TimeSpan.FromSeconds(30));
        using var cancel = new CancellationTokenSource(Short);

        Task<CloudAnswer> call = connection.SendAsync(new CloudCall("GET", "/leaderboards/high.json"), cancel.Token);

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => call);
        Assert.True(call.IsCanceled);
    }

    [Theory]
    [InlineData("http://example.org", false)]
    [InlineData("http://192.168.1.20:5080", false)]
    [InlineData("http://0.0.0.0:5080", false)]
    [InlineData("http://localhost.example.org", false)]
    [InlineData("ftp://127.0.0.1", false)]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("https://example.org", true)]
    public void Plain_http_is_allowed_only_within_this_computer(string address, bool allowed)
    {
        // HTTPS may go to any host, plain HTTP only to a loopback one. The host is judged whole,
        // so localhost.example.org does not pass for localhost, and ftp is refused even on
        // loopback. The constructor enforces the same rule by throwing.
        Assert.Equal(allowed, Cloud.CloudAddress.IsAllowed(new Uri(address)));
        if (!allowed) Assert.Throws<ArgumentException>(() => new HttpCloudConnection(new Uri(address)));
    }

    private static async Task Babble(TcpListener listener)
    {
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            // The reply has no HTTP status line, so the client cannot parse it. The using then
            // closes the connection before the next client is accepted.
            await client.GetStream().WriteAsync("\x16\x03\x01 not a web server at all\r\n\r\n"u8.ToArray());
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port. Its number is read before the using stops
        // the probe, so nothing of this test listens there afterwards.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
