namespace Plinthwick;

/// <summary>The time limit: complete from the start, failed when the countdown reaches zero.</summary>
public sealed class TaskTimer : TaskBehaviour
{
    public int m_seconds;

    [Transient]
    public Timer? timer;

    public int seconds => m_seconds;
    public TimeSpan SettedTime => TimeSpan.FromSeconds(m_seconds);
    public TimeSpan RemainingTime => timer?.Remaining ?? SettedTime;

    public void AddPlusTime(int seconds) => timer?.AddSeconds(seconds);

    public void SetDebugTarget(int value) => m_seconds = value;

    public override Enums.LevelTaskResult GetResult() => Enums.LevelTaskResult.Completed;
}
