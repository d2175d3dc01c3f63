namespace Plinthwick;

/// <summary>The drift score to reach: the car's drift angle, summed over the frames in which it drifts.</summary>
public sealed class TaskDrift : TaskBehaviour
{
    /// <summary>The drift angle is summed per sixtieth of a second of game time, so a score needs the same drive at any frame rate.</summary>
    public const float FramesPerSecond = 60f;

    public float targetDrift;

    [Transient]
    public float driftScore;

    private bool _isMeasuring;

    public float Target => targetDrift;
    public float Value => driftScore;

    public override void Initialize(Action onChange)
    {
        driftScore = 0f;
        Pause();
        base.Initialize(onChange);
    }

    public override void Start() => Resume();

    public override void Pause()
    {
        StuntsLevel.OnUpdate -= Measure;
        _isMeasuring = false;
    }

    public override void Resume()
    {
        if (_isMeasuring) return;
        StuntsLevel.OnUpdate += Measure;
        _isMeasuring = true;
    }

    public void SetDebugTarget(int value) => targetDrift = value;

    public override Enums.LevelTaskResult GetResult() => driftScore >= targetDrift ? Enums.LevelTaskResult.Completed : Enums.LevelTaskResult.StandBy;

    /// <summary>Game time, so a stopped game adds nothing; the tile follows every frame, drifting or not.</summary>
    private void Measure()
    {
        if (StuntsManager.carController is not { } car) return;
        if (car.IsDrifting) driftScore += car.DriftAngle * Time.Delta * FramesPerSecond;
        ReportChange();
    }
}
