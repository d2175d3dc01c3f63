using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>The road pads' sounds: a rising rush for a boost, a falling drone for a slow-down. Each must say its job in half a second.</summary>
public static class PadSounds
{
    /// <summary>A sawtooth sweeping up an octave and a half under a widening noise rush, ending on a bright fifth.</summary>
    public static AudioClip PowerUp()
    {
        const double seconds = 0.7;
        Sound rise = Saw(Sweep(180, 520, seconds * 0.8), seconds).LowPass(Sweep(600, 6000, seconds * 0.8)) * Through((0, 0), (0.05, 1), (0.55, 0.8), (seconds, 0));
        Sound rush = Noise(seconds, seed: 91).BandPass(Sweep(800, 7000, seconds), 1.2) * Through((0, 0), (0.4, 0.6), (seconds, 0)) * 0.5;
        Sound ring = (Sine(1046.5, 0.35) + Sine(1568, 0.35) * 0.6).Struck().After(0.42) * 0.35;
        return (rise * 0.6 + rush + ring).Reverb(0.5, 0.2).Faded(0.002, 0.05).Normalised(0.7).ToClip("Power up");
    }

    /// <summary>A square drone falling to a growl, with a soft thump where the pad grabs the car.</summary>
    public static AudioClip PowerDown()
    {
        const double seconds = 0.65;
        Sound fall = Square(Sweep(420, 70, seconds), seconds, width: 0.3).LowPass(Sweep(3000, 300, seconds)) * Through((0, 0), (0.02, 1), (0.4, 0.7), (seconds, 0));
        Sound thump = Sine(Fall(140, 45, 0.25), 0.25).Struck() * 0.8;
        Sound brake = Noise(0.3, seed: 93).LowPass(900) * Fall(1, 0, 0.3) * 0.3;
        return (fall * 0.5 + thump + brake).Faded(0.002, 0.05).Normalised(0.7).ToClip("Power down");
    }
}
