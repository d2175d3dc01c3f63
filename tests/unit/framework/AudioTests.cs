/*
 * Two scenarios exercise the static Audio player: one checks sources, volumes and stopping, the
 * other the timing of a delayed clip against a delayed action. The test methods do no work
 * themselves; they pass the name of an internal static method, with any arguments, to Fresh.Run.
 * Inside, a GameSession must exist before Audio is used, and its Host moves time on, because
 * playing and waiting show their results after frames have run.
 */
namespace Plinthwick.Tests;

public sealed class AudioTests
{
    [Fact]
    public void Music_loops_at_the_balanced_level_and_one_effect_replaces_another() => Fresh.Run(typeof(AudioTests), nameof(PlayMusicAndEffects));

    /// <summary>
    /// The side with the longer delay starts at once and the other waits for the difference. With a
    /// clip delay of 0.8 and an action delay of 0.3, the clip starts at 0 and the action at 0.5, so
    /// both reach their moment at 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.3f, 0.0, 0.5)]
    [InlineData(0.2f, 0.5f, 0.3, 0.0)]
    [InlineData(0.4f, 0.4f, 0.0, 0.0)]
    public void An_action_and_its_clip_are_started_so_that_their_marked_moments_meet(float clipDelay, float actionDelay, double clipAt, double actionAt) =>
        Fresh.Run(typeof(AudioTests), nameof(Align), clipDelay, actionDelay, clipAt, actionAt);

    internal static void PlayMusicAndEffects()
    {
        using var game = new GameSession(skipsEntryScene: true);
        AudioClip music = BundleFixture.Clip("music"), first = BundleFixture.Clip("first"), second = BundleFixture.Clip("second");
        // Playing before Initialize is ignored: it creates no source and does not initialize the
        // player by itself.
        Audio.PlayMusic(music);
        Audio.PlaySfxNative(first);
        Assert.Equal((false, null, null), (Audio.isInitialized, Audio.musicSource, Audio.sfxSource));

        Audio.Initialize();
        Core.settings.SetMusic(0.6f);
        // The multiplier scales the music setting, so 0.6 × 0.5 gives the 0.3 expected on the
        // music source, while effects play at their plain 0.7.
        Core.settings.TestSetMusicMultiplier(0.5f);
        Core.settings.SetSFX(0.7f);
        Audio.PlayMusic(music);
        Audio.PlaySfxNative(first);
        Audio.PlaySfxNative(second, loop: true);
        game.Host.RunFrames(1);

        Assert.False(Audio.isNativeAudioAvailable);
        Assert.Equal((music, true, 0.3f, true), (Audio.musicSource!.Clip, Audio.musicSource.Loops, Audio.musicSource.Volume, Audio.musicSource.IsPlaying));
        Assert.Equal((second, true, 0.7f, true), (Audio.sfxSource!.Clip, Audio.sfxSource.Loops, Audio.sfxSource.Volume, Audio.sfxSource.IsPlaying));

        // Volumes are the settings' to store; the player only applies them, and its host outlives a scene change.
        Audio.SetMusicVolume(0.1f);
        Audio.SetSFXVolume(0.2f);
        // A repeated Initialize must leave the running player as it is. Exactly two AudioSource
        // components remain, and the volumes just applied are not reset from the settings.
        Audio.Initialize();
        Assert.Equal((0.1f, 0.2f, 0.6f), (Audio.musicSource.Volume, Audio.sfxSource.Volume, Core.settings.music));
        Assert.Equal((true, 2), (Audio.gameObject!.IsPersistent, Audio.gameObject.Components.ToArray().OfType<AudioSource>().Count()));
        Audio.StopMusic();
        Audio.StopSFXNative();
        game.Host.RunFrames(1);
        Assert.Equal((false, false), (Audio.musicSource.IsPlaying, Audio.sfxSource.IsPlaying));
    }

    internal static void Align(float clipDelay, float actionDelay, double clipAt, double actionAt)
    {
        using var game = new GameSession(skipsEntryScene: true);
        Audio.Initialize();
        AudioClip clip = BundleFixture.Clip("start");
        // The -1 marks an action that has not run, and it falls below the lower bound of the range
        // check if that never changes.
        double start = Time.Real, actionRan = -1;
        double? clipStarted = null;
        var clipWatch = SceneObject.Create("Watch").Add<Watcher>();
        // The ??= keeps the first moment at which the clip is seen on the source; until then the
        // null result leaves the check open for the next frame.
        clipWatch.Check = () => clipStarted ??= Audio.sfxSource!.Clip == clip ? Time.Real : null;

        Audio.PlaySfxNative(new Audio.AudioAction(clip, clipDelay), () => actionRan = Time.Real, actionDelay);
        // Checked once by hand, since a clip that needs no wait is already on the source before
        // the first frame runs.
        clipWatch.Check();
        game.Host.RunSeconds(1);

        // A frame is 1/60 s: a wait ends at the first frame past it.
        Assert.InRange(clipStarted!.Value - start, clipAt - 1e-9, clipAt + 1 / 60.0 + 1e-9);
        Assert.InRange(actionRan - start, actionAt - 1e-9, actionAt + 1 / 60.0 + 1e-9);
    }

    private sealed class Watcher : Component
    {
        public Action Check { get; set; } = () => { };

        protected override void OnFrame() => Check();
    }
}
