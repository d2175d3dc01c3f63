using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>
/// A headless game, for a scenario inside <see cref="Fresh"/>, whose built-in resources hold the game's own settings beside a
/// plain project configuration and an empty "Menu" scene: what the player settings need, and nothing that would boot the
/// game. Like <see cref="GameSession"/>, it fails the scenario if an error is left in the log unclaimed.
/// </summary>
public sealed class DataSession : IDisposable
{
    private readonly LogCapture _log = new();

    /// <param name="dataFolder">Keeps the saves, so two sessions on it are a restart.</param>
    public DataSession(string dataFolder)
    {
        string content = Path.Combine(dataFolder, "content");
        Directory.CreateDirectory(content);
        BundleBuilder resources = new BundleBuilder(GameSession.Types)
            .Add(nameof(EngineSettings), EngineSetup.Settings())
            .Add(nameof(VehicleSettings), DrivingSetup.Settings())
            .Add(CoreObject.AssetName, new CoreObject { Name = CoreObject.AssetName })
            .Add(GameSettingsObject.AssetName, GameSetup.Settings())
            .Add("Scenes/Menu.scene", new Scene { Name = "Menu" });
        File.WriteAllBytes(Path.Combine(content, Resources.FileName), resources.Build());

        Host = new HeadlessHost(GameSession.Types, new HeadlessOptions { ContentFolder = content, DataFolder = dataFolder, SkipsEntryScene = true });
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        _log.Dispose();
    }

    /// <inheritdoc cref="EngineTest.TakeLog"/>
    public string[] TakeLog(LogLevel level) => _log.Take(level);

    /// <summary>Runs the scenario twice on one folder, which is a restart of the game, and removes the folder after.</summary>
    public static void RunTwice(Type owner, string first, string second, params object[] arguments)
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
        try
        {
            Fresh.Run(owner, first, [folder, .. arguments]);
            Fresh.Run(owner, second, [folder, .. arguments]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs one scenario in a fresh game on a folder of its own.</summary>
    public static void RunOnce(Type owner, string scenario, params object[] arguments)
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
        try
        {
            Fresh.Run(owner, scenario, [folder, .. arguments]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
