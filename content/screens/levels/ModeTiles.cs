namespace Plinthwick.Content;

/// <summary>The tiles of the garage's modes panel, one for each mode that has a list or a start of its own.</summary>
public static class ModeTiles
{
    public const float Height = 104f;

    private static readonly (Enums.LevelMode Mode, Icon Icon)[] Modes =
    [
        (Enums.LevelMode.Carrier, Icon.Flag),
        (Enums.LevelMode.CarrierX, Icon.Trophy),
        (Enums.LevelMode.FreeRoam, Icon.Globe),
        (Enums.LevelMode.Challenges, Icon.Jump),
    ];

    public static void AddTo(VerticalLayout column)
    {
        foreach ((Enums.LevelMode mode, Icon icon) in Modes) Tile(column, mode, icon);
    }

    /// <summary>The whole tile is its button: the mode's icon, its name over its progress, and an arrow or a lock.</summary>
    private static UIModeElementMono Tile(VerticalLayout column, Enums.LevelMode mode, Icon icon)
    {
        const float Text = 96f + Theme.Gap, Side = 48f;
        Button button = column.SecondaryButton("").Tall(Height);
        button.SceneObject.Name = mode + " tile";
        button.Glyph(icon, Theme.Accent).Pin(Anchor.Left, Side, Side, x: Theme.Margin);

        // The name stands in the middle of the tile alone, or above its extra text, whose requirement takes two close lines.
        VerticalLayout words = button.Child("Words", new VerticalLayout { FillsAcross = true }).Pin(Anchor.Left, 300, Height - 4f, x: Text);
        words.Alignment = new Vector2(0f, 0.5f);
        Label name = words.Heading(mode.ToString(), Theme.HeadingSize).Aligned(TextAlignment.Left).Tall(36);
        Label extra = words.Label("", Theme.CaptionSize, Theme.MutedText).Aligned(TextAlignment.TopLeft);
        extra.LineSpacing = 0.88f;
        var ui = new UIModeElement.UI
        {
            btnClick = button,
            canvas = button.SceneObject.Add(new CanvasGroup()),
            textName = name,
            textAdditiona = extra,
            panelOpen = button.Glyph(Icon.Right, Theme.Accent).Pin(Anchor.Right, 30, 30, x: -Theme.Margin).SceneObject,
            panelLock = button.Glyph(Icon.Lock, Theme.MutedText).Pin(Anchor.Right, 30, 30, x: -Theme.Margin).SceneObject,
        };
        return button.SceneObject.Add(new UIModeElementMono { m_value = new UIModeElement { m_mode = mode, ui = ui } });
    }
}
