/*
 * Builds the end-of-level window and gives its parts to one UIFinish component, which AddTo
 * returns. The title, results, buttons and fuel are separate groups that start closed inside a
 * hidden window, so each can be opened on its own. Texts that depend on the outcome are created
 * empty. The window reuses the leaderboard table, the fuel widget, StartPanel's flash and
 * PauseMenu's icon lookup.
 */
namespace Plinthwick.Content;

/// <summary>
/// The results window over the blurred world: the title and its line, which rise to the top; the reward, the time and a
/// record in the middle; the video that doubles the reward; the buttons along the bottom and the fuel in the corner.
/// </summary>
public static class ResultsScreen
{
    /// <summary>
    /// The height also places the reward button, so changing it moves both.
    /// </summary>
    private const float ResultsWidth = 820f, ResultsHeight = 300f;
    private const float ButtonWidth = 300f;

    public static UIFinish AddTo(Component parent)
    {
        KitWindow window = parent.Child("Results", new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        UIBlur blur = window.BlurBackdrop();
        window.Shaded();
        window.SceneObject.Add<UICurrencyHost>();

        // Pinned 350 below the top edge as its starting place, from which it rises.
        KitGroup title = window.Child("Title", new KitGroup { IsOpen = false }).Pin(Anchor.Top, 1200f, 220f, y: -350f);
        Label heading = title.Heading("", Theme.TitleSize * 1.8f, UIFinish.Cyan).Pin(Anchor.Top, 1200f, 130f).Centered();
        heading.Shadow = Color.Hex("#02060DA0");
        Label description = title.Heading("", Theme.HeadingSize * 1.3f).Pin(Anchor.Bottom, 1200f, 70f).Centered();

        KitGroup results = window.Group("Results", isOpen: false).Pin(Anchor.Center, ResultsWidth, ResultsHeight);
        VerticalLayout column = results.Column(gap: Theme.Gap).Padded(Theme.Margin * 1.5f, Theme.Margin);
        Label reward = Line(column, Icon.Cash, "REWARD");
        Label time = Line(column, Icon.Clock, "TIME");
        HorizontalLayout recordRow = column.Row(56f, Theme.Gap);
        // The record text takes whatever width the fixed 260 of its reward leaves.
        Label record = recordRow.Heading("", Theme.HeadingSize).Flexible().Aligned(TextAlignment.Left);
        Label recordReward = recordRow.Heading("", Theme.HeadingSize).Wide(260).Aligned(TextAlignment.Right);

        // The centre lies at -150 - 70 = -220. With a height of 72 the top edge is at -184, which
        // leaves 34 below the results panel's bottom edge at -150.
        Button doubling = window.PrimaryButton("DOUBLE THE REWARD", Icon.Video).Pin(Anchor.Center, 460f, 72f, y: -ResultsHeight / 2 - 70f);
        // Inactive from the start, so the button stays absent until something activates it.
        doubling.SceneObject.IsActive = false;

        // Three buttons, the two gaps between them and one margin at each end make the four
        // margins.
        KitGroup buttons = window.Child("Buttons", new KitGroup { IsOpen = false }).Pin(Anchor.Bottom, 3 * ButtonWidth + 4 * Theme.Margin, 96f, y: Theme.Margin * 1.5f);
        HorizontalLayout row = buttons.Row(80f, Theme.Margin).Dock(Anchor.Center, 80f);
        // Centres the buttons, so those that remain stay in the middle when one is taken out.
        row.Alignment = new Vector2(0.5f);
        Button garage = row.SecondaryButton("GARAGE", Icon.Garage).Wide(ButtonWidth);
        // PauseMenu.IconOf later finds this icon by its name with First, which throws when nothing
        // matches, so the icon here and the one in that call must stay the same.
        Button retry = row.SecondaryButton("RETRY", Icon.Retry).Wide(ButtonWidth);
        Button next = row.PrimaryButton("NEXT LEVEL", Icon.Right).Wide(ButtonWidth);
        (SceneObject lineRetry, SceneObject lineContinue) = (Separator(retry), Separator(next));
        next.IsMain = true;

        // Shares the middle of the window with the results group and is larger, so the two overlap
        // when both are shown.
        UILeaderboard leaderboard = LeaderboardTable.AddTo(window, framed: true).Pin(Anchor.Center, 820f, 470f, y: -30f);

        // The closed group carries the position, so the fuel can open and close apart from the
        // rest of the window.
        KitGroup currency = window.Child("Fuel", new KitGroup { IsOpen = false }).Pin(Anchor.TopRight, FuelWidget.Width, FuelWidget.Height, x: -Theme.Margin, y: -Theme.Margin);
        FuelWidget.AddTo(currency);

        // The flashes are created inside this initialiser, after the other children, so the
        // window's flash is its last child and lies over the content.
        return window.SceneObject.Add(new UIFinish
        {
            window = window,
            windowCurrency = currency,
            blurMain = blur,
            splashMain = StartPanel.Flash(window),
            splashResults = StartPanel.Flash(results),
            textTitle = heading,
            textDescription = description,
            textReward = reward,
            textTime = time,
            textRecord = record,
            textRecordReward = recordReward,
            groupTitle = title,
            groupResults = results,
            groupButtons = buttons,
            btnContinue = next,
            btnRetry = retry,
            btnGarage = garage,
            btnReward = doubling,
            lineContinue = lineContinue,
            lineRetry = lineRetry,
            leaderboard = leaderboard,
            rectRetry = PauseMenu.IconOf(retry, Icon.Retry),
        });
    }

    /// <summary>An icon and a name at the left, the figure at the right.</summary>
    private static Label Line(Component column, Icon icon, string name)
    {
        // The flexible name pushes the figure to the right edge. Only the figure's label is
        // returned, since the icon and name stay as built.
        HorizontalLayout row = column.Row(64f, Theme.Gap);
        row.Glyph(icon, Theme.Accent).Wide(40);
        row.Caption(name).Flexible().Aligned(TextAlignment.Left);
        return row.Heading("", Theme.TitleSize).Wide(420).Aligned(TextAlignment.Right);
    }

    /// <summary>Half a gap before its button, so that it leaves with the button it goes with.</summary>
    private static SceneObject Separator(Button button) =>
        button.Plain("Separator", Theme.Line).Pin(Anchor.Left, 2, 64, x: -Theme.Margin / 2 - 1).SceneObject;
}
