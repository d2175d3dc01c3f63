using Plinthwick.Tools;

namespace Plinthwick.Firebase.Database;

/// <summary>The one way the online layer leaves a worker thread: the continuation only queues the rest for the main thread.</summary>
public static class HandOff
{
    /// <summary>Runs <paramref name="rest"/> on the main thread at its next frame, whatever the task's outcome.</summary>
    public static void ThenOnMainThread<T>(this T task, Action<T> rest)
        where T : Task =>
        task.ContinueWith(_ => MainThread.ToUpdate(() => rest(task)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}
