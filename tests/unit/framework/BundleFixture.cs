using Plinthwick.Cryptography;

namespace Plinthwick.Tests;

/// <summary>
/// A content folder of small bundles beside built-in resources that hold a project configuration, for a scenario in a fresh
/// copy of the game. Each bundle holds one clip named after it, so a test can tell which one it got.
/// </summary>
public sealed class BundleFixture : IDisposable
{
    public const string Key = "0123456789abcdef0123456789ABCDEF";

    private readonly LogCapture _log = new();

    /// <param name="key">The key the configuration names; the bundles are enciphered under <see cref="Key"/> regardless.</param>
    public BundleFixture(
        IEnumerable<string> bundles,
        bool encrypted = true,
        Core.Enums.AssetBundleType mode = Core.Enums.AssetBundleType.Real,
        string key = Key)
    {
        Folder = Directory.CreateTempSubdirectory("plinthwick-content-").FullName;
        var core = new CoreObject { Name = CoreObject.AssetName };
        core.m_core.m_settings.m_keyBundleScenes = "scenes";
        core.m_core.m_project = new Core.Classes.Project { m_assetBundle = mode, m_encrypted = encrypted, m_keySize = "32", m_key = key };
        var settings = new GameSettingsObject { Name = GameSettingsObject.AssetName };
        settings.m_gameSettings.m_bundles = new GameSettings.Classes.Bundles { m_keyExtentions = "extensions", m_keyCars = "cars", m_keyLevels = "levels" };

        var resources = new BundleBuilder(GameSession.Types).Add(CoreObject.AssetName, core).Add(GameSettingsObject.AssetName, settings);
        File.WriteAllBytes(Path.Combine(Folder, Resources.FileName), resources.Build());
        foreach (string bundle in bundles) Write(bundle, new BundleBuilder(GameSession.Types).Add($"Sounds/{bundle}.clip", Clip(bundle)).Build(), encrypted);

        Host = new HeadlessHost(GameSession.Types, new HeadlessOptions { ContentFolder = Folder, SkipsEntryScene = true });
    }

    public string Folder { get; }

    public HeadlessHost Host { get; }

    public static AudioClip Clip(string name) => new() { Name = name, Samples = [1, 2, 3] };

    public void Write(string bundle, byte[] plain, bool encrypted = true) =>
        File.WriteAllBytes(Path.Combine(Folder, bundle), encrypted ? AES.Encrypt(plain, AES.Key(Key, 32)) : plain);

    /// <inheritdoc cref="EngineTest.TakeLog"/>
    public string[] TakeLog(LogLevel level) => _log.Take(level);

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        _log.Dispose();
    }
}
