namespace Plinthwick.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <param name="StackTrace">Where an error was logged or an exception thrown; empty for the other entries.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The game's log. It may be written from any thread, and listeners are told on the writer's thread.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool _isReporting;

    public static event Action<LogEntry>? Received;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Keeps the caller's stack, without this method's own frame, so that a report can say where it came from.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    public static void Error(string message) =>
        Write(new LogEntry(LogLevel.Error, message, new System.Diagnostics.StackTrace(skipFrames: 1, fNeedFileInfo: false).ToString().TrimEnd()));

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
