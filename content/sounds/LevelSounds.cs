using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Instruments;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>
/// What a level says out loud: the countdown, the gates and pickups, and the jingles that open and close a session. Each cue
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

    /// <summary>A gate passed: two quick bell notes rising a fifth.</summary>
    public static AudioClip Checkpoint() =>
        (Sound.Arrange([(0.0, Bell(1318.5, 0.35)), (0.08, Bell(1975.5, 0.55))]) + Noise(0.15, seed: 201).HighPass(7000).Struck() * 0.06)
        .Reverb(0.6, 0.2).Normalised(0.65).ToClip("Checkpoint");

    /// <summary>A coin: the short low note and the long high one, metallic and bright.</summary>
    public static AudioClip Coin()
    {
        Sound first = Square(987.8, 0.07, width: 0.25).LowPass(6000) * Fall(1, 0.6, 0.07);
        Sound second = (Square(1318.5, 0.32, width: 0.25).LowPass(6000) * Fall(1, 0, 0.32)).Faded(0.002, 0.08);
        return Sound.Arrange([(0.0, first), (0.07, second)]).Reverb(0.3, 0.12).Faded(0.001, 0.06).Normalised(0.5).ToClip("Coin");
    }

    /// <summary>Nitro picked up: a hiss that opens like a valve, under a rising bubbling tone.</summary>
    public static AudioClip Nitro()
    {
        const double seconds = 0.6;
        Sound hiss = Noise(seconds, seed: 211).BandPass(Sweep(2000, 9000, seconds), 1.5) * Through((0, 0), (0.08, 1), (seconds, 0));
        Sound rise = Sine(Sweep(300, 900, seconds) * (1 + Wobble(0, 0.06, 28)), seconds) * Through((0, 0), (0.05, 0.8), (0.45, 0.6), (seconds, 0));
        return (hiss * 0.6 + rise * 0.5 + Bell(1760, 0.3).After(0.3) * 0.25).Reverb(0.4, 0.15).Normalised(0.65).ToClip("Nitro");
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

    /// <summary>A mine: a short, hard crack and a low thud, tighter than a car going up.</summary>
    public static AudioClip[] Mines() => [Mine(seed: 241, pitch: 90).ToClip("Mine"), Mine(seed: 251, pitch: 70).ToClip("Mine deep")];

    private static Sound Mine(int seed, double pitch)
    {
        Sound crack = Noise(0.08, seed).HighPass(1500).Struck().Drive(2);
        Sound thud = Sine(Fall(pitch * 2.5, pitch * 0.6, 0.3), 0.7).Struck().Drive(2.5f);
        Sound smoke = Noise(1.2, seed + 1).LowPass(Fall(3500, 200, 1.0)) * Fall(1, 0, 1.2);
        return (crack * 0.8 + thud + smoke * 0.5).HighPass(25).Reverb(0.9, 0.25).Faded(0.001, 0.2).Normalised(0.85);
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
