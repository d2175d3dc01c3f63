namespace Plinthwick.Content;

/// <summary>
/// The carbon bonnet's texture: a two-by-two twill of dark tows that repeats. The bonnet shows it five times across and
/// three times along its UVs, a tile about a metre square, so a tile holds a weave of tows some two centimetres wide:
/// coarser than life, as it must be to read as carbon on a toy seen whole.
/// </summary>
public static class CarbonFibre
{
    public const string Name = "carbonfiber";

    /// <summary>Tows across the tile and along it; a multiple of four, for the twill to repeat.</summary>
    private const int Across = 40, Along = 60;

    private const int PixelsPerTow = 12;

    public static Texture Texture { get; } = new Picture(Rect.Unit with { Max = new Vector2(Across, Along) }, PixelsPerTow)
        .Fill(Weave)
        .ToTexture(Name, repeats: true);

    /// <param name="point">In tows.</param>
    private static Color Weave(Vector2 point)
    {
        (int column, int row) = ((int)point.X, (int)point.Y);
        Vector2 inside = point - new Vector2(column, row);

        // The tow on top runs across in half the cells, along in the rest, stepping one cell each row: the twill's diagonal.
        bool runsAcross = (column + row) % 4 < 2;
        (float width, float length) = runsAcross ? (inside.Y, inside.X) : (inside.X, inside.Y);

        // Round across the tow, as a bundle of fibres is; darker where it dives under its neighbour; streaked along it.
        float round = MathF.Sin(MathF.PI * width);
        float dive = 1f - 0.35f * MathF.Pow(MathF.Abs(length * 2f - 1f), 3f);
        float streaks = 0.85f + 0.15f * (runsAcross
            ? Noise.Value(new Vector2(point.Y / Along, 0.5f), Along * 6, seed: 3)
            : Noise.Value(new Vector2(point.X / Across, 0.5f), Across * 6, seed: 4));
        float level = (runsAcross ? 0.3f : 0.17f) * (0.35f + 0.65f * round) * dive * streaks;
        return new Color(level * 0.96f, level, level * 1.06f);
    }
}
