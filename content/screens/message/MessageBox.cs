namespace Plinthwick.Content;

/// <summary>
/// The modal message box: a band across the middle of the screen that grows sideways from the centre, over a blurred and
/// shaded world, with a header, a text and three button slots, the first one the main button.
/// </summary>
public static class MessageBox
{
    public const int SortOrder = 50;

    private const float BandWidth = 1500f;

    /// <summary>The band is this much shorter than its frame; the grow tween keeps that height.</summary>
    private const float FrameHeight = 740f;
    private const float BandHeight = FrameHeight - 350f;

    private const float ButtonWidth = 300f;

    /// <summary>On its own canvas, so that it draws over every other screen of the scene.</summary>
    public static UIMessage AddTo(Scene scene) => AddTo(scene.Screen("Message box", SortOrder));

    public static UIMessage AddTo(Component parent)
    {
        KitWindow window = parent.Child("Message", new KitWindow { StartingState = KitWindow.VisualState.Hidden, TransitionSeconds = 0.2f });
        UIBlur blur = window.BlurBackdrop();
        Image dim = window.Shaded(Color.White.WithAlpha(0f));
        dim.RaycastTarget = true;

        RectTransform frame = window.Box("Frame").Pin(Anchor.Center, BandWidth, FrameHeight);
        Image band = frame.Panel("Band").Padded(0f, (FrameHeight - BandHeight) / 2f);
        band.SceneObject.Add<RectMask>();
        RectTransform content = band.Box("Content").Pin(Anchor.Center, BandWidth, BandHeight);
        VerticalLayout column = content.Column(gap: Theme.Gap).Padded(Theme.Margin * 2, Theme.Margin);

        Label header = column.Heading("", Theme.TitleSize, Theme.Accent).Centered().Tall(Theme.TitleSize * 1.3f);
        Label message = column.Paragraph("").Aligned(TextAlignment.Center).Flexible();
        HorizontalLayout row = column.Row(gap: Theme.Margin);
        row.Alignment = new Vector2(0.5f);

        var buttons = new UIMessage.ButtonsCollection();
        buttons.CopyFrom(Enumerable.Range(0, 3).Select(slot => Slot(row, slot)));
        return window.SceneObject.Add(new UIMessage
        {
            window = window,
            blur = blur,
            splash = window.Child("Flash", new Image { Color = Color.Clear, RaycastTarget = false }).SceneObject.Add<ImageEffectsSplash>(),
            textHeader = header,
            textMessage = message,
            rectBG = band.Rect,
            imageBG = dim,
            buttons = buttons,
        });
    }

    /// <summary>The first slot is the main button, which Enter presses.</summary>
    private static Message.ActionButton Slot(Component row, int slot)
    {
        Button button = slot == 0 ? row.PrimaryButton("OK") : row.SecondaryButton("OK");
        button.IsMain = slot == 0;
        button.Wide(ButtonWidth);
        button.SceneObject.IsActive = false;
        return new Message.ActionButton { m_button = button, m_text = button.SceneObject.GetInChildren<Label>(includeInactive: true) };
    }
}
