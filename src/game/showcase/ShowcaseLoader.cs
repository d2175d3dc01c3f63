/*
 * Loads the bundle in the background, polling once a frame, and only then asks for the scene,
 * which is looked up among loaded bundles; a failed load ends in App.Fail.
 */
namespace Plinthwick;

/// <summary>Opens the showcase scene from its bundle.</summary>
public sealed class ShowcaseLoader : Component
{
    public const string BundleName = "scenes";
    public const string SceneName = "Showcase";

    protected override void OnFirstRun() => StartRoutine(Load());

    private static IEnumerator<Wait> Load()
    {
        BundleLoad load = Bundle.LoadFromFileAsync(Path.Combine(App.ContentFolder, BundleName));
        while (!load.IsDone) yield return Wait.Frame;

        if (load.Error is { } error) App.Fail(error);
        else Scenes.LoadAsync(SceneName);
    }
}
