/*
 * Turns a level's tasks into the text of the start panel's rows. SetValues hands the name and
 * value RowText gives for each task to the row of the same index, and a finish takes the row after
 * the last task.
 */
namespace Plinthwick;

public sealed partial class UIStart
{
    /// <summary>Fills a row per task, then the finish row; a row without room, or a task with nothing to show, is left as it was.</summary>
    public void SetValues() => SetValues(StuntsManager.Level?.Tasks);

    private void SetValues(LevelTasks? tasks)
    {
        if (tasks is null) return;
        bool hasFinish = tasks.Finish is not null;
        int count = tasks.TaskList.Count;
        for (int i = 0; i < count && i < collection.Count; i++)
        {
            if (RowText(tasks, tasks.TaskList[i]) is not { } row) continue;
            // The last filled position drops its line: with two tasks and a finish, rows 0 and 1
            // keep theirs and row 2 goes without.
            Row(i)?.SetValue(row.Name, row.Value, !hasFinish && i == count - 1);
        }

        if (hasFinish && count < collection.Count) Row(count)?.SetValue("FINISH", "", true);
    }

    /// <summary>
    /// Null means there is nothing to write, as for checkpoints when the level has none; the caller
    /// skips that row but not its index.
    /// </summary>
    public static (string Name, string Value)? RowText(LevelTasks tasks, Enums.LevelTask task) => task switch
    {
        Enums.LevelTask.Timer => ("TIME", Shown.Time(tasks.Timer.SettedTime)),
        Enums.LevelTask.Checkpoints when tasks.Checkpoints.Length > 0 => ("CHECKPOINTS", Shown.Number(tasks.Checkpoints.Length)),
        Enums.LevelTask.Speed => ("AVR SPEED", $"{Shown.Number(tasks.Speed.Target)} {VehicleSettings.Current.SpeedUnits}"),
        Enums.LevelTask.Destroy => ("DESTROY OBJECTS", Shown.Number(tasks.Destroy.targetCount)),
        Enums.LevelTask.ThrowOff => ("DROP OFF OBJECTS", Shown.Number(tasks.ThrowOff.targetCount)),
        Enums.LevelTask.Drift => ("DRIFT", Shown.Number(tasks.Drift.Target)),
        _ => null,
    };
}
