namespace Plinthwick;

/// <summary>The speed units of the level's settings panel: on is km/h, off is mph.</summary>
public sealed class UnitsToggle : Component
{
    public UI.Toggle? toggle;
    public Label? textUnits;

    /// <summary>Restores the saved units and applies them; each new level session calls it. Without its toggle, nothing.</summary>
    public void Init()
    {
        if (toggle is null) return;
        toggle.isOn = Saves.LoadUnits() == VehicleSettings.Units.KMH;
        toggle.onValueChanged.Bind(Toggle);
        Toggle(toggle.isOn);
    }

    public void Toggle(bool isOn)
    {
        VehicleSettings.Units units = isOn ? VehicleSettings.Units.KMH : VehicleSettings.Units.MPH;
        Saves.SaveUnits(units);
        VehicleSettings.Current.SpeedUnits = units;
        textUnits?.Text = units.ToString();
    }

    protected override void OnEnabled() => StuntsManager.OnInitialized += Init;

    protected override void OnDisabled() => StuntsManager.OnInitialized -= Init;
}
