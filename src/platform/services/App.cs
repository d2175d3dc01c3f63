namespace Plinthwick.Platform;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public static bool IsDebugBuild => Engine.Current.Host.IsDebugBuild;

    public static bool IsTouchDevice => Engine.Current.Host.IsTouchDevice;

    public static DevicePlatform Platform => Engine.Current.Host.Platform;

    public static string DataFolder => Engine.Current.Host.DataFolder;

    public static string ContentFolder => Engine.Current.Host.ContentFolder;

    public static Uri? ServerAddress => Engine.Current.Host.ServerAddress;

    public static Display Display => Engine.Current.Host.Display;

    /// <summary>The application's package identifier, as the stores know it.</summary>
    public static string Identifier => Engine.Current.Settings.Identifier;

    /// <summary>Major, minor and patch, as the build numbered the game.</summary>
    public static string Version => typeof(App).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>Web and mail addresses only: a link in content must not start a program or open a file.</summary>
    public static void OpenUrl(Uri address)
    {
        if (address is { IsAbsoluteUri: true, Scheme: "https" or "http" or "mailto" }) Engine.Current.Host.OpenUrl(address);
        else Log.Warning($"{address} is not a web or mail address, so it was not opened.");
    }

    /// <summary>Ends the program once this frame is over.</summary>
    public static void Quit() => Engine.Current.RequestQuit();

    /// <summary>Ends the program once this frame is over, with a plain line for the player and a failing exit code.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        Engine.Current.RequestQuit(reason);
    }
}
