/*
 * Each setter writes one flag on the given car, which TakeOptionsFrom can later copy to another
 * car.
 */
namespace Plinthwick.Platform;

/// <summary>Switches a car's driving assistants. Without a car nothing happens.</summary>
public static class VehicleCustomization
{
    public static void SetABS(VehicleController? vehicle, bool isOn) => vehicle?.HasAbs = isOn;

    public static void SetESP(VehicleController? vehicle, bool isOn) => vehicle?.HasEsp = isOn;

    public static void SetTCS(VehicleController? vehicle, bool isOn) => vehicle?.HasTcs = isOn;

    /// <summary>
    /// Leaves the helper's two strengths untouched, so they still hold when it is switched on
    /// again.
    /// </summary>
    public static void SetSteeringHelper(VehicleController? vehicle, bool isOn) => vehicle?.HasSteeringHelper = isOn;
}
