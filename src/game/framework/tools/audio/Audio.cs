namespace Plinthwick;

/// <summary>
/// Music and one-shot sound effects, on a hidden host that persists across scenes. Nothing plays before
/// <see cref="Initialize"/>. One effect sounds at a time on the engine source: a new one replaces it. On a phone whose
/// project asks for it, effects go through the low-latency player instead; everywhere else the native forms fall back.
/// </summary>
public static partial class Audio
{
    public static SceneObject? gameObject { get; private set; }

    public static AudioSource? musicSource { get; private set; }

    public static AudioSource? sfxSource { get; private set; }

    /// <summary>The clip last loaded into the low-latency player.</summary>
    public static QuickSound? nativeAudioPointer { get; private set; }

    /// <summary>The low-latency playback last started; null when none runs.</summary>
    public static Playback? nativeAudioController { get; private set; }

    public static bool isInitialized => AudioSingleton.main is not null;

    public static bool isNativeAudioAvailable => Core.project.isMobile && Core.settings.useNativeAudio;

    public static void Initialize()
    {
        AudioSingleton.Initialize();
        DEBUGMENU.Add("Play native again", () => nativeAudioPointer?.Play());
    }

    /// <summary>Loops from the start, replacing the track that played, at the balanced music level.</summary>
    public static void PlayMusic(AudioClip? clip)
    {
        if (!isInitialized || clip is null || musicSource is not { } source) return;
        source.Clip = clip;
        source.Loops = true;
        source.Volume = Core.settings.musicBalanced;
        source.Play();
    }

    public static void StopMusic()
    {
        if (isInitialized) musicSource?.Stop();
    }

    /// <summary>Stores nothing: the settings store the level and balance it first.</summary>
    public static void SetMusicVolume(float value)
    {
        if (isInitialized) musicSource?.Volume = value;
    }

    public static void PlaySfx(AudioClip? clip) => PlaySfx(clip, false);

    public static void PlaySfx(AudioClip? clip, bool loop)
    {
        if (!isInitialized || clip is null || sfxSource is not { } source) return;
        source.Clip = clip;
        source.Loops = loop;
        source.Volume = Core.settings.sfx;
        source.Play();
    }

    public static void PlaySfxNative(AudioClip? clip)
    {
        if (isNativeAudioAvailable) PlaySfxNative(clip, PlayOptions.Default);
        else PlaySfx(clip, false);
    }

    public static void PlaySfxNative(AudioClip? clip, bool loop)
    {
        if (isNativeAudioAvailable) PlaySfxNative(clip, PlayOptions.Default with { Loops = loop });
        else PlaySfx(clip, loop);
    }

    /// <summary>The options' volume gives way to the sound level; without the low-latency player all options are dropped.</summary>
    public static void PlaySfxNative(AudioClip? clip, PlayOptions options)
    {
        if (!isInitialized || clip is null) return;
        if (!isNativeAudioAvailable)
        {
            PlaySfx(clip, false);
            return;
        }

        nativeAudioPointer = QuickSound.Load(clip);
        nativeAudioController = nativeAudioPointer.Play(options with { Volume = Core.settings.sfx });
    }

    public static void StopSFX()
    {
        if (isInitialized) sfxSource?.Stop();
    }

    public static void StopSFXNative()
    {
        if (!isInitialized) return;
        if (!isNativeAudioAvailable)
        {
            StopSFX();
            return;
        }

        if (nativeAudioController is null) return;
        nativeAudioController.Stop();
        nativeAudioController = null;
        nativeAudioPointer?.Unload();
    }

    /// <summary>Reaches the low-latency sound that plays, too. Stores nothing.</summary>
    public static void SetSFXVolume(float value)
    {
        if (!isInitialized) return;
        sfxSource?.Volume = value;
        if (isNativeAudioAvailable) nativeAudioController?.Volume = value;
    }

    /// <summary>The host's set-up: the low-latency player needs none, then the music source and the effect source.</summary>
    internal static void SetUp(SceneObject host)
    {
        gameObject = host;
        musicSource = host.Add<AudioSource>();
        sfxSource = host.Add<AudioSource>();
    }
}
