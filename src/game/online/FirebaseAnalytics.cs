using System.Globalization;
using Plinthwick.Firebase;

namespace Plinthwick;

/// <summary>
/// The one door to the analytics: level starts and ends, purchases, consent, milestones, and every error and exception that
/// reaches the log. A debug build sends nothing.
/// </summary>
public static class FirebaseAnalytics
{
    /// <summary>The thread the game runs on, which alone reports its log to the analytics.</summary>
    private static int mainThread;

    /// <summary>Once per process, when the online services have started, on the main thread.</summary>
    public static void Initialization()
    {
        mainThread = Environment.CurrentManagedThreadId;
        CloudAnalytics.SetAnalyticsCollectionEnabled(true);
        CloudAnalytics.SetUserId(Tools.App.DeviceID);
        CloudDeepLinks.LinkReceived += OnDynamicLink;
        Plinthwick.Platform.Log.Received += Log;
    }

    public static void LogEvent(string name) => Send(name);

    public static void LogEvent(string name, string parameterName, int parameterValue) => Send(name, new Parameter(parameterName, parameterValue));

    public static void LogEvent(string name, string parameterName, long parameterValue) => Send(name, new Parameter(parameterName, parameterValue));

    public static void LogEvent(string name, string parameterName, double parameterValue) => Send(name, new Parameter(parameterName, parameterValue));

    public static void LogEvent(string name, string parameterName, string parameterValue) => Send(name, new Parameter(parameterName, parameterValue));

    public static void LogEvent(string name, params Parameter[] parameters) => Send(name, parameters);

    /// <summary>
    /// Errors and exceptions of the main thread go out as events of their kind's name; every other entry is left alone. The log
    /// tells its listeners on the writer's thread, and what a worker logs is the online services' own business.
    /// </summary>
    public static void Log(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Error or LogLevel.Exception) || Environment.CurrentManagedThreadId != mainThread) return;
        LogEvent(entry.Level.ToString(), new Parameter("Condition:", entry.Message), new Parameter("Stack Trace:", entry.StackTrace), new Parameter("Version:", Platform.App.Version));
    }

    public static void OnDynamicLink(object? sender, LinkReceivedEventArgs arguments) =>
        Plinthwick.Platform.Log.Info(string.Format(CultureInfo.InvariantCulture, "Received dynamic link {0}", arguments.Url));

    private static void Send(string name, params Parameter[] parameters)
    {
        if (!Platform.App.IsDebugBuild) CloudAnalytics.LogEvent(name, parameters);
    }
}
