namespace Plinthwick.Tests;

/// <summary>
/// A headless game whose built-in resources hold only a project configuration with test addresses. The configuration
/// is cached in a static once read, so a test that needs its own runs it in a fresh copy of the game (<see cref="Fresh"/>).
/// </summary>
public sealed class ProjectRun : EngineTest, IDisposable
{
    public const string StorePage = "https://store.example.org/app/{0}";

    private readonly string _content;

    public ProjectRun(string ipService = "", string ipService2 = "")
        : this(Bake(ipService, ipService2))
    {
    }

    private ProjectRun(string content)
        : base(new HeadlessOptions { ContentFolder = content, SkipsEntryScene = true })
    {
        _content = content;
        Tools.MainThread.Init();
    }

    public new HeadlessHost Host => base.Host;

    public new string[] TakeLog(LogLevel level) => base.TakeLog(level);

    public new void Dispose()
    {
        base.Dispose();
        Directory.Delete(_content, recursive: true);
    }

    private static string Bake(string ipService, string ipService2)
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-project-").FullName;
        var core = new CoreObject();
        core.m_core.m_project.m_urlStorePage = StorePage;
        core.m_core.m_project.m_urlIpService = ipService;
        core.m_core.m_project.m_urlIpService2 = ipService2;
        File.WriteAllBytes(Path.Combine(folder, Resources.FileName), new BundleBuilder(GameAssembly.Types).Add(CoreObject.AssetName, core).Build());
        return folder;
    }
}
