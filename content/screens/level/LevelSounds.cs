using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>
/// The level screens' sounds: the countdown's beeps and horn, the start, win and lose jingles, and the tick that runs while
/// the results count money up. Each jingle marks the moment its screen moves on.
/// </summary>
public static class LevelSounds
{
    /// <summary>A clean short beep at A5, the same for 3, 2 and 1.</summary>
    public static AudioClip CountDown() =>
        (Harmonics(880, 0.22, 1, 0.3, 0.12) * Through((0, 0), (0.005, 1), (0.16, 0.7), (0.22, 0))).Normalised(0.6).ToClip("Count down");

    /// <summary>A bright two-note horn an octave up from the beeps: off you go.</summary>
    public static AudioClip Horn()
    {
        Sound horn = Saw(1760, 0.6).LowPass(5200) * 0.5 + Square(2217.5, 0.6, width: 0.4).LowPass(4000) * 0.3;
        return (horn * Through((0, 0), (0.01, 1), (0.45, 0.85), (0.6, 0))).Reverb(0.4, 0.15).Normalised(0.65).ToClip("Horn");
    }

    /// <summary>A rising arpeggio; the panel starts building as its top note sounds.</summary>
    public static Audio.AudioAction Start() => new(Notes("Start", 0.09, "C5", "E5", "G5", "C6"), 0.27f);

    /// <summary>A soft chime as the start button arrives.</summary>
    public static AudioClip StartPart2() => Chime("Start button", "G5", "D6");

    /// <summary>A fanfare; the results come in on its last chord.</summary>
    public static Audio.AudioAction Win() => new(Notes("Win", 0.12, "G4", "C5", "E5", "G5", "C6"), 0.48f);

    /// <summary>A sparkle as the reward panel lands.</summary>
    public static AudioClip WinPart2() => Chime("Reward", "E6", "B6");

    /// <summary>A slow fall of three notes that ends low.</summary>
    public static Audio.AudioAction Lose() => new(Notes("Lose", 0.22, "E5", "C5", "A4"), 0.44f);

    /// <summary>Coins ticking up, twelve a second, that loops without a click.</summary>
    public static AudioClip CurrencyCount()
    {
        const double each = 1.0 / 12;
        Sound tick = (Sine(Fall(3200, 2400, 0.03), 0.04).Struck() + Noise(0.01, seed: 97).HighPass(5000).Struck() * 0.3).Faded(0.0005, 0.01);
        Sound ticks = Sound.Arrange(Enumerable.Range(0, 12).Select(i => (i * each, tick * (i % 2 == 0 ? 1.0 : 0.7))));
        return ticks.Looped(1.0).Normalised(0.35).ToClip("Currency count");
    }

    private static AudioClip Notes(string name, double step, params string[] notes)
    {
        Sound line = Sound.Arrange(notes.Select((note, i) => (i * step, Bell(Plinthwick.Content.Notes.Hertz(note), i == notes.Length - 1 ? 0.9 : step * 2.5))));
        return line.Reverb(0.8, 0.22).Faded(0.001, 0.1).Normalised(0.7).ToClip(name);
    }

    private static AudioClip Chime(string name, string low, string high) =>
        Sound.Arrange([(0.0, Bell(Plinthwick.Content.Notes.Hertz(low), 0.4)), (0.06, Bell(Plinthwick.Content.Notes.Hertz(high), 0.5))])
            .Reverb(0.5, 0.2).Normalised(0.5).ToClip(name);

    private static Sound Bell(double hertz, double seconds) =>
        (Harmonics(hertz, seconds, 1, 0.35, 0.15, 0.05) * Fall(1, 0, seconds)).Faded(0.002, seconds / 3);
}
