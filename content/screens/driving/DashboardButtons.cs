using ButtonType = Plinthwick.UIDashboardButton_Custom.ButtonType;

namespace Plinthwick.Content;

/// <summary>
/// The clickable dashboard buttons, in a row from the top right corner. Each one's image is its rim, which lights cyan while
/// its lamp or mode is on; the plate inside takes hover and press.
/// </summary>
public static class DashboardButtons
{
    private const float Width = Theme.ControlHeight + Theme.Gap, Height = Theme.ControlHeight;
    private const float Rim = 3f;

    private static readonly (ButtonType Type, Icon Icon)[] Row =
    [
        (ButtonType.Pause, Icon.Pause),
        (ButtonType.Camera, Icon.Camera),
        (ButtonType.Reset, Icon.Retry),
        (ButtonType.Headlights, Icon.Lights),
    ];

    public static void AddTo(Component parent)
    {
        for (int slot = 0; slot < Row.Length; slot++) Add(parent, Row[slot].Type, Row[slot].Icon, slot);
    }

    private static UIDashboardButton_Custom Add(Component parent, ButtonType type, Icon icon, int slot)
    {
        Image rim = parent.Backing(Plate.SlantEdge, Color.White).Solid(type.ToString())
            .Pin(Anchor.TopRight, Width, Height, x: -(Theme.Margin + slot * (Width + Theme.Gap)), y: -Theme.Margin);
        Image plate = rim.Backing(Plate.Slant, Color.White).Padded(Rim);
        rim.Glyph(icon, Theme.Text).Pin(Anchor.Center, 30, 30);
        rim.SceneObject.Add(new Button
        {
            TargetGraphic = plate,
            NormalTint = Theme.Surface.WithAlpha(0.85f),
            HoverTint = Color.Lerp(Theme.Surface, Color.White, 0.2f),
            PressedTint = Theme.Surface.Scaled(0.75f),
            PressScale = 0.94f,
        });
        return rim.SceneObject.Add(new UIDashboardButton_Custom { _buttonType = type });
    }
}
