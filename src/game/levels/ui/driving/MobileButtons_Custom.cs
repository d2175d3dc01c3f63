namespace Plinthwick;

/// <summary>
/// The on-screen driving controls of a level: pedals, steering in the chosen scheme, handbrake, nitro and the gear lever.
/// Enabled only for the on-screen input source; then it writes the player's car's inputs every frame.
/// </summary>
public sealed partial class MobileButtons_Custom : Component
{
    public enum GasButtonType
    {
        GAS_REGULAR,
        GAS_GRADUAL,
    }

    public VehicleUIButton? gasButton;
    public VehicleUIButton? gradualGasButton;
    public VehicleUIButton? brakeButton;
    public VehicleUIButton? leftButton;
    public VehicleUIButton? rightButton;
    public VehicleSteeringWheel? steeringWheel;
    public VehicleUIButton? handbrakeButton;
    public VehicleUIButton? NOSButton;
    public SceneObject? gearButton;
    public VehicleJoystick? joystick;

    public float gasInput;
    public float brakeInput;
    public float leftInput;
    public float rightInput;
    public float steeringWheelInput;
    public float handbrakeInput;
    public float gyroInput;
    public float joystickInput;

    /// <summary>The boost multiplier the car is sent: 1 is none.</summary>
    public float NOSInput = 1f;

    public bool canUseNos;
    public Vector2 orgBrakeButtonPos;
    public GasButtonType gasButtonType;

    private (Vector2 Min, Vector2 Max, Vector2 Pivot) orgBrakeAnchors;

    /// <summary>The gearbox the lever was last laid out for: the pause menu may change it while the controls are up.</summary>
    private bool _leverForAutomatic;

    public static MobileButtons_Custom? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Stores the input source and, with the controls in the scene, shows them for the on-screen one only.</summary>
    public static void SetControllerType(VehicleSettings.ControllerType value)
    {
        VehicleSettings.Current.Controller = value;
        main?.LayOut(value == VehicleSettings.ControllerType.Mobile);
    }

    /// <summary>Only the pedal of the type is shown, and that only while the controls are.</summary>
    public static void SetGasButton(GasButtonType type, bool isActive)
    {
        if (main is not { } controls) return;
        controls.gasButtonType = type;
        SetGasButton(isActive);
    }

    public static void SetGasButton(bool isActive)
    {
        if (main is not { } controls) return;
        Show(controls.gasButton, isActive && controls.gasButtonType == GasButtonType.GAS_REGULAR);
        Show(controls.gradualGasButton, isActive && controls.gasButtonType == GasButtonType.GAS_GRADUAL);
    }

    protected override void OnCreated() => main ??= this;

    protected override void OnFirstRun()
    {
        if (brakeButton?.RectTransform is { } brake)
        {
            orgBrakeButtonPos = brake.AnchoredPosition;
            orgBrakeAnchors = (brake.AnchorMin, brake.AnchorMax, brake.Pivot);
        }

        SetControllerType(App.IsTouchDevice ? VehicleSettings.ControllerType.Mobile : VehicleSettings.ControllerType.Keyboard);
    }

    protected override void OnFrame()
    {
        if (VehicleSettings.Current.UsesAutomaticGear != _leverForAutomatic) ShowLever(visible: true);
        ApplyScheme(VehicleSettings.Current.MobileScheme);
        ReadControls();
        WriteInputs();
    }

    private void LayOut(bool visible)
    {
        SetGasButton(visible);
        foreach (Component? control in new Component?[] { leftButton, rightButton, brakeButton, steeringWheel, handbrakeButton, NOSButton, joystick })
        {
            Show(control, visible);
        }

        ShowLever(visible);
        Enabled = visible;
    }

    /// <summary>Only a driver who shifts by hand has the lever.</summary>
    private void ShowLever(bool visible)
    {
        _leverForAutomatic = VehicleSettings.Current.UsesAutomaticGear;
        Show(gearButton?.Transform, visible && !_leverForAutomatic);
    }

    private void ReadControls()
    {
        gasInput = Read(gasButton) + Read(gradualGasButton);
        brakeInput = Read(brakeButton);
        leftInput = Read(leftButton);
        rightInput = Read(rightButton);
        handbrakeInput = Read(handbrakeButton);
        NOSInput = Math.Clamp(Read(NOSButton) * VehicleController.FullBoost, 1f, VehicleController.FullBoost);
        steeringWheelInput = steeringWheel.IfAlive()?.Input ?? 0f;
        joystickInput = joystick.IfAlive()?.InputHorizontal ?? 0f;
    }

    private void WriteInputs()
    {
        if (VehicleSceneManager.ActivePlayerVehicle is not { } car) return;
        canUseNos = car.HasNitro;
        if (!car.CanControl || car.HasExternalController) return;

        // Not clamped: the car takes more than full lock as full lock.
        (car.GasInput, car.BrakeInput, car.HandbrakeInput, car.BoostInput) = (gasInput, brakeInput, handbrakeInput, NOSInput);
        car.SteerInput = rightInput - leftInput + steeringWheelInput + gyroInput + joystickInput;
    }

    private static float Read(VehicleUIButton? button) => button.IfAlive()?.Input ?? 0f;

    private static bool IsShown(Component? control) => control.IfAlive()?.SceneObject.IsActive ?? false;

    private static void Show(Component? control, bool shown)
    {
        if (control.IfAlive() is { } live && live.SceneObject.IsActive != shown) live.SceneObject.IsActive = shown;
    }
}
