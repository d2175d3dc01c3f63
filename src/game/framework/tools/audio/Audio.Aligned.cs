namespace Plinthwick;

public static partial class Audio
{
    /// <summary>
    /// Plays the action's clip and runs <paramref name="action"/> so that the clip's marked moment and the action's own,
    /// <paramref name="actionDelay"/> seconds into it, fall together. The wait is in real time and ends with the scene.
    /// </summary>
    public static void PlaySfx(AudioAction audioAction, Action? action, float actionDelay) =>
        Align(audioAction, action, actionDelay, () => PlaySfx(audioAction.clip, false));

    /// <inheritdoc cref="PlaySfx(AudioAction, Action?, float)"/>
    public static void PlaySfxNative(AudioAction audioAction, Action? action, float actionDelay) =>
        Align(audioAction, action, actionDelay, () => PlaySfxNative(audioAction.clip));

    private static void Align(AudioAction audioAction, Action? action, float actionDelay, Action play)
    {
        if (actionDelay <= audioAction.clipDelay)
        {
            play();
            EventManager.InvokeDelayed(action, audioAction.clipDelay - actionDelay);
        }
        else
        {
            action?.Invoke();
            EventManager.InvokeDelayed(play, actionDelay - audioAction.clipDelay);
        }
    }

    /// <summary>A sound with the moment inside it at which the event it goes with happens.</summary>
    public sealed class AudioAction
    {
        public AudioClip? m_clip;

        /// <summary>Seconds from the start of the clip.</summary>
        public float m_clipDelay;

        public AudioAction()
        {
        }

        public AudioAction(AudioClip? clip, float clipDelay) => (m_clip, m_clipDelay) = (clip, clipDelay);

        public AudioClip? clip => m_clip;

        public float clipDelay => m_clipDelay;

        public AudioAction SetClip(AudioClip? clip)
        {
            m_clip = clip;
            return this;
        }
    }
}
