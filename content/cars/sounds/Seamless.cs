namespace Plinthwick.Content;

/// <summary>
/// Loops that join up with themselves exactly: the recipe hears three rounds of an input that repeats, and the last round is
/// kept, by when every filter has settled into the repeat. Pitches and wobbles must fit a whole number of times into a round.
/// </summary>
public static class Seamless
{
    public static Sound Loop(int frames, Func<int, double> input, Func<Sound, Sound> shape)
    {
        Sound heard = shape(Sound.Of(3.0 * frames / Sound.Rate, t => input((int)Math.Round(t * Sound.Rate) % frames)));
        return new Sound([.. heard.Frames.Skip(2 * frames).Take(frames)]);
    }

    /// <summary>The same white noise round after round.</summary>
    public static Func<int, double> Noise(int frames, int seed)
    {
        var random = new Random(seed);
        double[] table = [.. Enumerable.Range(0, frames).Select(_ => random.NextDouble() * 2 - 1)];
        return frame => table[frame % frames];
    }

    /// <summary>Levels a loop by its power rather than its peak, so that loops that take turns sound equally loud.</summary>
    public static Sound Levelled(this Sound sound, double power, double mostPeak = 0.95)
    {
        double rms = Math.Sqrt(sound.Frames.Average(frame => (double)frame.X * frame.X));
        double gain = Math.Min(power / rms, mostPeak / sound.Peak);
        return sound * gain;
    }
}
