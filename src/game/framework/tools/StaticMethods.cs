namespace Plinthwick;

/// <summary>Small shared tools: the gearbox modes, the one-off milestone events and the weighted random choice.</summary>
public static partial class StaticMethods
{
    /// <summary>The computer shifts, whatever the car was set to.</summary>
    public static void SetGearAI() => SetGear(automatic: true, semiAutomatic: false);

    /// <summary>The computer shifts, and the player may still shift by hand.</summary>
    public static void SetGearAutomatic() => SetGear(automatic: true, semiAutomatic: true);

    /// <summary>The player shifts.</summary>
    public static void SetGearMechanic() => SetGear(automatic: false, semiAutomatic: false);

    private static void SetGear(bool automatic, bool semiAutomatic)
    {
        VehicleSettings.Current.UsesAutomaticGear = automatic;
        VehicleSceneManager.ActivePlayerVehicle?.IsSemiAutomatic = semiAutomatic;
    }
}
