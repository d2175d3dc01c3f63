namespace Plinthwick.Platform;

/// <summary>A letter in its place.</summary>
/// <param name="Pen">Where its cell starts, on the baseline.</param>
/// <param name="Size">Its font size after any shrinking.</param>
/// <param name="Box">What is drawn, before shearing. Empty for a space.</param>
/// <param name="Upright">The height that shearing leaves in place: mid-capital, so that centred text stays centred.</param>
internal readonly record struct TextQuad(Letter Letter, Vector2 Pen, float Advance, float Size, Rect Box, Rect Uv, float Upright)
{
    /// <summary>As shares of the box, clockwise from the bottom left.</summary>
    public static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public Vector2 At(Vector2 share)
    {
        Vector2 point = Box.At(share);
        return Letter is { Sheared: true, Sprite: null } ? point with { X = point.X + (point.Y - Upright) * Font.Lean } : point;
    }

    /// <summary>A colour tag replaces the hue of the text but still fades with it; a sprite keeps its own colours.</summary>
    public Color Tinted(Color text) =>
        Letter.Sprite is not null ? Color.White.WithAlpha(text.A) : Letter.Color is { } own ? own.WithAlpha(own.A * text.A) : text;
}
