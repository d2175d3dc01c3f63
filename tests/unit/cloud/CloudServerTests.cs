/*
 * Runs the built server as a separate process and talks to it over loopback, to cover what calls
 * into the services cannot: durability, raw HTTP and the command line. The first test writes
 * through HttpCloudConnection, kills the process and reads from a second one on the same folder.
 * The second sends hand-made bytes over a socket, and the third starts the program with bad
 * arguments and reads its exit code and error text.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Plinthwick.Desktop;

namespace Plinthwick.Tests;

/// <summary>The server process: what it acknowledged survives a kill, and what it is sent reaches the rules as sent.</summary>
public sealed class CloudServerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder, while both servers of
    /// the kill test share one.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("plinthwick-server-");

    [Fact]
    public async Task A_write_the_server_answered_survives_killing_it()
    {
        CloudPlayer ann;
        const string record = """{"score":41.25,"time":638000000000000000}""";
        using (var server = ServerProcess.Start(_folder.FullName))
        {
            using var connection = new HttpCloudConnection(server.Address);
            ann = Player((await connection.SendAsync(new CloudCall("POST", "/accounts/signin", Body: """{"name":"ann","password":"correct horse"}"""))).Body);
            CloudAnswer written = await connection.SendAsync(new CloudCall("PUT", $"/leaderboards/high/{ann.Id}.json", ann.Token, record));
            Assert.Equal(new CloudAnswer(200, record), written);
            // Comes straight after the answer, so the record must already be on disk by then.
            // Dispose then finds the process ended and does not kill it twice.
            server.Kill();
        }

        using (var server = ServerProcess.Start(_folder.FullName))
        {
            using var connection = new HttpCloudConnection(server.Address);
            // Uses the token from before the kill, so the sign-in has to survive as well as the
            // record.
            Assert.Equal(new CloudAnswer(200, record), await connection.SendAsync(new CloudCall("GET", $"/leaderboards/high/{ann.Id}.json", ann.Token)));
            Assert.Equal($$"""{"{{ann.Id}}":true}""", (await connection.SendAsync(new CloudCall("GET", "/leaderboards/high.json?shallow=true"))).Body);
        }
    }

    /// <summary>
    /// A raw socket is used because Uri and HttpClient would tidy a path such as x/../high.json
    /// before sending it. No row carries a token, so the 413 and 400 answers to the PUT rows come
    /// ahead of any 401. The row with Content-Length 5000 sends no body: the declared length alone
    /// is enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData("GET /leaderboards/x/../high.json?shallow=true HTTP/1.1", "", 400)]
    [InlineData("GET /leaderboards/%2e%2e/high.json?shallow=true HTTP/1.1", "", 400)]
    [InlineData("GET /leaderboards%2Fhigh.json?shallow=true HTTP/1.1", "", 400)]
    [InlineData("GET /leaderboards/high.json?shallow=true HTTP/1.1", "", 200)]
    [InlineData("PUT /leaderboards/high/x.json HTTP/1.1\r\nContent-Length: 5000", "", 413)]
    [InlineData("PUT /leaderboards/high/x.json HTTP/1.1\r\nTransfer-Encoding: chunked", "{chunks}", 413)]
    [InlineData("PUT /leaderboards/high/x.json HTTP/1.1\r\nContent-Length: 2", "\xff\xfe", 400)]
    public async Task A_request_reaches_the_rules_as_it_was_sent(string head, string body, int status)
    {
        using var server = ServerProcess.Start(_folder.FullName);
        string chunk = new(' ', 1000);
        // 3e8 is hexadecimal for 1000, so five chunks make 5000 bytes with no length declared up
        // front, and the limit has to be noticed while reading.
        string sent = body == "{chunks}" ? string.Concat(Enumerable.Repeat($"3e8\r\n{chunk}\r\n", 5)) + "0\r\n\r\n" : body;

        using var client = new TcpClient();
        await client.ConnectAsync(server.Address.Host, server.Address.Port);
        NetworkStream stream = client.GetStream();
        // Latin1 turns each character into one byte, so \xff\xfe goes out as the bytes FF FE,
        // which are not valid UTF-8. Connection: close makes the server end the stream, without
        // which ReadToEndAsync would keep waiting.
        await stream.WriteAsync(Encoding.Latin1.GetBytes($"{head}\r\nHost: {server.Address.Authority}\r\nConnection: close\r\n\r\n{sent}"));
        string answer = await new StreamReader(stream, Encoding.Latin1).ReadToEndAsync();

        Assert.StartsWith($"HTTP/1.1 {status} ", answer, StringComparison.Ordinal);
        Assert.Contains("application/json", answer, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--urls http://0.0.0.0:5080 --data-dir {dir}", "loopback")]
    [InlineData("--urls http://example.org --data-dir {dir}", "loopback")]
    [InlineData("--urls http://127.0.0.1:5080", "--data-dir")]
    [InlineData("--port 5080", "--port")]
    public void A_wrong_command_line_is_refused_with_the_help_and_code_2(string line, string named)
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(ServerProcess.Program);
        foreach (string part in line.Replace("{dir}", _folder.FullName, StringComparison.Ordinal).Split(' ')) start.ArgumentList.Add(part);
        using var process = System.Diagnostics.Process.Start(start)!;
        // Read to the end before waiting for the exit, since a process blocked on a full error
        // pipe would not finish.
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(2, process.ExitCode);
        Assert.Contains(named, error, StringComparison.Ordinal);
        Assert.Contains("Usage:", error, StringComparison.Ordinal);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static CloudPlayer Player(string body)
    {
        JsonElement json = JsonDocument.Parse(body).RootElement;
        return new CloudPlayer(json.GetProperty("userId").GetString()!, json.GetProperty("token").GetString()!);
    }
}
