using System.Diagnostics;

namespace Plinthwick.Tests;

/// <summary>The built server, run as players run it, on a free loopback port of its own choosing.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process _process;

    private ServerProcess(Process process, Uri address)
    {
        _process = process;
        Address = address;
    }

    public Uri Address { get; }

    public static ServerProcess Start(string dataFolder, params string[] more)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in (string[])[Program, "--urls", "http://127.0.0.1:0", "--data-dir", dataFolder, .. more]) start.ArgumentList.Add(argument);
        Process process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var deadline = System.Diagnostics.Stopwatch.StartNew();
        while (process.StandardOutput.ReadLine() is { } line && deadline.Elapsed < TimeSpan.FromSeconds(60))
        {
            const string listening = "Listening on ";
            if (line.StartsWith(listening, StringComparison.Ordinal)) return new ServerProcess(process, new Uri(line[listening.Length..]));
        }

        process.Kill();
        process.Dispose();
        throw new InvalidOperationException("The server did not start.");
    }

    /// <summary>Ends it at once, as a crash or a pulled plug would: no shutdown, no flush.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited) Kill();
        _process.Dispose();
    }

    /// <summary>Beside the tests in the build's output, in the same configuration.</summary>
    public static string Program => Path.Combine(AppContext.BaseDirectory, "..", "..", "Plinthwick.Server",
        Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)), "PlinthwickServer.dll");
}
