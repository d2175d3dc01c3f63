namespace Plinthwick;

/// <summary>The level screens' clips, which stay silent while no sound catalogue is loaded.</summary>
internal static class ScreenSounds
{
    public static void Play(Func<AudioAssets, AudioClip?> clip)
    {
        if (AudioAssets.settings is { } clips) Audio.PlaySfxNative(clip(clips));
    }

    /// <summary>Starts the jingle, and runs <paramref name="then"/> at its marked moment in real time.</summary>
    public static void Jingle(Func<AudioAssets, Audio.AudioAction> jingle, Action then) =>
        Audio.PlaySfxNative(AudioAssets.settings is { } clips ? jingle(clips) : new Audio.AudioAction(), then, 0f);

    /// <summary>The counting loop of the results screen; stopping it stops whatever effect was playing.</summary>
    public static void Loop(Func<AudioAssets, AudioClip?> clip)
    {
        if (AudioAssets.settings is { } clips) Audio.PlaySfxNative(clip(clips), true);
    }
}
