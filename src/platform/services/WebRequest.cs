using System.Collections.Concurrent;

namespace Plinthwick.Platform;

/// <summary>
/// One GET of a web address, sent off the main thread and watched from it. The time-out runs on the host's real clock,
/// which a headless run owns, so a stalled server is given up on at the same moment in every run.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    private static readonly ConcurrentDictionary<WebRequest, Task> Unanswered = new();

    private readonly CancellationTokenSource _cancel = new();
    private readonly double _deadline;
    private readonly Task _sending;
    private string _text = "";
    private string _error = "";
    private bool _answered;
    private bool _timedOut;

    private WebRequest(string url, float timeoutSeconds)
    {
        _deadline = timeoutSeconds > 0f ? Time.Real + timeoutSeconds : double.PositiveInfinity;
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
        {
            _sending = Task.Run(() => Send(address));
        }
        else
        {
            _error = $"\"{url}\" is not a web address.";
            _sending = Task.CompletedTask;
        }

        Unanswered[this] = _sending;
        _sending.ContinueWith(_ => Unanswered.TryRemove(this, out Task? _), TaskScheduler.Default);
    }

    /// <summary>Whether the request has ended, answered or not. Reading it is what applies the time-out.</summary>
    public bool IsDone
    {
        get
        {
            if (_sending.IsCompleted || _timedOut) return true;
            if (Time.Real < _deadline) return false;
            _timedOut = true;
            _cancel.Cancel();
            return true;
        }
    }

    /// <summary>An answer came, whatever its status.</summary>
    public bool HasAnswer => IsDone && !_timedOut && _answered;

    /// <summary>An answer with a success status.</summary>
    public bool Succeeded => HasAnswer && StatusCode is >= 200 and < 300;

    public int StatusCode { get; private set; }

    /// <summary>The body of the answer; empty without one.</summary>
    public string Text => HasAnswer ? _text : "";

    /// <summary>Why it did not succeed; empty when it did.</summary>
    public string Error => !IsDone || Succeeded ? "" : _timedOut ? "Request timeout" : _error;

    /// <summary>Starts the request.</summary>
    /// <param name="timeoutSeconds">Real seconds before it is given up on; 0 waits for ever.</param>
    public static WebRequest Get(string url, float timeoutSeconds) => new(url, timeoutSeconds);

    /// <summary>Completes when every request sent so far has its answer or has failed; for tools and tests that may block.</summary>
    public static Task AllAnswered() => Task.WhenAll(Unanswered.Values);

    /// <summary>Gives up on an answer still to come; what has come stays readable.</summary>
    public void Dispose()
    {
        if (!_sending.IsCompleted) _cancel.Cancel();
        _cancel.Dispose();
    }

    private async Task Send(Uri address)
    {
        try
        {
            using HttpResponseMessage answer = await Client.GetAsync(address, _cancel.Token).ConfigureAwait(false);
            _text = await answer.Content.ReadAsStringAsync(_cancel.Token).ConfigureAwait(false);
            StatusCode = (int)answer.StatusCode;
            _error = answer.IsSuccessStatusCode ? "" : $"HTTP/{answer.Version} {StatusCode} {answer.ReasonPhrase}";
            _answered = true;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            _error = failure.Message;
        }
    }
}
