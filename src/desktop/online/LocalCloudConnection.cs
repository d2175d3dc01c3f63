using Plinthwick.Cloud;

namespace Plinthwick.Desktop;

/// <summary>
/// The online services inside the game, on a folder of the player's own: nothing to set up and no port opened. Each call
/// is answered on a worker thread, as a server's would be.
/// </summary>
public sealed class LocalCloudConnection(string folder) : ICloudConnection, IDisposable
{
    private readonly Lock _opening = new();
    private CloudService? _service;
    private bool _isDisposed;

    /// <summary>The folder as a file address: it never matches a server's, so a token from one is never sent to the other.</summary>
    public string Address { get; } = new Uri(Path.GetFullPath(folder)).AbsoluteUri.TrimEnd('/');

    public Task<CloudAnswer> SendAsync(CloudCall call, CancellationToken cancel = default) => Task.Run(() =>
    {
        string? authorization = call.Token is null ? null : "Bearer " + call.Token;
        CloudResponse answer = Service().Handle(new CloudRequest(call.Method, call.Target, authorization, call.Body ?? ""));
        return new CloudAnswer(answer.Status, answer.Body);
    }, cancel);

    public void Dispose()
    {
        lock (_opening)
        {
            _isDisposed = true;
            _service?.Dispose();
            _service = null;
        }
    }

    /// <summary>Opened on first use, so that a game that stays offline never touches the folder.</summary>
    private CloudService Service()
    {
        lock (_opening)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            return _service ??= new CloudService(folder);
        }
    }
}
