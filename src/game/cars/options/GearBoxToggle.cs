namespace Plinthwick;

/// <summary>The gearbox of the level's settings panel: the computer shifts, shifts with the player's help, or the player does.</summary>
public sealed class GearBoxToggle : Component
{
    public UI.Toggle? toggleAI;
    public UI.Toggle? toggleAutomatic;
    public UI.Toggle? toggleMechanical;
    public CanvasGroup? panelAI;
    public CanvasGroup? panelAutomatic;
    public CanvasGroup? panelMechanical;
    public Image? imageAI;
    public Image? imageAutomatic;
    public Image? imageMechanical;

    /// <summary>The dashboard's shift boards: each is shown only while its gearbox is chosen.</summary>
    public SceneObject? panelAutomaticBoard;

    /// <inheritdoc cref="panelAutomaticBoard"/>
    public SceneObject? panelMechanicBoard;

    /// <summary>Restores the saved gearbox and applies it; each new level session calls it.</summary>
    public void Init() => OptionLook.Choose<Enums.GearType>(
    [
        (Enums.GearType.AI, toggleAI),
        (Enums.GearType.Automatic, toggleAutomatic),
        (Enums.GearType.Mechanical, toggleMechanical),
    ], Saves.LoadGearbox(), ChangeGearBox);

    public void ChangeGearBox(Enums.GearType value, bool active)
    {
        Log.Warning("Gear: " + value + " is " + (active ? "True" : "False"));
        if (active) Saves.SaveGearbox(value);
        switch (value)
        {
            case Enums.GearType.AI:
                OptionLook.Light(panelAI, imageAI, active);
                if (active) StaticMethods.SetGearAI();
                break;
            case Enums.GearType.Automatic:
                OptionLook.Light(panelAutomatic, imageAutomatic, active);
                panelAutomaticBoard?.IsActive = active;
                if (active) StaticMethods.SetGearAutomatic();
                break;
            case Enums.GearType.Mechanical:
                OptionLook.Light(panelMechanical, imageMechanical, active);
                panelMechanicBoard?.IsActive = active;
                if (active) StaticMethods.SetGearMechanic();
                break;
        }
    }

    protected override void OnEnabled() => StuntsManager.OnInitialized += Init;

    protected override void OnDisabled() => StuntsManager.OnInitialized -= Init;
}
