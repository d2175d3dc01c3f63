namespace Plinthwick.Platform;

/// <summary>Works out a sound's Doppler shift from how its distance to the listener changes.</summary>
internal struct Doppler
{
    private const float SpeedOfSound = 343f;

    private float? _distance;
    private float _lastSpeed;
    private float _speedBefore;

    /// <summary>Call once a frame.</summary>
    /// <returns>The factor on the pitch.</returns>
    public float Shift(float distance, float seconds, float level)
    {
        float speed = (distance - (_distance ?? distance)) / seconds;
        if (!(MathF.Abs(speed) < SpeedOfSound)) speed = 0f;

        // A respawn or a change of camera is a jump in a single frame, which the middle of three speeds never shows.
        float receding = Math.Clamp(speed, MathF.Min(_lastSpeed, _speedBefore), MathF.Max(_lastSpeed, _speedBefore));
        (_distance, _speedBefore, _lastSpeed) = (distance, _lastSpeed, speed);
        return 1f / Math.Clamp(1f + receding * level / SpeedOfSound, 0.5f, 2f);
    }
}
