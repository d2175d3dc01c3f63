namespace Plinthwick.Tools;

/// <summary>
/// Hands work that finished on another thread (online replies, ad events, downloads) to the main thread, which runs it at
/// its next frame in the order it was handed over. The only operations here that any thread may call.
/// </summary>
public static class MainThread
{
    public const string ObjectName = "MainThreadExecuter";

    /// <summary>Creates the dispatcher once; later calls find it and do nothing.</summary>
    public static void Init()
    {
        if (MainThreadObject.isInited) return;
        SceneObject host = SceneObject.Create(ObjectName);
        host.IsPersistent = true;
        MainThreadObject.instance = host.Add<MainThreadObject>();
    }

    /// <exception cref="InvalidOperationException">There is no dispatcher yet, or no longer.</exception>
    /// <exception cref="ArgumentNullException"><paramref name="action"/> is null.</exception>
    public static void ToUpdate(Action action)
    {
        if (!MainThreadObject.isInited) throw NotInitialised();
        ArgumentNullException.ThrowIfNull(action);
        MainThreadObject.Enqueue(action);
    }

    /// <summary>Starts the routine on the dispatcher at its next frame, so that a scene change does not end it.</summary>
    /// <exception cref="InvalidOperationException">There is no dispatcher yet, or no longer.</exception>
    public static void ToCoroutine(IEnumerator<Wait> routine)
    {
        if (!MainThreadObject.isInited) throw NotInitialised();
        ToUpdate(() => MainThreadObject.instance?.StartRoutine(routine));
    }

    private static InvalidOperationException NotInitialised() =>
        new($"The \"{ObjectName}\" object was not found: call {nameof(MainThread)}.{nameof(Init)} first.");
}
