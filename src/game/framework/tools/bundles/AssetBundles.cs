namespace Plinthwick;

/// <summary>
/// The content bundles: loading them one after another, deciphering them, and taking assets from them. A bundle's key is
/// its file name in the content folder. Loads return at once and end in their callbacks; a load that fails calls neither
/// and raises <see cref="OnLoadFailed"/> instead.
/// </summary>
public static class AssetBundles
{
    private static readonly Dictionary<string, Bundle?> registry = [];

    /// <summary>A plain sentence that names the bundle and says why it did not load, on the main thread.</summary>
    public static event Action<string>? OnLoadFailed;

    /// <summary>The loaded bundles by key. A key with no bundle counts as not loaded.</summary>
    public static Dictionary<string, Bundle?> bundles
    {
        get
        {
            if (!isVirtual) return registry;
            Log.Warning("AssetBundlesType: Virtual. Real bundles is empty");
            return [];
        }
    }

    private static bool isVirtual => Core.project.assetBundle == Core.Enums.AssetBundleType.Virtual;

    /// <summary>One after another, never side by side; a bundle already loaded gives up its share of the progress.</summary>
    /// <param name="bundleList">At least one key.</param>
    /// <param name="onLoading">The progress of the whole list, 0..1.</param>
    public static void LoadBundlesAsync(List<string> bundleList, bool encrypted, Action<float>? onLoading, Action? onComplete)
    {
        if (SkippedInVirtualMode("LoadBundlesAsync skipped.", onLoading, onComplete)) return;
        AssetBundlesMono.host.LoadBundlesAsync(bundleList, encrypted, 0, onLoading, onComplete);
    }

    public static void LoadBundleAsync(string bundleKey, bool encrypted, Action<float>? onLoading, Action? onComplete)
    {
        if (SkippedInVirtualMode("LoadBundleAsync skipped.", onLoading, onComplete)) return;
        AssetBundlesMono.host.LoadBundleAsync(bundleKey, encrypted, onLoading, onComplete);
    }

    /// <param name="unloadAssets">False keeps alive what was already taken from the bundle.</param>
    public static void UnloadBundle(string bundleKey, bool unloadAssets)
    {
        if (isVirtual)
        {
            Log.Warning("AssetBundlesType: Virtual. UnloadBundle skipped.");
            return;
        }

        if (!registry.Remove(bundleKey, out Bundle? bundle)) return;
        bundle?.Unload(unloadAssets);
    }

    /// <returns>Null, with a warning, when the bundle is not loaded or does not hold the asset.</returns>
    public static T? LoadAsset<T>(string bundleKey, string subPath)
        where T : EngineObject
    {
        // Without bundles the content lives among the built-in resources, so that a virtual build has its cars and levels.
        if (isVirtual) return Resources.Load<T>(subPath);
        if (registry.GetValueOrDefault(bundleKey) is not { } bundle)
        {
            Log.Warning("AssetBundle " + bundleKey + " doesn't loaded.");
            return null;
        }

        if (!bundle.Contains(subPath))
        {
            Log.Warning("AssetBundle " + bundleKey + " doesn't contain asset " + subPath + ".");
            return null;
        }

        return bundle.Load<T>(GetFullPath(bundleKey, subPath));
    }

    /// <summary>The first scene path of the scenes bundle that contains the name (case-sensitive), or the name itself.</summary>
    public static string LoadScenePath(string sceneName)
    {
        if (isVirtual || registry.GetValueOrDefault(Core.settings.keyBundleScenes) is not { ScenePaths.Count: > 0 } scenes) return sceneName;
        return scenes.ScenePaths.FirstOrDefault(path => path.Contains(sceneName, StringComparison.Ordinal)) ?? sceneName;
    }

    /// <summary>Bundles are enciphered by the content build; the running game leaves them as they are.</summary>
    public static void EncryptBundles(IEnumerable<string> bundles, Action? onComplete)
    {
    }

    /// <inheritdoc cref="EncryptBundles"/>
    public static void EncryptBundle(string bundle, Action? onComplete)
    {
    }

    internal static bool IsLoaded(string bundleKey) => registry.GetValueOrDefault(bundleKey) is not null;

    /// <summary>Replaces an entry left by an earlier load of the same key.</summary>
    internal static void Register(string bundleKey, Bundle bundle) => registry[bundleKey] = bundle;

    internal static void Fail(string reason)
    {
        Log.Warning(reason);
        OnLoadFailed?.Invoke(reason);
    }

    /// <summary>A synchronous load of a plain bundle, for tools; the game loads in the background.</summary>
    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public static Bundle? LoadBundle(string bundleKey)
    {
        if (isVirtual)
        {
            Log.Warning("AssetBundlesType: Virtual. LoadBundle return null.");
            return null;
        }

        if (registry.TryGetValue(bundleKey, out Bundle? loaded))
        {
            Log.Warning("AssetBundle " + bundleKey + " has been already loaded.");
            return loaded;
        }

        return registry[bundleKey] = Bundle.LoadFromFile(AssetBundlesMono.PathOf(bundleKey));
    }

    /// <summary>
    /// The last asset path that matches: with a "/", one that contains the lower-cased sub-path; otherwise one whose file
    /// name, with or without its extension, is the sub-path. A short name shared by two assets thus finds the later one.
    /// </summary>
    /// <returns>"" when none matches.</returns>
    internal static string GetFullPath(string bundleKey, string subPath)
    {
        string wanted = subPath.ToLowerInvariant();
        string found = "";
        foreach (string path in registry.GetValueOrDefault(bundleKey)?.AssetPaths ?? [])
        {
            bool matches = wanted.Contains('/')
                ? path.Contains(wanted, StringComparison.Ordinal)
                : Path.GetFileNameWithoutExtension(path) == wanted || Path.GetFileName(path) == wanted;
            if (matches) found = path;
        }

        return found;
    }

    private static bool SkippedInVirtualMode(string what, Action<float>? onLoading, Action? onComplete)
    {
        if (!isVirtual) return false;
        Log.Warning("AssetBundlesType: Virtual. " + what);
        onLoading?.Invoke(1f);
        onComplete?.Invoke();
        return true;
    }
}
