/*
 * Waits frame by frame for the bundle to load, because the scene is requested only after that.
 */
namespace Plinthwick;

/// <summary>Opens the drive scene from its bundle.</summary>
public sealed class DriveLoader : Component
{
    public const string BundleName = "drive";
    public const string SceneName = "Drive";

    protected override void OnFirstRun() => StartRoutine(Load());

    private static IEnumerator<Wait> Load()
    {
        BundleLoad load = Bundle.LoadFromFileAsync(Path.Combine(App.ContentFolder, BundleName));
        while (!load.IsDone) yield return Wait.Frame;

        // A load that ends with an error requests no scene.
        if (load.Error is { } error) App.Fail(error);
        else Scenes.LoadAsync(SceneName);
    }
}
