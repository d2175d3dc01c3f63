namespace Plinthwick.Platform;

/// <summary>
/// The way to the online services: in the same process, or a server over the network. Answers come on a worker thread,
/// except where the host runs background work at once.
/// </summary>
public interface ICloudConnection
{
    /// <summary>The services' address as it prints in logs and counted reads, without a trailing "/".</summary>
    string Address { get; }

    /// <summary>A failure to reach the services faults the task; every answer that came, whatever its status, completes it.</summary>
    Task<CloudAnswer> SendAsync(CloudCall call, CancellationToken cancel = default);
}

/// <param name="Target">Path and query, starting with "/".</param>
/// <param name="Token">The signed-in player's token, sent only to the services that gave it.</param>
public readonly record struct CloudCall(string Method, string Target, string? Token = null, string? Body = null);

public readonly record struct CloudAnswer(int Status, string Body);
