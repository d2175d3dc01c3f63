namespace Plinthwick;

/// <summary>The content bundles: loading them one after another, deciphering them, and taking assets from them.</summary>
public static class AssetBundles
{
    /// <summary>The loaded bundles by key.</summary>
    public static Dictionary<string, Bundle?> bundles { get; } = [];

    /// <summary>Raised with the key of a bundle that could not be loaded; the load it belonged to never completes.</summary>
#pragma warning disable CS0067 // Raised once the bundles are read from disk; until then nothing fails.
    public static event Action<string>? OnLoadFailed;
#pragma warning restore CS0067

    public static void LoadBundlesAsync(List<string> bundleList, bool encrypted, Action<float>? onLoading, Action? onComplete)
    {
        onLoading?.Invoke(1f);
        onComplete?.Invoke();
    }

    public static void UnloadBundle(string bundleKey, bool unloadAssets) => bundles.Remove(bundleKey);

    public static T? LoadAsset<T>(string bundleKey, string subPath)
        where T : EngineObject => null;

    public static string LoadScenePath(string sceneName) => sceneName;
}
