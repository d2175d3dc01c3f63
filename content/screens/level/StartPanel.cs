/*
 * Builds the panel shown before the drive and returns the UIStart component that holds its parts.
 * The title, task area and buttons are groups that start closed inside a hidden window, and the
 * task rows are closed groups within the task area. The rows have fixed places and are revealed as
 * the masked area around them grows. Flash is shared with the HUD, pause menu and results.
 */
namespace Plinthwick.Content;

/// <summary>
/// The start panel over the blurred world: the title, the rows of tasks growing below it, the keys at the side and the start
/// button at the bottom. The rows' group spans its column, so that its growth only sets its height.
/// </summary>
public static class StartPanel
{
    /// <summary>Enough for every task kind and the finish.</summary>
    public const int Rows = 7;

    private const float ColumnWidth = 900f, RowHeight = 100f;

    public static UIStart AddTo(Component parent)
    {
        KitWindow window = parent.Child("Start", new KitWindow { StartingState = KitWindow.VisualState.Hidden });
        UIBlur blur = window.BlurBackdrop();
        window.Shaded();
        RectTransform column = window.Box("Column").Pin(Anchor.Center, ColumnWidth, 1080f);
        // Replaces the pinned height of 1080: the anchors span the parent from bottom to top, and
        // a zero height in SizeDelta then means exactly the parent's height.
        column.AnchorMin = new Vector2(0.5f, 0f);
        column.AnchorMax = new Vector2(0.5f, 1f);
        column.SizeDelta = new Vector2(ColumnWidth, 0f);

        KitGroup title = column.Child("Title", new KitGroup { IsOpen = false }).Pin(Anchor.Top, ColumnWidth, 150f, y: -300f);
        Label text = title.Heading("", Theme.TitleSize * 1.6f).Centered();
        text.Shadow = Color.Hex("#02060DA0");

        // Starts with no height, and the RectMask below clips the rows to it, so they stay out of
        // sight until the group grows.
        KitGroup results = column.Group("Tasks", isOpen: false).Dock(Anchor.Top, 0f);
        results.Rect.AnchoredPosition = new Vector2(0f, -340f);
        results.SceneObject.Add<RectMask>();
        var rows = new UIStart.UIStartTasksCollection();
        // The index sets each row's place, so the collection runs from top to bottom.
        rows.CopyFrom(Enumerable.Range(0, Rows).Select(i => Row(results, i)));

        KitGroup buttons = window.Child("Buttons", new KitGroup { IsOpen = false }).Pin(Anchor.Bottom, 560f, 130f, y: Theme.Margin * 1.5f);
        Button start = buttons.PrimaryButton("START", Icon.Play).Pin(Anchor.Top, 420f, 80f);
        start.IsMain = true;
        buttons.Caption("ENTER TO START").Centered().Pin(Anchor.Bottom, 560f, 32f);
        KeysPanel.AddTo(window).Pin(Anchor.Left, KeysPanel.Width, KeysPanel.Height, x: Theme.Margin);

        return window.SceneObject.Add(new UIStart
        {
            txtTitel = text,
            window = window,
            blur = blur,
            splashMain = Flash(window),
            groupTitle = title,
            groupResults = results,
            groupButtons = buttons,
            collection = rows,
            btnStart = start,
        });
    }

    /// <summary>
    /// Transparent at first and no raycast target, so it can cover its parent without taking
    /// presses from the buttons beneath.
    /// </summary>
    public static ImageEffectsSplash Flash(Component parent) =>
        parent.Child("Flash", new Image { Color = Color.Clear, RaycastTarget = false }).SceneObject.Add<ImageEffectsSplash>();

    private static UIStartTask Row(Component group, int index)
    {
        KitGroup row = group.Child($"Row {index}", new KitGroup { IsOpen = false }).Dock(Anchor.Top, RowHeight);
        // Rows stack downwards without gaps after 5 units: row 0 lies at -5 and row 6 at -605.
        // Showing all seven takes a group height of 705.
        row.Rect.AnchoredPosition = new Vector2(0f, -5f - index * RowHeight);
        Label text = row.Heading("", Theme.HeadingSize * 1.2f).Centered().Padded(Theme.Margin, 0f);
        Image line = row.Plain("Line", Theme.Line.WithAlpha(0.7f)).Pin(Anchor.Bottom, ColumnWidth - 4 * Theme.Margin, 2f);
        return row.SceneObject.Add(new UIStartTask { text = text, imageLine = line, splash = Flash(row), window = row });
    }
}
