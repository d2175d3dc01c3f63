using Plinthwick.Tools;

namespace Plinthwick.Firebase.Database;

/// <summary>Plain GETs of the online services by absolute address, with no credentials; answers come on the main thread.</summary>
public static class RestGetClient
{
    /// <param name="read">
    /// Where the answer arrives, so that a big body costs no frame: the status and the body, status 0 when no answer came or
    /// the address is not the services', to what the main thread needs of them.
    /// </param>
    /// <param name="onResponse">On the main thread, with what <paramref name="read"/> made.</param>
    public static void Get<T>(string url, Func<int, string, T> read, Action<T> onResponse)
    {
        if (Platform.App.Cloud is not { } connection || !url.StartsWith(connection.Address + "/", StringComparison.Ordinal))
        {
            T none = read(0, "");
            MainThread.ToUpdate(() => onResponse(none));
            return;
        }

        CloudDatabase.Ask(connection, new CloudCall("GET", url[connection.Address.Length..]))
            .ContinueWith(
                answer =>
                {
                    T result = answer.IsCompletedSuccessfully ? read(answer.Result.Status, answer.Result.Body) : read(0, "");
                    MainThread.ToUpdate(() => onResponse(result));
                },
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
    }
}
