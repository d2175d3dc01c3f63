namespace Plinthwick;

/// <summary>Opens a scene from the bundle that holds it. A bundle that cannot be loaded ends the game with its reason.</summary>
public sealed class SceneFromBundle : Component
{
    /// <summary>The file's name in the content folder.</summary>
    public string BundleName = "";

    public string SceneName = "";

    protected override void OnFirstRun() =>
        StartRoutine(AssetBundlesMono.Read(BundleName, Core.project.encrypted, onLoading: null, App.Fail, _ => Scenes.LoadAsync(SceneName)).GetEnumerator());
}
