/*
 * Counts marked props whose IsThrowOff flag is set and compares the count with a target. Start
 * turns on the props' arrows and starts the poll, and Poll walks the collection and raises Value,
 * which GetResult reads. Pause and Resume stop and restart the poll without touching Value, so a
 * prop pushed off in between is counted after Resume if its flag still stands.
 */
namespace Plinthwick;

/// <summary>Marked props to push off the track, looked for once a second of game time.</summary>
public sealed class TaskThrowOff : TaskBehaviour
{
    public int targetCount;
    public GameObjectCollection collection = new();

    [Transient]
    public int Value;

    private Routine? _poll;

    public int Target => targetCount;

    public override void Initialize(Action onChange)
    {
        Value = 0;
        StopPoll();
        base.Initialize(onChange);
    }

    public override void Start()
    {
        foreach (NonDestructibleObject? prop in collection) prop.IfAlive()?.SetArrow(true);
        StartPoll();
        if (targetCount > 0)
        {
            CheckLearning(Saves.LoadLearnTaskThrowOff(), "TASK <color=#00FFFF>\"DROP OFF\"</color>",
                "To complete the task <color=#00FFFF>\"DROP OFF\"</color>, just drop objects with <color=#00FFFF>cyan marker - \u25BC</color> off the track and task will count them.",
                true, Saves.SaveLearnTaskThrowOff);
        }
    }

    public override void Pause() => StopPoll();

    public override void Resume() => StartPoll();

    /// <summary>
    /// A target of 0 is completed from the start, since 0 &lt; 0 is false; Start gives no hint
    /// then.
    /// </summary>
    public override Enums.LevelTaskResult GetResult() => Value < targetCount ? Enums.LevelTaskResult.StandBy : Enums.LevelTaskResult.Completed;

    /// <summary>A prop counts once: it is disabled as it is counted, and stays counted if pushed back.</summary>
    private void Poll()
    {
        if (VehicleSceneManager.ActivePlayerVehicle is null) return;
        foreach (NonDestructibleObject? prop in collection)
        {
            // Empty slots and props that are gone give null here and fail the pattern, as do those
            // already counted.
            if (prop.IfAlive() is not { IsThrowOff: true, isDisabled: false } fallen) continue;
            Value++;
            fallen.Disable();
            // Reported after the count is raised, so a listener asking for the result sees this
            // prop included; two props found in one poll give two reports.
            ReportChange();
        }
    }

    private void StartPoll()
    {
        StopPoll();
        _poll = Every(Poll);
    }

    private void StopPoll()
    {
        EventManager.StopCoroutine(_poll);
        _poll = null;
    }

    public sealed class GameObjectCollection : ReorderableArray<NonDestructibleObject?>;
}
