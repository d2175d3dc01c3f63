/*
 * Lists the keyboard controls as a heading and one row per entry of a fixed table, for display
 * only. The table drives both the rows and the computed Height, so callers that pin the panel with
 * Height follow a longer or shorter list.
 */
namespace Plinthwick.Content;

/// <summary>The keyboard's keys, shown on the start panel and in the pause menu.</summary>
public static class KeysPanel
{
    public const float Width = 400f;
    private const float RowHeight = 40f, KeyWidth = 150f;

    /// <summary>
    /// Shown from top to bottom in this order; adding an entry is enough to get its row and the
    /// extra height.
    /// </summary>
    private static readonly (string Keys, string Action)[] Keys =
    [
        ("W A S D", "DRIVE AND STEER"),
        ("ARROWS", "DRIVE AND STEER"),
        ("SPACE", "HANDBRAKE"),
        ("SHIFT", "NITRO"),
        ("E  Q", "GEAR UP, DOWN"),
        ("C", "CAMERA"),
        ("R", "RESET"),
        ("L", "LIGHTS"),
        ("ESC", "PAUSE"),
    ];

    /// <summary>
    /// The 6 repeats the column gap in AddTo and must change with it. Nine keys give 9 * (40 + 6) =
    /// 414, plus the two margins, 28 and the gap.
    /// </summary>
    public static float Height => Theme.Margin * 2 + 28 + Theme.Gap + Keys.Length * (RowHeight + 6);

    /// <summary>Pinned by the caller, at <see cref="Width"/> by <see cref="Height"/>.</summary>
    public static KitGroup AddTo(Component parent)
    {
        KitGroup panel = parent.Group("Keys");
        VerticalLayout column = panel.Column(gap: 6).Padded(Theme.Margin, Theme.Margin);
        column.Section(Icon.Settings, "KEYS");
        foreach ((string keys, string action) in Keys)
        {
            HorizontalLayout row = column.Row(RowHeight, Theme.Gap);
            Image cap = row.Well(keys).Wide(KeyWidth);
            cap.Backing(Plate.CardEdge, Theme.Line);
            cap.Heading(keys, Theme.CaptionSize, Theme.Accent).Centered().Padded(6, 0);
            row.Caption(action).Flexible().Aligned(TextAlignment.Left);
        }

        return panel;
    }
}
