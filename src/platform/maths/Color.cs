using System.Globalization;

namespace Plinthwick.Platform;

/// <summary>A colour as a designer writes it: sRGB, 0..1, alpha not multiplied in. Emission may go above 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>In linear light, by the gamma of 2 that the shaders use too: it is close, and costs them only a square root.</summary>
    public Vector3 Linear => new(R * R, G * G, B * B);

    /// <summary>Hue as a share of the circle, saturation and value.</summary>
    public (float Hue, float Saturation, float Value) Hsv
    {
        get
        {
            float value = MathF.Max(R, MathF.Max(G, B));
            float spread = value - MathF.Min(R, MathF.Min(G, B));
            if (spread <= 0f) return (0f, 0f, value);
            float sector = value == R ? (G - B) / spread : value == G ? 2f + (B - R) / spread : 4f + (R - G) / spread;
            return (Maths.Wrap(sector / 6f, 1f), spread / value, value);
        }
    }

    public static Color operator *(Color a, Color b) => From(a.Channels * b.Channels);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Grey(float level, float alpha = 1f) => new(level, level, level, alpha);

    /// <param name="hue">A share of the circle: 0 and 1 are both red.</param>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(int offset)
        {
            float sector = Maths.Wrap(offset + hue * 6f, 6f);
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4f - sector));
        }
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits)) return false;
        if (text.Length == 7) bits = bits << 8 | 0xFF;
        color = new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Channels, to.Channels, Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Lighter or darker, with the same alpha.</summary>
    public Color Scaled(float factor) => new(R * factor, G * factor, B * factor, A);
}
