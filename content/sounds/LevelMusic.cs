/*
 * Composes two looping tunes along the same path: patterns become drum and note tracks, the tracks
 * are weighted and mixed, and the mix is driven, looped at the song's length and levelled.
 * Patterns shorter than the 16 bars repeat, while the lead lines are written out in full. Both
 * tunes end at the same 0.8 level, so neither stands out from the other.
 */
using static Plinthwick.Content.Instruments;

namespace Plinthwick.Content;

/// <summary>The music under a session: quicker and brighter than the garage's, and never louder than the engine.</summary>
public static class LevelMusic
{
    /// <summary>Sixteen bars in E minor at 132: four to the floor, a pumping octave bass, and a hook that rises over it.</summary>
    public static AudioClip SkyCircuit()
    {
        var song = new Song(BeatsPerMinute: 132, Bars: 16);
        Sound drums = song.Beat(Kick, "x...x...x...x...") * 0.85
            + song.Beat(Snare, "....x.......x... | ....x.......x... | ....x.......x... | ....x.....x.x.xx").Reverb(0.8, 0.2) * 0.45
            + song.Beat(Hat, "..x...x...x...x.").Pan(0.3) * 0.2
            + song.Beat(OpenHat, "..............x.").Pan(0.3) * 0.1;
        // The roots E, C, G and D follow the pad's chords bar for bar, so change the two together.
        // The closing B0 and B1 lead back to E.
        Sound bass = song.Play(Bass, """
            E1 E2 E1 E2 E1 E2 E1 E2 | C1 C2 C1 C2 C1 C2 C1 C2 | G1 G2 G1 G2 G1 G2 G1 G2 | D1 D2 D1 D2 D1 D2 B0 B1
            """, stepsPerWord: 2);
        Sound pad = song.Play(Pad, "E3+G3+B3 | C3+E3+G3 | G3+B3+D4 | D3+F#3+A3", stepsPerWord: 16);
        // Four lines of four bars. The third is silent, which leaves the backing alone before the
        // hook returns in longer notes.
        Sound hook = song.Play(Lead, """
            . . B4 - E5 - G5 - | F#5 - E5 - D5 - B4 - | . . B4 - D5 - G5 - | A5 - G5 - F#5 - D5 -
            . . B4 - E5 - G5 - | B5 - A5 - G5 - E5 - | G5 - F#5 - E5 - D5 - | E5 - - - . . . .
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
            E5 - - - B4 - - - | C5 - - - G4 - - - | D5 - - - B4 - - - | A4 - - - F#4 - - -
            """, stepsPerWord: 2);
        // An echo of three steps, 3 * 60 / 132 / 4 = 0.34 seconds, keeps the repeats on the song's
        // grid at whatever tempo is set.
        Sound band = (pad * 0.07 + hook.Echo(3 * song.Step, 0.25) * 0.15).Reverb(1.6, 0.25);
        // The loop is made after the echo and reverb, so that their tails are part of what is
        // looped.
        return (drums + bass * 0.3 + band).Drive(1.1f).HighPass(25).Looped(song.Seconds).Normalised(0.8).ToClip("Sky circuit");
    }

    /// <summary>Sixteen bars in D at 120 with a shuffle: a bouncing bass, stabs on the offbeat and a whistled tune.</summary>
    public static AudioClip IslandRun()
    {
        var song = new Song(BeatsPerMinute: 120, Bars: 16, Swing: 0.12);
        Sound drums = song.Beat(Kick, "x.....x...x..... | x.....x...x...x.") * 0.8
            + song.Beat(Snare, "....x.......x...").Reverb(0.7, 0.2) * 0.42
            + song.Beat(Hat, "x.xxx.xxx.xxx.xx").Pan(-0.3) * 0.14;
        Sound bass = song.Play(Bass, """
            D2 - . D2 . A1 . D2 | B1 - . B1 . F#1 . B1 | G1 - . G1 . D2 . G1 | A1 - . A1 . E1 . A1
            """, stepsPerWord: 2);
        // At four steps to a word, the chords fall on the second and fourth beats of each bar,
        // between the bass's first note and its middle one.
        Sound stabs = song.Play(Keys, """
            . D4+F#4+A4 . D4+F#4+A4 | . B3+D4+F#4 . B3+D4+F#4 | . G3+B3+D4 . G3+B3+D4 | . A3+C#4+E4 . A3+C#4+E4
            """, stepsPerWord: 4);
        Sound tune = song.Play(Lead, """
            F#5 - A5 - F#5 E5 D5 - | D5 - F#5 - B4 - - - | G5 - F#5 - E5 - D5 - | E5 - - - . . . .
            F#5 - A5 - B5 - A5 F#5 | D5 - E5 - F#5 - - - | G5 - B5 - A5 - G5 - | A5 - - - - - . .
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
            A4 - D5 - F#5 - A5 - | F#5 - - - D5 - - - | B4 - D5 - G5 - B5 - | A5 - - - C#5 - - -
            """, stepsPerWord: 2);
        // The stabs are panned to the side opposite the hat, which sits at -0.3, to keep the two
        // apart.
        Sound band = (stabs.Pan(0.3) * 0.1 + tune.Echo(3 * song.Step, 0.2) * 0.15).Reverb(1.4, 0.25);
        return (drums + bass * 0.3 + band).Drive(1.1f).HighPass(25).Looped(song.Seconds).Normalised(0.8).ToClip("Island run");
    }
}
