namespace Plinthwick;

/// <summary>Marked props to break.</summary>
public sealed class TaskDestroy : TaskBehaviour
{
    public int targetCount;
    public DestructibleCollection collection = new();

    [Transient]
    public int Value;

    public int Target => targetCount;

    public override void Initialize(Action onChange)
    {
        Value = 0;
        base.Initialize(onChange);
    }

    /// <summary>The marked props show their arrows; the hint lets time run on.</summary>
    public override void Start()
    {
        foreach (DestructibleObject? prop in collection) prop.IfAlive()?.SetArrow(true);
        if (targetCount > 0)
        {
            CheckLearning(Saves.LoadLearnTaskDestroy(), "TASK <color=red>\"DESTROY\"</color>",
                "To complete the task <color=red>\"DESTROY\"</color>, just hit objects with <color=red>red marker - \u25BC</color> and they'll be destroyed.",
                false, Saves.SaveLearnTaskDestroy);
        }
    }

    /// <summary>Every destruction of a marked prop counts, a restored one's again.</summary>
    public void OnDestroyed(DestructibleObject stunt)
    {
        if (!collection.Contains(stunt)) return;
        Value++;
        ReportChange();
    }

    public override Enums.LevelTaskResult GetResult() => Value < targetCount ? Enums.LevelTaskResult.StandBy : Enums.LevelTaskResult.Completed;

    public sealed class DestructibleCollection : ReorderableArray<DestructibleObject?>;
}
