using System.Text;
using Plinthwick.Firebase.Auth;

namespace Plinthwick.Firebase.Database;

/// <summary>
/// The cloud realtime database: JSON nodes addressed by "/"-separated paths, reached through the game's connection to the
/// online services. Its tasks complete on worker threads; without a connection every one fails at once.
/// </summary>
public sealed class CloudDatabase
{
    /// <summary>A call that has had no answer by then has failed, whatever the connection does about it.</summary>
    public static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(20);

    private readonly List<Task> _writes = [];

    private CloudDatabase(ICloudConnection? connection) => Connection = connection;

    /// <summary>The database of the running game's connection.</summary>
    public static CloudDatabase DefaultInstance =>
        field is { } known && ReferenceEquals(known.Connection, App.Cloud) ? known : field = new CloudDatabase(App.Cloud);

    public ICloudConnection? Connection { get; }

    /// <summary>The address references print with, "" without a connection.</summary>
    public string Address => Connection?.Address ?? "";

    public DatabaseReference RootReference => new(this, "");

    public DatabaseReference GetReference(string path) => new(this, path.Trim('/'));

    /// <summary>Sends a call with the signed-in player's token when it was issued by this connection's services.</summary>
    /// <returns>The answer's body; a failure, or any status but 200, faults the task with <see cref="CloudException"/>.</returns>
    internal Task<string> Send(string method, string target, string? body = null, bool signed = true)
    {
        if (Connection is not { } connection) return Task.FromException<string>(CloudException.NotConnected());
        string? token = signed ? CloudAuth.DefaultInstance.TokenFor(connection.Address) : null;
        Task<string> answer = Answer(connection, new CloudCall(method, target, token, body));
        if (method == "PUT")
        {
            lock (_writes)
            {
                _writes.RemoveAll(write => write.IsCompleted);
                _writes.Add(answer);
            }
        }

        return answer;
    }

    /// <summary>Ends once every write sent so far has had its answer, whatever it was: a revoke waits for this, so that no write meets a dead token.</summary>
    internal Task WritesUnderWay()
    {
        Task[] open;
        lock (_writes) open = [.. _writes.Where(write => !write.IsCompleted)];

        // Their failures are for their own callers to see, not for whoever waits here.
        return Task.WhenAll(open).ContinueWith(_ => { }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    internal static string Target(string path, string query = "")
    {
        var target = new StringBuilder("/");
        target.AppendJoin('/', path.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.EscapeDataString));
        return target.Append(".json").Append(query).ToString();
    }

    private static async Task<string> Answer(ICloudConnection connection, CloudCall call)
    {
        CloudAnswer answer;
        try
        {
            answer = await Ask(connection, call).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            throw CloudException.Unreachable(failure);
        }

        return answer.Status == 200 ? answer.Body : throw CloudException.Refused(answer);
    }

    /// <summary>One call that ends by <see cref="CallTimeout"/> at the latest: a hanging server is a failure, not a wait.</summary>
    internal static async Task<CloudAnswer> Ask(ICloudConnection connection, CloudCall call)
    {
        using var cancel = new CancellationTokenSource(CallTimeout);
        return await connection.SendAsync(call, cancel.Token).WaitAsync(CallTimeout).ConfigureAwait(false);
    }
}
