/*
 * A toggle's change runs ChangeGraphics, which hands a level switched on to the settings and
 * repaints that level's panel and label. In the other direction, the settings' OnQualityChanged
 * event switches the matching toggle on, but only while this component is enabled. The first run
 * puts the toggles in the saved state before listening to them.
 */
namespace Plinthwick;

/// <summary>The three graphics levels as a radio row: choosing one applies and saves it, and changes made elsewhere show here.</summary>
public sealed class UIGraphicsToggle : Component
{
    private static readonly Color Cyan = new(0f, 1f, 1f, 1f);
    private static readonly Color White = new(1f, 1f, 1f, 1f);

    public UI.Toggle? toggleLow;
    public UI.Toggle? toggleMedium;
    public UI.Toggle? toggleHigh;
    public CanvasGroup? panelLow;
    public CanvasGroup? panelMedium;
    public CanvasGroup? panelHigh;
    public Label? textLow;
    public Label? textMedium;
    public Label? textHigh;

    public void ChangeGraphics(Core.Enums.Graphics value, bool active)
    {
        // A toggle going off lands here too, and must only repaint: moving from Low to High would
        // otherwise store Low as well.
        if (active) GameSettings.settings.SetGraphics(value);
        (CanvasGroup? panel, Label? text) = value switch
        {
            Core.Enums.Graphics.Low => (panelLow, textLow),
            Core.Enums.Graphics.Medium => (panelMedium, textMedium),
            Core.Enums.Graphics.High => (panelHigh, textHigh),
            _ => (null, null),
        };
        panel?.Alpha = active ? 1f : 0.5f;
        text?.Color = active ? Cyan : White;
    }

    /// <summary>The group turns the others off, each telling its change; None turns nothing on.</summary>
    public void OnQualityChanged(Core.Enums.Graphics value)
    {
        Toggle(value)?.isOn = true;
        Log.Warning("OnQualityChanged in UIGraphicsToggle");
    }

    protected override void OnEnabled() => GameSettings.settings.OnQualityChanged += OnQualityChanged;

    protected override void OnDisabled() => GameSettings.settings.OnQualityChanged -= OnQualityChanged;

    protected override void OnFirstRun()
    {
        Core.Enums.Graphics saved = Core.settings.graphics;
        ReadOnlySpan<Core.Enums.Graphics> levels = [Core.Enums.Graphics.Low, Core.Enums.Graphics.Medium, Core.Enums.Graphics.High];
        // Done before the listeners are added, so matching the saved level does not run
        // ChangeGraphics halfway through.
        foreach (Core.Enums.Graphics level in levels) Toggle(level)?.isOn = level == saved;
        foreach (Core.Enums.Graphics level in levels) Toggle(level)?.onValueChanged.Add(on => ChangeGraphics(level, on));
        // Paints the starting look by hand: with Medium saved, Medium turns cyan at full alpha and
        // is passed to SetGraphics again, while Low and High turn white at half.
        foreach (Core.Enums.Graphics level in levels) ChangeGraphics(level, Toggle(level)?.isOn ?? false);
    }

    private UI.Toggle? Toggle(Core.Enums.Graphics value) => value switch
    {
        Core.Enums.Graphics.Low => toggleLow,
        Core.Enums.Graphics.Medium => toggleMedium,
        Core.Enums.Graphics.High => toggleHigh,
        _ => null,
    };
}
