using System.Globalization;

namespace Plinthwick;

/// <summary>The dashboard's read-outs of the player's car: nitro and rev bars, gear, speed in the chosen units, and the assistants at work.</summary>
public sealed class UIDashboardDisplay_Additional : Component
{
    /// <summary>Miles to a kilometre, as the speedometer rounds it.</summary>
    private const float MilesPerKilometre = 0.62f;

    /// <summary>The nitro bar reads empty up to this much in the tank.</summary>
    private const float NitroReserve = 5f;

    public delegate void onAssistantActivated(Enums.AssistantType assistantType, bool input);

    /// <summary>Raised at each refresh, for ABS and then for ESP, with whether it is intervening now.</summary>
    public static event onAssistantActivated? OnAssistantActivated;

    public VehicleDashboardInputs? inputs;
    public SceneObject? panelNoS;
    public SceneObject? panelSpeed;
    public MaskValue? maskValueNoS;
    public MaskValue? maskValueGear;
    public Label? textGear;
    public Label? textSpeed;
    public Label? textSpeedMetrics;

    /// <summary>The additional-information window.</summary>
    public KitGroup? windowAdditional;

    public static UIDashboardDisplay_Additional? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void AdditionalWindowToggle()
    {
        if (main?.windowAdditional.IfAlive() is { } window) window.IsOpen = !window.IsOpen;
    }

    protected override void OnCreated()
    {
        main ??= this;
        inputs ??= SceneObject.GetOrAdd<VehicleDashboardInputs>();
    }

    protected override void OnFrame()
    {
        if (VehicleSettings.Current.Dashboard == VehicleSettings.UIType.None)
        {
            SceneObject.IsActive = false;
            Enabled = false;
            return;
        }

        if (VehicleSceneManager.ActivePlayerVehicle is not { CanControl: true, HasExternalController: false } car || inputs is null) return;
        if (panelNoS is not null && panelNoS.IsActive != car.HasNitro) panelNoS.IsActive = car.HasNitro;
        maskValueNoS?.SetValue((inputs.NitroAmount - NitroReserve) / (100f - NitroReserve), 0f);
        maskValueGear?.SetValue(car.MaxEngineRpm > 0f ? inputs.RPM / car.MaxEngineRpm : 0f, 0f);
        textGear?.Text = GearLetter(inputs);

        bool miles = VehicleSettings.Current.SpeedUnits == VehicleSettings.Units.MPH;
        textSpeed?.Text = (inputs.KMH * (miles ? MilesPerKilometre : 1f)).ToString("0", CultureInfo.CurrentCulture);
        textSpeedMetrics?.Text = VehicleSettings.Current.SpeedUnits.ToString();

        if (OnAssistantActivated is null) return;
        OnAssistantActivated(Enums.AssistantType.ABS, inputs.ABS);
        OnAssistantActivated(Enums.AssistantType.ESP, inputs.ESP);
    }

    private static string GearLetter(VehicleDashboardInputs read) =>
        read.NGear || read.ChangingGear ? "N"
        : read.Direction == 1 ? (read.Gear + 1).ToString("0", CultureInfo.CurrentCulture)
        : "R";
}
