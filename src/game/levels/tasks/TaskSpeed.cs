/*
 * Keeps a running mean of the player's car speed and compares it with a target. StartSampling
 * hands Sample to Every, and a sample updates the mean and reports the change; GetResult reads the
 * mean afresh, so a completed task falls back to standby when the average drops. Initialize clears
 * the mean, while Pause and Resume only stop and restart the sampling and leave it intact.
 */
namespace Plinthwick;

/// <summary>The average speed to hold, sampled once a second of game time.</summary>
public sealed class TaskSpeed : TaskBehaviour
{
    /// <summary>In km/h.</summary>
    public float targetSpeed;

    [Transient]
    public int totalIterations;

    /// <summary>In km/h: the mean of every sample so far.</summary>
    [Transient]
    public float avrSpeed;

    private Routine? _sampling;

    /// <summary>Speeds are kept in km/h and shown in the player's unit.</summary>
    public static float unitsK => UnitsK(VehicleSettings.Current.SpeedUnits);

    public static float UnitsK(VehicleSettings.Units units) => units == VehicleSettings.Units.MPH ? 0.621371f : 1f;

    public float Value => avrSpeed * unitsK;
    public float Target => targetSpeed * unitsK;

    public override void Initialize(Action onChange)
    {
        (totalIterations, avrSpeed) = (0, 0f);
        StopSampling();
        base.Initialize(onChange);
    }

    public override void Start()
    {
        StartSampling();
        if (Target > 0f)
        {
            CheckLearning(Saves.LoadLearnTaskSpeed(), "TASK \"AVR SPEED\"",
                "To complete the task \"AVR SPEED\", just reach needed average speed while passing the level.", true, Saves.SaveLearnTaskSpeed);
        }
    }

    public override void Pause() => StopSampling();

    public override void Resume() => StartSampling();

    public void SetDebugTarget(int value) => targetSpeed = value;

    public override Enums.LevelTaskResult GetResult() => Value >= Target ? Enums.LevelTaskResult.Completed : Enums.LevelTaskResult.StandBy;

    private void Sample()
    {
        if (VehicleSceneManager.ActivePlayerVehicle is not { } car) return;
        totalIterations++;
        // Incremental mean, so no list of samples is needed: after a first sample of 100, one of
        // 50 gives 100 + (50 - 100) / 2 = 75. The count must be raised first, or the first sample
        // would divide by zero.
        avrSpeed += (car.Speed - avrSpeed) / totalIterations;
        ReportChange();
    }

    private void StartSampling()
    {
        // Stopping first keeps a single routine when Resume follows Start without a Pause; a
        // second one would sample twice a second.
        StopSampling();
        _sampling = Every(Sample);
    }

    private void StopSampling()
    {
        EventManager.StopCoroutine(_sampling);
        _sampling = null;
    }
}
