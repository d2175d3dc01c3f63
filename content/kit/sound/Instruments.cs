/*
 * Builds drums and pitched voices from simple waves and noise, shaped by contours. The drums are
 * sounds made once and reused for every hit in Song.Beat. The pitched voices match the Instrument
 * delegate, so Song.Play can call them for each note with its pitch and held time.
 */
using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>Plays one note, held for this long. It may ring on afterwards.</summary>
public delegate Sound Instrument(double hertz, double seconds);

/// <summary>The band. Each is levelled to peak near 1, so a song sets the balance.</summary>
public static class Instruments
{
    public static Sound Kick { get; } =
        (Sine(Fall(190, 50, 0.16), 0.42).Struck().Drive(1.8f) + Noise(0.015).BandPass(3000).Struck() * 0.5).Normalised(1);

    public static Sound Snare { get; } =
        (Triangle(Fall(280, 185, 0.08), 0.16).Struck() + Noise(0.28, seed: 2).HighPass(1200).LowPass(8000).Struck()).Normalised(1);

    public static Sound Hat { get; } = Cymbal(0.08);

    public static Sound OpenHat { get; } = Cymbal(0.4);

    /// <summary>
    /// The filter's limits are multiples of the pitch, so low and high notes keep a similar
    /// brightness: at 55 Hz it falls from 990 towards 220.
    /// </summary>
    public static Sound Bass(double hertz, double seconds) =>
        (Saw(hertz, seconds).LowPass(Fall(hertz * 18, hertz * 4, 0.4), 1.4) * 0.5 + Sine(hertz, seconds) * 0.6)
        .Drive(1.4f).Faded(0.004, 0.03);

    public static Sound Lead(double hertz, double seconds)
    {
        // The vibrato grows in between 0.15 and 0.45 s, up to 0.6% either way, or 2.64 Hz at 440.
        Contour singing = hertz * (1 + Wobble(0, 0.006, 5.5) * Through((0.15, 0), (0.45, 1)));
        Sound tone = Square(singing, seconds + 0.06, width: 0.4) * 0.55 + Saw(singing * 1.004, seconds + 0.06) * 0.35;
        return (tone.LowPass(Fall(hertz * 8, hertz * 3, 0.7), 1) * Fall(1, 0.6, 0.6)).Faded(0.008, 0.09);
    }

    /// <summary>A bell-like electric piano.</summary>
    public static Sound Keys(double hertz, double seconds)
    {
        // Swings the pitch at the note's own rate, less and less. The modulator lasts as long as
        // the tone because Following reads 0 past its end.
        Contour bite = Following(Sine(hertz, seconds + 0.15)) * Fall(2, 0.4, 0.9);
        return (Sine(hertz * (1 + bite), seconds + 0.15).HighPass(hertz / 2) * Fall(1, 0, 4)).Faded(0.003, 0.15);
    }

    /// <summary>Wide, soft strings for chords.</summary>
    public static Sound Pad(double hertz, double seconds) =>
        ((Saw(hertz * 0.996, seconds + 0.3).Pan(-0.7) + Saw(hertz * 1.004, seconds + 0.3).Pan(0.7)) * 0.55)
        .LowPass(1400).Faded(0.25, 0.4);

    private static Sound Cymbal(double seconds)
    {
        double[] clashingPitches = [317, 463, 587, 739, 911];
        Sound metal = Sound.Arrange(clashingPitches.Select(hertz => (0.0, Square(hertz, seconds))));
        return (metal * 0.5 + Noise(seconds, seed: 3)).HighPass(7000).HighPass(6000).LowPass(13_000).Struck().Normalised(1);
    }
}
