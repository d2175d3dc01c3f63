/*
 * Builds the window of other games on the common frame of MoreScreens, whose menu component it
 * returns so that the caller can attach the button that opens it. The room under the title is
 * split in two: rows made from the Games table on the left, the promo card on the right. Each row
 * and the card get a component that carries their widgets and web address, and nothing here opens
 * a link itself.
 */
namespace Plinthwick.Content;

/// <summary>
/// Other free racing games, a row each with its web link, and beside them the promo card, which stays inside this window.
/// </summary>
public static class OtherGamesWindow
{
    private const float Width = 1400f, Height = 640f;
    private const float RowHeight = 150f, PromoWidth = 440f;

    /// <summary>
    /// The order matters: rows appear in it, and the promo card takes its address from the first
    /// entry while its text names that game outright. Putting another game first means rewriting
    /// the card as well.
    /// </summary>
    private static readonly (string Name, string About, string Url)[] Games =
    [
        ("SUPERTUXKART", "A KART RACER WITH WEAPONS, BATTLES AND A STORY MODE.", "https://supertuxkart.net"),
        ("SPEED DREAMS", "A MOTORSPORT SIMULATOR WITH MANY CARS AND TRACKS.", "https://www.speed-dreams.net"),
    ];

    public static UIMenuWindow AddTo(Component parent)
    {
        (_, Image panel, UIMenuWindow menu) = MoreScreens.Frame(parent, "Other games", "MORE <color=#00FFFF>GAMES</color>", Width, Height);
        RectTransform room = panel.Box("Room").Inset(Theme.Margin * 1.5f, MoreScreens.Below, Theme.Margin * 1.5f, Theme.Margin * 1.5f);
        // The right inset keeps the card's width and a margin free, since the card is docked in
        // the same room and would otherwise lie over the rows.
        VerticalLayout rows = room.Column(gap: Theme.Gap).Inset(right: PromoWidth + Theme.Margin);
        rows.Caption("FREE, OPEN AND MADE BY OTHER PEOPLE: A LINK OPENS THEIR WEB PAGE.").Tall(30);
        foreach ((string name, string about, string url) in Games) Row(rows, name, about, url);
        Promo(room.Box("Promo").Dock(Anchor.Right, PromoWidth), Games[0].Url);
        return menu;
    }

    private static void Row(Component rows, string name, string about, string url)
    {
        Image well = rows.Well(name).Tall(RowHeight);
        // The 300 on the right is kept for the button: it is 240 wide, which leaves 60 for its
        // margin from the edge and the space before the text.
        VerticalLayout text = well.Column(gap: 4).Inset(Theme.Margin, Theme.Gap * 1.5f, 300, Theme.Gap);
        // Left empty here; the name goes to the component as m_name, with this label as textName.
        Label title = text.Heading("", Theme.HeadingSize).Tall(48).Aligned(TextAlignment.Left);
        text.Paragraph(about, Theme.CaptionSize).Flexible();
        Button visit = well.PrimaryButton("WEBSITE", Icon.Globe).Pin(Anchor.Right, 240, Theme.ControlHeight, x: -Theme.Margin);
        // The first layout inside the button, which holds its contents; a button built without one
        // would fail here with a null reference.
        SceneObject web = visit.SceneObject.GetInChildren<HorizontalLayout>()!.SceneObject;
        // One button serves as both btnDownload and btnClick, and the normal and expanded heights
        // are equal, so a row stays 150 tall in either state.
        well.SceneObject.Add(new UIMoreGamesElementMono
        {
            m_value = new MoreGamesElement
            {
                m_settings = new() { m_name = name, m_url = new() { m_android = url } },
                m_ui = new() { textName = title, panelMain = well.SceneObject, btnDownload = visit, btnClick = visit, panelWeb = web, m_normalHeight = RowHeight, m_expandHeight = RowHeight },
            },
        });
    }

    /// <summary>Shown when the garage comes up, until the player closes it or follows its link.</summary>
    private static void Promo(RectTransform box, string url)
    {
        // Starts closed; StartPromo holds the group that shows or hides the card.
        KitGroup group = box.Group("Promo card", isOpen: false);
        group.Backing(Plate.Card, Theme.Accent.WithAlpha(0.08f));
        VerticalLayout column = group.Column(gap: Theme.Gap).Padded(Theme.Margin, Theme.Margin);
        column.Glyph(Icon.Trophy, Theme.Accent).Tall(96);
        column.Heading("LIKE <color=#00FFFF>KARTS</color>?", Theme.HeadingSize).Centered().Tall(48);
        column.Paragraph("SUPERTUXKART IS FREE TO PLAY, WITH FRIENDS ON ONE SCREEN OR ONLINE.", Theme.BodySize).Aligned(TextAlignment.Center).Flexible();
        HorizontalLayout buttons = column.Row(gap: Theme.Gap);
        Button close = buttons.SecondaryButton("LATER").Flexible();
        Button share = buttons.PrimaryButton("VISIT", Icon.Globe).Flexible();
        group.SceneObject.Add(new StartPromo { group = group, btnShare = share, btnClose = close, url = url });
    }
}
