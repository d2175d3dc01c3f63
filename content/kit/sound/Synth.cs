namespace Plinthwick.Content;

/// <summary>The raw waves that sounds are made from, swinging between about -1 and 1. The same call gives the same samples.</summary>
public static class Synth
{
    public static Sound Sine(Contour hertz, double seconds) => Oscillate(hertz, seconds, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Sound Saw(Contour hertz, double seconds) => Oscillate(hertz, seconds, SawAt);

    /// <param name="width">The share of each cycle spent high: the further from a half, the more nasal.</param>
    public static Sound Square(Contour hertz, double seconds, double width = 0.5) =>
        Oscillate(hertz, seconds, (phase, step) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    public static Sound Triangle(Contour hertz, double seconds) =>
        Harmonics(hertz, seconds, [.. Enumerable.Range(1, 15).Select(n => n % 2 == 0 ? 0 : (2 - n % 4) * 0.81 / (n * n))]);

    /// <summary>Sines at one, two, three times the pitch and so on, each at its level.</summary>
    public static Sound Harmonics(Contour hertz, double seconds, params double[] levels) =>
        Oscillate(hertz, seconds, (phase, step) =>
        {
            double sum = 0;
            for (int n = 1; n <= levels.Length && n * step < 0.5; n++) sum += levels[n - 1] * Math.Sin(Math.Tau * n * phase);
            return sum;
        });

    /// <summary>White noise: filter it for wind, tyres, rumble and hiss.</summary>
    public static Sound Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Sound.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <param name="wave">Takes the phase in 0..1 and how far it moves with each sample.</param>
    private static Sound Oscillate(Contour hertz, double seconds, Func<double, double, double> wave)
    {
        double phase = 0;
        return Sound.Of(seconds, t =>
        {
            double step = hertz.At(t) / Sound.Rate, value = wave(phase, Math.Abs(step));
            phase += step - Math.Floor(phase + step);
            return value;
        });
    }

    // The jump is spread over four samples by a cubic spline; a sheer one would fold back as whistles out of tune.
    private static double SawAt(double phase, double step)
    {
        phase = (phase + 0.5) % 1;
        return 2 * (phase + Rounding(phase / step) - Rounding((1 - phase) / step)) - 1;

        static double Rounding(double samples) =>
            samples < 2 ? (Math.Pow(2 - samples, 4) - 4 * Math.Pow(Math.Max(1 - samples, 0), 4)) / 24 : 0;
    }
}
