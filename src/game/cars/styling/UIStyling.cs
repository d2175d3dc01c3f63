namespace Plinthwick;

/// <summary>The garage's styling screen, for whoever opens it; without the screen in the scene, nothing happens.</summary>
public static class UIStyling
{
    public static void Show() => UIStylingMono.main?.SetStyling(true);

    /// <summary>Wires the screen's buttons, controls and prices; once per load of the garage.</summary>
    public static void Initialize() => UIStylingMono.main?.Initialize();
}
