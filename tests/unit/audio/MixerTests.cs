/*
 * Plays sounds through the engine's mixer and checks the samples that come out: pitch, distance,
 * side, fades, limiting, voice count and playing time. Most tests start a looping source with
 * Loop, change its settings and call Listen, which runs frames and collects the output. The
 * constant clip Level turns each sample into a reading of the gain, while Tone serves for pitch
 * and distortion. The constructor adds the listener that positioned sounds are heard from.
 */
using System.Runtime.InteropServices;
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class MixerTests : EngineTest
{
    private const int FramesPerUpdate = Mixer.SampleRate / 60;

    private static readonly AudioClip Tone = (Synth.Sine(1000, 0.5) * 0.5).ToClip("Tone");

    /// <summary>Holds one value, so the output shows the gain itself.</summary>
    private static readonly AudioClip Level = Sound.Of(0.5, _ => 0.5).ToClip("Level");

    private readonly SceneObject _ears;

    public MixerTests() => _ears = SceneObject.Create("Ears").Add<AudioListener>().SceneObject;

    [Theory]
    [InlineData(48_000, 1f, 1000)]
    [InlineData(48_000, 1.37f, 1370)]
    [InlineData(24_000, 0.5f, 250)]
    public void A_loop_plays_cleanly_at_its_rate_and_pitch(int sampleRate, float pitch, int hertz)
    {
        // 480 samples are ten whole waves of 1000 Hz, so the loop joins without a jump. At 24,000
        // Hz and pitch 0.5 they run at a quarter of the speed, hence 250 Hz.
        Loop(new AudioClip { Samples = Tone.Samples[..480], SampleRate = sampleRate }).Pitch = pitch;
        Listen(2);
        float[] wave = Listen(60).Left();
        // A sine of amplitude A has the power A x A / 2; what the wave holds beyond that is noise
        // or distortion.
        double strayPower = wave.Average(sample => (double)sample * sample) - Math.Pow(wave.LevelAt(hertz), 2) / 2;
        Assert.Equal(0.5, wave.LevelAt(hertz), 0.002);
        Assert.True(strayPower < 1e-7);
    }

    [Theory]
    [InlineData(RollOff.Logarithmic, 1, 1)]
    [InlineData(RollOff.Logarithmic, 8, 0.25)]
    [InlineData(RollOff.Logarithmic, 103, 0)]
    [InlineData(RollOff.Linear, 77, 0.25)]
    [InlineData(RollOff.Custom, 51, 0.2)]
    public void A_sound_fades_with_distance(RollOff rollOff, float distance, double gain)
    {
        // Between the distances 2 and 102, logarithmic gives 2 / 8 = 0.25 at 8, and linear gives
        // (102 - 77) / 100 = 0.25 at 77.
        AudioSource source = Loop(Level);
        (source.SpatialBlend, source.RollOff, source.MinDistance, source.MaxDistance) = (1, rollOff, 2, 102);
        source.Transform.Position = Vector3.Forward * distance;
        Assert.Equal(gain / 2, Listen(2)[^1].X, 0.001);
    }

    [Fact]
    public void A_sound_comes_from_its_side_of_the_listener()
    {
        AudioSource source = Loop(Level);
        (source.SpatialBlend, source.Transform.Position) = (1, Vector3.Right);
        Assert.True(Listen(10)[^1] is { X: < 0.25f, Y: > 0.49f });
        _ears.Transform.EulerAngles = new Vector3(0, 180, 0);
        Assert.True(Listen(10)[^1] is { X: > 0.49f, Y: < 0.25f });
    }

    [Theory]
    [InlineData(-34.3f, 0, 1111)]
    [InlineData(34.3f, 0, 909)]
    [InlineData(0, -3, 1000)]
    [InlineData(0, 200, 1000)]
    public void Speed_shifts_the_pitch_and_a_jump_does_not(float speed, float jump, double hertz)
    {
        // The minimum distance of 300 keeps the jump to 250 from fading the tone. With sound at
        // 343 m/s, an approach at 34.3 m/s gives 1000 x 343 / 308.7 = 1111 Hz.
        AudioSource source = Loop(Tone);
        (source.SpatialBlend, source.MinDistance, source.Transform.Position) = (1, 300, Vector3.Forward * 50);
        Host.Rendered += () => source.Transform.Position += Vector3.Forward * speed / 60;
        Listen(12);
        source.Transform.Position += Vector3.Forward * jump;
        Assert.Equal(hertz, Listen(4).Left().Hertz(), 2.0);
    }

    [Fact]
    public void No_change_clicks()
    {
        // Each step starts from the state the one before left, so the order matters: the last Play
        // returns to 0.25 because the volume is still 0.5.
        AudioSource source = Loop(Level);
        (Action Change, float Level)[] steps =
        [
            (() => source.IsMuted = true, 0), (() => source.IsMuted = false, 0.5f), (source.Pause, 0), (source.Play, 0.5f),
            (source.Play, 0.5f), (() => source.Pan = 1, 0), (() => source.Pan = source.Pitch = float.NaN, 0.5f),
            (() => source.Volume = float.NaN, 0), (() => source.Volume = 0.5f, 0.25f), (source.Stop, 0), (source.Play, 0.25f),
            (() => source.SceneObject.Destroy(), 0),
        ];
        // The leading silence makes the first onset part of the check.
        List<Vector2> heard = [Vector2.Zero, .. Listen(2)];
        foreach ((Action change, float level) in steps)
        {
            change();
            heard.AddRange(Listen(8));
            Assert.Equal(level, heard[^1].X, 0.001);
        }

        Assert.InRange(heard.Left().LargestStep(), 0, 0.002);
    }

    [Fact]
    public void One_shots_overlap_and_a_pile_of_them_is_limited()
    {
        AudioSource source = Loop(Level);
        // 0.5 + 0.2 x 0.5 = 0.6, then 0.5 again once the half-second shot has run out.
        source.PlayOneShot(Level, 0.2f);
        Assert.Equal(0.6, Listen(2)[^1].X, 0.001);
        Assert.Equal(0.5, Listen(30)[^1].X, 0.001);

        source.Stop();
        // Thirty tones in step would peak at 15. Squaring them off would show as a third harmonic
        // at 3000 Hz, measured below after the first 0.1 s.
        for (int i = 0; i < 30; i++) source.PlayOneShot(Tone);
        float[] wave = Listen(12).Left();
        Assert.InRange(wave.Peak(), 0.9, 0.99);
        Assert.True(wave[4800..].LevelAt(3000) < 0.01, "Limiting must not square the wave off.");
    }

    [Fact]
    public void The_quietest_voices_give_way_and_come_back_and_none_of_it_allocates()
    {
        AudioSource quiet = Loop(Level);
        (quiet.Volume, quiet.Pan) = (0.005f, -1);
        // The louder crowd takes up all the voices, so the quiet one drops out. Panned to opposite
        // sides, they leave the left channel to the quiet voice alone.
        AudioSource[] crowd = [.. Enumerable.Range(0, Mixer.VoiceLimit).Select(_ => Loop(Level))];
        foreach (AudioSource loud in crowd) (loud.Volume, loud.Pan) = (0.01f, 1);
        Assert.Equal(0, Listen(2)[^1].X);

        float[] buffer = new float[64];
        // Reading inside the frame makes the allocation count cover the mixing as well.
        Host.Rendered += () => Host.Engine.Mixer.Read(buffer);
        Assert.Equal(0, AllocatedInSteadyFrames());

        crowd[0].Stop();
        Assert.Equal(0.0025, Listen(2)[^1].X, 1e-5);
    }

    [Fact]
    public void Without_a_device_a_clip_still_lasts_its_length_in_real_time()
    {
        Time.Scale = 0;
        // At half pitch the 0.5 s tone lasts 1 s. The pause does not count, so it has played 0.95
        // s at the first check and 1.05 s at the second.
        AudioSource source = Loop(Tone);
        (source.Loops, source.Pitch) = (false, 0.5f);
        Host.RunSeconds(0.5);
        source.Pause();
        Host.RunSeconds(2);
        source.Play();
        Host.RunSeconds(0.45);
        Assert.True(source.IsPlaying);
        Host.RunSeconds(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Quick_sounds_follow_their_options_until_they_are_unloaded()
    {
        var sound = QuickSound.Load(Level);
        Playback replaced = sound.Play(new PlayOptions { Player = 1 })!;
        Playback loop = sound.Play(new PlayOptions { Player = 1, Loops = true, Pan = -1 })!;
        // Starting at 0.4 s leaves 0.1 s, or six updates: it is heard in the first two and over
        // after eight. Left is then 0.5 + 0.1 and right 0.1.
        Playback late = sound.Play(new PlayOptions { Offset = 0.4f, Volume = 0.2f })!;
        Assert.True(Listen(2)[^1] is { X: > 0.59f and < 0.61f, Y: > 0.09f and < 0.11f });
        Listen(6);
        Assert.Equal((false, true, false), (replaced.IsPlaying, loop.IsPlaying, late.IsPlaying));

        loop.Volume = 0.5f;
        Assert.Equal(0.25, Listen(40)[^1].X, 0.001);
        sound.Unload();
        Assert.Null(sound.Play());
        Assert.Equal(Vector2.Zero, Listen(1)[^1]);
    }

    private static AudioSource Loop(AudioClip clip) =>
        SceneObject.Create("Speaker").Add(new AudioSource { Clip = clip, Loops = true, PlaysOnEnable = true });

    /// <summary>
    /// Runs one frame per update, then reads that update's 60th of a second straight into the
    /// result, left in X and right in Y. The last element shows the level after a fade has settled.
    /// </summary>
    private Vector2[] Listen(int updates)
    {
        Host.Engine.Mixer.HasDevice = true;
        var heard = new Vector2[updates * FramesPerUpdate];
        for (int i = 0; i < updates; i++)
        {
            Host.RunFrames();
            Host.Engine.Mixer.Read(MemoryMarshal.Cast<Vector2, float>(heard.AsSpan(i * FramesPerUpdate, FramesPerUpdate)));
        }

        return heard;
    }
}
