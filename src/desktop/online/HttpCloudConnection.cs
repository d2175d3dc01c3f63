using System.Net.Http.Headers;
using System.Text;
using Plinthwick.Cloud;

namespace Plinthwick.Desktop;

/// <summary>
/// A server of the online services, shared by the games that name it. A call that gets no whole answer in time faults,
/// so a hanging server costs a wait on a worker thread and never a frame.
/// </summary>
public sealed class HttpCloudConnection : ICloudConnection, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(8);

    /// <summary>Far above the largest board a player could be sent, and still a bound.</summary>
    private const long LongestAnswer = 64L << 20;

    private readonly HttpClient _client;
    private readonly TimeSpan _timeout;

    /// <exception cref="ArgumentException">The address is plain http to another computer.</exception>
    public HttpCloudConnection(Uri address, TimeSpan? timeout = null)
    {
        if (!CloudAddress.IsAllowed(address)) throw new ArgumentException($"{address} is plain http to another computer.", nameof(address));
        Address = address.AbsoluteUri.TrimEnd('/');
        _timeout = timeout ?? DefaultTimeout;
        var handler = new SocketsHttpHandler
        {
            // A redirect would carry the player's token to an address they never named.
            AllowAutoRedirect = false,
            UseCookies = false,
            // Loopback traffic stays on this computer; https passes a proxy sealed.
            UseProxy = address.Scheme == Uri.UriSchemeHttps,
            ConnectTimeout = _timeout,
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        _client = new HttpClient(handler) { Timeout = _timeout, MaxResponseContentBufferSize = LongestAnswer };
    }

    public string Address { get; }

    public async Task<CloudAnswer> SendAsync(CloudCall call, CancellationToken cancel = default)
    {
        using var request = new HttpRequestMessage(new HttpMethod(call.Method), Address + call.Target);
        if (call.Token is { } token) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (call.Body is { } body) request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        try
        {
            using HttpResponseMessage response = await _client.SendAsync(request, cancel).ConfigureAwait(false);
            string text = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            return new CloudAnswer((int)response.StatusCode, text);
        }
        catch (OperationCanceledException late) when (!cancel.IsCancellationRequested)
        {
            // Not the caller's cancelling: to the caller this is a server that cannot be reached.
            throw new TimeoutException($"{Address} gave no answer within {_timeout.TotalSeconds:0} s.", late);
        }
    }

    public void Dispose() => _client.Dispose();
}
