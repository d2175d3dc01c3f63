using Plinthwick.Store;

namespace Plinthwick.Content;

/// <summary>
/// The shop over the blurred world: a panel under the top bar, with a banner and the catalogue's offers as cards in three
/// sections, coins, cash and fuel, from the top down. Each section keeps its height however many of its cards are offered,
/// so that the four scroll positions always land on their sections.
/// </summary>
public static class ShopWindow
{
    private const float PanelWidth = 1440f, PanelHeight = 900f;
    private const float BannerHeight = 150f;
    private const float SectionHeight = StoreCard.Height + 28 + Theme.Gap + Theme.Gap;

    public static UIStore AddTo(Component parent)
    {
        KitWindow window = parent.Child("Shop", new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        window.SceneObject.Add<UICurrencyHost>();
        UIBlur blur = window.BlurBackdrop();
        window.Shaded();

        Image panel = window.Panel("Shop panel").Pin(Anchor.Center, PanelWidth, PanelHeight, y: -(TopBar.Top + TopBar.Height) / 2);
        panel.Heading("SHOP", Theme.TitleSize).Pin(Anchor.TopLeft, 600, Theme.TitleSize * 1.3f, x: Theme.Margin * 1.5f, y: -Theme.Margin).Alignment = TextAlignment.Left;
        Button close = panel.SecondaryButton("CLOSE", Icon.Close).Pin(Anchor.TopRight, 220, Theme.ControlHeight, x: -Theme.Margin, y: -Theme.Margin);

        ScrollView list = panel.ScrollView().Inset(Theme.Margin, Theme.Margin * 2 + Theme.TitleSize * 1.3f, Theme.Margin, Theme.Margin);
        Banner(list.Content);
        foreach ((Icon icon, string name, Func<Item, bool> holds) in Sections)
        {
            VerticalLayout section = list.Content.Column(gap: Theme.Gap).Tall(SectionHeight);
            section.Section(icon, name);

            // The coin, cash and canister are drawn in colour, which the accent's tint would spoil.
            section.SceneObject.GetInChildren<Image>()!.Color = Color.White;
            HorizontalLayout cards = section.Row(StoreCard.Height, Theme.Gap);
            cards.Alignment = new Vector2(0.5f);
            foreach ((string id, Item item) in StoreSetup.Settings().collection.Entries.Where(entry => holds(entry.Value))) StoreCard.AddTo(cards, id, item);
        }

        return window.SceneObject.Add(new UIStore { window = window, blur = blur, buttonHide = close, scrollRect = list });
    }

    /// <summary>By what an offer grants first: coins, then cash, and everything else is fuel.</summary>
    private static (Icon, string, Func<Item, bool>)[] Sections =>
    [
        (Icon.Coin, "COINS", item => First(item) == Enums.StoreProduct.Coins),
        (Icon.Cash, "CASH", item => First(item) == Enums.StoreProduct.Cash),
        (Icon.Canister, "FUEL", item => First(item) is not (Enums.StoreProduct.Coins or Enums.StoreProduct.Cash)),
    ];

    private static Enums.StoreProduct? First(Item item) => item.Products.Count > 0 ? item.Products[0].Type : null;

    private static void Banner(Component content)
    {
        Image well = content.Well("Banner").Tall(BannerHeight);
        HorizontalLayout icons = well.Row(96, Theme.Gap).Pin(Anchor.Left, 3 * 96 + 2 * Theme.Gap, 96, x: Theme.Margin);
        foreach (Icon icon in (ReadOnlySpan<Icon>)[Icon.Coin, Icon.Cash, Icon.Canister]) icons.Glyph(icon).Wide(96);
        VerticalLayout text = well.Column(gap: 4).Inset(left: Theme.Margin * 2 + 3 * 96 + 2 * Theme.Gap, top: Theme.Gap * 1.5f, right: Theme.Margin, bottom: Theme.Gap);
        text.Heading("COINS, CASH AND <color=#00FFFF>FUEL</color>", Theme.HeadingSize).Tall(48).Aligned(TextAlignment.Left);
        text.Paragraph("NOTHING HERE COSTS REAL MONEY: TRADE COINS FOR CASH AND BACK, OR WATCH A SHORT VIDEO FOR A GIFT.", Theme.CaptionSize).Flexible();
    }
}
