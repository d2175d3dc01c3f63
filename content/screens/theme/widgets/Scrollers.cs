/*
 * Builds the scrolling controls: a free column, a recycled list, a paged strip and the bar that
 * the first two share. Each control starts as a well, gets a masked viewport inside it and a
 * content box inside that, and then has its behaviour component added to the well's own scene
 * object. The viewport's side insets leave the strips that the bar or the arrows are docked into,
 * so both sides of that bargain read the same width constants.
 */
namespace Plinthwick.Content;

/// <summary>What holds more than it shows. Each sits in a well.</summary>
public static class Scrollers
{
    private const float Rim = 8f;
    private const float BarWidth = 24f;
    private const float ArrowWidth = 48f;

    extension(Component parent)
    {
        /// <summary>Its content is a column that grows with what is put in it.</summary>
        public ScrollView ScrollView()
        {
            Image well = parent.Well("Scroll view");
            VerticalLayout column = well.Viewport(Theme.Gap, BarWidth).Column(Theme.Gap / 2).Dock(Anchor.Top, 0);
            // The column is docked with a height of 0, so its height has to come from its
            // children. Without the fitter there would be nothing to scroll.
            column.SceneObject.Add(new SizeFitter { FitsHeight = true });
            return well.SceneObject.Add(new ScrollView { Content = column.Rect, Bar = well.ScrollBar(), WheelStep = 80 });
        }

        /// <summary>Fill its template with what a row shows.</summary>
        public RecyclingList RecyclingList(float rowHeight = 44f)
        {
            Image well = parent.Well("List");
            RectTransform content = well.Viewport(Rim, BarWidth).Box("Content").Dock(Anchor.Top, 0);
            // The template is a child of the well, not of the content, so it does not count among
            // the rows there.
            Image row = well.Backing(Plate.Bar, Theme.Surface.WithAlpha(0.7f)).Dock(Anchor.Top, rowHeight);
            // Switched off, so that the pattern itself does not show as a stray row over the list.
            row.SceneObject.IsActive = false;
            return well.SceneObject.Add(new RecyclingList { Content = content, Template = row.Rect, Spacing = 4, Bar = well.ScrollBar() });
        }

        /// <summary>Each child of its content is a page.</summary>
        public ScrollSnap Pages(int visible = 1)
        {
            Image well = parent.Well("Pages");
            return well.SceneObject.Add(new ScrollSnap
            {
                Content = well.Viewport(ArrowWidth, ArrowWidth).Box("Content"),
                VisibleItems = visible,
                PreviousButton = well.Arrow(Icon.Left, Anchor.Left),
                NextButton = well.Arrow(Icon.Right, Anchor.Right),
            });
        }

        /// <summary>Upright, along the right edge.</summary>
        public ScrollBar ScrollBar()
        {
            Image area = parent.TouchArea("Scroll bar").Dock(Anchor.Right, BarWidth).Padded(0, 12);
            // The padding of 9 on both sides thins the drawn track to 6 of the bar's 24, while the
            // touch area around it keeps the full width. Track and handle let pointers through, so
            // the area is what catches a drag.
            Image handle = area.Plain("Track", Theme.Surface).Padded(9, 0).Plain("Handle");
            return area.SceneObject.Add(new ScrollBar { IsVertical = true, Handle = handle.Rect }.Gripped(handle, Theme.MutedText));
        }

        private RectMask Viewport(float left, float right) => parent.Child("Viewport", new RectMask()).Inset(left, Rim, right, Rim);

        private Button Arrow(Icon icon, Anchor side)
        {
            // The clear area takes the pointer and the glyph inside it takes the tints, since an
            // icon made by Glyph catches nothing itself.
            Image area = parent.TouchArea(icon.ToString()).Dock(side, ArrowWidth);
            return area.SceneObject.Add(new Button
            {
                TargetGraphic = area.Glyph(icon).Padded(Rim),
                NormalTint = Theme.Accent,
                HoverTint = Color.White,
                DisabledTint = Theme.Surface,
                PressScale = 0.85f,
            });
        }
    }
}
