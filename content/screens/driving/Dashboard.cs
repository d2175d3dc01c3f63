/*
 * Builds the driving read-outs as a tree of widgets and puts the references into a
 * UIDashboardDisplay_Additional on the panel, which AddTo returns; no values are updated here. The
 * rev and nitro bars come from the same helper, which wraps the fill in a MaskValue. The anti-lock
 * and stability lamps hang on the parent beside the panel, so switching off panelSpeed does not
 * take them along.
 */
namespace Plinthwick.Content;

/// <summary>The read-outs at the bottom middle, between the two clusters of touch controls: revs, speed, gear and nitro.</summary>
public static class Dashboard
{
    /// <summary>
    /// ShiftBoard reads Width to stand clear of the panel's right edge, so a wider dashboard pushes
    /// that board outwards.
    /// </summary>
    internal const float Width = 540f, Height = 150f;
    private const float BarWidth = Width - 2 * Theme.Margin;

    /// <summary>The revs from which the bar's track shows red.</summary>
    private const float RedLine = 0.85f;

    private static readonly Color Red = Color.Hex("#FF3B4E");

    public static UIDashboardDisplay_Additional AddTo(Component parent)
    {
        Image panel = parent.Panel("Dashboard").Pin(Anchor.Bottom, Width, Height, y: 8);
        var display = panel.SceneObject.Add(new UIDashboardDisplay_Additional { panelSpeed = panel.SceneObject });

        display.maskValueGear = Bar(panel.Box("Revs").Pin(Anchor.Top, BarWidth, 12, y: -20), BarWidth, Theme.Accent, redFrom: RedLine);

        display.textSpeed = panel.Heading("0", 72).Aligned(TextAlignment.Right).Pin(Anchor.Left, 220, 76, x: Theme.Margin, y: 4);
        display.textSpeedMetrics = panel.Caption("KMH").Aligned(TextAlignment.Left).Pin(Anchor.Left, 90, 30, x: Theme.Margin + 230, y: -14);
        display.textSpeedMetrics.Color = Theme.Accent;

        Image gear = panel.Backing(Plate.Card, Theme.Well).Pin(Anchor.Right, 84, 72, x: -Theme.Margin, y: 4);
        gear.Backing(Plate.CardEdge, Theme.Accent);
        display.textGear = gear.Heading("N", 50).Centered();

        // The icon sits inside the same row as the tank, so hiding panelNoS hides both. The bar
        // gives up 36 units: 24 for the icon and 12 of gap.
        RectTransform nitro = panel.Box("Nitro").Pin(Anchor.Bottom, BarWidth, 24, y: 16);
        display.panelNoS = nitro.SceneObject;
        nitro.Glyph(Icon.Nitro, Theme.Accent).Pin(Anchor.Left, 24, 24);
        display.maskValueNoS = Bar(nitro.Box("Tank").Pin(Anchor.Right, BarWidth - 36, 12), BarWidth - 36, Color.Hex("#3D8BFF"));

        AssistLights(parent, display);
        return display;
    }

    /// <summary>A leaning bar that fills from the left; <paramref name="redFrom"/> marks the end of its track in red.</summary>
    private static MaskValue Bar(RectTransform place, float width, Color color, float? redFrom = null)
    {
        // The height comes from the size the caller pinned, so pin the place before calling, and
        // with the same width as is passed here.
        float height = place.SizeDelta.Y;
        Image track = place.Backing(Plate.Bar, Theme.Surface);
        // At a red line of 0.85 the red piece covers the last 15% of the track, measured from its
        // right end. Without redFrom there is none.
        if (redFrom is { } share) track.Backing(Plate.Bar, Red.WithAlpha(0.55f)).Pin(Anchor.Right, width * (1f - share), height);
        Image fill = track.Backing(Plate.Bar, color).Pin(Anchor.Left, width, height);
        fill.Gradient = new UiGradient(color.Scaled(0.7f), Color.Lerp(color, Color.White, 0.35f));
        return fill.SceneObject.Add(new MaskValue { m_TargetTransform = fill.Rect, m_MaxWidth = width, m_CurValue = 1f });
    }

    /// <summary>Above the dashboard, closed until asked for: the anti-lock brakes and stability control light while they act.</summary>
    private static void AssistLights(Component parent, UIDashboardDisplay_Additional display)
    {
        // The 8 repeats the panel's own bottom offset in AddTo; change both together or the lamps
        // overlap the panel or drift from it.
        KitGroup window = parent.Group("Assistants", isOpen: false).Pin(Anchor.Bottom, 300, 72, y: 8 + Height + Theme.Gap);
        display.windowAdditional = window;
        var lights = window.SceneObject.Add(new DrivingAssistantToggle());
        lights.imageActiveABS = Lamp(window, "ABS", -70);
        lights.imageActiveESP = Lamp(window, "ESP", 70);
    }

    /// <summary>
    /// Returns the amber overlay, not the lamp's base. The overlay starts disabled, so toggling its
    /// Enabled lights the lamp while the dim plate and its name stay visible.
    /// </summary>
    private static Image Lamp(Component window, string name, float x)
    {
        Image lamp = window.Backing(Plate.Slant, Theme.Surface).Pin(Anchor.Center, 120, 40, x: x);
        lamp.Heading(name, Theme.CaptionSize, Theme.MutedText).Centered();
        Image lit = lamp.Backing(Plate.SlantGlow, Color.Hex("#FFB020"));
        lit.Enabled = false;
        return lit;
    }
}
