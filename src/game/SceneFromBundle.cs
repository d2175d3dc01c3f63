namespace Plinthwick;

/// <summary>Opens a scene from the bundle that holds it. A bundle that cannot be read ends the game with its error.</summary>
public sealed class SceneFromBundle : Component
{
    /// <summary>The file's name in the content folder.</summary>
    public string BundleName = "";

    public string SceneName = "";

    protected override void OnFirstRun() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        BundleLoad load = Bundle.LoadFromFileAsync(Path.Combine(App.ContentFolder, BundleName));
        while (!load.IsDone) yield return Wait.Frame;

        if (load.Error is { } error) App.Fail(error);
        else Scenes.LoadAsync(SceneName);
    }
}
