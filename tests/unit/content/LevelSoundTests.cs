/*
 * Checks the sounds that accompany a level from countdown to result. The one-shot cues are built
 * once, found by name and held to limits on length, peak and end samples. The three jingles are
 * also checked as audio actions for their delay, and the loops are built apart, in the test that
 * compares their last sample with their first.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class LevelSoundTests
{
    /// <summary>
    /// Kept as whole actions because the hand-over test needs the delay as well as the clip; the
    /// table below takes just their clips.
    /// </summary>
    private static readonly Audio.AudioAction StartJingle = LevelSounds.Start(), WinJingle = LevelSounds.Win(), LoseJingle = LevelSounds.Lose();

    private static readonly Dictionary<string, AudioClip> Cues = new AudioClip[]
    {
        LevelSounds.CountDown(), LevelSounds.Horn(),
        LevelSounds.StartPart2(), LevelSounds.WinPart2(), StartJingle.m_clip!, WinJingle.m_clip!, LoseJingle.m_clip!,
    }.ToDictionary(clip => clip.Name);

    public static TheoryData<string, float, float> Timed => new()
    {
        { "Countdown", 0.15f, 0.8f }, { "Go", 0.5f, 1.6f }, { "Start ready", 0.3f, 1.5f }, { "Results", 0.4f, 2.5f },
        { "Start", 1f, 3.5f }, { "Win", 1.5f, 5f }, { "Lose", 1.5f, 5f },
    };

    [Theory]
    [MemberData(nameof(Timed))]
    public void A_cue_fits_its_moment_starts_and_ends_in_silence_and_never_clips(string name, float shortest, float longest)
    {
        AudioClip clip = Cues[name];
        Assert.InRange(clip.Length, shortest, longest);
        Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)), 0.3 * short.MaxValue, 0.9 * short.MaxValue);
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 300);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 300);
    }

    [Fact]
    public void Each_jingle_hands_over_to_its_screen_while_it_still_sounds()
    {
        // The screens start their sequences at the jingle's delay; one past the clip's end would start them in silence.
        Assert.All([StartJingle, WinJingle, LoseJingle], action => Assert.InRange(action.m_clipDelay, 0.1f, action.m_clip!.Length - 0.5f));
    }

    [Fact]
    public void The_loops_join_without_a_click()
    {
        foreach (AudioClip loop in (AudioClip[])[LevelSounds.CurrencyCount(), LevelMusic.SkyCircuit(), LevelMusic.IslandRun()])
        {
            short[] samples = loop.Samples;
            int step = loop.IsStereo ? 2 : 1;
            // Stereo samples alternate between channels, so neighbours in one channel lie two
            // apart. The widest such step inside the clip is the yardstick for the seam, where
            // samples[^2] is the first channel's last value.
            int widestStep = Enumerable.Range(step, samples.Length - step).Max(i => Math.Abs(samples[i] - samples[i - step]));
            Assert.True(Math.Abs(samples[0] - samples[^step]) <= widestStep, $"{loop.Name} jumps where it loops");
        }
    }
}
