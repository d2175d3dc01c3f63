namespace Plinthwick.Content;

/// <summary>
/// The loading window: the blurred still of the scene being left, a shade, a tip on the left, the percentage on the right and
/// the bar along the bottom edge. At the first start its background is clear, so that the splash shows through.
/// </summary>
public static class LoadingScreen
{
    public const int SortOrder = 100;

    private const float BarHeight = 10f;
    private const float StatusHeight = 72f;

    /// <summary>Under a persistent object, so that it outlives the scene it was loaded with.</summary>
    public static UILoading AddTo(SceneObject keeper)
    {
        Canvas screen = keeper.AddChild("Loading screen", new RectTransform()).Add(new Canvas { SortOrder = SortOrder });
        KitWindow window = screen.Child("Loading window", new KitWindow
        {
            StartingState = KitWindow.VisualState.Hidden,
            TransitionSeconds = 0.25f,
        });

        UIBlur blur = window.BlurBackdrop();
        Image background = window.Shaded(Color.Clear);
        AddBottomFade(window);

        RectTransform status = window.Box("Status").Dock(Anchor.Bottom, StatusHeight).Inset(Theme.Margin, 0, Theme.Margin, BarHeight + Theme.Gap);
        Label percentage = status.Heading("LOADING 0%", Theme.HeadingSize, Theme.Text).Aligned(TextAlignment.Right).Dock(Anchor.Right, 520);
        AddTip(status);
        (KitGroup failure, Label title, Label reason, Label hint) = AddFailure(window);

        return screen.SceneObject.Add(new UILoading
        {
            groupFailure = failure,
            textFailure = reason,
            textFailureTitle = title,
            textFailureHint = hint,
            window = window,
            blur = blur,
            text = percentage,
            background = background,
            rectLoadingLine = AddBar(window),
        });
    }

    /// <summary>Closed unless a load fails: then it names what failed and says how to leave.</summary>
    private static (KitGroup Panel, Label Title, Label Reason, Label Hint) AddFailure(Component window)
    {
        KitGroup panel = window.Group("Failure", isOpen: false).Pin(Anchor.Center, 1280, 300, y: -170);
        VerticalLayout column = panel.Column(gap: Theme.Gap).Padded();
        Label title = column.Heading("THE GAME CANNOT GO ON", Theme.HeadingSize, Theme.Danger).Centered().Tall(48);
        Label reason = column.Paragraph("", Theme.BodySize).Aligned(TextAlignment.Center).Flexible();
        Label hint = column.Caption("PRESS ESC TO QUIT").Centered().Tall(32);
        return (panel, title, reason, hint);
    }

    /// <summary>Keeps the line readable over the splash, which has no shade of its own.</summary>
    private static void AddBottomFade(Component window)
    {
        Image fade = window.Plain("Bottom fade").Dock(Anchor.Bottom, 260);
        fade.Gradient = new UiGradient(Color.Hex("#02060D00"), Color.Hex("#02060DE0"), IsVertical: true);
    }

    private static void AddTip(Component status)
    {
        HorizontalLayout row = status.Row(StatusHeight, gap: Theme.Gap).Inset(right: 560);
        Image badge = row.Backing(Plate.Slant, Theme.Accent).Wide(96);
        badge.Heading("TIP", Theme.CaptionSize, Theme.TextOnAccent).Centered();
        Label tip = row.Box("Tip").Flexible().Paragraph("").Aligned(TextAlignment.Left);
        (tip.BestFit, tip.MinFontSize) = (true, Theme.CaptionSize * 0.8f);
        tip.SceneObject.Add<LoadingTips>();
    }

    /// <summary>A track as wide as the reference screen, centred, with the line growing from its left end.</summary>
    private static RectTransform AddBar(Component window)
    {
        Image track = window.Plain("Bar", Theme.Surface.WithAlpha(0.6f)).Pin(Anchor.Bottom, Canvas.ReferenceSize.X, BarHeight);
        Image line = track.Plain("Line", Theme.Accent).Pin(Anchor.Left, 0, BarHeight);
        line.Gradient = new UiGradient(Color.Hex("#0A7F9A"), Theme.Accent);
        line.Plain("Tip glow", Color.White).Pin(Anchor.Right, 24, BarHeight).Gradient = new UiGradient(Color.White.WithAlpha(0f), Color.White);
        return line.Rect;
    }
}
