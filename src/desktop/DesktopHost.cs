using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Plinthwick.Desktop;

/// <summary>Runs the game in a window, a frame at a time. Create and drive it on the program's main thread.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>Ended in the reverse of the order they were made in, also when the start fails half-way.</summary>
    private readonly Stack<IDisposable> _owned = [];

    private readonly List<InputEvent> _injected = [];
    private readonly long _started = System.Diagnostics.Stopwatch.GetTimestamp();
    private readonly LogFile _log = new(TimeProvider.System);
    private readonly LaunchOptions _options;
    private readonly GameWindow _window;
    private readonly EventPump _events;
    private readonly FramePacer _pacer;
    private readonly GlRenderer _renderer;
    private readonly ScreenListing _listing = ScreenListing.FromEnvironment();

    /// <exception cref="GraphicsException">This computer cannot show the game.</exception>
    /// <exception cref="ContentException">The built-in content is missing or damaged.</exception>
    /// <exception cref="DataFolderException">The data folder is in use or unusable.</exception>
    public DesktopHost(LaunchOptions options)
    {
        _options = options;
        NativeHeap.KeepFreedMemory();
        Log.Received += _log.Write;
        try
        {
            Bundle resources = Resources.Open(ContentFolder, GameAssembly.Types);
            Cloud = options.ServerAddress is { } server
                ? Own(new HttpCloudConnection(server))
                : Own(new LocalCloudConnection(Path.Combine(options.DataFolder, "cloud")));
            _window = Own(new GameWindow(options));
            _events = new EventPump(_window);
            _pacer = new FramePacer(_window);
            Engine = Own(new Engine(this, GameAssembly.Types, resources));
            Engine.LoadEntryScene();

            // Only now is the data folder known to be ours.
            _log.Open(DataFolder);
            Log.Info($"{Engine.Settings.Title} {App.Version} on {RuntimeInformation.OSDescription}");
            Log.Info($"OpenGL {_window.Gl.GetStringS(StringName.Version)} on {_window.Gl.GetStringS(StringName.Renderer)}");

            _renderer = Own(new GlRenderer(_window.Gl));
            Own(new AudioDevice(Engine.Mixer));
            _window.Show(Engine.Settings.Title, Engine.Settings.Icon);
            IsPaced = true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Dispose();
            throw;
        }
    }

    public Engine Engine { get; }

    /// <summary>Holds frames to the screen's rate, by vsync or else by sleeping. Turn it off to measure speed.</summary>
    public bool IsPaced
    {
        get;
        set => _window.HasVSync = field = value;
    }

#if DEBUG
    public bool IsDebugBuild => true;
#else
    public bool IsDebugBuild => false;
#endif

    public bool IsTouchDevice => _options.IsTouchDevice;
    public string DataFolder => _options.DataFolder;
    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
    public Uri? ServerAddress => _options.ServerAddress;
    public ICloudConnection? Cloud { get; }
    public double RealTime => System.Diagnostics.Stopwatch.GetElapsedTime(_started).TotalSeconds;
    public DateTime UtcNow => DateTime.UtcNow;
    public Random Random { get; } = new();
    public Display Display => _window.Display;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsEnteringText
    {
        get => _window.IsEnteringText;
        set => _window.IsEnteringText = value;
    }

    /// <summary>The events arrive at the start of the next frame, after the player's own.</summary>
    public void Inject(params ReadOnlySpan<InputEvent> events) => _injected.AddRange(events);

    public void RunFrame()
    {
        try
        {
            Engine.RunFrame();
            _listing.Refresh(RealTime);
        }
        catch (Exception failure)
        {
            // The player is told in one line; the log gets the rest.
            Log.Exception(failure);
            throw;
        }

        if (IsPaced) _pacer.WaitForNextFrame();
    }

    public void Dispose()
    {
        while (_owned.TryPop(out IDisposable? part)) Guarded.Run(static part => part.Dispose(), part);
        Log.Received -= _log.Write;
        _log.Dispose();
    }

    Task IHost.RunInBackground(Action work) => Task.Run(work);

    void IHost.OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    void IHost.CollectInput(InputState input)
    {
        _events.Drain(input);
        foreach (InputEvent injected in _injected) input.Post(injected);
        _injected.Clear();
    }

    void IHost.Render(Engine engine)
    {
        if (_window.IsOutOfSight) return;
        _renderer.Render(engine, Display);
        _window.Present();
    }

    private T Own<T>(T part) where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
