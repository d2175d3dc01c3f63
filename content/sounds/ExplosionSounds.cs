/*
 * Synthesises three car explosions, each a Blast with its own pitch, length, crackle and seed.
 * Blast layers a falling thump, a roar, a rumble, crackles and debris, then treats the mix as one
 * sound. Noise and timing both come from the seed, so a clip can be made again unchanged.
 */
using static Plinthwick.Content.Contour;
using static Plinthwick.Content.Synth;

namespace Plinthwick.Content;

/// <summary>A car blowing up: a boom felt low down, a roar of fire, and the pieces coming down after it.</summary>
public static class ExplosionSounds
{
    /// <summary>Three, so that one car after another does not sound the same.</summary>
    public static AudioClip[] Vehicle() =>
    [
        Blast(boom: 62, seconds: 2.2, crackle: 0.5, seed: 101).ToClip("Car explosion"),
        Blast(boom: 50, seconds: 2.8, crackle: 0.7, seed: 111).ToClip("Car explosion deep"),
        Blast(boom: 75, seconds: 1.9, crackle: 0.9, seed: 121).ToClip("Car explosion sharp"),
    ];

    private static Sound Blast(double boom, double seconds, double crackle, int seed)
    {
        Sound thump = Sine(Fall(boom * 2.2, boom * 0.5, 0.5), 1.2).Struck().Drive(3);
        Sound roar = Noise(seconds, seed).LowPass(Fall(6000, 250, seconds * 0.8)) * Fall(1, 0, seconds);
        Sound rumble = Noise(seconds, seed + 1).LowPass(120, 1.2) * Through((0, 0), (0.05, 1.6), (seconds, 0));
        // Crackles and debris draw from this one generator, so changing the draws of one also
        // shifts the other.
        var random = new Random(seed);
        Sound crackles = Sound.Arrange(Enumerable.Range(0, 24).Select(i =>
        {
            // The power crowds the crackles towards the start: over 2.2 seconds a draw of 0.5
            // gives 0.64, not 0.87. The latest, near 1.64, still keeps a quarter of its level.
            double at = 0.1 + seconds * 0.7 * Math.Pow(random.NextDouble(), 1.5);
            return (at, Noise(0.03, seed + 10 + i).BandPass(random.Next(1200, 5000), 4).Struck() * (1 - at / seconds));
        }));
        Sound debris = Sound.Arrange(Enumerable.Range(0, 8).Select(i =>
            (0.5 + seconds * 0.5 * random.NextDouble(), Noise(0.06, seed + 40 + i).BandPass(random.Next(600, 2500), 3).Struck() * 0.5)));
        // Normalising last brings all three blasts to the same level.
        return Sound.Arrange([(0, thump), (0, roar * 0.8), (0, rumble * 0.5), (0.05, crackles * crackle), (0, debris.Pan(0.3))])
            .HighPass(25).Reverb(1.2, 0.25).Drive(1.4f).Faded(0.001, 0.3).Normalised(0.85);
    }
}
