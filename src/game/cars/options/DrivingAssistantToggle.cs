namespace Plinthwick;

/// <summary>
/// The driving assistants of the level's settings panel: anti-lock brakes, stability control, traction control and the
/// steering helper, each switched on the player's car, with lights for the brakes and stability control at work.
/// </summary>
public sealed class DrivingAssistantToggle : Component
{
    public UI.Toggle? toggleABS;
    public UI.Toggle? toggleESP;
    public UI.Toggle? toggleTCS;
    public UI.Toggle? toggleSH;
    public Label? textStatusABS;
    public Label? textStatusESP;
    public Label? textStatusTCS;
    public Label? textStatusSH;
    public Label? textNameABS;
    public Label? textNameESP;
    public Label? textNameTCS;
    public Label? textNameSH;
    public Image? imageActiveABS;
    public Image? imageActiveESP;
    public CanvasGroup? canvasABS;
    public CanvasGroup? canvasESP;
    public CanvasGroup? canvasTCS;
    public CanvasGroup? canvasSH;

    private static readonly Enums.AssistantType[] Assistants =
        [Enums.AssistantType.ABS, Enums.AssistantType.ESP, Enums.AssistantType.TCS, Enums.AssistantType.SH];

    /// <summary>Restores the saved assistants onto the player's car; each new level session calls it. Without a car, nothing.</summary>
    public void Init()
    {
        if (VehicleSceneManager.ActivePlayerVehicle is null) return;
        foreach (Enums.AssistantType assistant in Assistants) ToggleOf(assistant)?.Set(Saves.LoadAssistantState(assistant), true);
        foreach (Enums.AssistantType assistant in Assistants) ToggleOf(assistant)?.onValueChanged.Bind(on => SetAssistant(assistant, on));
        // A panel without one of the toggles leaves that assistant as the player saved it.
        foreach (Enums.AssistantType assistant in Assistants)
        {
            if (ToggleOf(assistant) is { } toggle) SetAssistant(assistant, toggle.isOn);
        }
    }

    public void SetAssistant(Enums.AssistantType assistant, bool value)
    {
        Saves.SaveAssistantState(assistant, value);
        VehicleController? car = VehicleSceneManager.ActivePlayerVehicle;
        switch (assistant)
        {
            case Enums.AssistantType.ABS: VehicleCustomization.SetABS(car, value); break;
            case Enums.AssistantType.ESP: VehicleCustomization.SetESP(car, value); break;
            case Enums.AssistantType.TCS: VehicleCustomization.SetTCS(car, value); break;
            default: VehicleCustomization.SetSteeringHelper(car, value); break;
        }

        (Label? status, Label? name, CanvasGroup? canvas) = assistant switch
        {
            Enums.AssistantType.ABS => (textStatusABS, textNameABS, canvasABS),
            Enums.AssistantType.ESP => (textStatusESP, textNameESP, canvasESP),
            Enums.AssistantType.TCS => (textStatusTCS, textNameTCS, canvasTCS),
            _ => (textStatusSH, textNameSH, canvasSH),
        };
        OptionLook.Status(status, name, canvas, value);
    }

    /// <summary>The dashboard tells, at each refresh, whether an assistant is intervening now.</summary>
    public void OnActivated(Enums.AssistantType assistant, bool value)
    {
        Image? light = assistant switch
        {
            Enums.AssistantType.ABS => imageActiveABS,
            Enums.AssistantType.ESP => imageActiveESP,
            _ => null,
        };
        if (light is not null && light.Enabled != value) light.Enabled = value;
    }

    protected override void OnEnabled()
    {
        StuntsManager.OnInitialized += Init;
        UIDashboardDisplay_Additional.OnAssistantActivated += OnActivated;
    }

    protected override void OnDisabled()
    {
        StuntsManager.OnInitialized -= Init;
        UIDashboardDisplay_Additional.OnAssistantActivated -= OnActivated;
    }

    private UI.Toggle? ToggleOf(Enums.AssistantType assistant) => assistant switch
    {
        Enums.AssistantType.ABS => toggleABS,
        Enums.AssistantType.ESP => toggleESP,
        Enums.AssistantType.TCS => toggleTCS,
        _ => toggleSH,
    };
}
