namespace Plinthwick.Content;

/// <summary>
/// The house ads' card over everything but the loading screen: a large picture, the headline and its line, and a clear way
/// out; a rewarded card shows its ring filling over the seconds it must stay up, then the words that it has paid. Beside it,
/// on a canvas of its own, the banner's space.
/// </summary>
public static class AdCardScreen
{
    public const int SortOrder = 90;

    private const float CardWidth = 1560f, CardHeight = 760f;
    private const float TextWidth = CardWidth - AdArt.Width - Theme.Margin * 4.5f;
    private const float RingSize = 112f;

    public static UIAdCard AddTo(Scene scene)
    {
        BannerSpace(scene);
        Canvas screen = scene.Screen("Ad card", SortOrder);
        CanvasGroup group = screen.Child("Card", new CanvasGroup());
        group.Plain("Shade", Color.Hex("#02050BF2")).RaycastTarget = true;

        Image panel = group.Panel("Panel").Pin(Anchor.Center, CardWidth, CardHeight);
        panel.Backing(Plate.CardEdge, Theme.Accent.WithAlpha(0.6f));
        RawImage picture = Picture(panel);
        Label tag = panel.Well("Tag").Pin(Anchor.TopLeft, 84, 40, x: Theme.Margin * 1.5f + 12f, y: -Theme.Margin * 1.5f - 12f).Heading("AD", Theme.CaptionSize, Theme.Accent).Centered();
        tag.LetterSpacing = 0.1f;

        VerticalLayout column = panel.Box("Words").Pin(Anchor.Right, TextWidth, AdArt.Height, x: -Theme.Margin * 1.5f).Column(gap: Theme.Gap);
        Label sponsor = column.Caption("PLINTHWICK STUNTS  ·  HOUSE AD").Aligned(TextAlignment.Left).Tall(28);
        Label badge = column.Heading("", Theme.CaptionSize, Theme.Accent).Aligned(TextAlignment.Left).Tall(30);
        badge.LetterSpacing = 0.06f;
        Label headline = column.Paragraph("", Theme.TitleSize).Tall(Theme.TitleSize * 2.5f);
        (headline.Bold, headline.Sheared) = (true, true);
        Label line = column.Paragraph("").Tall(Theme.BodySize * 4f);
        line.Color = Theme.MutedText;
        column.Box("Room").Flexible();

        var card = new UIAdCard { group = group, imagePicture = picture, textBadge = badge, textHeadline = headline, textLine = line, textSponsor = sponsor };
        Countdown(column, card);
        card.btnClose = column.PrimaryButton("CLOSE", Icon.Close).Tall(Theme.ControlHeight);
        card.textClose = card.btnClose.SceneObject.GetInChildren<Label>();
        card.cards = AdCards.All();
        return screen.SceneObject.Add(card);
    }

    /// <summary>Framed in the theme's line colour, with room for the tag in its corner.</summary>
    private static RawImage Picture(Component panel)
    {
        Image frame = panel.Child("Picture", new Image { Color = Theme.Line, RaycastTarget = false })
            .Pin(Anchor.Left, AdArt.Width + 4f, AdArt.Height + 4f, x: Theme.Margin * 1.5f);
        return frame.Child("Art", new RawImage { RaycastTarget = false }).Padded(2f);
    }

    /// <summary>The ring with the seconds inside, then, once it is full, the words in its place beside it.</summary>
    private static void Countdown(Component column, UIAdCard card)
    {
        HorizontalLayout row = column.Row(height: RingSize, gap: Theme.Margin);
        card.groupCountdown = row.SceneObject;
        RectTransform ring = row.Box("Ring").Wide(RingSize);
        card.imageRing = ring.Dial();
        card.textSeconds = ring.Heading("5", Theme.TitleSize).Centered();
        card.imageEarned = ring.Glyph(Icon.Check, Theme.Accent).Padded(RingSize / 4f);
        card.textEarned = row.Heading(UIAdCard.EarnedText, Theme.HeadingSize, Theme.Accent).Aligned(TextAlignment.Left).Flexible();
    }

    /// <summary>The strip along the bottom where the banner would sit. The game loads the banner hidden, so it has no height.</summary>
    private static void BannerSpace(Scene scene)
    {
        Canvas canvas = scene.Screen("Banner space", SortOrder - 1);
        canvas.SceneObject.Add(new CanvasScaler());
        RectTransform content = canvas.Box("Content");
        Image strip = canvas.Plain("Banner", Color.Hex("#1B2C40"));
        strip.Enabled = false;
        canvas.SceneObject.Add(new AdmobBannerSpace { BANNER = strip.Rect, CONTENT = content, imageBanner = strip, reserveDistance = 10 });
    }
}
