using System.Text.RegularExpressions;

namespace Plinthwick.Tools;

/// <summary>Offers an update when a web page publishes a newer version number than the game's own.</summary>
public static class VersionChecker
{
    /// <summary>Starts a check in this scene, replacing one that runs; an empty address does nothing.</summary>
    public static void Check(string url) => VersionCheckerMono.Host.CheckVersion(url);
}

/// <summary>The scene's host of the version check: a scene change ends a check that runs.</summary>
public sealed partial class VersionCheckerMono : Component
{
    /// <summary>Real seconds the version page has to answer.</summary>
    public const float timeout = 2f;

    [Transient]
    public Routine? corotineCheckVersion;

    public static VersionCheckerMono? main
    {
        get => field.IfAlive();
        private set;
    }

    internal static VersionCheckerMono Host =>
        main ?? SceneObject.Create(nameof(VersionChecker) + " (Singleton)").Add<VersionCheckerMono>();

    public void CheckVersion(string url)
    {
        if (string.IsNullOrEmpty(url)) return;
        corotineCheckVersion?.Stop();
        corotineCheckVersion = StartRoutine(Checking(url));
    }

    /// <summary>Two or three numbers; each part absent counts lower than any present, so 1.2 is below 1.2.0.</summary>
    public static bool IsNewer(string published, string own) =>
        VersionNumber().IsMatch(published) && published.Split('.').Length is 2 or 3
        && Version.TryParse(published, out Version? theirs) && Version.TryParse(own, out Version? ours) && theirs > ours;

    protected override void OnCreated() => main ??= this;

    private static void OfferUpdate() => Message.Show(
        "UPDATE",
        "New version available, please update to continue.",
        false,
        KitWindow.EscapeKeyAction.None,
        new Message.ActionValue(() => ApplicationManager.OpenAppInStore(Core.project.identifier), "Update"));

    private IEnumerator<Wait> Checking(string url)
    {
        using WebRequest request = WebRequest.Get(url, timeout);
        while (!request.IsDone) yield return Wait.Frame;
        if (!request.Succeeded) Log.Warning(request.Error);
        else if (IsNewer(request.Text, Platform.App.Version)) OfferUpdate();
    }

    [GeneratedRegex(@"^(\d+\.)?(\d+\.)?(\*|\d+)$")]
    private static partial Regex VersionNumber();
}
