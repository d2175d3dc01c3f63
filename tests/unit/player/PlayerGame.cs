using Plinthwick.Store;

namespace Plinthwick.Tests;

/// <summary>
/// A headless game, for a scenario inside <see cref="Fresh"/>, whose built-in resources hold a plain project configuration, a data model and a shop catalogue
/// of the test's own, so that figures such as the start capacity are the test's to choose. Errors left in the log fail it.
/// </summary>
internal sealed class PlayerGame : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly string _content = Directory.CreateTempSubdirectory("plinthwick-content-").FullName;

    public PlayerGame(string? dataFolder = null, Action<GameSettings>? tune = null, StoreSettings? store = null, bool isDebugBuild = false, ICloudConnection? cloud = null)
    {
        var settings = new GameSettingsObject();
        tune?.Invoke(settings.m_gameSettings);
        BundleBuilder resources = new BundleBuilder(GameSession.Types)
            .Add(CoreObject.AssetName, new CoreObject { Name = CoreObject.AssetName })
            .Add(GameSettingsObject.AssetName, settings)
            .Add(StoreSettings.AssetName, store ?? new StoreSettings());
        File.WriteAllBytes(Path.Combine(_content, Resources.FileName), resources.Build());
        Host = new HeadlessHost(GameSession.Types, new HeadlessOptions
        {
            ContentFolder = _content,
            DataFolder = dataFolder,
            IsDebugBuild = isDebugBuild,
            Cloud = cloud is null ? null : _ => cloud,
        });
    }

    public HeadlessHost Host { get; }

    /// <summary>The analytics events sent so far, in order.</summary>
    public string[] SentEvents => [.. Logged(LogLevel.Info).Where(line => line.StartsWith("Analytics event ", StringComparison.Ordinal)).Select(line => line[16..])];

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_content, recursive: true);
        _log.Dispose();
    }

    /// <summary>What was logged at one level so far, leaving it in the log.</summary>
    public string[] Logged(LogLevel level) => _log.Peek(level);

    /// <summary>Claims and returns the messages logged so far at one level.</summary>
    public string[] TakeLog(LogLevel level) => _log.Take(level);
}
