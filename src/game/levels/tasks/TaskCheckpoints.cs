namespace Plinthwick;

/// <summary>The chain of gates to pass in order, and the points a car is put back to.</summary>
public sealed class TaskCheckpoints : TaskBehaviour
{
    public ChekpointCollection collection = new();

    /// <summary>The index of the last gate entered; -1 after a set-up.</summary>
    [Transient]
    public int id;

    [Transient]
    public Transform? transformLast;

    public int Current => id + 1;
    public int Length => collection.Length;

    /// <summary>Only the first gate shows; an empty chain reports nothing and can never be completed.</summary>
    public override void Initialize(Action onChange)
    {
        if (collection.Count == 0)
        {
            transformLast = null;
            Log.Warning("Checkpoints collection is empty");
            return;
        }

        Rewind();
        base.Initialize(onChange);
    }

    /// <summary>
    /// Back to before the first gate, with only that one showing. A level's gates are its way back after a fall whether or not
    /// it lists them as a task, so a new session starts them over either way: otherwise a retry would find them hidden and
    /// put a fallen car back at the last run's gate.
    /// </summary>
    public void Rewind()
    {
        transformLast = null;
        id = -1;
        SetActive(0);
    }

    /// <summary>Shows the gate at the index alone; an index off the chain changes nothing.</summary>
    public void SetActive(int index)
    {
        if (index < 0 || index >= collection.Count) return;
        foreach (StuntCheckpoint? gate in collection) gate.IfAlive()?.SetActive(false);
        collection[index].IfAlive()?.SetActive(true);
    }

    /// <summary>A gate the car drove through, of the chain or a save gate: it becomes the point to come back to.</summary>
    public void OnEntered(StuntCheckpoint value)
    {
        transformLast = value.point;
        value.SetActive(false);
        int index = collection.IndexOf(value);
        if (index < 0) return;
        id = index;
        SetActive(id + 1);
        if (StuntsManager.Level is { } level && Saves.LoadCheckpointID(level.m_mode, level.levelID) < id)
        {
            Saves.SaveCheckpointID(level.m_mode, level.levelID, id);
        }

        ReportChange();
    }

    /// <summary>The last gate entered in this session, or the level's start.</summary>
    public Transform? GetLast() => transformLast.IfAlive() ?? StuntsManager.Level?.Start;

    /// <summary>The furthest gate ever saved for the level, or its start.</summary>
    public Transform? GetSaved()
    {
        if (StuntsManager.Level is not { } level) return null;
        int saved = Saves.LoadCheckpointID(level.m_mode, level.levelID);
        bool isValid = Saves.IsCheckpointID(level.m_mode, level.levelID) && saved >= 0 && saved < collection.Count;
        return (isValid ? collection[saved].IfAlive()?.point : null) ?? level.Start;
    }

    /// <summary>Counts a gate further on as entered and gives its point; past the chain's end, the finish gate's (maybe none).</summary>
    public Transform? GetNext(int nextElementInCollection)
    {
        int index = id + nextElementInCollection;
        if (index >= collection.Count) return StuntsManager.Level?.Tasks.Finish;
        if (collection[index].IfAlive() is { } gate) OnEntered(gate);
        return GetLast();
    }

    public override Enums.LevelTaskResult GetResult() => id + 1 == collection.Count ? Enums.LevelTaskResult.Completed : Enums.LevelTaskResult.StandBy;

    public sealed class ChekpointCollection : ReorderableArray<StuntCheckpoint?>;
}
