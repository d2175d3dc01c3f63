using StbImageWriteSharp;

namespace Plinthwick.Platform;

public enum PixelFormat
{
    /// <summary>sRGB, alpha not multiplied in.</summary>
    Rgba,

    /// <summary>One byte a pixel, for distance fields and masks. It is drawn as white with that alpha.</summary>
    Alpha,
}

/// <summary>A picture. Rows run from the bottom up, so (0, 0) is the bottom left in pixels and in UVs.</summary>
public class Texture : Asset
{
    public int Width { get; init; }
    public int Height { get; init; }
    public PixelFormat Format { get; init; }
    public byte[] Pixels { get; init; } = [];

    /// <summary>Tiles beyond its edges, rather than stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Wanted for anything that is seen small or at a slant.</summary>
    public bool HasMipmaps { get; init; } = true;

    public static Texture White { get; } = new() { Name = "White", Width = 1, Height = 1, Pixels = [255, 255, 255, 255] };

    public byte[] EncodePng()
    {
        int row = Pixels.Length / Height;
        byte[] topDown = new byte[Pixels.Length];
        for (int y = 0; y < Height; y++) Pixels.AsSpan(y * row, row).CopyTo(topDown.AsSpan((Height - 1 - y) * row));

        using var png = new MemoryStream();
        ColorComponents channels = Format == PixelFormat.Rgba ? ColorComponents.RedGreenBlueAlpha : ColorComponents.Grey;
        new ImageWriter().WritePng(topDown, Width, Height, channels, png);
        return png.ToArray();
    }
}

/// <summary>A texture that a camera or an image effect draws into. Its pixels exist only in the renderer.</summary>
public sealed class RenderTexture : Texture
{
    public static RenderTexture Sized(int width, int height) =>
        new() { Width = Math.Max(1, width), Height = Math.Max(1, height), HasMipmaps = false };
}
