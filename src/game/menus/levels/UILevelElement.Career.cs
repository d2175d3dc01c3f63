using System.Globalization;
using Level = Plinthwick.GameSettings.Classes.Levels.Level;

namespace Plinthwick;

/// <summary>A career level's faces: its tasks, record and reward, and whether it is won, open or still locked.</summary>
public sealed partial class UILevelElement
{
    private static readonly Color Completed = new(0f, 0.7f, 0f, 1f);
    private static readonly Color NotCompleted = new(1f, 0f, 0f, 1f);

    public void SetLevel(int index)
    {
        if (UILevels.selectedLevels is not { } career || index < 0 || index >= career.collection.Count) return;
        Level level = career.collection[index];
        HideRows(textCarrierFrontDescriptions);
        HideRows(textCarrierBackDescriptions);

        SetCarrierFrontName(Format("<color=#00FFFF>LEVEL {0}</color>", index + 1));
        SetCarrierFrontDescription(0, Format("TASKS <color=#00FFFF>{0}</color>", level.tasks.collection.Count));
        TimeSpan best = level.bestTime;
        SetCarrierFrontDescription(1, "RECORD " + (best.TotalSeconds > 0 ? Format("<color=#00FFFF>{0:m\\:ss}</color>", best) : "--:--"));
        SetSprite(false);
        SetReward(level.reward.ToString());

        SetCarrierBackName("TASKS");
        SetCarrierBackDescriptions(level.tasks);
        SetStatus(level, index);
        SetInfo(false, instant: true);
        Log.Info("Set Carrier/X ID: " + index + " with LevelID: " + level.id);
    }

    /// <summary>A row for each task in the level's order, then the finish when the level has one.</summary>
    public void SetCarrierBackDescriptions(Level.TasksContainer tasks)
    {
        int count = tasks.collection.Count;
        for (int i = 0; i < count; i++) SetRow(textCarrierBackDescriptions, i, TaskRow(tasks.collection[i], tasks));
        if (tasks.isFinish) SetRow(textCarrierBackDescriptions, count, "- FINISH");
    }

    /// <summary>Won, open (the next to win, or any before the furthest won) or locked; only a locked card cannot be played.</summary>
    public void SetStatus(Level level, int index)
    {
        bool completed = level.isCompleted;
        bool locked = !completed && index > UILevels.lastAvailable;
        imageBG?.Color = completed ? Completed : NotCompleted;
        btnInfo?.SceneObject.IsActive = !locked;
        panelLocked?.IsActive = locked;
        panelPlay?.IsActive = !locked;
        if (locked) textCommingSoon?.SceneObject.IsActive = false;
        btnPlay?.Clicked.Bind(locked
            ? () => Log.Warning("Level: " + index + " with LevelID: " + level.id + " locked.")
            : () => Play(level, index));
    }

    private static void Play(Level level, int index)
    {
        Log.Warning("Level: " + index + " with LevelID: " + level.id + " started.");
        CanisterSystem.Remove(1, 0.5f, null, () =>
        {
            GameSettings.selection.SelectLevel(level.mode, index);
            Initializer.LoadGame();
        });
    }

    /// <summary>
    /// The speed target is authored in km/h and shown in the player's unit, converted as the task itself does. The unit is the
    /// saved one: the driving settings take it up only once a level starts.
    /// </summary>
    private static string TaskRow(Enums.LevelTask task, Level.TasksContainer tasks) => task switch
    {
        Enums.LevelTask.Timer => Format("- TIME <color=#00FFFFFF>{0:m\\:ss}</color>", tasks.settedTime),
        Enums.LevelTask.Checkpoints => Format("- CHECKPOINTS <color=#00FFFFFF>{0}</color>", tasks.checkpoints),
        Enums.LevelTask.Speed => Format("- AVR. SPEED <color=#00FFFFFF>{0:G7} {1}</color>", tasks.speed * TaskSpeed.UnitsK(Saves.LoadUnits()), Saves.LoadUnits()),
        Enums.LevelTask.Destroy => Format("- DESTROY <color=#00FFFFFF>{0}</color>", tasks.destroys),
        Enums.LevelTask.ThrowOff => Format("- DROP OFF <color=#00FFFFFF>{0}</color>", tasks.throwOffs),
        Enums.LevelTask.Drift => "- DRIFT",
        _ => "",
    };

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.CurrentCulture, format, values);
}
