namespace Plinthwick;

/// <summary>
/// Measures elapsed time with pauses, and tells it every second. Game time by default. Stopping only ends the reports: the
/// time read afterwards keeps growing.
/// </summary>
public sealed class Stopwatch(bool ignoreTimeScale = false, Action<TimeSpan>? onSecondsChange = null, Action<TimeSpan>? onComplete = null)
{
    private double startTime;
    private double startPausedTime;
    private double totalPausedTime;
    private readonly Action<TimeSpan>? OnSecondsChange = onSecondsChange;
    private readonly Action<TimeSpan>? OnCompleteAction = onComplete;
    private readonly bool isTimeScaleIgnored = ignoreTimeScale;
    private Routine? coroutineStopwatch;
    private bool isPaused;
    private bool isStarted;

    /// <summary>Begins again from zero, whatever the stopwatch was doing.</summary>
    public void Start()
    {
        startTime = GetRealTime();
        (startPausedTime, totalPausedTime, isPaused, isStarted) = (0, 0, false, true);
        RestartReports();
    }

    public void Pause()
    {
        if (isPaused) return;
        isPaused = true;
        coroutineStopwatch?.Stop();
        startPausedTime = GetRealTime();
    }

    /// <summary>Takes the pause off the total and reports at once.</summary>
    public void Resume()
    {
        if (!isPaused) return;
        isPaused = false;
        totalPausedTime += GetRealTime() - startPausedTime;
        RestartReports();
    }

    public void Stop()
    {
        coroutineStopwatch?.Stop();
        OnCompleteAction?.Invoke(GetTotalTime());
    }

    /// <summary>Whole milliseconds. A pause in progress is still counted; only <see cref="Resume"/> takes it off.</summary>
    public TimeSpan GetTotalTime() =>
        isStarted ? TimeSpan.FromMilliseconds((int)((GetRealTime() - startTime - totalPausedTime) * 1000)) : TimeSpan.Zero;

    /// <summary>The stopwatch's clock: real time since start-up, or game time.</summary>
    public double GetRealTime() => isTimeScaleIgnored ? Time.Real : Time.Now;

    private void RestartReports()
    {
        coroutineStopwatch?.Stop();
        coroutineStopwatch = TimerMono.Host.StartRoutine(Report());
    }

    private IEnumerator<Wait> Report()
    {
        while (true)
        {
            OnSecondsChange?.Invoke(GetTotalTime());
            yield return isTimeScaleIgnored ? Wait.RealSeconds(1f) : Wait.Seconds(1f);
        }
    }
}
