namespace Plinthwick.Content;

/// <summary>The textures of sky and sea, shared by every scene.</summary>
public static class WorldPictures
{
    /// <summary>Red heaps the clouds up and green frays their edges.</summary>
    public static Texture CloudNoise { get; } = Picture.Tile(512)
        .Fill(uv => new Color(Spread(Noise.Fractal(Swirled(uv, 0.035f), 5, 6, seed: 3), 1.7f), Spread(Noise.Fractal(uv, 8, 5, seed: 9), 1.8f), 0f))
        .ToTexture("Cloud noise", repeats: true);

    /// <summary>Red and green tilt the water.</summary>
    public static Texture Ripples { get; } = Picture.Tile(256)
        .Fill(uv => new Color(Noise.Fractal(Swirled(uv, 0.06f), 8, 4, seed: 21), Noise.Fractal(Swirled(uv, 0.06f), 8, 4, seed: 34), 0f))
        .ToTexture("Ripples", repeats: true);

    public static Texture SoftDot { get; } = Picture.Centered(2, 2, 32)
        .Fill(point => Color.White.WithAlpha(MathF.Pow(Maths.SmoothStep(1f, 0f, point.Length()), 1.5f)))
        .ToTexture("Soft dot");

    /// <summary>Hides the grid that the noise is made on.</summary>
    private static Vector2 Swirled(Vector2 uv, float amount) =>
        uv + (new Vector2(Noise.Fractal(uv, 7, 2, seed: 1), Noise.Fractal(uv, 7, 2, seed: 2)) * 2f - Vector2.One) * amount;

    private static float Spread(float value, float contrast) => 0.5f + (value - 0.5f) * contrast;
}
