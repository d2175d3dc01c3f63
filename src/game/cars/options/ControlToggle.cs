namespace Plinthwick;

/// <summary>The on-screen control scheme of the level's settings panel: touch pedals, tilt, a wheel or a joystick.</summary>
public sealed class ControlToggle : Component
{
    public UI.Toggle? toggleTouchScreen;
    public UI.Toggle? toggleGyro;
    public UI.Toggle? toggleSteeringWheel;
    public UI.Toggle? toggleJoystick;
    public CanvasGroup? panelTouchScreen;
    public CanvasGroup? panelGyro;
    public CanvasGroup? paneSteeringWheel;
    public CanvasGroup? panelJoystick;
    public Image? imageTouchScreen;
    public Image? imageGyro;
    public Image? imageSteeringWheel;
    public Image? imageJoystick;

    /// <summary>Restores the saved scheme and applies it; each new level session calls it.</summary>
    public void Init() => OptionLook.Choose<VehicleSettings.MobileController>(
    [
        (VehicleSettings.MobileController.TouchScreen, toggleTouchScreen),
        (VehicleSettings.MobileController.Gyro, toggleGyro),
        (VehicleSettings.MobileController.SteeringWheel, toggleSteeringWheel),
        (VehicleSettings.MobileController.Joystick, toggleJoystick),
    ], Saves.LoadControl(), ChangeGearBox);

    /// <summary>The scheme switched on is applied and saved; every scheme's panel shows whether it is the one.</summary>
    public void ChangeGearBox(VehicleSettings.MobileController value, bool active)
    {
        if (active)
        {
            VehicleApi.SetMobileController(value);
            Saves.SaveControl(value);
        }

        (CanvasGroup? panel, Image? image) = value switch
        {
            VehicleSettings.MobileController.TouchScreen => (panelTouchScreen, imageTouchScreen),
            VehicleSettings.MobileController.Gyro => (panelGyro, imageGyro),
            VehicleSettings.MobileController.SteeringWheel => (paneSteeringWheel, imageSteeringWheel),
            _ => (panelJoystick, imageJoystick),
        };
        OptionLook.Light(panel, image, active);
    }

    protected override void OnEnabled() => StuntsManager.OnInitialized += Init;

    protected override void OnDisabled() => StuntsManager.OnInitialized -= Init;
}
