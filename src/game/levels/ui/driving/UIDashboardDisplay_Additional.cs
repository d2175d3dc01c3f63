namespace Plinthwick;

/// <summary>The dashboard's additional window with the assistants' read-outs.</summary>
public sealed class UIDashboardDisplay_Additional : Component
{
    public delegate void onAssistantActivated(Enums.AssistantType assistantType, bool input);

    /// <summary>Raised at each refresh, for ABS and then for ESP, with whether it is intervening now.</summary>
    public static event onAssistantActivated? OnAssistantActivated;

    public KitGroup? window;

    public static UIDashboardDisplay_Additional? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void AdditionalWindowToggle()
    {
        if (main?.window is { } window) window.IsOpen = !window.IsOpen;
    }

    protected override void OnCreated() => main ??= this;

    protected override void OnFrame()
    {
        if (VehicleSceneManager.ActivePlayerVehicle is not { } car) return;
        OnAssistantActivated?.Invoke(Enums.AssistantType.ABS, car.IsAbsActing);
        OnAssistantActivated?.Invoke(Enums.AssistantType.ESP, car.IsEspActing);
    }
}
