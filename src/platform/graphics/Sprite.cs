namespace Plinthwick.Platform;

/// <summary>A named region of a texture, usually of an atlas, so that many of them draw in one batch.</summary>
public sealed class Sprite : Asset
{
    public Texture Texture { get; init; } = null!;

    /// <summary>The region in UVs.</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>The natural size in canvas units, whatever the resolution it was drawn at.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The margins that a sliced image does not stretch, in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public static Sprite Of(Texture texture) =>
        new() { Name = texture.Name, Texture = texture, Size = new Vector2(texture.Width, texture.Height) };
}
