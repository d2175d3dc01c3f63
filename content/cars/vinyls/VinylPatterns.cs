namespace Plinthwick.Content;

/// <summary>The vinyls that cover the body with a pattern; the camouflage and the sunset have colours of their own.</summary>
internal static class VinylPatterns
{
    /// <summary>A chequered band down the middle and along each flank, whose squares shrink away towards the nose.</summary>
    public static VinylSheet Chequers()
    {
        const float Square = 0.018f;
        var sheet = new VinylSheet();
        Figure middle = Figure.Box(Square * 6, 2f).At(0f, 0.5f);
        Figure flank = Figure.Box(Square * 3, 0.76f).At(VinylSheet.Flank.High - Square * 4.5f, 0.5f);
        sheet.Paint(middle | flank.Mirrored(), Color.Black);
        return sheet.Paint(new Figure(point => Checks(point, middle.Distance(point) <= 0f)) & (middle | flank.Mirrored()), Color.White);

        // The light squares, each shrunk about its middle as the band nears the front; the band down the middle keeps them.
        static float Checks(Vector2 point, bool isMiddle)
        {
            (int column, int row) = ((int)MathF.Floor(point.X / Square), (int)MathF.Floor(point.Y / Square));
            float nearest = float.MaxValue;
            for (int across = column - 1; across <= column + 1; across++)
            {
                for (int along = row - 1; along <= row + 1; along++)
                {
                    if ((across + along) % 2 != 0) continue;
                    float size = Square * (isMiddle ? 1f : Maths.InverseLerp(0.88f, 0.55f, (along + 0.5f) * Square));
                    Vector2 centre = new Vector2(across + 0.5f, along + 0.5f) * Square;
                    nearest = MathF.Min(nearest, Figure.Box(size, size).Distance(point - centre));
                }
            }

            return nearest;
        }
    }

    /// <summary>Woodland blotches in four colours over the whole body, repeating without a seam.</summary>
    public static VinylSheet Camouflage()
    {
        Color[] colours = [Color.Hex("#A3966A"), Color.Hex("#5D6B3C"), Color.Hex("#5B4632"), Color.Hex("#262B1E")];
        return new VinylSheet().Paint(point =>
        {
            Color colour = colours[0];
            for (int layer = 1; layer < colours.Length; layer++)
            {
                float blotch = Noise.Fractal(point + new Vector2(0.5f, 0f), 9, 3, seed: 40 + layer * 7);
                colour = Color.Lerp(colour, colours[layer], Maths.SmoothStep(0.5f, 0.52f, blotch + 0.03f * layer));
            }

            return colour;
        });
    }

    /// <summary>
    /// An evening sky from indigo over the top to gold at the sills, where the bands of a setting sun are cut through it.
    /// </summary>
    public static VinylSheet Sunset()
    {
        Color[] sky = [Color.Hex("#2A1458"), Color.Hex("#6A1F8C"), Color.Hex("#D8307A"), Color.Hex("#FF7A2A"), Color.Hex("#FFD24A")];
        Ink glow = Ink.Linear(new Vector2(0.05f, 0f), new Vector2(0.32f, 0f), sky);
        return new VinylSheet().Paint(point =>
        {
            Color colour = glow.At(new Vector2(MathF.Abs(point.X), 0f));

            // Dark bands, thin near the middle of the flank and thicker towards the sill, as on a poster's sun.
            float depth = Maths.InverseLerp(0.25f, 0.33f, MathF.Abs(point.X));
            float band = (MathF.Abs(point.X) - 0.25f) / 0.016f % 1f;
            return depth > 0f && band < 0.15f + 0.45f * depth ? sky[0] : colour;
        });
    }
}
