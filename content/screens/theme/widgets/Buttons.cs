/*
 * Builds what the player clicks from a plate, a behaviour and a caption. Slab makes the slanted
 * plate with its tints for buttons and choices alike, while Switch brings plates of its own. Edged
 * and Lettered add children to a button and return the button itself, so that calls can be chained
 * and the caller can still place it.
 */
namespace Plinthwick.Content;

/// <summary>What is clicked: buttons, switches and choices.</summary>
public static class Buttons
{
    private const float IconSize = 30f;

    extension(Component parent)
    {
        /// <summary>For the one thing that a screen hopes the player does next.</summary>
        public Button PrimaryButton(string text, Icon? icon = null) =>
            parent.Slab<Button>(text, Theme.Accent).Lettered(text, icon, Theme.TextOnAccent);

        public Button SecondaryButton(string text, Icon? icon = null) =>
            parent.Slab<Button>(text, Theme.Surface).Edged().Lettered(text, icon, Theme.Text);

        public Button IconButton(Icon icon, Color? color = null)
        {
            // There is no text, so the icon's name becomes the name of the object. The width is 56
            // + 16 = 72.
            Button button = parent.Slab<Button>(icon.ToString(), Theme.Surface).Edged().Wide(Theme.ControlHeight + Theme.Gap);
            button.Glyph(icon, color).Pin(Anchor.Center, IconSize, IconSize);
            return button;
        }

        public Toggle Switch(string text)
        {
            Image area = parent.TouchArea(text);
            Vector2 size = Plate.SwitchOff.Sprite().Size;
            Image off = area.Backing(Plate.SwitchOff, Color.White).Pin(Anchor.Left, size.X, size.Y);
            // The caption starts 8 units to the right of the plate, whatever the size of its
            // sprite.
            area.Heading(text, Theme.BodySize).Inset(left: size.X + Theme.Gap / 2);
            // The toggle sits on the whole area, caption included. The plate for on is a child of
            // the one for off, so it has the same size and place.
            return area.SceneObject.Add(new Toggle { TargetGraphic = off, Checkmark = off.Backing(Plate.SwitchOn, Color.White) });
        }

        /// <summary>Shares a row out among choices of which exactly one is on.</summary>
        public Toggle[] Choices(params string[] texts)
        {
            // The gap of -4 makes neighbours overlap by 4 units.
            HorizontalLayout row = parent.Row(gap: -4).Flexible().Wide(0);
            ToggleGroup group = row.SceneObject.Add<ToggleGroup>();
            return [.. texts.Select(text =>
            {
                Toggle choice = row.Slab<Toggle>(text, Theme.Surface).Flexible();
                (choice.Group, choice.Checkmark) = (group, choice.Backing(Plate.SlantGlow, Theme.Accent));
                choice.Heading(text, Theme.BodySize).Centered().Padded(Theme.Gap, 0);
                return choice;
            })];
        }

        // The colour is in the tints, because multiplying could never lighten the accent.
        private T Slab<T>(string name, Color color)
            where T : Selectable, new()
        {
            Image plate = parent.Backing(Plate.Slant, Color.White).Solid(name);
            // The accent has no red, and scaling leaves zero at zero, so its hover tint goes 65%
            // of the way to white, which brings red to 0.65. Other colours are brightened by the
            // factor of 1.4 and need only 8% of white.
            return plate.SceneObject.Add(new T
            {
                TargetGraphic = plate,
                NormalTint = color,
                HoverTint = Color.Lerp(color.Scaled(1.4f), Color.White, color == Theme.Accent ? 0.65f : 0.08f),
                PressedTint = color.Scaled(0.75f),
                DisabledTint = Theme.Line.WithAlpha(color == Theme.Accent ? 1f : 0.1f),
                PressScale = 0.96f,
            });
        }
    }

    /// <summary>
    /// The edge is not the button's TargetGraphic, so it keeps its colour while the plate changes
    /// tint.
    /// </summary>
    private static Button Edged(this Button button)
    {
        button.Backing(Plate.SlantEdge, Theme.Line);
        return button;
    }

    private static Button Lettered(this Button button, string text, Icon? icon, Color color)
    {
        HorizontalLayout row = button.Row(gap: 12).Padded(Theme.Gap, 0);
        row.Alignment = new Vector2(0.5f);
        // Without an icon the row holds only the text, which the alignment then centres by itself.
        if (icon is { } shown) row.Glyph(shown, color).Wide(IconSize);
        row.Heading(text, Theme.BodySize, color).Centered();
        return button;
    }
}
