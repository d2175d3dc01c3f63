namespace Plinthwick.Tests;

/// <summary>
/// Holds what the log receives from the moment it is made, from any thread, so that a test can claim the lines it expects.
/// Disposing it, after the game it watched has shut down, fails the test on an error nobody claimed.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> _logged = [];

    public LogCapture() => Log.Received += Record;

    /// <summary>The messages logged so far at one level, left in place.</summary>
    public string[] Peek(LogLevel level)
    {
        lock (_logged) return [.. _logged.Where(entry => entry.Level == level).Select(entry => entry.Message)];
    }

    /// <summary>Claims and returns the messages logged so far at one level.</summary>
    public string[] Take(LogLevel level)
    {
        lock (_logged)
        {
            string[] taken = Peek(level);
            _logged.RemoveAll(entry => entry.Level == level);
            return taken;
        }
    }

    public void Dispose()
    {
        Log.Received -= Record;
        lock (_logged) Assert.Empty(_logged.Where(entry => entry.Level >= LogLevel.Error).Select(entry => $"{entry.Message}\n{entry.StackTrace}"));
    }

    private void Record(LogEntry entry)
    {
        lock (_logged) _logged.Add(entry);
    }
}
