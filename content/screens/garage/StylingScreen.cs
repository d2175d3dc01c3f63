namespace Plinthwick.Content;

/// <summary>
/// The styling screen: a bar of categories along the bottom, the paint sub-menu that takes its place, and one panel per
/// category under the car, over a shade that rises from the bottom edge.
/// </summary>
public static class StylingScreen
{
    public const int SortOrder = 10;

    private const float BarHeight = 170f;

    public static UIStylingMono AddTo(Scene scene)
    {
        Canvas screen = scene.Screen("Styling", SortOrder);
        KitWindow window = screen.Child("Styling window", new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        Image fade = window.Plain("Shade").Dock(Anchor.Bottom, 560);
        fade.Gradient = new UiGradient(Color.Hex("#02060D00"), Color.Hex("#02060DFF"), IsVertical: true);
        fade.Color = Color.White.WithAlpha(0f);

        var styling = new UIStylingMono
        {
            window = window,
            imgFade = fade,
            camStylingShow = StylingViews.Show,
            camStylingHide = StylingViews.Hide,
        };
        (styling.groupStyling, HorizontalLayout main) = Bar(window, Icon.Paint, "STYLING");
        styling.rectStyling = styling.groupStyling.Rect;
        styling.btnBack = main.SecondaryButton("GARAGE", Icon.Back).Wide(250);

        (KitGroup paint, HorizontalLayout paintRow) = Bar(window, Icon.Paint, "PAINT");
        paint.IsOpen = false;
        styling.panelPaint = new UIStylingMono.Panel { group = paint, rectPanel = paint.Rect, m_cam = StylingViews.Paint };
        styling.panelPaint.btnHide = paintRow.SecondaryButton("BACK", Icon.Back).Wide(250);
        styling.panelPaint.btnShow = main.Category(Icon.Paint, "PAINT");

        StylingCategories.AddTo(window, styling, main, paintRow);
        return window.SceneObject.Add(styling);
    }

    /// <summary>Rests at (0, 0) on the bottom edge, which the slides start from and come back to.</summary>
    private static (KitGroup Group, HorizontalLayout Row) Bar(Component window, Icon icon, string name)
    {
        KitGroup group = window.Child(name + " bar", new KitGroup()).Pin(Anchor.Bottom, 1700, BarHeight);
        VerticalLayout column = group.Column(gap: Theme.Gap).Padded(0, Theme.Margin);
        column.Section(icon, name);
        HorizontalLayout row = column.Row(height: 72);
        return (group, row);
    }

    /// <summary>A category's button in a bar: its icon and its name.</summary>
    internal static Button Category(this Component row, Icon icon, string name) => row.SecondaryButton(name, icon).Flexible();
}
