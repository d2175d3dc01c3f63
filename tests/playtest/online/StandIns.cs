using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text;

namespace Plinthwick.Playtest;

/// <summary>The built server as players run it, on a loopback port chosen here, so that a stand-in can take the port over.</summary>
public sealed class ServerProcess(Process process) : IDisposable
{
    public static string Program => Path.Combine(AppContext.BaseDirectory, "..", "..", "Plinthwick.Server",
        Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)), "PlinthwickServer.dll");

    public static ServerProcess Start(int port, string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in (string[])[Program, "--urls", $"http://127.0.0.1:{port}", "--data-dir", dataFolder]) start.ArgumentList.Add(argument);
        Process process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("Listening on ", StringComparison.Ordinal))
            {
                // The rest is drained, so that a full pipe never stalls the server.
                new Thread(() => process.StandardOutput.ReadToEnd()) { IsBackground = true }.Start();
                return new ServerProcess(process);
            }
        }

        throw new InvalidOperationException("The server did not start.");
    }

    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>As a crash would: no shutdown, no flush.</summary>
    public void Kill()
    {
        if (process.HasExited) return;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}

/// <summary>A server that accepts and then never answers, or answers every call with the same broken text.</summary>
public sealed class BadServer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly List<TcpClient> _held = [];

    public BadServer(int port, string? garbage)
    {
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        _listener.Start();
        new Thread(() => Serve(garbage)) { IsBackground = true }.Start();
    }

    public void Dispose()
    {
        _listener.Stop();
        lock (_held) _held.ForEach(client => client.Dispose());
    }

    private void Serve(string? garbage)
    {
        try
        {
            while (true)
            {
                TcpClient client = _listener.AcceptTcpClient();
                lock (_held) _held.Add(client);
                if (garbage is null) continue;
                NetworkStream stream = client.GetStream();
                var buffer = new byte[8192];
                _ = stream.Read(buffer);
                byte[] body = Encoding.UTF8.GetBytes(garbage);
                stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
                stream.Write(body);
                client.Close();
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException or IOException)
        {
            // The listener was stopped.
        }
    }
}

/// <summary>Runs a player's game in a load context of its own, so every static starts anew as in a new process.</summary>
public static class FreshGame
{
    public static Dictionary<string, string> Play(string data, string server, string name, string actions, double timeoutSeconds = 2, Action? kill = null) =>
        FreshContext.Run("player", typeof(FreshGame).Assembly, playtest =>
        {
            MethodInfo play = playtest.GetType(typeof(OnlinePlayer).FullName!, throwOnError: true)!.GetMethod(nameof(OnlinePlayer.Play))!;
            return (Dictionary<string, string>)play.Invoke(null, [data, server, name, actions, timeoutSeconds, kill])!;
        });
}
