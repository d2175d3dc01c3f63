/*
 * Makes the game's labels, all of them through Label, which sets the shared defaults. Heading,
 * Caption and Paragraph take the label it returns and change only what differs, so a new default
 * set there reaches them too. Section joins a glyph, a heading and a rule in one row. The helpers
 * at the end change the label they are given and return that same label, so that calls can be
 * chained.
 */
namespace Plinthwick.Content;

/// <summary>The type scale. Single lines shrink to fit rather than run over.</summary>
public static class Texts
{
    /// <summary>
    /// The floor for shrinking, as a share of the size asked for: a label of size 20 goes down to
    /// 12 and no further.
    /// </summary>
    private const float SmallestShare = 0.6f;

    extension(Component parent)
    {
        public Label Label(string text, float size = Theme.BodySize, Color? color = null) => parent.Child("Label", new Label
        {
            Text = text,
            FontSize = size,
            Color = color ?? Theme.Text,
            Wraps = false,
            BestFit = true,
            MinFontSize = size * SmallestShare,
            RaycastTarget = false,
            Sprites = [Icon.Coin.Sprite(), Icon.Cash.Sprite(), Icon.Canister.Sprite(), Icon.Endless.Sprite()],
        });

        public Label Heading(string text, float size = Theme.HeadingSize, Color? color = null)
        {
            Label label = parent.Label(text, size, color);
            (label.Bold, label.Sheared) = (true, true);
            return label;
        }

        public Label Caption(string text)
        {
            Label label = parent.Label(text, Theme.CaptionSize, Theme.MutedText);
            (label.Bold, label.LetterSpacing) = (true, 0.05f);
            return label;
        }

        public Label Paragraph(string text, float size = Theme.BodySize)
        {
            // Wrapping takes the place of shrinking here: a long text runs to more lines at its
            // full size, and the minimum size that Label has set no longer matters.
            Label label = parent.Label(text, size).Aligned(TextAlignment.TopLeft);
            (label.Wraps, label.BestFit) = (true, false);
            return label;
        }

        /// <summary>Heads a part of a column: an icon, a name and a rule that fades out.</summary>
        public void Section(Icon icon, string name)
        {
            HorizontalLayout row = parent.Row(height: 28, gap: 12);
            row.Glyph(icon, Theme.Accent).Wide(28);
            row.Heading(name, Theme.CaptionSize, Theme.Accent).LetterSpacing = 0.08f;
            // The flexible box takes the width that the icon and the name leave over. The rule
            // sits inside it, because docking to the centre keeps it 2 thick instead of the row's
            // full 28.
            row.Box("Rule").Flexible().Backing(Plate.Fade, Theme.Line).Dock(Anchor.Center, 2);
        }
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Centered(this Label label) => label.Aligned(TextAlignment.Center);

    /// <summary>For what players have typed, whose tags must not count.</summary>
    public static Label Literal(this Label label)
    {
        (label.RichText, label.Ellipsis) = (false, true);
        return label;
    }
}
