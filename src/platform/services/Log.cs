namespace Plinthwick.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <param name="StackTrace">Empty unless the entry is an exception.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The game's log. It may be written from any thread, and listeners are told on the writer's thread.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool _isReporting;

    public static event Action<LogEntry>? Received;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    private static void Write(LogEntry entry)
    {
        // A listener that logs would otherwise be told of its own lines for ever.
        if (_isReporting) return;
        _isReporting = true;
        foreach (Action<LogEntry> listener in Delegate.EnumerateInvocationList(Received))
        {
            try
            {
                listener(entry);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"A log listener failed: {failure.Message}");
            }
        }

        _isReporting = false;
    }
}
