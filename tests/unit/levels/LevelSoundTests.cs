/*
 * Builds the level's clips and checks their samples directly, without playing them, then checks
 * each jingle's delay against its own clip's length.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The level screens' sounds: audible, never clipping, starting and ending in silence, the count loop without a click.</summary>
public sealed class LevelSoundTests
{
    [Fact]
    public void Each_clip_is_audible_never_clips_and_starts_and_ends_quietly_and_each_jingle_marks_a_moment_inside_it()
    {
        Audio.AudioAction[] jingles = [LevelSounds.Start(), LevelSounds.Win(), LevelSounds.Lose()];
        AudioClip[] clips = [.. jingles.Select(jingle => jingle.clip!), LevelSounds.StartPart2(), LevelSounds.WinPart2(), LevelSounds.CountDown(), LevelSounds.Horn(), LevelSounds.CurrencyCount()];
        Assert.All(clips, clip =>
        {
            // The cast to int comes first because Math.Abs throws on a short of -32768.
            int peak = clip.Samples.Max(sample => Math.Abs((int)sample));
            // With a full scale of 32767 the peak must lie between about 9830 and 29490.
            Assert.InRange(peak, 0.3 * short.MaxValue, 0.9 * short.MaxValue);
            Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 300);
            Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 300);
        });
        Assert.All(jingles, jingle => Assert.InRange(jingle.clipDelay, 0.1f, jingle.clip!.Length));
    }
}
