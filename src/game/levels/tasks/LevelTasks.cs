namespace Plinthwick;

/// <summary>A level's tasks, the finish gate that follows them, and the session's stopwatch.</summary>
public sealed class LevelTasks
{
    public StuntCheckpoint? checkpointFinish;
    public int rewardForFinish;
    public LevelTasksList taskList = new();

    [Transient]
    public Stopwatch sessionStopwatch = new();

    public TaskCheckpoints checkpoints = new();
    public TaskTimer timer = new();
    public TaskSpeed speed = new();
    public TaskDestroy destroy = new();
    public TaskThrowOff throwOff = new();
    public TaskDrift drift = new();

    public Transform? Finish => checkpointFinish.IfAlive()?.point;
    public LevelTasksList TaskList => taskList;
    public Stopwatch SessionStopwatch => sessionStopwatch;
    public TaskCheckpoints Checkpoints => checkpoints;
    public TaskTimer Timer => timer;
    public TaskSpeed Speed => speed;
    public TaskDestroy Destroy => destroy;
    public TaskThrowOff ThrowOff => throwOff;
    public TaskDrift Drift => drift;

    public void Initialize() { }

    public void Start() { }

    public void Pause() { }

    public void Resume() { }

    public void CheckTasks() { }

    /// <summary>A level's task kinds, in the order its card lists them.</summary>
    public sealed class LevelTasksList : ReorderableArray<Enums.LevelTask>;
}
