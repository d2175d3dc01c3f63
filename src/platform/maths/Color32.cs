namespace Plinthwick.Platform;

/// <summary>A <see cref="Color"/> in four bytes, as pixels, vertices and saves hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static Color32 White => new(255, 255, 255);

    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    public static implicit operator Color32(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255f);
}
