namespace Plinthwick.Platform;

/// <summary>Turns the host's real time into frames and fixed steps of game time.</summary>
internal sealed class Clock(double startRealTime)
{
    public const double StepLength = 0.02;

    /// <summary>Sixty frames of 1/60 s must count as a second, although their sum falls just short.</summary>
    public const double Tolerance = 1e-6;

    /// <summary>After a stall the game loses time rather than running a burst of steps that would stall it again.</summary>
    private const double LongestFrame = 0.1;

    private double _frameTime;
    private double _frameDelta;
    private long _steps;
    private bool _isInStep;

    public float Scale { get; set; } = 1f;

    /// <summary>Live time holds, the scale from before the first, and a count that outdates the holds a new scene forgot.</summary>
    public int Holds { get; set; }

    public float ScaleBeforeHolds { get; set; } = 1f;

    public int HoldEra { get; set; }

    public int Frame { get; private set; }

    /// <summary>Real time as read at the start of this frame.</summary>
    public double Unscaled { get; private set; } = startRealTime;

    public double UnscaledDelta { get; private set; }

    public long Steps => _steps;

    public double Now => _isInStep ? _steps * StepLength : _frameTime;

    public double Delta => _isInStep ? StepLength : _frameDelta;

    /// <summary>How far the frame has got from the last step towards the next, in 0..1.</summary>
    public float StepFraction => Maths.Clamp01((float)(_frameTime / StepLength - _steps));

    public void BeginFrame(double realTime)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(realTime - Unscaled, 0, LongestFrame);
        Unscaled = realTime;
        _frameDelta = UnscaledDelta * Scale;
        _frameTime += _frameDelta;
    }

    public bool TryBeginStep()
    {
        _isInStep = (_steps + 1) * StepLength <= _frameTime + Tolerance;
        if (_isInStep) _steps++;
        return _isInStep;
    }
}
