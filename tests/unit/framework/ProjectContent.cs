namespace Plinthwick.Tests;

/// <summary>A content folder whose built-in resources hold only a project configuration with test addresses.</summary>
public static class ProjectContent
{
    public const string StorePage = "https://store.example.org/app/{0}";

    public static HeadlessOptions Options(string ipService = "", string ipService2 = "")
    {
        string folder = Path.Combine(Path.GetTempPath(), "plinthwick-project-content");
        Directory.CreateDirectory(folder);
        var core = new CoreObject();
        core.m_core.m_project.m_urlStorePage = StorePage;
        core.m_core.m_project.m_urlIpService = ipService;
        core.m_core.m_project.m_urlIpService2 = ipService2;
        File.WriteAllBytes(Path.Combine(folder, Resources.FileName), new BundleBuilder(GameAssembly.Types).Add(CoreObject.AssetName, core).Build());
        return new HeadlessOptions { ContentFolder = folder, SkipsEntryScene = true };
    }
}
