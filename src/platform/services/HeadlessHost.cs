namespace Plinthwick.Platform;

/// <summary>Runs the engine without a window, on a manual clock, with injected input and a data folder of its own.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly List<InputEvent> _injected = [];
    private readonly bool _ownsDataFolder;

    public HeadlessHost(ContentTypes types, HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        _ownsDataFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("plinthwick-").FullName;
        ContentFolder = options.ContentFolder ?? DataFolder;
        ServerAddress = options.ServerAddress;
        Cloud = options.Cloud?.Invoke(DataFolder);
        IsDebugBuild = options.IsDebugBuild;
        IsTouchDevice = options.IsTouchDevice;
        Platform = options.Platform;
        Android = options.Android;
        Random = new Random(options.Seed);
        if (options.StartsAt is { } clock) UtcNow = clock;
        Bundle resources = options.ContentFolder is null ? Bundle.Empty : Resources.Open(options.ContentFolder, types);
        Engine = new Engine(this, types, resources);
        if (!options.SkipsEntryScene) Engine.LoadEntryScene();
    }

    /// <summary>Raised where a window would draw.</summary>
    public event Action? Rendered;

    public Engine Engine { get; }

    /// <summary>Seconds that pass with each frame.</summary>
    public double FrameTime { get; set; } = 1.0 / 60;

    public bool IsDebugBuild { get; }
    public bool IsTouchDevice { get; }
    public DevicePlatform Platform { get; }
    public IAndroidBridge? Android { get; }
    public string DataFolder { get; }
    public string ContentFolder { get; }
    public Uri? ServerAddress { get; }
    public ICloudConnection? Cloud { get; }
    public double RealTime { get; private set; }
    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public Random Random { get; }
    public Display Display { get; set; } = new(1920, 1080);
    public string Clipboard { get; set; } = "";

    /// <summary>What the game asked the system to open, in order.</summary>
    public List<Uri> OpenedUrls { get; } = [];
    public bool IsEnteringText { get; set; }

    /// <summary>The events arrive at the start of the next frame.</summary>
    public void Inject(params ReadOnlySpan<InputEvent> events) => _injected.AddRange(events);

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            RealTime += FrameTime;
            UtcNow = UtcNow.AddSeconds(FrameTime);
            Engine.RunFrame();
        }
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds / FrameTime));

    /// <returns>False when the condition still does not hold after the time limit.</returns>
    public bool RunUntil(Func<bool> condition, double limitSeconds = 10)
    {
        for (double end = RealTime + limitSeconds; !condition(); RunFrames())
        {
            if (RealTime >= end) return false;
        }

        return true;
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (_ownsDataFolder) Directory.Delete(DataFolder, recursive: true);
    }

    Task IHost.RunInBackground(Action work)
    {
        var task = new Task(work);
        task.RunSynchronously();
        return task;
    }

    void IHost.OpenUrl(Uri address) => OpenedUrls.Add(address);

    void IHost.CollectInput(InputState input)
    {
        foreach (InputEvent injected in _injected) input.Post(injected);
        _injected.Clear();
    }

    void IHost.Render(Engine engine) => Rendered?.Invoke();
}

public sealed record HeadlessOptions
{
    /// <summary>Without one, a temporary folder is made and removed again.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Without one, the engine starts with no resources and an empty scene.</summary>
    public string? ContentFolder { get; init; }

    public Uri? ServerAddress { get; init; }

    /// <summary>Makes the online services for the run's data folder; none leaves the game offline.</summary>
    public Func<string, ICloudConnection>? Cloud { get; init; }
    /// <summary>Starts with the content's settings and resources, but an empty world.</summary>
    public bool SkipsEntryScene { get; init; }

    public int Seed { get; init; }

    /// <summary>The wall clock at the start; without one, a fixed day.</summary>
    public DateTime? StartsAt { get; init; }

    public bool IsDebugBuild { get; init; }
    public bool IsTouchDevice { get; init; }

    /// <summary>The kind of device to pretend to be.</summary>
    public DevicePlatform Platform { get; init; }

    /// <summary>A stand-in for Android's classes, for a run that pretends to be an Android device.</summary>
    public IAndroidBridge? Android { get; init; }
}
