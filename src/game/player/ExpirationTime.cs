namespace Plinthwick;

/// <summary>A configurable duration: how long an online copy stays fresh.</summary>
public sealed class ExpirationTime
{
    public int hours;
    public int minutes;
    public int seconds;

    /// <summary>More than 23 hours, 59 minutes or 59 seconds carry over.</summary>
    public TimeSpan timeSpan => new(hours, minutes, seconds);
}
