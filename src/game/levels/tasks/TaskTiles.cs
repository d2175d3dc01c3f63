/*
 * Turns the state of a task into the header and text of its tile. Of picks the row by kind and
 * passes the numbers through Format, which applies the current culture; nothing is kept, so a
 * caller must ask again after a change.
 */
using System.Globalization;

namespace Plinthwick;

/// <summary>What each kind of task writes on its tile: a header, and its progress against its target in the player's culture.</summary>
public static class TaskTiles
{
    /// <summary>
    /// N0 drops decimals and groups thousands: 1500 reads 1,500 where the comma groups.
    /// </summary>
    private const string Progress = "{0:N0} / <color=#00FFFF>{1:N0}</color>";

    /// <summary>
    /// A kind without an arm of its own is written as drift. Speed and drift progress is cut to an
    /// int because N0 would round: 59.7 against 60 reads 59, not a reached 60.
    /// </summary>
    public static (string Header, string Value) Of(LevelTasks tasks, Enums.LevelTask kind) => kind switch
    {
        Enums.LevelTask.Checkpoints => ("CHECKPOINT", Format(Progress, tasks.Checkpoints.Current, tasks.Checkpoints.Length)),
        Enums.LevelTask.Timer => ("TIME", MinutesSeconds(tasks.Timer.RemainingTime)),
        Enums.LevelTask.Speed => ("AVERAGE SPEED", Format(
            "{0:N0} / <color=#00FFFF>{1:N0} {2}</color>", (int)tasks.Speed.Value, tasks.Speed.Target, VehicleSettings.Current.SpeedUnits.ToString())),
        Enums.LevelTask.Destroy => ("DESTROYED", Format(Progress, tasks.Destroy.Value, tasks.Destroy.targetCount)),
        Enums.LevelTask.ThrowOff => ("DROP OFF", Format(Progress, tasks.ThrowOff.Value, tasks.ThrowOff.targetCount)),
        _ => ("DRIFT", Format("{0:N0} / <color=#00FFFF>{1:N0} points</color>", (int)tasks.Drift.Value, tasks.Drift.Target)),
    };

    /// <summary>Minutes and two-digit seconds.</summary>
    public static string MinutesSeconds(TimeSpan time) => Format("{0:m\\:ss}", time);

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.CurrentCulture, format, values);
}
