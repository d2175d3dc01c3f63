using Plinthwick.Store;

namespace Plinthwick.Content;

/// <summary>
/// One offer: its name with a sale badge in the corner, a line for each product it grants, and the button that buys it,
/// lettered with the price or, for an offer paid by a video, with the video sign.
/// </summary>
public static class StoreCard
{
    public const float Width = 320f, Height = 250f;

    private const int ProductLines = 2;

    /// <summary>Over the name, so that a long name and the sale never meet.</summary>
    private const float BadgeHeight = 26f;

    public static UIStoreItemMono AddTo(Component row, string id, Item item)
    {
        Image card = row.Backing(Plate.Card, Theme.Surface.WithAlpha(0.85f)).Solid(id).Wide(Width);
        card.Backing(Plate.CardEdge, Theme.Line);
        var value = new UIStoreItem { itemID = id };
        VerticalLayout column = card.Column(gap: 2).Inset(Theme.Gap, BadgeHeight + 6, Theme.Gap, Theme.Gap);
        value.textName = column.Heading("", Theme.BodySize).Centered().Tall(40);
        for (int line = 0; line < ProductLines; line++) value.productList.Add(column.Heading("", Theme.HeadingSize).Centered().Tall(48));
        column.Box("Room").Flexible();

        bool video = item.VirtualPrice.RewardedVideoView;
        value.button = column.SecondaryButton(video ? "WATCH" : "", video ? Icon.Video : null).Tall(Theme.ControlHeight);
        if (!video) value.textPriceVirtual = value.button.SceneObject.GetInChildren<Label>();
        value.textSale = card.Heading("", Theme.CaptionSize, Theme.Danger).Pin(Anchor.TopRight, 120, BadgeHeight, x: -Theme.Gap, y: -6).Aligned(TextAlignment.Right);
        if (video) card.Heading("FREE", Theme.CaptionSize, Theme.Accent).Pin(Anchor.TopLeft, 120, BadgeHeight, x: Theme.Gap, y: -6).Aligned(TextAlignment.Left);
        return card.SceneObject.Add(new UIStoreItemMono { value = value });
    }
}
