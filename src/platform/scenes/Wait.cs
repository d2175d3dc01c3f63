namespace Plinthwick.Platform;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(RoutinePhase phase, float seconds = 0f, bool isRealTime = false) =>
        (Phase, Duration, IsRealTime) = (phase, seconds, isRealTime);

    /// <summary>After the per-frame callbacks of the next frame.</summary>
    public static Wait Frame => new(RoutinePhase.Frame);

    /// <summary>After the next physics step and its contacts.</summary>
    public static Wait PhysicsStep => new(RoutinePhase.PhysicsStep);

    /// <summary>After this frame is rendered; if that has happened already, after the next one is.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }
    internal float Duration { get; }
    internal bool IsRealTime { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    /// <summary>Real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, seconds, isRealTime: true);
}

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
