namespace Plinthwick.Content;

/// <summary>
/// A stereo sound in the making. Each step gives a new one, so a recipe reads in the order it is heard:
/// <c>(Sine(Fall(160, 50, 0.2), 0.4) + Noise(0.02) * 0.3).Struck().Drive(2).Normalised().ToClip("Thud")</c>.
/// </summary>
public sealed class Sound(Vector2[] frames)
{
    public const int Rate = Mixer.SampleRate;

    public IReadOnlyList<Vector2> Frames => frames;

    public double Seconds => (double)frames.Length / Rate;

    public float Peak => frames.Select(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))).DefaultIfEmpty().Max();

    private Vector2[] Samples => frames;

    public static Sound operator +(Sound a, Sound b) => Arrange([(0, a), (0, b)]);

    public static Sound operator *(Sound sound, Contour gain) => sound.Map((frame, t) => frame * (float)gain.At(t));

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <param name="wave">Called once for each sample, in order, with its time.</param>
    public static Sound Of(double seconds, Func<double, double> wave) =>
        new Sound(new Vector2[FramesIn(seconds)]).Map((_, t) => new Vector2((float)wave(t)));

    /// <summary>Mixes sounds that each start at their own time.</summary>
    public static Sound Arrange(IEnumerable<(double Seconds, Sound Sound)> parts)
    {
        (int Start, Vector2[] Frames)[] placed = [.. parts.Select(part => (FramesIn(part.Seconds), part.Sound.Samples))];
        var mix = new Vector2[placed.Select(part => part.Start + part.Frames.Length).DefaultIfEmpty().Max()];
        foreach ((int start, Vector2[] part) in placed)
        {
            for (int i = 0; i < part.Length; i++) mix[start + i] += part[i];
        }

        return new Sound(mix);
    }

    /// <param name="change">Called once for each frame, in order, with its time.</param>
    public Sound Map(Func<Vector2, double, Vector2> change)
    {
        var changed = new Vector2[frames.Length];
        for (int i = 0; i < changed.Length; i++) changed[i] = change(frames[i], (double)i / Rate);
        return new Sound(changed);
    }

    public Sound After(double seconds) => Arrange([(seconds, this)]);

    /// <summary>Cut short, or padded with silence.</summary>
    public Sound Lasting(double seconds)
    {
        Vector2[] resized = frames;
        Array.Resize(ref resized, FramesIn(seconds));
        return new Sound(resized);
    }

    /// <summary>Rises from silence and ends in it, over these many seconds.</summary>
    public Sound Faded(double attack, double release) => Map((frame, t) =>
        frame * Maths.SmoothStep(0, (float)attack, (float)t) * Maths.SmoothStep(0, (float)release, (float)(Seconds - t)));

    /// <summary>Starts at once and dies away over its whole length.</summary>
    public Sound Struck() => (this * Contour.Fall(1, 0, Seconds * 1.3)).Faded(0.001, Seconds / 5);

    /// <param name="position">-1 is left and 1 right.</param>
    public Sound Pan(Contour position) =>
        Map((frame, t) => frame * Vector2.SquareRoot(Vector2.One + new Vector2(-1, 1) * (float)Math.Clamp(position.At(t), -1, 1)));

    public Sound Normalised(double peak = 0.9) => this * (peak / Peak);

    /// <summary>A loop of notes or pulses: what rings on past the end is heard at the start. Add echo and reverb before this.</summary>
    public Sound Looped(double seconds)
    {
        var loop = new Vector2[FramesIn(seconds)];
        for (int i = 0; i < frames.Length; i++) loop[i % loop.Length] += frames[i];
        return new Sound(loop);
    }

    /// <summary>
    /// A loop of a steady sound: what lies past the end is cross-faded into the start. Noise keeps its level through the fade;
    /// for a tone, say that it is in phase and give it a whole number of cycles in the loop.
    /// </summary>
    public Sound Blended(double seconds, bool isInPhase = false)
    {
        double overlap = Seconds - seconds, power = isInPhase ? 2 : 1;
        if (overlap <= 0 || overlap > seconds) throw new ArgumentException("The sound must be one to two loops long.");
        var fade = new Contour(t => Math.Pow(Math.Sin(Math.Min(Math.Min(t, Seconds - t) / overlap, 1) * Math.PI / 2), power));
        return (this * fade).Looped(seconds);
    }

    /// <summary>The clip is mono when both sides are the same.</summary>
    public AudioClip ToClip(string name)
    {
        if (!frames.All(frame => MathF.Abs(frame.X) <= 1f && MathF.Abs(frame.Y) <= 1f))
        {
            throw new ContentException($"The sound {name} would clip: it peaks at {Peak}.");
        }

        bool isStereo = frames.Any(frame => frame.X != frame.Y);
        short[] samples = new short[frames.Length * (isStereo ? 2 : 1)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)MathF.Round((isStereo ? frames[i / 2][i % 2] : frames[i].X) * short.MaxValue);
        }

        return new AudioClip { Name = name, IsStereo = isStereo, Samples = samples };
    }
}
