/*
 * Offers the calls for music, effects and their volumes; the bodies here are empty, so each
 * returns at once and keeps nothing, whatever clip or volume it gets.
 */
namespace Plinthwick;

/// <summary>Music and one-shot sound effects. Nothing plays before <see cref="Initialize"/>.</summary>
public static partial class Audio
{
    public static void Initialize()
    {
    }

    public static void PlayMusic(AudioClip? clip)
    {
    }

    public static void StopMusic()
    {
    }

    public static void SetMusicVolume(float value)
    {
    }

    public static void SetSFXVolume(float value)
    {
    }

    public static void PlaySfxNative(AudioClip? clip)
    {
    }

    public static void PlaySfxNative(AudioClip? clip, bool loop)
    {
    }
}
