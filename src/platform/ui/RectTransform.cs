namespace Plinthwick.Platform;

/// <summary>A rectangle placed in its parent's, in canvas units with y up. Under a canvas, world space is screen pixels.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The anchors are shares of the parent's rectangle. Where they differ, this one stretches with it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The share of this rectangle that is its origin, about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger this is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100f);

    public Vector2 Size
    {
        get => AnchoredSize + SizeDelta;
        set => SizeDelta = value - AnchoredSize;
    }

    /// <summary>In local units, around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright box around it on the screen, in pixels.</summary>
    public Rect ScreenRect => Rect.BoundsAfter(ToScreen);

    public override Vector3 LocalPosition
    {
        get => new(Anchor + AnchoredPosition, 0f);
        set => AnchoredPosition = value.AsVector2() - Anchor;
    }

    /// <summary>Scales the picture only, so that a button that shrinks under a finger does not slip from under it.</summary>
    internal float DrawScale { get; set; } = 1f;

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly Matrix4x4 world = ref LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 Anchor => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Vector2 AnchoredSize => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>One that covers its parent.</summary>
    public static RectTransform Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero };

    /// <summary>A point on the screen in local units. A rectangle that is scaled to nothing answers with its pivot.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    /// <summary>A point on the screen as shares of the width and height, kept within 0..1.</summary>
    public Vector2 ShareAt(Vector2 pixel)
    {
        (Rect rect, Vector2 point) = (Rect, FromScreen(pixel));
        return new Vector2(Maths.InverseLerp(rect.Min.X, rect.Max.X, point.X), Maths.InverseLerp(rect.Min.Y, rect.Max.Y, point.Y));
    }

    public bool Covers(Vector2 pixel) => ScreenRect.Contains(pixel) && Rect.Contains(FromScreen(pixel));

    /// <summary>Anchors it to its parent's top left corner, with its own top left corner that far to the right and down.</summary>
    public void Place(Vector2 fromTopLeft, Vector2 size)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        SizeDelta = size;
        AnchoredPosition = new Vector2(fromTopLeft.X, -fromTopLeft.Y - size.Y) + size * Pivot;
    }

    private void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value) return;
        property = value;
        Invalidate();
    }
}
