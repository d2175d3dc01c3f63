/*
 * Builds the controls that hold a value. A builder makes the graphics first and then adds the
 * behaviour, which is handed the rectangles and graphics it works on, and returns that behaviour
 * to the caller. Gripped gives the plain slider and the hue slider the same response to the
 * pointer.
 */
namespace Plinthwick.Content;

/// <summary>What takes a value: sliders, the input field and the colour picker.</summary>
public static class Fields
{
    private const float SliderHeight = 32f;
    /// <summary>
    /// Sets the strip, its handle and the room that the square leaves for them, so the three stay
    /// in step.
    /// </summary>
    private const float HueWidth = 44f;

    extension(Component parent)
    {
        public Slider Slider(float value, float min = 0f, float max = 1f)
        {
            Image area = parent.TouchArea("Slider").Tall(SliderHeight);
            Image track = area.Backing(Plate.Bar, Theme.Surface).Dock(Anchor.Center, 12);
            Image fill = track.Backing(Plate.Bar, Theme.Accent);
            fill.Gradient = new UiGradient(Color.Grey(0.65f), Color.White);
            // The handle is 20 wide and its box is padded by 10 at either end. With its centre at
            // the end of the box, its side just meets the end of the track.
            Image handle = area.Box("Travel").Padded(10, 0).Backing(Plate.Bar, Color.White).Pin(Anchor.Center, 20, SliderHeight);
            // Initialisers run as written, so the range is set before the value.
            return area.SceneObject.Add(
                new Slider { MinValue = min, MaxValue = max, Value = value, Fill = fill.Rect, Handle = handle.Rect }.Gripped(handle));
        }

        /// <summary>Adds a caption and a slider to a column.</summary>
        public Slider NamedSlider(string name, float value, float min = 0f, float max = 1f)
        {
            VerticalLayout column = parent.Column(gap: 2);
            column.Caption(name);
            return column.Slider(value, min, max);
        }

        public InputField InputField(string placeholder, int characterLimit)
        {
            Image well = parent.Well("Field");
            // White lets the tints alone decide the colour: Line at rest, Accent under the
            // pointer.
            Image edge = well.Backing(Plate.CardEdge, Color.White);
            well.Glyph(Icon.Edit, Theme.MutedText).Pin(Anchor.Right, 24, 24, x: -Theme.Gap);
            return well.SceneObject.Add(new InputField
            {
                Placeholder = Line(placeholder, Theme.MutedText),
                TextLabel = Line("", Theme.Text),
                CharacterLimit = characterLimit,
                CaretColor = Theme.Accent,
                TargetGraphic = edge,
                NormalTint = Theme.Line,
                HoverTint = Theme.Accent,
                PressedTint = Theme.Accent,
            });

            Label Line(string text, Color color)
            {
                // The right inset is 48, and the pencil takes 40 of it, its own 24 and a gap of
                // 16. Both labels get the same rectangle, so typed text stands where the
                // placeholder did.
                Label label = well.Label(text, color: color).Inset(left: Theme.Gap, right: 3 * Theme.Gap);
                label.BestFit = false;
                return label;
            }
        }

        public ColorPicker ColorPicker(Color color)
        {
            RectTransform picker = parent.Box("Colour picker");
            ColorSquare square = picker.Child("Square", new ColorSquare()).Inset(right: HueWidth + Theme.Gap);
            // Three discs lie inside one another, 30, 26 and 18 across: dark, white and the
            // preview. The two rings let the marker stand out on light and dark colours.
            Image marker = square.Backing(Plate.Disc, Theme.TextOnAccent).Pin(Anchor.Center, 30, 30);
            marker.Backing(Plate.Disc, Color.White).Padded(2);

            Image area = picker.TouchArea("Hue").Dock(Anchor.Right, HueWidth);
            Image hues = area.Backing(Plate.Hues, Color.White).Padded(6, 0);
            // Its parent is padded to 32, so at 44 the handle stands out by 6 on either side.
            Image handle = hues.Plain("Handle", Theme.TextOnAccent).Pin(Anchor.Center, HueWidth, 14);
            // Leaves 3 units of the dark handle above and below. The slider moves the handle but
            // tints only this grip.
            Image grip = handle.Plain("Grip").Padded(0, 3);

            return picker.SceneObject.Add(new ColorPicker
            {
                Color = color,
                Square = square,
                Marker = marker.Rect,
                Preview = marker.Backing(Plate.Disc, color).Padded(6),
                HueSlider = area.SceneObject.Add(new Slider { IsVertical = true, Handle = handle.Rect }.Gripped(grip)),
            });
        }
    }

    /// <summary>Makes a white handle answer the pointer.</summary>
    public static T Gripped<T>(this T slider, Graphic handle, Color? atRest = null)
        where T : Slider
    {
        (slider.TargetGraphic, slider.NormalTint) = (handle, atRest ?? Theme.Text);
        (slider.HoverTint, slider.PressedTint) = (Color.Lerp(Theme.Accent, Color.White, 0.6f), Theme.Accent);
        // Returning the slider as T lets the call stand between its creation and Add.
        return slider;
    }
}
