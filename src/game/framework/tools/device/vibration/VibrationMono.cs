namespace Plinthwick.Vibration;

/// <summary>Finds the vibrator when its scene starts.</summary>
public sealed class VibrationMono : Component
{
    /// <summary>Nothing calls it: a phone build declares the vibration permission when the plain vibration is referenced.</summary>
    public static void AddManifestPermission() => Vibration.Vibrate();

    protected override void OnEnabled() => VibrationAndroid.Initialize();
}
