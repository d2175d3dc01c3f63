namespace Plinthwick.Content;

/// <summary>
/// A challenge's board: the top rows from the first place down, then the player's own row below a gap, and over them the
/// locked panel that says why the board is not shown. Nicknames are plain text, so a typed tag shows as typed.
/// </summary>
public static class LeaderboardTable
{
    public const int Rows = 5;

    private const float RowHeight = 40f, PlaceWidth = 64f, ScoreWidth = 120f;

    /// <param name="framed">On a panel of its own, for a window; bare, for a card that frames it already.</param>
    public static UILeaderboard AddTo(Component parent, bool framed = false)
    {
        KitGroup group = framed ? parent.Group("Leaderboard", isOpen: false) : parent.Child("Leaderboard", new KitGroup { IsOpen = false });
        var table = new UILeaderboard { group = group };
        VerticalLayout column = group.Column(gap: 4).Padded(framed ? Theme.Margin : Theme.Gap, Theme.Gap);
        HorizontalLayout head = column.Row(28, Theme.Gap);
        head.Caption("#").Wide(PlaceWidth).Aligned(TextAlignment.Left);
        head.Caption("PLAYER").Flexible().Aligned(TextAlignment.Left);
        head.Caption("SCORE").Wide(ScoreWidth).Aligned(TextAlignment.Right);
        for (int place = 0; place < Rows; place++) table.lines.Add(Line(column));
        column.Caption("···").Centered().Tall(24);
        table.lastLine = Line(column);

        RectTransform locked = group.Box("Locked");
        table.panelDarkBG = locked.Plain("Veil", Color.Hex("#02060DC0")).SceneObject;
        VerticalLayout notice = locked.Column(gap: Theme.Gap).Padded(Theme.Margin, Theme.Margin);
        notice.Alignment = new Vector2(0.5f);
        notice.Glyph(Icon.Podium, Theme.MutedText).Tall(72);
        table.textWarning = notice.Heading("", Theme.HeadingSize, Theme.Accent).Centered().Tall(48);
        table.textWarningDescription = notice.Label("", Theme.BodySize, Theme.MutedText).Centered().Tall(36);
        table.btnEnable = notice.PrimaryButton("SIGN IN", Icon.Profile).Tall(Theme.ControlHeight);
        table.panelLocked = locked.SceneObject;
        group.SceneObject.Add(table);
        return table;
    }

    private static UILeaderboardLine Line(Component column)
    {
        Image well = column.Backing(Plate.Bar, Theme.Surface.WithAlpha(0.6f)).Tall(RowHeight);
        KitGroup group = well.SceneObject.Add(new KitGroup { IsOpen = false });
        HorizontalLayout row = well.Row(RowHeight, Theme.Gap).Padded(Theme.Gap, 0);
        Label place = row.Heading("", Theme.BodySize).Wide(PlaceWidth).Aligned(TextAlignment.Left);
        Label name = row.Label("", Theme.BodySize).Literal().Flexible().Aligned(TextAlignment.Left);
        Label score = row.Heading("", Theme.BodySize).Wide(ScoreWidth).Aligned(TextAlignment.Right);
        return well.SceneObject.Add(new UILeaderboardLine { textField1 = place, textField2 = name, textField3 = score, group = group });
    }
}
