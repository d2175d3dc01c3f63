using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Instruments;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>
/// What a level says out loud: the countdown and the jingles that open and close a session. Each cue
/// has to be told from the others at once, over an engine at full revs, so each has its own register and shape.
/// </summary>
public static class LevelSounds
{
    /// <summary>A clipped square beep on A5, short enough that three of them a second apart stay apart.</summary>
    public static AudioClip CountDown() =>
        (Square(880, 0.22, width: 0.35).LowPass(3200) * Through((0, 0), (0.005, 1), (0.12, 0.8), (0.22, 0)) + Sine(1760, 0.12).Struck() * 0.3)
        .Reverb(0.4, 0.15).Normalised(0.6).ToClip("Countdown");

    /// <summary>The "GO!": an octave above the countdown, on a bright major chord that swells and holds.</summary>
    public static AudioClip Horn()
    {
        const double seconds = 0.75;
        Contour swell = Through((0, 0), (0.01, 1), (0.5, 0.85), (seconds, 0));
        Sound chord = Sound.Arrange(new[] { 880.0, 1108.7, 1318.5, 1760 }.Select(hertz => (0.0, Saw(hertz, seconds).LowPass(5000) * swell * 0.3)));
        return (chord + Sine(1760, 0.3).Struck() * 0.4).Reverb(0.7, 0.2).Normalised(0.75).ToClip("Go");
    }

    /// <summary>The start panel opening: a brass rise over a drum roll; the panel starts building when the roll lands.</summary>
    public static Audio.AudioAction Start()
    {
        var song = new Song(BeatsPerMinute: 140, Bars: 1);
        Sound roll = song.Beat(Snare, "o.oooooox.......") * 0.35 + song.Beat(Kick, "x.......x.......") * 0.6;
        Sound brass = song.Play(Brass, ". . . . E4+C5 . G4+D5 . C5+G5 - - - - - - -");
        Sound clip = (roll + brass.Reverb(1.2, 0.25) * 0.5).HighPass(30).Faded(0.001, 0.2).Normalised(0.75);
        return new Audio.AudioAction(clip.ToClip("Start"), (float)(song.Step * 8));
    }

    /// <summary>The start button appearing: a soft upward whoosh into a ping.</summary>
    public static AudioClip StartPart2() =>
        (Noise(0.35, seed: 221).BandPass(Sweep(600, 5000, 0.35), 1.2) * Through((0, 0), (0.3, 0.6), (0.35, 0)) + Bell(2637, 0.4).After(0.3) * 0.4)
        .Reverb(0.5, 0.2).Normalised(0.55).ToClip("Start ready");

    /// <summary>A win: a bright fanfare that climbs to a held major chord with a crash.</summary>
    public static Audio.AudioAction Win()
    {
        var song = new Song(BeatsPerMinute: 150, Bars: 2);
        Sound brass = song.Play(Brass, "G4 . C5 . E5 . G5 - - . E5 . G5+C6 - - - | C5+E5+G5+C6 - - - - - - - - - - - - - - -");
        Sound drums = song.Beat(Kick, "x.......x.x.x... | x...............") * 0.7 + song.Beat(Snare, "....x.......x... | ................") * 0.4;
        Sound crash = Noise(2.2, seed: 231).HighPass(5000).Struck().After(song.Step * 16) * 0.25;
        Sound clip = (brass.Reverb(1.5, 0.3) * 0.55 + drums + crash).HighPass(30).Faded(0.001, 0.4).Normalised(0.8);
        return new Audio.AudioAction(clip.ToClip("Win"), 0.2f);
    }

    /// <summary>The results sliding in: a rising sparkle of bells.</summary>
    public static AudioClip WinPart2() =>
        Sound.Arrange([(0.0, Bell(1318.5, 0.4)), (0.06, Bell(1568, 0.4)), (0.12, Bell(2093, 0.5)), (0.18, Bell(2637, 0.7))])
        .Echo(0.11, 0.25).Reverb(0.8, 0.2).Normalised(0.55).ToClip("Results");

    /// <summary>A loss: a muted brass line sliding down by semitones, the last note sagging.</summary>
    public static Audio.AudioAction Lose()
    {
        var song = new Song(BeatsPerMinute: 100, Bars: 1);
        Sound line = song.Play(Muted, "G3 - - . F#3 - - . F3 - - . E3 - - -");
        Sound clip = (line.Reverb(1.2, 0.25) + song.Beat(Kick, "x...x...x...x...") * 0.3).HighPass(30).Faded(0.001, 0.3).Normalised(0.7);
        return new Audio.AudioAction(clip.ToClip("Lose"), 0.2f);
    }

    /// <summary>Coins counting up: a bright tick eight times a second, looped until the count ends.</summary>
    public static AudioClip CurrencyCount()
    {
        const double seconds = 1.0;
        Sound tick = (Square(2349, 0.05, width: 0.25).LowPass(7000) + Sine(4698, 0.03) * 0.3).Struck();
        Sound ticks = Sound.Arrange(Enumerable.Range(0, 8).Select(i => (i * seconds / 8, tick * (i % 2 == 0 ? 1.0 : 0.7))));
        return ticks.Looped(seconds).Normalised(0.4).ToClip("Counting");
    }

    private static Sound Bell(double hertz, double seconds) =>
        (Harmonics(hertz, seconds, 1, 0, 0.3, 0, 0.12) * Fall(1, 0, seconds)).Faded(0.002, seconds / 3);

    /// <summary>Saw brass that opens as it sounds.</summary>
    private static Sound Brass(double hertz, double seconds)
    {
        double length = seconds + 0.1;
        Sound tone = Saw(hertz, length) * 0.6 + Saw(hertz * 1.005, length) * 0.4;
        return (tone.LowPass(Through((0, hertz * 2), (0.06, hertz * 7), (length, hertz * 4)), 1.1) * Through((0, 0), (0.03, 1), (length, 0.7)))
            .Faded(0.01, 0.08);
    }

    /// <summary>A brass note through a mute: closed, with a slow wah, and sagging a little at its end.</summary>
    private static Sound Muted(double hertz, double seconds)
    {
        double length = seconds + 0.1;
        Contour sag = hertz * Through((0, 1), (length * 0.6, 1), (length, 0.96));
        return (Saw(sag, length).LowPass(Through((0, hertz * 1.5), (length * 0.4, hertz * 4), (length, hertz * 1.5)), 2.5) * Through((0, 0), (0.04, 1), (length, 0.8)))
            .Faded(0.01, 0.08);
    }
}
