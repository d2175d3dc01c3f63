namespace Plinthwick;

/// <summary>The content bundles: loading them one after another, deciphering them, and taking assets from them.</summary>
public static class AssetBundles
{
    /// <summary>The loaded bundles by key.</summary>
    public static Dictionary<string, Bundle?> bundles { get; } = [];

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
