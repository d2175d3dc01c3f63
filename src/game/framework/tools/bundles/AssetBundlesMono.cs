using System.Globalization;
using System.Security.Cryptography;
using Plinthwick.Cryptography;

namespace Plinthwick;

/// <summary>The hidden host on which the bundle loads run. It persists, so a load outlives a scene change.</summary>
public sealed class AssetBundlesMono : Component
{
    public static AssetBundlesMono? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Real seconds since start-up at the last timing line.</summary>
    public static double startLoadingTime { get; private set; }

    /// <summary>Real seconds since start-up at the start of the last enciphered load.</summary>
    public static double startTotalTime { get; private set; }

    internal static AssetBundlesMono host => main ?? SceneHost.Create<AssetBundlesMono>(persistent: true);

    /// <summary>Bundles sit beside the game in its content folder, enciphered or not.</summary>
    internal static string PathOf(string bundleKey) => Path.Combine(App.ContentFolder, bundleKey);

    /// <summary>The list's step <paramref name="loadBundleID"/> and, from its completion, the ones after it.</summary>
    public void LoadBundlesAsync(List<string> bundleList, bool encrypted, int loadBundleID, Action<float>? onLoading, Action? onComplete)
    {
        if (loadBundleID >= bundleList.Count)
        {
            onComplete?.Invoke();
            return;
        }

        float count = bundleList.Count;
        LoadBundleAsync(
            bundleList[loadBundleID],
            encrypted,
            progress => onLoading?.Invoke((loadBundleID + progress) / count),
            () => LoadBundlesAsync(bundleList, encrypted, loadBundleID + 1, onLoading, onComplete));
    }

    public void LoadBundleAsync(string bundleKey, bool encrypted, Action<float>? onLoading, Action? onComplete)
    {
        if (AssetBundles.IsLoaded(bundleKey)) onComplete?.Invoke();
        else if (encrypted) StartRoutine(DecryptAndLoadBundleAsync(bundleKey, onLoading, onComplete));
        else StartRoutine(LoadAsync(bundleKey, Bundle.LoadFromFileAsync(PathOf(bundleKey)), onLoading, onComplete).GetEnumerator());
    }

    protected override void OnCreated()
    {
        main ??= this;
        SceneObject.IsPersistent = true;
    }

    /// <summary>Reading and deciphering fill the first half of the bundle's progress, loading the bundle the second.</summary>
    private IEnumerator<Wait> DecryptAndLoadBundleAsync(string bundleKey, Action<float>? onLoading, Action? onComplete)
    {
        LogStart("Start Decrypted Bundle");
        if (!AES.IsEncryptionSetted())
        {
            AssetBundles.Fail($"The bundle \"{bundleKey}\" cannot be loaded: the game's key is not set.");
            yield break;
        }

        FileRead read = FileRead.Start(PathOf(bundleKey));
        foreach (Wait wait in Poll(() => read.Progress, () => read.IsDone, progress => onLoading?.Invoke(progress * 0.5f))) yield return wait;
        if (read.Bytes is not { } bytes)
        {
            AssetBundles.Fail($"The bundle \"{bundleKey}\" cannot be loaded: {read.Error}.");
            yield break;
        }

        LogDuration("Loading url: ");
        byte[] plain;
        try
        {
            plain = AES.Decrypt(bytes);
        }
        catch (CryptographicException)
        {
            AssetBundles.Fail($"The bundle \"{bundleKey}\" cannot be loaded: it cannot be deciphered with the game's key.");
            yield break;
        }

        BundleLoad load = Bundle.LoadFromMemoryAsync(bundleKey, plain);
        foreach (Wait wait in LoadAsync(bundleKey, load, progress => onLoading?.Invoke(0.5f + progress * 0.5f), onComplete)) yield return wait;
    }

    private static IEnumerable<Wait> LoadAsync(string bundleKey, BundleLoad load, Action<float>? onLoading, Action? onComplete)
    {
        foreach (Wait wait in Poll(() => load.Progress, () => load.IsDone, onLoading)) yield return wait;
        if (load.Bundle is not { } bundle)
        {
            AssetBundles.Fail(load.Error ?? $"The bundle \"{bundleKey}\" cannot be loaded.");
            yield break;
        }

        AssetBundles.Register(bundleKey, bundle);
        onComplete?.Invoke();
        LogTotal();
    }

    /// <summary>Reports once a frame until the work is done. The start is always reported, even of work done within the frame.</summary>
    private static IEnumerable<Wait> Poll(Func<float> progress, Func<bool> isDone, Action<float>? onLoading)
    {
        onLoading?.Invoke(0f);
        while (!isDone())
        {
            yield return Wait.Frame;
            float now = progress();
            if (now < 1f) onLoading?.Invoke(now);
        }
    }

    private static void LogStart(string text)
    {
        Log.Info("<color=red>" + text + "</color>");
        startLoadingTime = startTotalTime = Time.Real;
    }

    private static void LogDuration(string text)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=yellow>" + text + "</color>{0:N1} s.", Time.Real - startLoadingTime));
        startLoadingTime = Time.Real;
    }

    private static void LogTotal()
    {
        Log.Info("<color=green>Total time: " + (Time.Real - startTotalTime).ToString(CultureInfo.InvariantCulture) + " s.</color>");
        Log.Info("-------------------------------");
    }
}
