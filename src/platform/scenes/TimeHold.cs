namespace Plinthwick.Platform;

/// <summary>
/// Stops game time for something that covers the game, such as an ad card or a sign-in sheet. Holds count: time runs again
/// only when the last one is let go, at the scale it had before the first was taken, so two covers that overlap cannot put
/// each other's stopped time back.
/// </summary>
public sealed class TimeHold : IDisposable
{
    private readonly Clock _clock;
    private readonly int _era;
    private bool _isReleased;

    private TimeHold(Clock clock)
    {
        (_clock, _era) = (clock, clock.HoldEra);
        if (clock.Holds++ == 0) clock.ScaleBeforeHolds = clock.Scale;
        clock.Scale = 0f;
    }

    public static TimeHold Take() => new(Engine.Current.Clock);

    public static bool IsHeld => Engine.Current.Clock.Holds > 0;

    /// <summary>Lets every hold go without setting the scale, for a new scene that sets its own; their releases do nothing.</summary>
    public static void ForgetAll()
    {
        Clock clock = Engine.Current.Clock;
        (clock.Holds, clock.HoldEra) = (0, clock.HoldEra + 1);
    }

    /// <summary>A second call does nothing.</summary>
    public void Dispose()
    {
        if (_isReleased || _era != _clock.HoldEra) return;
        _isReleased = true;
        if (--_clock.Holds == 0) _clock.Scale = _clock.ScaleBeforeHolds;
    }
}
