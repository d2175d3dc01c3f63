using Plinthwick.Tools;

namespace Plinthwick.Firebase.Database;

/// <summary>Plain GETs of the online services by absolute address, with no credentials; answers come on the main thread.</summary>
public static class RestGetClient
{
    /// <param name="onResponse">The status and the body; status 0 when no answer came, or the address is not the services'.</param>
    public static void Get(string url, Action<int, string> onResponse)
    {
        if (Platform.App.Cloud is not { } connection || !url.StartsWith(connection.Address + "/", StringComparison.Ordinal))
        {
            Answer(onResponse, 0, "");
            return;
        }

        CloudDatabase.Ask(connection, new CloudCall("GET", url[connection.Address.Length..]))
            .ContinueWith(
                answer => Answer(onResponse, answer.IsCompletedSuccessfully ? answer.Result.Status : 0, answer.IsCompletedSuccessfully ? answer.Result.Body : ""),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
    }

    private static void Answer(Action<int, string> onResponse, int status, string body) => MainThread.ToUpdate(() => onResponse(status, body));
}
