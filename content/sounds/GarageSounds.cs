using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>What the garage's workshop sounds like when the player buys paint or parts.</summary>
public static class GarageSounds
{
    /// <summary>The spray gun's trigger clicking in, a hiss of paint, a short second pass, and the trigger let go.</summary>
    public static AudioClip Paint()
    {
        Sound hiss = Noise(0.55, seed: 81).HighPass(2600).BandPass(Wobble(6500, 600, 7), 0.8) * Through((0, 0), (0.03, 1), (0.45, 0.85), (0.55, 0));
        Sound burst = Noise(0.2, seed: 82).HighPass(3000).BandPass(7000, 0.8) * Through((0, 0), (0.02, 0.8), (0.16, 0.6), (0.2, 0));
        return Sound.Arrange([(0, Click(83)), (0.02, hiss), (0.66, burst), (0.9, Click(84) * 0.7)])
            .Reverb(0.35, 0.12).Faded(0.0005, 0.05).Normalised(0.55).ToClip("Paint");
    }

    /// <summary>Short sounds of a part going on, one picked at each purchase.</summary>
    public static AudioClip[] Upgrades() => [Ratchet(), ImpactWrench(), PowerUp()];

    /// <summary>A ratchet wound tight in quick clicks, then a firm clunk.</summary>
    private static AudioClip Ratchet()
    {
        var clicks = Enumerable.Range(0, 9).Select(i => (i * 0.045 + (i % 2) * 0.006, Click(90 + i) * (0.55 + 0.05 * i)));
        return Sound.Arrange([.. clicks, (0.46, Clunk(70))]).Reverb(0.4, 0.15).Faded(0.0005, 0.05).Normalised(0.6).ToClip("Ratchet");
    }

    /// <summary>An air wrench's rattling burst running a wheel nut home, with the hiss of its air.</summary>
    private static AudioClip ImpactWrench()
    {
        Sound buzz = (Square(Wobble(34, 2, 9), 0.42, width: 0.2).BandPass(1800, 3) * 0.6 + Noise(0.42, seed: 95).BandPass(3200, 2) * 0.4)
            * Through((0, 0), (0.02, 1), (0.34, 1), (0.42, 0));
        Sound air = Noise(0.5, seed: 96).HighPass(5000) * Through((0, 0), (0.05, 0.12), (0.5, 0));
        return Sound.Arrange([(0, buzz), (0.02, air), (0.42, Clunk(74) * 0.8)]).Reverb(0.3, 0.12).Faded(0.0005, 0.04)
            .Normalised(0.6).ToClip("Impact wrench");
    }

    /// <summary>A power stage charging up in a rising hum that lands on a bright chord.</summary>
    private static AudioClip PowerUp()
    {
        Sound rise = (Saw(Sweep(110, 440, 0.4), 0.45).LowPass(Sweep(400, 3000, 0.4)) * Through((0, 0), (0.05, 0.4), (0.4, 0.6), (0.45, 0))).Drive(1.5f);
        Sound chord = (Harmonics(440, 0.5, 1, 0.3, 0.15) + Harmonics(660, 0.5, 1, 0.2) * 0.6 + Harmonics(880, 0.5, 1) * 0.4).Struck();
        return Sound.Arrange([(0, rise), (0.4, chord * 0.7), (0.4, Clunk(71) * 0.5)]).Reverb(0.5, 0.2).Faded(0.001, 0.05)
            .Normalised(0.55).ToClip("Power up");
    }

    private static Sound Click(int seed) =>
        Noise(0.012, seed).BandPass(3800, 3).Struck() + Sine(Fall(2400, 1200, 0.01), 0.015).Struck() * 0.3;

    private static Sound Clunk(int seed) =>
        (Sine(Fall(220, 90, 0.05), 0.12).Struck().Drive(2) + Noise(0.05, seed).BandPass(1400, 2).Struck() * 0.6).HighPass(40);
}
