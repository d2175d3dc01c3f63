namespace Plinthwick;

/// <summary>The time limit: complete from the start, failed when the countdown reaches zero.</summary>
public sealed class TaskTimer : TaskBehaviour
{
    public int m_seconds;

    [Transient]
    public Timer? timer;

    public int seconds => m_seconds;

    /// <summary>As authored, without time bought later.</summary>
    public TimeSpan SettedTime => TimeSpan.FromSeconds(m_seconds);

    public TimeSpan RemainingTime => timer?.Remaining ?? SettedTime;

    public override void Initialize(Action onChange)
    {
        timer?.Pause();
        timer = new Timer(m_seconds, _ => ReportChange());
        base.Initialize(onChange);
        Log.Info("Timer Initialize");
    }

    /// <summary>The count reports the full time at once, then every second of game time.</summary>
    public override void Start()
    {
        timer?.Start();
        Log.Info("Timer Start");
    }

    public override void Pause() => timer?.Pause();

    public override void Resume() => timer?.Resume();

    /// <summary>Both the remaining and the set time grow; the tile shows it at the next tick.</summary>
    public void AddPlusTime(int seconds) => timer?.AddSeconds(seconds);

    public void SetDebugTarget(int value) => m_seconds = value;

    /// <summary>The count ends a second after zero, below it; that is no time left too.</summary>
    public override Enums.LevelTaskResult GetResult() => RemainingTime <= TimeSpan.Zero ? Enums.LevelTaskResult.Failed : Enums.LevelTaskResult.Completed;
}
