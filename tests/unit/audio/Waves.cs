namespace Plinthwick.Tests;

/// <summary>Measures one channel of sound at the mixer's rate.</summary>
internal static class Waves
{
    public static float[] Left(this IEnumerable<Vector2> frames) => [.. frames.Select(frame => frame.X)];

    public static float Peak(this float[] wave) => wave.Max(MathF.Abs);

    /// <summary>The largest step from one sample to the next: a click is a large one.</summary>
    public static float LargestStep(this float[] wave) => wave.Zip(wave.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    public static double Hertz(this float[] wave)
    {
        int[] rises = [.. Enumerable.Range(1, wave.Length - 1).Where(i => wave[i - 1] < 0 && wave[i] >= 0)];
        return (rises.Length - 1.0) * Mixer.SampleRate / (rises[^1] - rises[0]);
    }

    /// <summary>The amplitude of the part at one frequency.</summary>
    public static double LevelAt(this float[] wave, double hertz) => 2.0 / wave.Length * Complex.Abs(wave
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
        .Aggregate(Complex.Add));
}
