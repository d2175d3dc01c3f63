/*
 * Builds the clips for garage purchases and vehicle explosions once, then looks each up by name to
 * check its length, its loudest sample and both its ends.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class GarageSoundTests
{
    /// <summary>
    /// Each name has to equal a clip's Name, and the numbers are its shortest and longest length.
    /// </summary>
    public static TheoryData<string, float, float> Clips => new()
    {
        { "Paint", 0.5f, 1.6f }, { "Ratchet", 0.3f, 1.2f }, { "Impact wrench", 0.3f, 1.2f }, { "Power up", 0.3f, 1.6f },
        { "Car explosion", 1.5f, 4.5f }, { "Car explosion deep", 1.5f, 4.5f }, { "Car explosion sharp", 1.5f, 4.5f },
    };

    private static readonly Dictionary<string, AudioClip> Made =
        new[] { GarageSounds.Paint() }.Concat(GarageSounds.Upgrades()).Concat(ExplosionSounds.Vehicle()).ToDictionary(clip => clip.Name);

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_purchase_or_explosion_sound_is_as_long_as_its_moment_starts_and_ends_in_silence_and_never_clips(string name, float shortest, float longest)
    {
        AudioClip clip = Made[name];
        Assert.InRange(clip.Length, shortest, longest);
        // The cast to int comes first because Math.Abs on a short throws for -32768.
        int peak = clip.Samples.Max(sample => Math.Abs((int)sample));
        Assert.InRange(peak, 0.4 * short.MaxValue, 0.9 * short.MaxValue);
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 300);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 300);
    }
}
