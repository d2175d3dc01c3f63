/*
 * Checks sounds made by calculation alone, with no engine running: waveforms, filters, loops,
 * songs and the final bake to a clip. The tests build a Sound, take its left channel and measure
 * it with the helpers in Waves, which give the level at a frequency, the pitch, the peak or the
 * largest step.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class SynthTests
{
    [Fact]
    public void Bright_waves_do_not_fold_back_below_their_pitch()
    {
        // Left sheer, the 19th harmonic of 2500 Hz would come back at 500 Hz with a level over 0.03.
        foreach (Sound sound in new[] { Synth.Saw(2500, 0.1), Synth.Square(2500, 0.1), Synth.Triangle(2500, 0.1) })
        {
            // In theory the fundamental is 0.64 for the saw, 1.27 for the square and 0.81 for the
            // triangle.
            Assert.InRange(sound.Frames.Left().LevelAt(2500), 0.6, 1.3);
            Assert.InRange(sound.Frames.Left().LevelAt(500), 0, 1e-4);
        }
    }

    [Fact]
    public void Filters_keep_their_own_band()
    {
        int[] pitches = [100, 1000, 10_000];
        Sound chord = Sound.Arrange(pitches.Select(hertz => (0.0, Synth.Sine(hertz, 0.5))));
        Sound[] filtered = [chord.LowPass(300), chord.BandPass(1000), chord.HighPass(3500)];
        // Filters and pitches pair up by position, so the low-pass keeps 100 Hz and the high-pass
        // 10,000.
        foreach ((Sound sound, int kept) in filtered.Zip(pitches))
        {
            Assert.All(pitches, hertz => Assert.Equal(hertz == kept ? 1 : 0, sound.Frames.Left().LevelAt(hertz), 0.1));
        }
    }

    [Fact]
    public void Loops_join_without_a_step()
    {
        // 110 Hz x 0.253 s is 27.83 waves, so a plain cut would leave a jump at the join.
        Sound ringing = Synth.Sine(110, 0.3).Struck().After(0.2).Echo(0.07, 0.4).Reverb(0.5).Looped(0.253);
        Sound rumble = Synth.Noise(0.4).LowPass(100).Blended(0.3);
        foreach (float[] loop in new[] { ringing.Frames.Left(), rumble.Frames.Left() })
        {
            Assert.True(MathF.Abs(loop[0]) > loop.LargestStep(), "The join must fall in mid-wave for this to prove anything.");
            Assert.InRange(MathF.Abs(loop[0] - loop[^1]), 0, loop.LargestStep());
        }
    }

    [Fact]
    public void A_song_plays_holds_and_repeats_its_notes()
    {
        var song = new Song(BeatsPerMinute: 150, Bars: 1);
        // At 150 beats a minute a step is 0.1 s, or 4800 samples. The eight steps fill half the
        // bar of sixteen and repeat, so step 11 is step 3 again, the C#5.
        float[] track = song.Play((hertz, seconds) => Synth.Sine(hertz, seconds), "A4 - . C#5 | Bb2+A5 . . .").Frames.Left();
        float[] Step(int step) => track[(step * 4800)..((step + 1) * 4800)];

        Assert.Equal(440, Step(1).Hertz(), 1.0);
        Assert.Equal(0, Step(2).Peak());
        Assert.Equal(554.4, Step(11).Hertz(), 1.0);
        Assert.All([116.54, 880], hertz => Assert.Equal(1, Step(4).LevelAt(hertz), 0.05));
    }

    [Fact]
    public void Clips_are_repeatable_and_mistakes_fail_the_bake()
    {
        static AudioClip Crash() => Synth.Noise(0.1, seed: 4).Reverb(0.1).Normalised().ToClip("Crash");
        Assert.Equal(Crash().Samples, Crash().Samples);
        Assert.Equal((true, false), (Crash().IsStereo, Instruments.Kick.ToClip("Kick").IsStereo));

        var song = new Song(120, Bars: 1);
        // Each call breaks one rule: a peak over full scale, three steps that do not divide a bar
        // of sixteen, and a note name outside A to G.
        Assert.Throws<ContentException>(() => (Instruments.Kick * 1.1).ToClip("Too loud"));
        Assert.Throws<ContentException>(() => song.Beat(Instruments.Kick, "x.."));
        Assert.Throws<ContentException>(() => song.Play(Instruments.Bass, "H2"));
    }
}
