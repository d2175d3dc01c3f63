using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>What the road's props and pickups sound like: wood and steel giving way, a coin, a nitro can, a gate, a mine.</summary>
public static class PropSounds
{
    /// <summary>Two, so that a row of crates does not crack alike.</summary>
    public static AudioClip[] Wood() => [Splinter(seed: 201, body: 180).ToClip("Crate break"), Splinter(seed: 211, body: 140).ToClip("Crate break low")];

    public static AudioClip[] Steel() => [Clang(seed: 221, pitch: 1).ToClip("Barrel break"), Clang(seed: 231, pitch: 0.8).ToClip("Barrel break low")];

    /// <summary>Two bright bell tones a fourth apart, quick as a wink.</summary>
    public static AudioClip Coin()
    {
        Sound first = (Sine(1318.5, 0.25) + Sine(2637, 0.25) * 0.3).Struck();
        Sound second = (Sine(1760, 0.45) + Sine(3520, 0.45) * 0.25).Struck().After(0.07);
        return (first * 0.7 + second).Reverb(0.3, 0.15).Faded(0.001, 0.05).Normalised(0.6).ToClip("Coin");
    }

    /// <summary>A gas hiss that swells under a rising whistle: the can going into the tank.</summary>
    public static AudioClip Nitro()
    {
        const double seconds = 0.6;
        Sound hiss = Noise(seconds, seed: 241).BandPass(Sweep(2500, 6500, seconds), 1.5) * Through((0, 0), (0.08, 1), (0.45, 0.7), (seconds, 0));
        Sound whistle = Sine(Sweep(700, 1900, seconds * 0.7), seconds) * Through((0, 0), (0.1, 0.5), (seconds, 0));
        return (hiss * 0.7 + whistle * 0.4).Faded(0.002, 0.05).Normalised(0.6).ToClip("Nitro");
    }

    /// <summary>A rising arpeggio with a soft chime on top, so that a passed gate sounds like progress.</summary>
    public static AudioClip Checkpoint()
    {
        Sound notes = Sound.Arrange([.. new[] { 784.0, 987.8, 1174.7 }.Select((hertz, i) => (i * 0.06, (Triangle(hertz, 0.3) + Sine(hertz * 2, 0.3) * 0.2).Struck()))]);
        return notes.Reverb(0.4, 0.2).Faded(0.001, 0.05).Normalised(0.6).ToClip("Checkpoint");
    }

    /// <summary>A sharp crack and a thump with no fire roar: smaller than a car going up.</summary>
    public static AudioClip[] Mine() => [Blast(seed: 251, boom: 70).ToClip("Mine"), Blast(seed: 261, boom: 58).ToClip("Mine deep")];

    private static Sound Splinter(int seed, double body)
    {
        var random = new Random(seed);
        Sound thump = Sine(Fall(body * 1.6, body * 0.6, 0.2), 0.25).Struck() * 0.9;
        Sound cracks = Sound.Arrange(Enumerable.Range(0, 14).Select(i =>
            (0.18 * Math.Pow(random.NextDouble(), 1.4), Noise(0.04, seed + i).BandPass(random.Next(900, 3200), 3).Struck() * (1 - i / 20.0))));
        Sound rattle = Sound.Arrange(Enumerable.Range(0, 6).Select(i =>
            (0.2 + 0.4 * random.NextDouble(), Noise(0.05, seed + 30 + i).BandPass(random.Next(400, 1200), 2).Struck() * 0.4)));
        return Sound.Arrange([(0, thump), (0, cracks), (0, rattle.Pan(0.3))]).HighPass(40).Reverb(0.5, 0.15).Faded(0.001, 0.1).Normalised(0.8);
    }

    // Inharmonic partials ring like a struck drum of thin steel.
    private static Sound Clang(int seed, double pitch)
    {
        Sound ring = Sound.Arrange([.. new[] { (220.0, 1.0), (373.0, 0.6), (541.0, 0.45), (817.0, 0.3), (1190.0, 0.2) }
            .Select(partial => (0.0, Sine(partial.Item1 * pitch, 0.9).Struck() * partial.Item2))]);
        Sound hit = Noise(0.05, seed).BandPass(2400, 1.2).Struck();
        Sound bounce = ring.After(0.35) * 0.3;
        return (ring + hit * 0.8 + bounce).HighPass(60).Reverb(0.6, 0.2).Faded(0.001, 0.1).Normalised(0.8);
    }

    private static Sound Blast(int seed, double boom)
    {
        Sound thump = Sine(Fall(boom * 2.4, boom * 0.5, 0.4), 0.9).Struck().Drive(3);
        Sound crack = Noise(0.5, seed).LowPass(Fall(8000, 400, 0.4)) * Fall(1, 0, 0.5);
        return (thump + crack * 0.7).HighPass(25).Reverb(0.8, 0.2).Drive(1.3f).Faded(0.001, 0.2).Normalised(0.85);
    }
}
