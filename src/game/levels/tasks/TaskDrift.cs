namespace Plinthwick;

/// <summary>The drift score to reach.</summary>
public sealed class TaskDrift : TaskBehaviour
{
    public float targetDrift;

    [Transient]
    public float driftScore;

    public float Target => targetDrift;
    public float Value => driftScore;

    public void SetDebugTarget(int value) => targetDrift = value;

    public override Enums.LevelTaskResult GetResult() => driftScore >= targetDrift ? Enums.LevelTaskResult.Completed : Enums.LevelTaskResult.StandBy;
}
