namespace Plinthwick.Content;

/// <summary>
/// The fuel display that every screen spending a canister keeps in view: the canister, the count and the refill bar. The
/// caller pins it; the spent canister flies from its icon down and to the right.
/// </summary>
public static class FuelWidget
{
    // Tall enough for the endless sign over its countdown, which the display writes in fixed sizes.
    public const float Width = 250f, Height = 150f;

    private const float BarWidth = 150f;

    public static UICanisterMono AddTo(Component parent)
    {
        Image panel = parent.Panel("Fuel");
        panel.Glyph(Icon.Canister).Pin(Anchor.Center, 56, 56, x: -68, y: 8);
        Label text = panel.Heading("", Theme.HeadingSize).Pin(Anchor.Center, BarWidth, 122, x: 40, y: 10).Centered();

        Image track = panel.Backing(Plate.Bar, Theme.Surface).Pin(Anchor.Center, BarWidth, 10, x: 40, y: -58);
        Image fill = track.Backing(Plate.Bar, Theme.Accent).Pin(Anchor.Left, BarWidth, 10);
        fill.Gradient = new UiGradient(Color.Hex("#0A7F9A"), Theme.Accent);

        Image flying = panel.Glyph(Icon.Canister).Pin(Anchor.Center, UICanisterMono.SizeStart, UICanisterMono.SizeStart, UICanisterMono.FlightStart.X, UICanisterMono.FlightStart.Y);
        return panel.SceneObject.Add(new UICanisterMono
        {
            text = text,
            maskValue = fill.SceneObject.Add(new MaskValue { m_TargetTransform = fill.Rect, m_MaxWidth = BarWidth }),
            imageAnimation = flying,
        });
    }
}
