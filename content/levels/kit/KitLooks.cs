namespace Plinthwick.Content;

/// <summary>The level kit's materials and pictures, made once so that every gate, pickup and prop of a level shares them.</summary>
public static class KitLooks
{
    public static readonly Color Cyan = Color.Hex("#00FFFF");

    public static Material Chequered { get; } = Materials.Lit(Color.White, gloss: 0.4f, Chequer().ToTexture("Kit chequer", repeats: true))
        .SetTextureScale(Properties.MainTex, new Vector2(1f / 0.7f, 1f / 0.7f));

    /// <summary>A curtain of light that brightens towards its foot, with two chevrons pointing the way through.</summary>
    public static Material GatePlane { get; } = Materials.Unlit(Cyan, BlendMode.Additive, Curtain(Cyan, withChevrons: true).ToTexture("Gate plane"));

    public static Material FinishPlane { get; } = Materials.Unlit(Color.White, BlendMode.Additive, Curtain(Color.White, withChevrons: false)
        .Fill(uv => (((int)(uv.X * 12f) + (int)(uv.Y * 8f)) % 2 == 0 ? Color.White : Color.Clear).WithAlpha(0.12f)).ToTexture("Finish plane"));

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

    private static Picture Chequer() => Picture.Tile(64).Fill(uv => ((int)(uv.X * 2f) + (int)(uv.Y * 2f)) % 2 == 0 ? Color.Hex("#F4F6F8") : Color.Hex("#15181D"));

    private static Picture Curtain(Color color, bool withChevrons)
    {
        Picture curtain = Picture.Centered(2, 2, 64).Fill(uv => color.WithAlpha(0.08f + 0.32f * Maths.SmoothStep(0.2f, -1f, uv.Y)));
        if (!withChevrons) return curtain;
        foreach (float y in (ReadOnlySpan<float>)[-0.35f, 0.05f])
        {
            curtain = curtain.Fill(Figure.Stroke(0.09f, (-0.28f, y), (0f, y + 0.22f), (0.28f, y)), new Ink(_ => color.WithAlpha(0.55f)), softness: 0.02f);
        }

        return curtain;
    }

    private static Picture Streaks() => Picture.Tile(64).Fill(uv =>
        Color.White.WithAlpha(0.05f + 0.1f * (0.5f + 0.5f * MathF.Sin(uv.X * MathF.Tau * 6f + MathF.Sin(uv.Y * MathF.Tau) * 2f))));

    /// <summary>Four boards across each face inside a frame, grained along their length.</summary>
    private static Picture Planks() => Picture.Tile(128).Fill(uv =>
    {
        bool frame = uv.X < 0.1f || uv.X > 0.9f || uv.Y < 0.1f || uv.Y > 0.9f;
        float seam = MathF.Abs(uv.Y * 4f % 1f - 0.5f) > 0.46f ? 0.7f : 1f;
        float grain = 0.92f + 0.08f * MathF.Sin(uv.X * 90f + MathF.Sin(uv.Y * 23f) * 3f);
        return Color.Hex(frame ? "#9C6B3A" : "#C08A50").Scaled(grain * (frame ? 1f : seam));
    });

    private static Picture HazardStripes() => Picture.Tile(64).Fill(uv => (uv.X + uv.Y) * 4f % 1f < 0.5f ? Color.Hex("#FFC400") : Color.Hex("#1A1A1A"));
}
