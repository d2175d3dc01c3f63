namespace Plinthwick;

/// <summary>The on-screen driving controls of a level.</summary>
public sealed class MobileButtons_Custom : Component
{
    /// <summary>Keyboard, or the on-screen controls.</summary>
    public static void SetControllerType(VehicleSettings.ControllerType value) => VehicleSettings.Current.Controller = value;
}
