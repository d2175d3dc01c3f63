namespace Plinthwick.Content;

/// <summary>
/// The seven upgrade rows. A wide panel gets them side by side as cards, a tall one stacked; either way each shows its icon,
/// name, level, a progress fill and the next level's price, and the whole of it is the button that buys.
/// </summary>
internal static class UpgradeRowsPanel
{
    private static readonly (Enums.Upgrades Type, Icon Icon)[] Rows =
    [
        (Enums.Upgrades.Engine, Icon.Engine), (Enums.Upgrades.Turbo, Icon.Turbo), (Enums.Upgrades.Tires, Icon.Tires),
        (Enums.Upgrades.Transmission, Icon.Transmission), (Enums.Upgrades.Suspension, Icon.Suspension),
        (Enums.Upgrades.Nitro, Icon.Nitro), (Enums.Upgrades.RollCage, Icon.RollCage),
    ];

    public static void Fill(RectTransform panel)
    {
        bool wide = panel.SizeDelta.X >= panel.SizeDelta.Y;
        Component list = wide ? panel.Row(gap: Theme.Gap).Flexible() : panel.Column(gap: Theme.Gap / 2);
        list.Rect.AnchorMin = Vector2.Zero;
        list.Rect.AnchorMax = Vector2.One;
        (list.Rect.SizeDelta, list.Rect.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        foreach ((Enums.Upgrades type, Icon icon) in Rows)
        {
            UIUpgradesElementMono row = wide ? Card(list, type, icon) : Strip(list, type, icon);
            row.value.ui.SetName(type);
        }
    }

    /// <summary>Name on top, the level large in the middle, the fill and the price below.</summary>
    private static UIUpgradesElementMono Card(Component list, Enums.Upgrades type, Icon icon)
    {
        (Button button, UIUpgradeElement.UI ui) = Plate(list, type);
        button.Flexible();
        VerticalLayout column = button.Column(gap: 6).Padded(Theme.Gap, Theme.Gap);
        HorizontalLayout top = column.Row(height: 34, gap: 8);
        top.Glyph(icon, Theme.Accent).Wide(34);
        ui.textName = top.Heading("", Theme.CaptionSize).Flexible();
        ui.textLevel = column.Heading("0\n<size=20>LVL</size>", Theme.HeadingSize).Centered().Flexible();
        (ui.panelProgress, ui.imageProgress) = Progress(column);
        ui.textPrice = column.Label("", Theme.CaptionSize).Centered().Tall(30);
        return Finish(button, ui, type);
    }

    /// <summary>Icon, name over the fill, level, price: one line each.</summary>
    private static UIUpgradesElementMono Strip(Component list, Enums.Upgrades type, Icon icon)
    {
        (Button button, UIUpgradeElement.UI ui) = Plate(list, type);
        button.Tall(72);
        HorizontalLayout row = button.Row(height: 72, gap: Theme.Gap).Padded(Theme.Gap, 8);
        row.Glyph(icon, Theme.Accent).Wide(40);
        VerticalLayout middle = row.Column(gap: 4).Flexible();
        ui.textName = middle.Heading("", Theme.CaptionSize).Tall(30);
        (ui.panelProgress, ui.imageProgress) = Progress(middle);
        ui.textLevel = row.Heading("0\n<size=20>LVL</size>", Theme.CaptionSize).Centered().Wide(56);
        ui.textPrice = row.Label("", Theme.CaptionSize).Aligned(TextAlignment.Right).Wide(130);
        return Finish(button, ui, type);
    }

    /// <summary>The button, under it the light a purchase sets off, and the arrow that rises out of it.</summary>
    private static (Button Button, UIUpgradeElement.UI Ui) Plate(Component list, Enums.Upgrades type)
    {
        // Unlettered: the row's own labels go on it.
        Button button = list.SecondaryButton("");
        button.SceneObject.Name = UIUpgradeElement.UI.NameOf(type);
        var ui = new UIUpgradeElement.UI
        {
            btnClick = button,
            imageBG = button.Backing(Content.Plate.SlantGlow, Color.Clear),
            imageArrow = button.Glyph(Icon.Up, Color.Clear).Pin(Anchor.Center, 64, 64),
        };
        return (button, ui);
    }

    private static (SceneObject Panel, Image Fill) Progress(Component column)
    {
        RectTransform holder = column.Box("Progress").Tall(10);
        Image fill = holder.Backing(Content.Plate.Bar, Theme.Surface.Scaled(0.6f)).Backing(Content.Plate.Bar, Theme.Accent);
        fill.Fill = ImageFill.Rightwards;
        fill.FillAmount = 0f;
        return (holder.SceneObject, fill);
    }

    private static UIUpgradesElementMono Finish(Button button, UIUpgradeElement.UI ui, Enums.Upgrades type) =>
        button.SceneObject.Add(new UIUpgradesElementMono { m_value = new UIUpgradeElement { m_settings = { m_type = type }, m_ui = ui } });
}
