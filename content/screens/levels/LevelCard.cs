namespace Plinthwick.Content;

/// <summary>
/// The level window's card: a tall slab with a title, a face for each side of a career level and of a challenge, the play
/// button or the lock along its foot, and the info button that flips it.
/// </summary>
public static class LevelCard
{
    public const float Width = 440f, Height = 620f;

    private const float TitleHeight = 70f, RowHeight = 42f;

    /// <summary>Of a row in the back's list, which has room for all seven.</summary>
    private const float ListRowHeight = 40f;

    /// <summary>Six kinds of task and the finish.</summary>
    private const int BackRows = 7;

    private const float FootHeight = Theme.ControlHeight + Theme.Margin;

    /// <summary>Left inactive, as the template the list copies.</summary>
    public static UILevelElementMono Template(Component parent)
    {
        RectTransform card = parent.Box("Level card").Pin(Anchor.Center, Width, Height);
        card.SceneObject.IsActive = false;
        var face = new UILevelElement { rectParent = card.Box("Flip") };
        RectTransform flip = face.rectParent;

        flip.Backing(Plate.Card, Theme.Panel).Solid("Card");
        face.imageBG = flip.Backing(Plate.Card, Color.White);
        face.imageBG.Gradient = new UiGradient(Color.White.WithAlpha(0.02f), Color.White.WithAlpha(0.24f), IsVertical: true);
        flip.Backing(Plate.CardEdge, Theme.Line);

        CareerFront(flip, face);
        CareerBack(flip, face);
        ChallengeFront(flip, face);
        ChallengeBack(flip, face);
        Foot(flip, face);
        InfoButton(flip, face);
        return card.SceneObject.Add(new UILevelElementMono { m_settings = face });
    }

    private static void CareerFront(RectTransform flip, UILevelElement face)
    {
        VerticalLayout column = Face(flip, "Career front", out SceneObject panel);
        face.panelCarriersFront = panel;
        face.textCarrierFrontName = Title(column);
        column.Glyph(Icon.Flag, Theme.Accent.WithAlpha(0.85f)).Tall(120);
        Rows(column, face.textCarrierFrontDescriptions, 2, TextAlignment.Center);
        column.Box("Room").Flexible();
        column.Caption("REWARD").Centered().Tall(28);
        face.textReward = column.Heading("", Theme.HeadingSize).Centered().Tall(48);
    }

    private static void CareerBack(RectTransform flip, UILevelElement face)
    {
        VerticalLayout column = Face(flip, "Career back", out SceneObject panel);
        face.panelCarriersBack = panel;
        face.textCarrierBackName = Title(column);
        column.Glyph(Icon.Check, Theme.Accent.WithAlpha(0.85f)).Tall(80);

        // A sunk list that fills the face, so that a level of two tasks reads as a short list, not as an empty card; the
        // front's flag, faint in its corner, sits under the rows where a long list reaches it.
        Image well = column.Well("Task list").Flexible();
        well.Glyph(Icon.Flag, Theme.Accent.WithAlpha(0.08f)).Pin(Anchor.BottomRight, 150, 150, x: -Theme.Gap, y: Theme.Gap);
        VerticalLayout list = well.Column(gap: 2).Padded(Theme.Gap, Theme.Gap * 0.75f);
        list.Alignment = new Vector2(0.5f, 1f);
        Rows(list, face.textCarrierBackDescriptions, BackRows, TextAlignment.Left, ListRowHeight);
        foreach (Label row in face.textCarrierBackDescriptions) row.Backing(Plate.Fade, Theme.Line.WithAlpha(0.6f)).Dock(Anchor.Bottom, 1);
    }

    private static void ChallengeFront(RectTransform flip, UILevelElement face)
    {
        VerticalLayout column = Face(flip, "Challenge front", out SceneObject panel);
        face.panelChallengesFront = panel;
        face.textChallengeFrontName = Title(column);
        face.imageChallenge = column.Glyph(Icon.Jump, Theme.Accent.WithAlpha(0.85f)).Tall(160);
        Rows(column, face.textChallengeFrontDescriptions, 2, TextAlignment.Center);
    }

    private static void ChallengeBack(RectTransform flip, UILevelElement face)
    {
        VerticalLayout column = Face(flip, "Challenge back", out SceneObject panel);
        face.panelChallengesBack = panel;
        face.textChallengeBackName = Title(column);
        Image table = column.Well("Leaderboard").Flexible();
        face.leaderboard = LeaderboardTable.AddTo(table);
    }

    /// <summary>The play button, or in its place the lock, over a veil that dims the card.</summary>
    private static void Foot(RectTransform flip, UILevelElement face)
    {
        RectTransform locked = flip.Box("Locked");
        locked.Plain("Veil", Color.Hex("#02060D99"));
        face.panelLocked = locked.SceneObject;
        HorizontalLayout row = locked.Row(height: Theme.ControlHeight, gap: 12).Pin(Anchor.Bottom, Width - 2 * Theme.Margin, Theme.ControlHeight, y: Theme.Margin / 2);
        row.Alignment = new Vector2(0.5f);
        row.Glyph(Icon.Lock, Theme.MutedText).Wide(36);
        face.textCommingSoon = row.Heading("COMING SOON", Theme.BodySize, Theme.MutedText);

        RectTransform play = flip.Box("Play");
        face.panelPlay = play.SceneObject;
        face.btnPlay = play.PrimaryButton("PLAY", Icon.Play).Pin(Anchor.Bottom, Width - 2 * Theme.Margin, Theme.ControlHeight, y: Theme.Margin / 2);
    }

    private static void InfoButton(RectTransform flip, UILevelElement face)
    {
        face.btnInfo = flip.SecondaryButton("i").Pin(Anchor.TopRight, Theme.ControlHeight + Theme.Gap, Theme.ControlHeight, x: -Theme.Gap, y: -Theme.Gap);
        face.textButtonInfo = face.btnInfo.SceneObject.GetInChildren<Label>()!;
    }

    /// <summary>A face fills the card above its foot, and starts hidden.</summary>
    private static VerticalLayout Face(RectTransform flip, string name, out SceneObject panel)
    {
        RectTransform box = flip.Box(name);
        box.SceneObject.IsActive = false;
        panel = box.SceneObject;
        return box.Column(gap: 6).Inset(Theme.Margin, Theme.Gap, Theme.Margin, FootHeight + Theme.Gap);
    }

    /// <summary>Centred, so that a title of a card's width stays clear of the info button in the corner.</summary>
    private static Label Title(VerticalLayout column) => column.Heading("", Theme.HeadingSize).Centered().Tall(TitleHeight);

    private static void Rows(VerticalLayout column, UILevelElement.TextCollection rows, int count, TextAlignment alignment, float height = RowHeight)
    {
        for (int i = 0; i < count; i++)
        {
            Label row = column.Label("", Theme.BodySize).Aligned(alignment).Tall(height);
            row.SceneObject.IsActive = false;
            rows.Add(row);
        }
    }
}
