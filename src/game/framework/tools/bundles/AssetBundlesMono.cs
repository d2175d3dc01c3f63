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
        if (AssetBundles.IsLoaded(bundleKey))
        {
            onComplete?.Invoke();
            return;
        }

        StartRoutine(Read(bundleKey, encrypted, onLoading, AssetBundles.Fail, bundle =>
        {
            AssetBundles.Register(bundleKey, bundle);
            // Measured before the completion, which may start the next bundle and with it a new stopwatch.
            double total = Time.Real - startTotalTime;
            onComplete?.Invoke();
            LogTotal(total);
        }).GetEnumerator());
    }

    /// <summary>Reads a bundle without registering it: a routine for the caller's own host.</summary>
    /// <param name="onFailed">Told a plain sentence that names the bundle; nothing else is called then.</param>
    internal static IEnumerable<Wait> Read(string bundleKey, bool encrypted, Action<float>? onLoading, Action<string> onFailed, Action<Bundle> onLoaded)
    {
        BundleLoad load;
        if (encrypted)
        {
            LogStart("Start Decrypted Bundle");
            if (!AES.IsEncryptionSetted())
            {
                onFailed($"The bundle \"{bundleKey}\" cannot be loaded: the game's key is not set.");
                yield break;
            }

            // Reading and deciphering fill the first half of the bundle's progress, loading the bundle the second.
            FileRead read = FileRead.Start(PathOf(bundleKey));
            foreach (Wait wait in Poll(() => read.Progress, () => read.IsDone, progress => onLoading?.Invoke(progress * 0.5f))) yield return wait;
            if (read.Bytes is not { } bytes)
            {
                onFailed($"The bundle \"{bundleKey}\" cannot be loaded: {read.Error}.");
                yield break;
            }

            LogDuration("Loading url: ");
            if (Deciphered(bytes) is not { } plain)
            {
                onFailed($"The bundle \"{bundleKey}\" cannot be loaded: it cannot be deciphered with the game's key.");
                yield break;
            }

            load = Bundle.LoadFromMemoryAsync(bundleKey, plain);
            Action<float>? whole = onLoading;
            onLoading = progress => whole?.Invoke(0.5f + progress * 0.5f);
        }
        else
        {
            load = Bundle.LoadFromFileAsync(PathOf(bundleKey));
        }

        foreach (Wait wait in Poll(() => load.Progress, () => load.IsDone, onLoading)) yield return wait;
        if (load.Bundle is { } bundle) onLoaded(bundle);
        else onFailed(load.Error ?? $"The bundle \"{bundleKey}\" cannot be loaded.");
    }

    protected override void OnCreated()
    {
        main ??= this;
        SceneObject.IsPersistent = true;
    }

    private static byte[]? Deciphered(byte[] bytes)
    {
        try
        {
            return AES.Decrypt(bytes);
        }
        catch (CryptographicException)
        {
            return null;
        }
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

    private static void LogTotal(double seconds)
    {
        Log.Info("<color=green>Total time: " + seconds.ToString(CultureInfo.InvariantCulture) + " s.</color>");
        Log.Info("-------------------------------");
    }
}
