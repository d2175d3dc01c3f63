namespace Plinthwick.Vibration;

/// <summary>The device's vibrator. Only Android has one behind it.</summary>
public static class Vibration
{
    public static void Vibrate() => VibrationAndroid.CreateOneShot(100);

    public static void Vibrate(long milliseconds) => VibrationAndroid.CreateOneShot(milliseconds);

    /// <param name="repeat">The index in pattern where it starts again, or -1 for once.</param>
    public static void Vibrate(long[] pattern, int repeat) => VibrationAndroid.CreateWaveform(pattern, repeat);

    public static void Cancel() => VibrationAndroid.Cancel();
}

/// <summary>The iPhone's vibrator is not driven.</summary>
public static class VibrationiOS
{
    public static void Vibrate() { }

    public static void Vibrate(long milliseconds) { }
}
