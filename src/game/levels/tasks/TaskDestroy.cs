namespace Plinthwick;

/// <summary>Props to break.</summary>
public sealed class TaskDestroy : TaskBehaviour
{
    public int targetCount;
    public DestructibleCollection collection = new();

    [Transient]
    public int Value;

    public int Target => targetCount;

    public void OnDestroyed(DestructibleObject stunt) { }

    public override Enums.LevelTaskResult GetResult() => Value < targetCount ? Enums.LevelTaskResult.StandBy : Enums.LevelTaskResult.Completed;

    public sealed class DestructibleCollection : ReorderableArray<DestructibleObject?>;
}
