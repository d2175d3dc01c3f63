namespace Plinthwick.Content;

/// <summary>Smooth randomness in 0..1 that repeats with every whole UV, so that a texture made of it has no seam.</summary>
public static class Noise
{
    /// <param name="cells">How many bumps fit across one tile.</param>
    public static float Value(Vector2 uv, int cells, int seed = 0)
    {
        Vector2 place = uv * cells;
        (int x, int y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        (float across, float up) = (Maths.SmoothStep(x, x + 1, place.X), Maths.SmoothStep(y, y + 1, place.Y));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), across), float.Lerp(Corner(0, 1), Corner(1, 1), across), up);

        float Corner(int right, int above) => Hash((int)Maths.Wrap(x + right, cells), (int)Maths.Wrap(y + above, cells), seed);
    }

    /// <summary>Each octave adds detail of half the size and half the strength.</summary>
    public static float Fractal(Vector2 uv, int cells, int octaves = 4, int seed = 0)
    {
        float sum = 0f;
        for (int i = 0; i < octaves; i++) sum += Value(uv, cells << i, seed + i) / (1 << i);
        return sum / (2f - 2f / (1 << octaves));
    }

    private static float Hash(int x, int y, int seed)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)(seed + 1) * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits ^ bits >> 15) / (float)uint.MaxValue;
    }
}
