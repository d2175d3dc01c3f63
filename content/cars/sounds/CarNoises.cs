using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Seamless;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>The sounds every car makes besides its engine, levelled against one another as they are heard together.</summary>
public static class CarNoises
{
    /// <summary>A rubbery howl that wavers, over the hiss of the slide.</summary>
    public static AudioClip TyreSqueal { get; } = Loop(Sound.Rate, Noise(Sound.Rate, 41), sound =>
        sound.BandPass(Wobble(1150, 90, 3), 9) * 0.7 + sound.BandPass(Wobble(2300, 160, 4), 6) * 0.25 + sound.HighPass(3500) * 0.05)
        .Levelled(0.1).ToClip("Tyre squeal");

    /// <summary>Air rushing past: a low roar with a whistle that comes and goes.</summary>
    public static AudioClip Wind { get; } = Loop(2 * Sound.Rate, Noise(2 * Sound.Rate, 43), sound =>
        sound.LowPass(Wobble(520, 160, 0.5), 0.8) + sound.BandPass(Wobble(1400, 300, 1), 3) * 0.12)
        .Levelled(0.1).ToClip("Wind");

    /// <summary>Metal grinding on the road, rough and bright.</summary>
    public static AudioClip Scrape { get; } = Loop(Sound.Rate, Noise(Sound.Rate, 47), sound =>
        (sound.BandPass(Wobble(2900, 500, 7), 4) + sound.BandPass(Wobble(5200, 700, 11), 5) * 0.6) * Wobble(0.8, 0.2, 13))
        .Drive(2).Levelled(0.1).ToClip("Scrape");

    /// <summary>The hiss and rumble of nitro going in.</summary>
    public static AudioClip NitroHiss { get; } = Loop(Sound.Rate, Noise(Sound.Rate, 53), sound =>
        sound.HighPass(1800).LowPass(9000) * 0.5 + sound.LowPass(120, 1.5) * 1.5)
        .Levelled(0.08).ToClip("Nitro");

    /// <summary>The lever going through the gate and the drive taken up again.</summary>
    public static AudioClip GearShift { get; } =
        (Sine(Fall(150, 70, 0.06), 0.09).Struck() + Noise(0.03, seed: 5).BandPass(2600, 3).Struck() * 0.5
            + Noise(0.05, seed: 6).BandPass(900, 2).Struck().After(0.05) * 0.3)
        .Normalised(0.35).ToClip("Gear shift");

    /// <summary>The valve letting off the turbo's pressure with a flutter.</summary>
    public static AudioClip BlowOff { get; } =
        (Noise(0.55, seed: 59).BandPass(Sweep(3800, 1300, 0.45), 1.6) * Fall(1, 0, 0.55) * Wobble(0.75, 0.25, 21))
        .Faded(0.004, 0.1).Normalised(0.4).ToClip("Blow-off");

    /// <summary>A bump, a knock, and a crash with glass and panels in it.</summary>
    public static AudioClip[] Impacts { get; } =
    [
        Thud(seconds: 0.18, hertz: 90, crunch: 0.2, seed: 61).Normalised(0.4).ToClip("Bump"),
        Thud(seconds: 0.3, hertz: 75, crunch: 0.5, seed: 62).Normalised(0.6).ToClip("Knock"),
        (Thud(seconds: 0.55, hertz: 60, crunch: 0.9, seed: 63) + Rattle(0.7) * 0.35).Normalised(0.8).ToClip("Crash"),
    ];

    private static Sound Thud(double seconds, double hertz, double crunch, int seed) =>
        (Sine(Fall(hertz * 2, hertz * 0.6, seconds * 0.5), seconds).Struck().Drive(2)
            + Noise(seconds, seed).LowPass(Fall(5000, 400, seconds * 0.6)).Struck() * crunch).HighPass(30);

    /// <summary>Loose bits settling after a crash.</summary>
    private static Sound Rattle(double seconds)
    {
        var random = new Random(67);
        return Sound.Arrange(Enumerable.Range(0, 14).Select(i =>
            (i * seconds / 16 * random.NextDouble() * 2, Noise(0.04, 70 + i).BandPass(random.Next(2500, 6500), 6).Struck() * (1 - i / 16.0))));
    }
}
