namespace Plinthwick.Platform;

/// <summary>Everything the engine takes from the outside world: a window gives the real thing, a headless run owns it all.</summary>
public interface IHost
{
    bool IsDebugBuild { get; }

    bool IsTouchDevice { get; }

    /// <summary>What kind of device runs the game.</summary>
    DevicePlatform Platform => DevicePlatform.Desktop;

    /// <summary>Android's own classes, on an Android device; nothing elsewhere.</summary>
    IAndroidBridge? Android => null;

    /// <summary>Where saves and logs go.</summary>
    string DataFolder { get; }

    /// <summary>Where the baked bundles are.</summary>
    string ContentFolder { get; }

    /// <summary>The server of the online services, when the player has named one.</summary>
    Uri? ServerAddress { get; }

    /// <summary>The online services, or none where the game runs offline.</summary>
    ICloudConnection? Cloud => null;

    /// <summary>Seconds since start-up.</summary>
    double RealTime { get; }

    DateTime UtcNow { get; }

    Random Random { get; }

    Display Display { get; }

    string Clipboard { get; set; }

    /// <summary>Set while a field takes text, so that the system sends characters and offers its input methods.</summary>
    bool IsEnteringText { get; set; }

    /// <summary>Shows the page in the player's browser, or whatever the system opens the address with.</summary>
    void OpenUrl(Uri address);

    /// <summary>Runs slow work off the main thread. A headless host runs it at once, which keeps its runs repeatable.</summary>
    Task RunInBackground(Action work);

    /// <summary>Posts what the player has done since the last frame.</summary>
    void CollectInput(InputState input);

    void Render(Engine engine);
}

/// <summary>The kinds of device the engine can run on.</summary>
public enum DevicePlatform
{
    Desktop = 0,
    Android = 1,
    IPhone = 2,
}

/// <summary>The drawable size in pixels, and the density in pixels per inch.</summary>
public readonly record struct Display(int Width, int Height, float Dpi = 96f)
{
    public Vector2 Size => new(Width, Height);
}
