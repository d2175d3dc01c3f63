namespace Plinthwick;

/// <summary>
/// A level's tasks: it writes their tiles, turns a failed one into a lost level, and while a session runs shows the finish
/// gate once all are complete (or wins at once without a gate). It also owns the session's stopwatch and the test drive's
/// countdown.
/// </summary>
public sealed partial class LevelTasks
{
    public StuntCheckpoint? checkpointFinish;
    public int rewardForFinish;
    public LevelTasksList taskList = new();

    /// <summary>The session's time in game time, made anew by every <see cref="Initialize"/>.</summary>
    [Transient]
    public Stopwatch sessionStopwatch = new();

    public TaskCheckpoints checkpoints = new();
    public TaskTimer timer = new();
    public TaskSpeed speed = new();
    public TaskDestroy destroy = new();
    public TaskThrowOff throwOff = new();
    public TaskDrift drift = new();

    private readonly TaskHints _hints = new();
    private Timer? _testDrive;

    public Transform? Finish => checkpointFinish.IfAlive()?.point;
    public LevelTasksList TaskList => taskList;
    public Stopwatch SessionStopwatch => sessionStopwatch;
    public TaskCheckpoints Checkpoints => checkpoints;
    public TaskTimer Timer => timer;
    public TaskSpeed Speed => speed;
    public TaskDestroy Destroy => destroy;
    public TaskThrowOff ThrowOff => throwOff;
    public TaskDrift Drift => drift;

    /// <summary>The mode of the level that holds these tasks, told by it before each set-up.</summary>
    internal Enums.LevelMode Mode { get; set; }

    private bool IsCareer => StuntsManager.IsCareer(Mode);

    public TaskBehaviour Task(Enums.LevelTask kind) => kind switch
    {
        Enums.LevelTask.Timer => timer,
        Enums.LevelTask.Checkpoints => checkpoints,
        Enums.LevelTask.Speed => speed,
        Enums.LevelTask.Destroy => destroy,
        Enums.LevelTask.ThrowOff => throwOff,
        _ => drift,
    };

    /// <summary>Every listed task starts from nothing and writes its tile; the finish stays hidden, since no session runs yet.</summary>
    public void Initialize()
    {
        UIHelpButtons.Hide();
        StopTestDrive();
        foreach (Enums.LevelTask kind in taskList)
        {
            TaskBehaviour task = Task(kind);
            task.hints = _hints;
            task.Initialize(Handler(kind));
        }

        if (!taskList.Contains(Enums.LevelTask.Checkpoints)) checkpoints.Rewind();

        // The old one's per-second routine would run on for as long as the scene.
        sessionStopwatch.Stop();
        sessionStopwatch = new Stopwatch();
    }

    /// <summary>At the end of the start countdown, before the session counts as running.</summary>
    public void Start()
    {
        if (Mode == Enums.LevelMode.TestDrive)
        {
            StartTestDrive();
        }
        else if (IsCareer)
        {
            if (taskList.Count > 0)
            {
                UITask.Show();
                UIHelpButtons.Show();
            }

            foreach (Enums.LevelTask kind in taskList) Task(kind).Start();
            CheckTasks();
        }

        sessionStopwatch.Start();
    }

    public void Pause()
    {
        if (IsCareer)
        {
            foreach (Enums.LevelTask kind in taskList) Task(kind).Pause();
        }

        sessionStopwatch.Pause();
    }

    public void Resume()
    {
        if (IsCareer)
        {
            foreach (Enums.LevelTask kind in taskList) Task(kind).Resume();
        }

        sessionStopwatch.Resume();
    }

    /// <summary>Shows or hides the finish as the tasks stand, or wins when all are complete and there is no finish gate.</summary>
    public void CheckTasks()
    {
        if (!StuntsManager.IsGameSession() || GetTasksResult() != Enums.LevelTaskResult.Completed) SetFinish(false);
        else if (Finish is not null) SetFinish(true);
        else StuntsManager.Win();
    }

    /// <summary>Completed when every listed task is, an empty list included.</summary>
    public Enums.LevelTaskResult GetTasksResult() =>
        taskList.All(kind => Task(kind).GetResult() == Enums.LevelTaskResult.Completed) ? Enums.LevelTaskResult.Completed : Enums.LevelTaskResult.StandBy;

    public void SetFinish(bool value) => checkpointFinish.IfAlive()?.SetActive(value);

    /// <summary>
    /// The session has just begun. A career level without tasks has nothing that would ever report a change, so its finish
    /// is shown now.
    /// </summary>
    internal void OnSessionStarted()
    {
        if (IsCareer && taskList.Count == 0) CheckTasks();
    }

    /// <summary>The test drive's countdown ends with its run: a loss, a win or a retry stops it.</summary>
    internal void StopTestDrive()
    {
        _testDrive?.Pause();
        _testDrive = null;
    }

    private void StartTestDrive()
    {
        StopTestDrive();
        _testDrive = new Timer(
            GameSettings.testDrive.m_time,
            seconds => UITask.SetTask(0, "TEST DRIVE", TaskTiles.MinutesSeconds(TimeSpan.FromSeconds(seconds)), true),
            () => StuntsManager.main?._EndTestDrive());
        _testDrive.Start();
        UITask.Show();
    }

    /// <summary>A level's task kinds, in the order its card lists them.</summary>
    public sealed class LevelTasksList : ReorderableArray<Enums.LevelTask>;
}
