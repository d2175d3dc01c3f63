namespace Plinthwick;

/// <summary>The game's analytics events. A debug build sends none.</summary>
public static class FirebaseAnalytics
{
    private static bool _isCollecting;

    public static void Initialization() => _isCollecting = true;

    public static void LogEvent(string name)
    {
        if (_isCollecting && !App.IsDebugBuild) Log.Info($"Analytics event {name}");
    }

    public static void LogEvent(string name, string parameterName, int parameterValue)
    {
        if (_isCollecting && !App.IsDebugBuild) Log.Info($"Analytics event {name}: {parameterName} {parameterValue}");
    }
}
