namespace Plinthwick.Content;

/// <summary>
/// The career's cards, read off the level templates themselves, so that what a card promises is what its level asks and pays.
/// </summary>
public static class CareerCards
{
    public static GameSettings.Classes.Levels.Level Card(string name, StuntsLevel level)
    {
        LevelTasks tasks = level.tasks;
        var kinds = new LevelTasks.LevelTasksList();
        kinds.CopyFrom(tasks.taskList);
        var container = new GameSettings.Classes.Levels.Level.TasksContainer(kinds, isFinish: tasks.Finish is not null,
            settedTime: tasks.timer.m_seconds, checkpoints: tasks.checkpoints.collection.Length, speed: tasks.speed.targetSpeed,
            destroy: tasks.destroy.targetCount, throwOffs: tasks.throwOff.targetCount);
        return new GameSettings.Classes.Levels.Level(name, level.levelID, container, FullReward(level), level.m_mode);
    }

    /// <summary>
    /// What a first win pays when every task ends exactly on its target: each listed task's pay per unit times its units,
    /// the finish's share when there is a finish, down to whole hundreds. Speed counts in km/h.
    /// </summary>
    public static Points FullReward(StuntsLevel level)
    {
        LevelTasks tasks = level.tasks;
        int total = tasks.taskList.Sum(kind => kind switch
        {
            Enums.LevelTask.Timer => tasks.timer.rewardForUnit * tasks.timer.m_seconds,
            Enums.LevelTask.Checkpoints => tasks.checkpoints.rewardForUnit * tasks.checkpoints.collection.Length,
            Enums.LevelTask.Speed => tasks.speed.rewardForUnit * (int)tasks.speed.targetSpeed,
            Enums.LevelTask.Destroy => tasks.destroy.rewardForUnit * tasks.destroy.targetCount,
            Enums.LevelTask.ThrowOff => tasks.throwOff.rewardForUnit * tasks.throwOff.targetCount,
            Enums.LevelTask.Drift => tasks.drift.rewardForUnit * (int)tasks.drift.targetDrift,
            _ => 0,
        });
        if (tasks.Finish is not null) total += tasks.rewardForFinish;
        return new Points(Core.Enums.Currency.Cash, total / 100 * 100);
    }
}
