namespace Plinthwick.Content;

/// <summary>The level kit's materials and pictures, made once so that every gate, pickup and prop of a level shares them.</summary>
public static class KitLooks
{
    public static readonly Color Cyan = Color.Hex("#00FFFF");

    /// <summary>A curtain of light hung from the arch, with two chevrons pointing the way through.</summary>
    public static Material GatePlane { get; } = Materials.Unlit(Cyan, BlendMode.Additive, Curtain(Cyan, withChevrons: true).ToTexture("Gate plane"));

    public static Material FinishPlane { get; } = Materials.Unlit(Color.White, BlendMode.Additive, Curtain(Color.White, withChevrons: false).ToTexture("Finish plane"));

    public static Material Board { get; } = Materials.Lit(Color.Hex("#12161C"), gloss: 0.5f);

    public static Material Gold { get; } = Materials.Metal(Color.Hex("#FFC53A"), gloss: 0.85f)
        .SetColor(Properties.EmissionColor, Color.Hex("#FFB020")).SetFloat(Properties.EmissionStrength, 0.6f);

    public static Material DarkGold { get; } = Materials.Metal(Color.Hex("#C98A12"), gloss: 0.7f);

    public static Material CanisterBlue { get; } = Materials.Paint(Color.Hex("#1B3FA8"), gloss: 0.9f);

    public static Material Chrome { get; } = Materials.Metal(Color.Hex("#D8DEE6"));

    public static Material BlueFlame { get; } = Materials.Unlit(Color.Hex("#3C8CFF"), BlendMode.Additive).SetFloat(Properties.EmissionStrength, 2.5f);

    public static Material FlameCore { get; } = Materials.Unlit(Color.Hex("#BFE6FF"), BlendMode.Additive).SetFloat(Properties.EmissionStrength, 3f);

    public static Material MineShell { get; } = Materials.Metal(Color.Hex("#2A2D31"), gloss: 0.45f, metallic: 0.7f);

    public static Material RedLight { get; } = Materials.Glowing(Color.Hex("#FF2020"), strength: 5f);

    public static Material Shimmer { get; } = Materials.Unlit(Color.Hex("#7A6CFF"), BlendMode.Additive, Streaks().ToTexture("Shimmer", repeats: true));

    public static Material Sparkle { get; } = Materials.Unlit(Color.Hex("#B8B0FF"), BlendMode.Additive, WorldPictures.SoftDot).SetFloat(Properties.EmissionStrength, 2f);

    public static Material Wood { get; } = Materials.Lit(Color.White, gloss: 0.2f, Planks().ToTexture("Crate planks", repeats: true));

    public static Material BarrelRed { get; } = Materials.Paint(Color.Hex("#D2321E"), gloss: 0.7f, metallic: 0.5f);

    public static Material BarrelSteel { get; } = Materials.Metal(Color.Hex("#8A939E"), gloss: 0.6f);

    public static Material Hazard { get; } = Materials.Lit(Color.White, gloss: 0.5f, HazardStripes().ToTexture("Hazard", repeats: true));

    public static Material ConeOrange { get; } = Materials.Lit(Color.Hex("#FF6A13"), gloss: 0.5f);

    public static Material ConeBand { get; } = Materials.Glowing(Color.Hex("#F4F6F8"), strength: 0.6f);

    public static Material PlasticBlue { get; } = Materials.Lit(Color.Hex("#2E7BD6"), gloss: 0.6f);

    public static Material RedArrow { get; } = Materials.Glowing(Color.Hex("#FF2A2A"), strength: 3f);

    public static Material CyanArrow { get; } = Materials.Glowing(Cyan, strength: 3f);

    /// <summary>
    /// Brightest under the crown and down the arch's legs, and clear below a driver's eye, so that the road through and
    /// under the gate keeps its own colour. Centred: y runs from -1 at the road to 1 under the crown.
    /// </summary>
    private static Picture Curtain(Color color, bool withChevrons)
    {
        Picture curtain = Picture.Centered(2, 2, 64).Fill(uv =>
        {
            float crown = Maths.SmoothStep(-0.1f, 1f, uv.Y);
            float legs = Maths.SmoothStep(0.84f, 1f, MathF.Abs(uv.X)) * Maths.SmoothStep(-1f, -0.7f, uv.Y);
            return color.WithAlpha(MathF.Min(0.45f, 0.36f * crown * crown + 0.28f * legs));
        });
        if (!withChevrons) return curtain;
        foreach (float y in (ReadOnlySpan<float>)[0.28f, 0.58f])
        {
            curtain = curtain.Fill(Figure.Stroke(0.09f, (-0.28f, y), (0f, y + 0.22f), (0.28f, y)), new Ink(_ => color.WithAlpha(0.55f)), softness: 0.02f);
        }

        return curtain;
    }

    private static Picture Streaks() => Picture.Tile(64).Fill(uv =>
        Color.White.WithAlpha(0.05f + 0.1f * (0.5f + 0.5f * MathF.Sin(uv.X * MathF.Tau * 6f + MathF.Sin(uv.Y * MathF.Tau) * 2f))));

    /// <summary>
    /// Four boards across each face, each a shade of its own, inside a frame with a brace from corner to corner. The grain
    /// is long and gentle: a fine one shimmers at a distance.
    /// </summary>
    private static Picture Planks() => Picture.Tile(128).Fill(uv =>
    {
        bool frame = uv.X < 0.1f || uv.X > 0.9f || uv.Y < 0.1f || uv.Y > 0.9f || MathF.Abs(uv.X - uv.Y) < 0.07f;
        int board = (int)(uv.Y * 4f);
        bool seam = MathF.Abs(uv.Y * 4f % 1f - 0.5f) > 0.45f;
        float grain = 0.95f + 0.05f * MathF.Sin(uv.X * 26f + MathF.Sin(uv.Y * 11f + board) * 2f);
        if (frame) return Color.Hex("#A87443").Scaled(grain);
        return seam ? Color.Hex("#5C3B1E") : Color.Hex("#C99A5E").Scaled(grain * (0.9f + 0.05f * (board * 7 % 3)));
    });

    private static Picture HazardStripes() => Picture.Tile(64).Fill(uv => (uv.X + uv.Y) * 4f % 1f < 0.5f ? Color.Hex("#FFC400") : Color.Hex("#1A1A1A"));
}
