namespace Plinthwick;

/// <summary>One kind of task: it reports every change of its state, and pays <see cref="rewardForUnit"/> for each unit.</summary>
public abstract class TaskBehaviour
{
    public int rewardForUnit;

    [Transient]
    protected Action? OnChangeAction;

    public virtual void Initialize(Action onChange) => OnChangeAction = onChange;

    public virtual void Start() { }

    public virtual void Pause() { }

    public virtual void Resume() { }

    public abstract Enums.LevelTaskResult GetResult();
}
