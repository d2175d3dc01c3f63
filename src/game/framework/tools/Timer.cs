namespace Plinthwick;

/// <summary>
/// Counts down whole seconds, telling the remaining count at once and then every second, completion first when it reaches
/// zero. Game time by default, so a paused game pauses it. Its ticks belong to the scene.
/// </summary>
public sealed class Timer(int seconds, Action<int>? onChange = null, Action? onComplete = null, bool ignoreTimeScale = false)
{
    private int secondsSetted = seconds;

    /// <summary>-1 once the count has run out.</summary>
    private int secondsRemaining = seconds;

    private readonly Action<int>? OnChangeAction = onChange;
    private readonly Action? OnCompleteAction = onComplete;
    private readonly bool isTimeScaleIgnored = ignoreTimeScale;
    private Routine? coroutineTimer;

    public TimeSpan Setted => TimeSpan.FromSeconds(secondsSetted);

    public TimeSpan Remaining => TimeSpan.FromSeconds(secondsRemaining);

    public TimeSpan Passed => TimeSpan.FromSeconds(secondsSetted - secondsRemaining);

    /// <summary>Counts from the full duration, whatever the timer was doing.</summary>
    public void Start()
    {
        secondsRemaining = secondsSetted;
        Resume();
    }

    /// <summary>Tells the current count again at once; the part of a second that ran before a pause is lost.</summary>
    public void Resume()
    {
        coroutineTimer?.Stop();
        coroutineTimer = TimerMono.Host.StartRoutine(Tick());
    }

    public void Pause() => coroutineTimer?.Stop();

    /// <summary>Back to the full duration, without a callback.</summary>
    public void Stop()
    {
        Pause();
        secondsRemaining = secondsSetted;
    }

    /// <summary>A running count goes on from the new value at its next tick.</summary>
    public void AddSeconds(int seconds)
    {
        secondsSetted += seconds;
        secondsRemaining += seconds;
    }

    private IEnumerator<Wait> Tick()
    {
        for (bool first = true; ; first = false)
        {
            if (!first) secondsRemaining--;
            if (secondsRemaining < 0) yield break;
            if (secondsRemaining == 0) OnCompleteAction?.Invoke();
            OnChangeAction?.Invoke(secondsRemaining);
            yield return isTimeScaleIgnored ? Wait.RealSeconds(1f) : Wait.Seconds(1f);
        }
    }
}

/// <summary>The host of the per-second routines of timers and stopwatches in the current scene.</summary>
public sealed class TimerMono : Component
{
    public static TimerMono? main
    {
        get => field.IfAlive();
        private set;
    }

    internal static TimerMono Host => main ??= SceneHost.Create<TimerMono>();

    protected override void OnCreated() => main ??= this;
}
