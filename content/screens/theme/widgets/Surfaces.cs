namespace Plinthwick.Content;

/// <summary>What only shows: panels, icons, pictures and gauges.</summary>
public static class Surfaces
{
    extension(Component parent)
    {
        /// <summary>Catches pointers, so that a click on it never reaches the world behind.</summary>
        public Image Panel(string name = "Panel") => parent.Backing(Plate.Panel, Color.White).Solid(name);

        /// <summary>A panel that fades in and out.</summary>
        public KitGroup Group(string name, bool isOpen = true) => parent.Panel(name).SceneObject.Add(new KitGroup { IsOpen = isOpen });

        public Image Well(string name = "Well") => parent.Backing(Plate.Card, Theme.Well).Solid(name);

        public Image Backing(Plate plate, Color color) => parent.Child(plate.ToString(), new Image
        {
            Sprite = plate.Sprite(),
            Mode = plate.Sprite().Border == Vector4.Zero ? ImageMode.Stretched : ImageMode.Sliced,
            Color = color,
            RaycastTarget = false,
        });

        /// <summary>A flat rectangle that only shows, so pointers pass to the control beneath it.</summary>
        public Image Plain(string name, Color? color = null) =>
            parent.Child(name, new Image { Color = color ?? Color.White, RaycastTarget = false });

        public Image Glyph(Icon icon, Color? color = null) => parent.Child(icon.ToString(), new Image
        {
            Sprite = icon.Sprite(),
            Mode = ImageMode.KeepAspect,
            Color = color ?? Color.White,
            RaycastTarget = false,
        });

        /// <summary>A framed texture, such as what a camera draws.</summary>
        public RawImage Monitor(Texture texture) =>
            parent.Child("Frame", new Image { Color = Theme.Line }).Child("Monitor", new RawImage { Texture = texture }).Padded(2);

        /// <summary>A ring that fills clockwise. Returns the part that fills.</summary>
        public Image Dial()
        {
            parent.Backing(Plate.Ring, Theme.Surface);
            Image fill = parent.Backing(Plate.Ring, Theme.Accent);
            fill.Fill = ImageFill.Clockwise;
            return fill;
        }

        public KitUnitBar UnitBar(int max, Color? color = null)
        {
            Image track = parent.Backing(Plate.Bar, Theme.Surface);
            Image fill = track.Backing(Plate.Bar, color ?? Theme.Accent);
            fill.Gradient = new UiGradient(Color.Grey(0.8f), Color.White);
            return track.SceneObject.Add(new KitUnitBar { Fill = fill, MaxValue = max });
        }
    }

    /// <summary>Names it and lets it catch pointers.</summary>
    public static Image Solid(this Image image, string name)
    {
        (image.SceneObject.Name, image.RaycastTarget) = (name, true);
        return image;
    }

    /// <summary>Unseen, but catches pointers for the control it belongs to.</summary>
    public static Image TouchArea(this Component parent, string name) => parent.Child(name, new Image { Color = Color.Clear });
}
