namespace Plinthwick.Content;

/// <summary>
/// Turns patterns into tracks, to be mixed and then <see cref="Sound.Looped"/> at <see cref="Seconds"/>. A step is a sixteenth
/// note, a pattern repeats to fill the song, and "|" is only there for the eye.
/// </summary>
/// <param name="Swing">The share of a step by which every second one comes late.</param>
public sealed record Song(double BeatsPerMinute, int Bars, double Swing = 0)
{
    private const int StepsInBar = 16;

    public double Step => 15 / BeatsPerMinute;

    public double Seconds => Bars * StepsInBar * Step;

    /// <param name="pattern">A character to a step: "x" is a hit, "o" a soft one and "." a rest.</param>
    public Sound Beat(Sound drum, string pattern)
    {
        Sound soft = drum * 0.45;
        return Track([.. pattern.Where(step => step is not (' ' or '|')).Select(step => step switch
        {
            'x' => drum,
            'o' => soft,
            '.' => null,
            _ => throw new ContentException($"'{step}' is not a drum step."),
        })]);
    }

    /// <param name="pattern">A word to a step: "A3" is a note, "A3+C4+E4" a chord, "-" a hold and "." a rest.</param>
    /// <param name="stepsPerWord">2 writes in eighth notes, 16 in whole bars.</param>
    public Sound Play(Instrument instrument, string pattern, int stepsPerWord = 1)
    {
        string[] words = pattern.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var steps = new Sound?[words.Length * stepsPerWord];
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;
            int held = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            double seconds = TimeOf((i + held) * stepsPerWord) - TimeOf(i * stepsPerWord);
            steps[i * stepsPerWord] = Sound.Arrange(words[i].Split('+').Select(note => (0.0, instrument(Notes.Hertz(note), seconds))));
        }

        return Track(steps);
    }

    private double TimeOf(int step) => (step + step % 2 * Swing) * Step;

    private Sound Track(Sound?[] pattern)
    {
        int length = Bars * StepsInBar;
        if (pattern.Length == 0 || length % pattern.Length != 0)
        {
            throw new ContentException($"A pattern of {pattern.Length} steps does not fit into {Bars} bars.");
        }

        return Sound.Arrange(
            from step in Enumerable.Range(0, length)
            let sound = pattern[step % pattern.Length]
            where sound is not null
            select (TimeOf(step), sound));
    }
}
