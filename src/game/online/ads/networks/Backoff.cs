using Plinthwick.Tools;

namespace Plinthwick;

/// <summary>
/// Spaces the retries after failures: 2 s of real time after the first, doubling up to 5 min, and back to 2 s after a
/// success, so an unreachable network gets no unbroken stream of requests.
/// </summary>
public sealed class Backoff
{
    public const float First = 2f, Longest = 300f;

    private int _failures;

    /// <summary>The wait before the retry that the next failure schedules.</summary>
    public float NextDelay => MathF.Min(First * MathF.Pow(2f, _failures), Longest);

    public void Reset() => _failures = 0;

    /// <summary>Runs the retry on the main thread after the wait; a scene change does not lose it.</summary>
    public void Retry(Action retry)
    {
        float delay = NextDelay;
        _failures = Math.Min(_failures + 1, 16);
        MainThread.ToCoroutine(After(delay, retry));
    }

    private static IEnumerator<Wait> After(float seconds, Action retry)
    {
        yield return Wait.RealSeconds(seconds);
        retry();
    }
}
