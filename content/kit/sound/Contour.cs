namespace Plinthwick.Content;

/// <summary>A value over time: a pitch, a loudness or a cut-off. A plain number is one that stays level.</summary>
/// <param name="At">Takes seconds from the start of the sound.</param>
public sealed record Contour(Func<double, double> At)
{
    /// <summary>e to the minus this is a thousandth, or 60 dB down.</summary>
    private const double Silence = 6.9;

    public static implicit operator Contour(double level) => new(_ => level);

    public static Contour operator +(Contour a, Contour b) => new(t => a.At(t) + b.At(t));

    public static Contour operator *(Contour a, Contour b) => new(t => a.At(t) * b.At(t));

    /// <summary>Glides evenly in pitch, and then stays. Both ends must be above zero.</summary>
    public static Contour Sweep(double from, double to, double seconds) =>
        new(t => from * Math.Pow(to / from, Math.Min(t / seconds, 1)));

    /// <summary>Drops fast and then settles, as anything struck does.</summary>
    public static Contour Fall(double from, double to, double seconds) =>
        new(t => to + (from - to) * Math.Exp(-Silence * t / seconds));

    public static Contour Wobble(double centre, double depth, double hertz) =>
        new(t => centre + depth * Math.Sin(Math.Tau * hertz * t));

    /// <summary>Straight lines between points.</summary>
    public static Contour Through(params (double Seconds, double Value)[] points)
    {
        var curve = Curve.Through([.. points.Select(point => ((float)point.Seconds, (float)point.Value))]);
        return new Contour(t => curve.At((float)t));
    }

    /// <summary>Follows a sound's wave, to modulate another: <c>Sine(440 + 300 * Following(Sine(880, 1)), 1)</c>.</summary>
    public static Contour Following(Sound sound) => new(t => sound.Frames.ElementAtOrDefault(Sound.FramesIn(t)).X);
}
