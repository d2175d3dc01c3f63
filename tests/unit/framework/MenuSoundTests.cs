/*
 * Checks the menu sounds by their raw samples: length, peak level, quiet ends and, for the garage
 * track, how smoothly its end meets its start.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class MenuSoundTests
{
    [Fact]
    public void The_garage_track_loops_without_a_click_and_never_clips()
    {
        AudioClip garage = MenuSounds.Garage();
        Assert.InRange(garage.Length, 19.9f, 20.1f);
        Assert.True(garage.IsStereo);
        // The cast to int is needed because Math.Abs on a short throws for -32768.
        Assert.InRange(garage.Samples.Max(sample => Math.Abs((int)sample)), 0.85 * short.MaxValue, 0.91 * short.MaxValue);

        // Across the seam each side may move no further than it does in all but the sharpest hundredth of the track.
        for (int side = 0; side < 2; side++)
        {
            // The two sides are interleaved, even indices for one and odd for the other, so each
            // is checked alone.
            short[] channel = [.. garage.Samples.Where((_, i) => i % 2 == side)];
            int[] steps = [.. channel.Zip(channel.Skip(1), (a, b) => Math.Abs(b - a)).Order()];
            // The steps are sorted, so with 1,000 of them the limit for the jump from last sample
            // to first is the one at index 990.
            Assert.InRange(Math.Abs(channel[0] - channel[^1]), 0, steps[(int)(steps.Length * 0.99)]);
        }
    }

    [Fact]
    public void Button_and_purchase_sounds_are_short_and_start_and_end_in_silence()
    {
        Assert.All(new[] { MenuSounds.ButtonNext(), MenuSounds.Purchase() }, clip =>
        {
            Assert.InRange(clip.Length, 0.03f, 1.5f);
            Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 300);
            Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 300);
        });
    }
}
