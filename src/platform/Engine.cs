namespace Plinthwick.Platform;

/// <summary>
/// The frame loop and the systems it drives. A process runs one engine at a time, and the static facades
/// (<see cref="Time"/>, <see cref="Input"/>, <see cref="Scenes"/> and the rest) all address that one.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? _current;

    private readonly DataFolder _dataFolder;

    /// <exception cref="DataFolderException">The data folder is unusable, or another copy of the game has it.</exception>
    public Engine(IHost host, ContentTypes types, Bundle resources)
    {
        if (_current is not null) throw new InvalidOperationException("An engine is already running.");
        Host = host;
        Settings = resources.Load<EngineSettings>(nameof(EngineSettings)) ?? new EngineSettings();
        Clock = new Clock(host.RealTime);
        Assets = new AssetLibrary(host, types, resources);
        World = new World(Clock);
        SceneLoader = new SceneLoader(World, Assets, host);
        Graphics = new RenderWorld(Settings);
        Vehicles = new VehicleSceneManager(resources.Load<VehicleSettings>(nameof(VehicleSettings)) ?? new VehicleSettings());
        _dataFolder = new DataFolder(host.DataFolder);
        try
        {
            Saves = new SaveKeeper(_dataFolder, host);
        }
        catch
        {
            _dataFolder.Dispose();
            throw;
        }

        Physics = new PhysicsWorld(Settings);
        _current = this;
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public IHost Host { get; }
    public EngineSettings Settings { get; }
    public RenderWorld Graphics { get; }
    public Mixer Mixer { get; } = new();

    /// <summary>The screens as triangles, rebuilt just before each render.</summary>
    public UiDrawList UiDrawList { get; } = new();

    public bool IsQuitRequested { get; private set; }

    /// <summary>Why the game gave up, when that is why it wants to quit.</summary>
    public string? Failure { get; private set; }

    internal Clock Clock { get; }
    internal AssetLibrary Assets { get; }
    internal InputState Input { get; } = new();
    internal UiSystem Ui { get; } = new();
    internal World World { get; }
    internal PhysicsWorld Physics { get; }
    internal VehicleSceneManager Vehicles { get; }
    internal SaveKeeper Saves { get; }
    internal SceneLoader SceneLoader { get; }

    /// <summary>Starts the game: the scene loads in the next frame.</summary>
    public void LoadEntryScene()
    {
        if (Settings.EntryScene is { } entry) SceneLoader.Load(entry);
    }

    public void RequestQuit(string? failure = null) => (IsQuitRequested, Failure) = (true, Failure ?? failure);

    /// <summary>The game's logic leans on exactly this order.</summary>
    public void RunFrame()
    {
        Clock.BeginFrame(Host.RealTime);
        SceneLoader.SwapSceneIfReady();
        World.RunFirstRuns();

        Input.BeginFrame();
        Host.CollectInput(Input);
        Ui.HandleInput();

        while (Clock.TryBeginStep())
        {
            Physics.BeginStep();
            World.Run(Callback.PhysicsStep);
            Physics.Step();
            World.Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Physics.ShowBodies(Clock.StepFraction);
        World.Run(Callback.Frame);
        World.Routines.Resume(RoutinePhase.Frame);
        World.Run(Callback.LateFrame);
        World.RunFirstRuns();
        Vehicles.AnnouncePlayer();
        World.DestroyPending();
        Mixer.Update((float)Clock.UnscaledDelta);

        Ui.Draw(UiDrawList);
        Host.Render(this);
        World.Routines.Resume(RoutinePhase.EndOfFrame);

        // What the end of the frame opened or changed is laid out now, not at the next draw: the next frame's pointers, and
        // whoever reads the screens before it, must find each control where it will be drawn.
        Ui.Layout();
        Saves.Commit();
    }

    public void Dispose()
    {
        if (_current != this) return;
        World.DestroyAll(keepPersistent: false);
        Physics.Dispose();
        Saves.Flush();
        _dataFolder.Dispose();
        _current = null;
    }
}
