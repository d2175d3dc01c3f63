namespace Plinthwick;

/// <summary>One kind of task: it reports every change of its state, and pays <see cref="rewardForUnit"/> Cash for each unit.</summary>
public abstract class TaskBehaviour
{
    public int rewardForUnit;

    [Transient]
    protected Action? OnChangeAction;

    /// <summary>The level's queue of first-time hints, handed over before each set-up.</summary>
    internal TaskHints? hints;

    /// <summary>Keeps the callback and reports the state at once, so that the tile is written before the session starts.</summary>
    public virtual void Initialize(Action onChange)
    {
        OnChangeAction = onChange;
        ReportChange();
    }

    public virtual void Start() { }

    public virtual void Pause() { }

    public virtual void Resume() { }

    public abstract Enums.LevelTaskResult GetResult();

    protected void ReportChange() => OnChangeAction?.Invoke();

    /// <summary>A hint that was never confirmed shows again at the next start; only "OK" stores its flag.</summary>
    protected void CheckLearning(bool isLearned, string header, string message, bool stopsTime, Action<bool> save)
    {
        if (isLearned) return;
        hints?.Show(header, message, stopsTime, () => save(true));
    }

    /// <summary>Once a second of game time, the first a second after the start.</summary>
    protected static Routine Every(Action action) => EventManager.InvokeRepeating(action, 1f, ignoreTimeScale: false);
}
