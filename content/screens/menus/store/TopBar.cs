namespace Plinthwick.Content;

/// <summary>
/// The balances along the top of the screen: coins, cash, the level with its experience bar, and the ways to the shop and
/// to the profile. It shows only over the windows marked for it.
/// </summary>
public static class TopBar
{
    public const float Width = 900f, Height = 64f;

    /// <summary>From the screen's top edge: half a margin, so that it stays clear of the titles that rise under it.</summary>
    public const float Top = Theme.Margin / 2;

    public static UICurrency AddTo(Component parent, Anchor corner, bool withProfile)
    {
        float x = corner is Anchor.TopLeft ? Theme.Margin : corner is Anchor.TopRight ? -Theme.Margin : 0f;
        KitGroup group = parent.Group("Top bar", isOpen: false).Pin(corner, Width, Height, x: x, y: -Top);
        group.SceneObject.Add(new UICurrencyFollow { group = group });
        HorizontalLayout row = group.Row(Height, Theme.Gap).Padded(Theme.Gap, 4);

        Label coins = Balance(row, Icon.Coin, 170);
        Label cash = Balance(row, Icon.Cash, 200);
        Label level = row.Heading("0 LEVEL", Theme.BodySize).Wide(130).Aligned(TextAlignment.Right);
        KitUnitBar bar = row.Box("Experience").Flexible().Backing(Plate.Bar, Color.Clear).Dock(Anchor.Center, 14).UnitBar(1000);
        Button shop = row.IconButton(Icon.Shop);
        Button? profile = withProfile ? row.IconButton(Icon.Profile) : null;
        return group.SceneObject.Add(new UICurrency
        {
            textCoins = coins,
            textCash = cash,
            textExpirience = bar,
            textLevel = level,
            buttonMarket = shop,
            buttonProfile = profile,
        });
    }

    /// <summary>Digits in fixed cells, so that a count does not jitter.</summary>
    private static Label Balance(HorizontalLayout row, Icon icon, float width)
    {
        row.Glyph(icon).Wide(40);
        Label figure = row.Heading("0", Theme.HeadingSize).Wide(width - 40 - Theme.Gap).Aligned(TextAlignment.Left);
        figure.FixedDigits = true;
        return figure;
    }
}
