/*
 * Synthesises the showcase's two sounds: a groove for the whole scene, and a motor hum placed in
 * space that fades with distance beyond 4 m. Both sources start by themselves and loop, so each
 * clip is built to run from its end into its start without a break.
 */
using static Plinthwick.Content.Instruments;

namespace Plinthwick.Content;

public static class ShowcaseSounds
{
    public static AudioSource Music() => new() { Clip = Groove(), Volume = 0.5f, Loops = true, PlaysOnEnable = true };

    public static AudioSource Motor() =>
        new() { Clip = Hum(), Volume = 0.06f, Loops = true, PlaysOnEnable = true, SpatialBlend = 1f, MinDistance = 4f };

    /// <summary>Four easy bars in D major: Gmaj7, A6, F#m7, Bm7.</summary>
    private static AudioClip Groove()
    {
        // Four bars at 108 last 4 * 4 * 60 / 108 = 8.9 seconds. A bar has 16 steps, so its words
        // times stepsPerWord must come to 16, as 8 * 2 does for the keys.
        var song = new Song(BeatsPerMinute: 108, Bars: 4, Swing: 0.12);
        Sound drums = song.Beat(Kick, "x.....x.x....... | x.....x.x.....o.") * 0.8
            + song.Beat(Snare, "....x.......x... | ....x..o....x..o").Reverb(0.7, 0.2) * 0.5
            + song.Beat(Hat, "x.o.x.oox.o.x... | x.o.x.oox.o.x.oo").Pan(0.3) * 0.2
            + song.Beat(OpenHat, "..............x. | ................").Pan(0.3) * 0.14;
        Sound bass = song.Play(Bass, """
            G1  - - G1  . . G2  . G1  - . . D2  - G2  . | A1 - - A1 . . A2 . A1 - . . E2  - G2 .
            F#1 - - F#1 . . F#2 . F#1 - . . C#2 - F#2 . | B1 - - B1 . . B2 . B1 - . . F#2 - A1 .
            """);
        Sound pad = song.Play(Pad, "G3+B3+F#4 | A3+C#4+F#4 | A3+C#4+E4 | A3+B3+D4", stepsPerWord: 16);
        Sound keys = song.Play(Keys, """
            B3+D4+F#4 - . B3+D4+F#4 - . . . | C#4+E4+F#4 - . C#4+E4+A4 - . . .
            C#4+E4+A4 - . C#4+E4+A4 - . . . | D4+F#4+A4  - . D4+F#4+B4 - . . .
            """, stepsPerWord: 2);
        Sound tune = song.Play(Lead, "B4 - D5 F#5 - - E5 D5 | E5 - - C#5 A4 - . . | A4 - C#5 E5 - - F#5 E5 | D5 - - B4 - - . .", 2);

        Sound band = (pad * 0.07 + keys.Pan(-0.25) * 0.11 + tune.Echo(3 * song.Step, 0.3) * 0.2).Reverb(1.8, 0.3);
        return (drums + bass * 0.33 + band).Drive(1.1f).HighPass(25).Looped(song.Seconds).Normalised().ToClip("Groove");
    }

    private static AudioClip Hum()
    {
        // Tuned to the groove's D, and rounded to fit whole cycles into the loop.
        Sound tone = Synth.Harmonics(147, 1.2, 1, 0.45, 0.25, 0.2, 0, 0.08) * Contour.Wobble(1, 0.15, 6);
        Sound air = Synth.Noise(1.2).BandPass(900) * 0.4;
        // The 0.2 seconds beyond the 1 second loop are there for the blend. The tone makes 147
        // whole cycles in that second, so it can be joined in phase, while noise has no phase to
        // match.
        return (tone.Blended(1, isInPhase: true) + air.Blended(1)).Normalised().ToClip("Hum");
    }
}
