namespace Plinthwick;

/// <summary>The chain of gates to pass, and the points a car is put back to.</summary>
public sealed class TaskCheckpoints : TaskBehaviour
{
    public ChekpointCollection collection = new();

    [Transient]
    public int id;

    [Transient]
    public Transform? transformLast;

    public int Current => id + 1;
    public int Length => collection.Length;

    public void OnEntered(StuntCheckpoint value) { }

    public Transform? GetLast() => StuntsManager.Level?.Start;

    public Transform? GetSaved() => StuntsManager.Level?.Start;

    public Transform? GetNext(int nextElementInCollection) => GetLast();

    public override Enums.LevelTaskResult GetResult() => Enums.LevelTaskResult.StandBy;

    public sealed class ChekpointCollection : ReorderableArray<StuntCheckpoint?>;
}
