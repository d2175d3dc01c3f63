namespace Plinthwick.Playtest;

/// <summary>
/// The game's own seconds, as its screen list gives them a few times a second with the time the list was written, so that
/// anything the window did at a moment of real time, such as a line of its log, can be put on the game's clock.
/// </summary>
public sealed class GameClock(LiveGame game)
{
    private readonly List<(DateTime Real, double Game)> _readings = [];

    /// <summary>Takes in the list's reading when it is a new one; call it often.</summary>
    public void Read()
    {
        if (game.ClockReading() is { } reading && (_readings.Count == 0 || reading.Real > _readings[^1].Real)) _readings.Add(reading);
    }

    public double Now => At(DateTime.UtcNow);

    /// <summary>Between two readings by their line; past the last by the pace of the last two, which a pause holds at 0.</summary>
    public double At(DateTime real)
    {
        if (_readings.Count == 0) return 0;
        int after = _readings.FindIndex(reading => reading.Real > real);
        (DateTime Real, double Game) from, to;
        if (after > 0) (from, to) = (_readings[after - 1], _readings[after]);
        else if (after == 0) return _readings[0].Game;
        else if (_readings.Count == 1) return _readings[0].Game;
        else (from, to) = (_readings[^2], _readings[^1]);

        double pace = Math.Clamp((to.Game - from.Game) / (to.Real - from.Real).TotalSeconds, 0, 1);
        return after > 0 ? from.Game + pace * (real - from.Real).TotalSeconds : to.Game + pace * (real - to.Real).TotalSeconds;
    }
}
