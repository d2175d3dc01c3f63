namespace Plinthwick.Vibration;

/// <summary>
/// Android's vibrator. Strengths and effects came with API level 26; below it a duration or a pattern is all there is,
/// so an amplitude is dropped. Calls that the device cannot make throw to the caller.
/// </summary>
public static class VibrationAndroid
{
    private const int EffectsLevel = 26;

    private static IAndroidObject? playerClass;
    private static IAndroidObject? currentActivity;
    private static IAndroidObject? vibrator;
    private static IAndroidObject? vibrationEffectClass;
    private static int defaultAmplitude;

    /// <summary>Finds the vibrator; does nothing without Android.</summary>
    public static void Initialize()
    {
        (playerClass, currentActivity, vibrator, vibrationEffectClass) = (null, null, null, null);
        if (Platform.App.Android is not { } android) return;
        playerClass = android.FindClass(ApplicationManager.PlayerClass);
        currentActivity = playerClass.Get<IAndroidObject>("currentActivity");
        vibrator = currentActivity.Call<IAndroidObject>("getSystemService", "vibrator");
        if (getSDKInt() < EffectsLevel) return;
        vibrationEffectClass = android.FindClass("android.os.VibrationEffect");
        defaultAmplitude = vibrationEffectClass.Get<int>("DEFAULT_AMPLITUDE");
    }

    public static void CreateOneShot(long milliseconds)
    {
        if (milliseconds <= 0) return;
        if (getSDKInt() < EffectsLevel) vibrator?.Call("vibrate", milliseconds);
        else CreateOneShot(milliseconds, defaultAmplitude);
    }

    public static void CreateOneShot(long milliseconds, int amplitude)
    {
        if (milliseconds <= 0) return;
        if (getSDKInt() < EffectsLevel) vibrator?.Call("vibrate", milliseconds);
        else Play(vibrationEffectClass?.Call<IAndroidObject>("createOneShot", milliseconds, amplitude));
    }

    /// <param name="repeat">The index in timings where it starts again, or -1 for once.</param>
    public static void CreateWaveform(long[] timings, int repeat)
    {
        if (getSDKInt() < EffectsLevel) vibrator?.Call("vibrate", timings, repeat);
        else Play(vibrationEffectClass?.Call<IAndroidObject>("createWaveform", timings, repeat));
    }

    public static void CreateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (getSDKInt() < EffectsLevel) vibrator?.Call("vibrate", timings, repeat);
        else Play(vibrationEffectClass?.Call<IAndroidObject>("createWaveform", timings, amplitudes, repeat));
    }

    public static void Cancel() => vibrator?.Call("cancel");

    public static bool HasVibrator() => vibrator?.Call<bool>("hasVibrator") ?? false;

    public static bool HasAmplituideControl() => vibrator?.Call<bool>("hasAmplitudeControl") ?? false;

    /// <summary>0 without Android.</summary>
    public static int getSDKInt()
    {
        if (Platform.App.Android is not { } android) return 0;
        using IAndroidObject version = android.FindClass("android.os.Build$VERSION");
        return version.Get<int>("SDK_INT");
    }

    private static void Play(IAndroidObject? effect)
    {
        if (effect is null) return;
        using (effect) vibrator?.Call("vibrate", effect);
    }
}
