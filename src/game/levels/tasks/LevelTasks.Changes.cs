/*
 * Turns a task's change report into its tile, its result and the level's outcome: set-up hands
 * each listed task its kind's handler, and they all meet in one shared step.
 */
namespace Plinthwick;

public sealed partial class LevelTasks
{
    public void OnCheckpointsChange() => Report(Enums.LevelTask.Checkpoints);

    public void OnTimerChange() => Report(Enums.LevelTask.Timer);

    public void OnSpeedChange() => Report(Enums.LevelTask.Speed);

    public void OnDestroyChange() => Report(Enums.LevelTask.Destroy);

    public void OnThrowOffChange() => Report(Enums.LevelTask.ThrowOff);

    public void OnDriftChange() => Report(Enums.LevelTask.Drift);

    private Action Handler(Enums.LevelTask kind) => kind switch
    {
        Enums.LevelTask.Timer => OnTimerChange,
        Enums.LevelTask.Checkpoints => OnCheckpointsChange,
        Enums.LevelTask.Speed => OnSpeedChange,
        Enums.LevelTask.Destroy => OnDestroyChange,
        Enums.LevelTask.ThrowOff => OnThrowOffChange,
        _ => OnDriftChange,
    };

    /// <summary>A task changed: its tile (at the place of its kind's first listing), its result, a loss when it failed, and the check.</summary>
    private void Report(Enums.LevelTask kind)
    {
        int id = taskList.IndexOf(kind);
        if (id < 0) return;
        (string header, string value) = TaskTiles.Of(this, kind);
        // With two kinds listed, the second has id 1, and 2 == 1 + 1 flags it as the last.
        UITask.SetTask(id, header, value, taskList.Count == id + 1);
        Enums.LevelTaskResult result = Task(kind).GetResult();
        UITask.SetResult(id, result);
        // Losing does nothing before the session runs, so set-up reports are harmless; afterwards
        // it ends the session, and the check below then hides the finish.
        if (result == Enums.LevelTaskResult.Failed && kind != Enums.LevelTask.Checkpoints) StuntsManager.Lose();
        CheckTasks();
    }
}
