/*
 * Serves HTTP on a loopback port from a table of answers that a test can fill while the server
 * runs. The constructor picks a port, starts the listener and launches the Serve loop, which takes
 * one request after another until Dispose closes the listener. The test and the loop share the
 * table, so both lock it around each access.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plinthwick.Tests;

/// <summary>A web server on this machine that answers each path as told, or never, until it is disposed.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, (int Status, string Body)?> _answers = [];

    public LoopbackServer()
    {
        Root = $"http://127.0.0.1:{FreePort()}";
        _listener.Prefixes.Add(Root + "/");
        _listener.Start();
        _ = Serve();
    }

    /// <summary>The address without a closing "/".</summary>
    public string Root { get; }

    /// <summary>A null answer keeps the caller waiting.</summary>
    public void Answer(string path, (int Status, string Body)? answer)
    {
        lock (_answers) _answers[path] = answer;
    }

    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system choose a port; the probe releases it on return, before the
        // listener binds it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener breaks this wait with one of the two exceptions caught
                // below, which ends the loop.
                context = await _listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            (int Status, string Body)? answer;
            // A path that was never set gets the 404, while a path stored with null comes out as
            // null.
            lock (_answers) answer = _answers.GetValueOrDefault(context.Request.Url!.AbsolutePath, (404, "Not found"));
            // The response stays open here, so the caller waits while the loop serves the next
            // request.
            if (answer is not { } reply) continue;
            byte[] body = Encoding.UTF8.GetBytes(reply.Body);
            context.Response.StatusCode = reply.Status;
            await context.Response.OutputStream.WriteAsync(body).ConfigureAwait(false);
            context.Response.Close();
        }
    }
}
