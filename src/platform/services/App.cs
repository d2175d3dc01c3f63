namespace Plinthwick.Platform;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public static bool IsDebugBuild => Engine.Current.Host.IsDebugBuild;

    public static bool IsTouchDevice => Engine.Current.Host.IsTouchDevice;

    public static DevicePlatform Platform => Engine.Current.Host.Platform;

    /// <summary>Null except on an Android device.</summary>
    public static IAndroidBridge? Android => Engine.Current.Host.Android;

    public static string DataFolder => Engine.Current.Host.DataFolder;

    public static string ContentFolder => Engine.Current.Host.ContentFolder;

    public static Uri? ServerAddress => Engine.Current.Host.ServerAddress;

    /// <inheritdoc cref="IHost.Cloud"/>
    public static ICloudConnection? Cloud => Engine.Current.Host.Cloud;

    public static Display Display => Engine.Current.Host.Display;

    /// <summary>The application's package identifier, as the stores know it.</summary>
    public static string Identifier => Engine.Current.Settings.Identifier;

    /// <summary>Major, minor and patch, as the build numbered the game.</summary>
    public static string Version => typeof(App).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>
    /// Web addresses, and documents the game ships in its content folder: a link in content must not start a program, a
    /// mail client or open any other file.
    /// </summary>
    public static void OpenUrl(Uri address)
    {
        if (address is { IsAbsoluteUri: true, Scheme: "https" or "http" } || IsShippedDocument(address)) Engine.Current.Host.OpenUrl(address);
        else Log.Warning($"{address} is not a web address, nor one of the game's documents, so it was not opened.");
    }

    /// <summary>A file that exists inside the content folder; ".." cannot climb out of it, since the path is made full first.</summary>
    private static bool IsShippedDocument(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, IsFile: true, IsUnc: false }) return false;
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(ContentFolder)) + Path.DirectorySeparatorChar;
        string file = Path.GetFullPath(address.LocalPath);
        StringComparison paths = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return file.StartsWith(folder, paths) && File.Exists(file);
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
