namespace Plinthwick;

/// <summary>The average speed to hold, sampled once a second.</summary>
public sealed class TaskSpeed : TaskBehaviour
{
    /// <summary>In km/h.</summary>
    public float targetSpeed;

    [Transient]
    public int totalIterations;

    [Transient]
    public float avrSpeed;

    public static float unitsK => VehicleSettings.Current.SpeedUnits == VehicleSettings.Units.MPH ? 0.621371f : 1f;

    public float Value => avrSpeed * unitsK;
    public float Target => targetSpeed * unitsK;

    public void SetDebugTarget(int value) => targetSpeed = value;

    public override Enums.LevelTaskResult GetResult() => Value >= Target ? Enums.LevelTaskResult.Completed : Enums.LevelTaskResult.StandBy;
}
