namespace Plinthwick;

/// <summary>Props to push off the track.</summary>
public sealed class TaskThrowOff : TaskBehaviour
{
    public int targetCount;
    public GameObjectCollection collection = new();

    [Transient]
    public int Value;

    public int Target => targetCount;

    public override Enums.LevelTaskResult GetResult() => Value < targetCount ? Enums.LevelTaskResult.StandBy : Enums.LevelTaskResult.Completed;

    public sealed class GameObjectCollection : ReorderableArray<NonDestructibleObject?>;
}
