namespace Plinthwick.Platform;

/// <summary>The clocks, in seconds. Game time follows the time scale; real time does not.</summary>
public static class Time
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float Step = (float)Clock.StepLength;

    private const float HighestScale = 100f;

    /// <summary>Game time since start-up; inside a physics step, the time that step reaches.</summary>
    public static double Now => Clock.Now;

    /// <summary>The game time this frame covers; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => (float)Clock.Delta;

    /// <summary>The real time this frame covers, cut short after a stall.</summary>
    public static float UnscaledDelta => (float)Clock.UnscaledDelta;

    /// <summary>Real time since start-up, as it was when this frame began.</summary>
    public static double Unscaled => Clock.Unscaled;

    /// <summary>Real time since start-up, read now.</summary>
    public static double Real => Engine.Current.Host.RealTime;

    public static int Frame => Clock.Frame;

    /// <summary>Physics steps taken since start-up.</summary>
    public static long Steps => Clock.Steps;

    /// <summary>0 pauses game time, and with it the physics steps. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value > 0f ? MathF.Min(value, HighestScale) : 0f;
    }

    public static DateTime UtcNow => Engine.Current.Host.UtcNow;

    public static DateTime LocalNow => UtcNow.ToLocalTime();

    private static Clock Clock => Engine.Current.Clock;
}
