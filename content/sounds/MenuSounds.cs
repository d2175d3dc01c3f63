using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Instruments;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>The garage's music and the sounds of its buttons and purchases.</summary>
public static class MenuSounds
{
    /// <summary>Eight unhurried bars in A minor for the studio: Am9, Fmaj7, C, G, twice, the tune answering itself.</summary>
    public static AudioClip Garage()
    {
        var song = new Song(BeatsPerMinute: 96, Bars: 8, Swing: 0.08);
        Sound drums = song.Beat(Kick, "x.......x.x..... | x.......x......o") * 0.8
            + song.Beat(Snare, "....x.......x... | ....x.......x.o.").Reverb(0.9, 0.25) * 0.45
            + song.Beat(Hat, "x.x.x.x.x.x.x.xo").Pan(-0.3) * 0.16
            + song.Beat(OpenHat, "......x.......x.").Pan(-0.3) * 0.1;
        Sound bass = song.Play(Bass, """
            A1 - - . A1 . E2 . A1 - . . G1 . A1 . | F1 - - . F1 . C2 . F1 - . . E1 . F1 .
            C2 - - . C2 . G2 . C2 - . . B1 . C2 . | G1 - - . G1 . D2 . G1 - . . A1 . B1 .
            """);
        Sound pad = song.Play(Pad, "A3+C4+E4+B4 | A3+C4+E4+G4 | C4+E4+G4 | B3+D4+G4", stepsPerWord: 16);
        Sound keys = song.Play(Keys, """
            . C4+E4+G4 . . C4+E4+B4 - . . | . A3+C4+E4 . . A3+E4+G4 - . .
            . C4+E4+G4 . . E4+G4+C5 - . . | . B3+D4+G4 . . D4+G4+B4 - . .
            """, stepsPerWord: 2);
        Sound tune = song.Play(Lead, """
            E5 - - D5 C5 - A4 - | G4 - A4 - C5 - - - | G5 - E5 - D5 - C5 - | D5 - - - . . . .
            E5 - - G5 A5 - G5 E5 | D5 - C5 - A4 - - - | C5 - D5 - E5 - G5 - | D5 - - - - - . .
            """, stepsPerWord: 2);

        Sound band = (pad * 0.08 + keys.Pan(0.25) * 0.1 + tune.Echo(3 * song.Step, 0.28) * 0.17).Reverb(2.2, 0.3);
        return (drums + bass * 0.32 + band).Drive(1.1f).HighPass(25).Looped(song.Seconds).Normalised().ToClip("Garage");
    }

    /// <summary>A bright two-note chime over a soft coin ring: something was gained.</summary>
    public static AudioClip Purchase()
    {
        Sound chime = Sound.Arrange([(0.0, Bell(1318.5, 0.5)), (0.09, Bell(1975.5, 0.7))]);
        Sound shimmer = Noise(0.25, seed: 71).HighPass(6000).Struck() * 0.08;
        return (chime + shimmer).Reverb(0.6, 0.2).Normalised(0.6).ToClip("Purchase");
    }

    /// <summary>A short, soft tick with a little body, that does not tire after many clicks.</summary>
    public static AudioClip ButtonNext() =>
        (Sine(Fall(1800, 700, 0.03), 0.06).Struck() + Noise(0.012, seed: 73).BandPass(4000, 2).Struck() * 0.4)
        .Faded(0.0005, 0.01).Normalised(0.4).ToClip("Button");

    private static Sound Bell(double hertz, double seconds) =>
        (Harmonics(hertz, seconds, 1, 0, 0.3, 0, 0.12) * Fall(1, 0, seconds)).Faded(0.002, seconds / 3);
}
