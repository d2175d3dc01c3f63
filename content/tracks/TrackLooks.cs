/*
 * Builds the materials of the deck and its trim once, at static initialisation, and shares them
 * from then on. Stretch.Looks compares the deck's triangles with Asphalt and gives the matching
 * ones what Of returns, so Asphalt has to stay one stored instance. Surfaced pictures expect U
 * from 0 to 1 across the road and V in metres along it.
 */
namespace Plinthwick.Content;

/// <summary>The track's materials, one of each so that every stretch draws together. Colour tells a surface's job.</summary>
internal static class TrackLooks
{
    /// <summary>
    /// Stays above the properties, as static initialisers run in textual order: Ramp and Reflector
    /// would read a default colour if it came later.
    /// </summary>
    private static readonly Color Orange = Color.Hex("#FF8A1E");

    /// <summary>Across its whole width, with a dash in the middle every 12 m.</summary>
    public static Material Asphalt { get; } = Surfaced(Picture.Tile(256).Fill(uv =>
    {
        float grain = Noise.Fractal(uv, 64, 3, seed: 5);
        // Fractions of the width: on a 10 m road the edge lines are 20 cm wide and start 25 cm in.
        // The middle one stops at half the picture, so 6 m of dash, then 6 m of gap.
        bool isLine = Between(uv.X, 0.025f, 0.045f) || Between(uv.X, 0.955f, 0.975f) || (Between(uv.X, 0.492f, 0.508f) && uv.Y < 0.5f);
        return isLine ? Color.Grey(0.92f) : Color.Hex("#3D434E").Scaled(0.9f + 0.2f * grain);
    }), "Lanes", length: 12f, gloss: 0.35f);

    /// <summary>
    /// Only V picks the colour, so the blocks are 1 m long whatever U the kerb carries.
    /// </summary>
    public static Material Kerb { get; } = Surfaced(Picture.Tile(32).Fill(uv => uv.Y < 0.5f ? Color.Hex("#E8322B") : Color.Grey(0.95f)),
        "Kerb", length: 2f, gloss: 0.5f);

    public static Material Ramp { get; } = Surfaced(Chevrons(Orange, Color.Hex("#FFF1D6")), "Ramp", length: 5f);

    public static Material Boost { get; } = Surfaced(Chevrons(Color.Hex("#17B84A"), Color.Hex("#B8FFCB")), "Boost", length: 4f)
        .SetColor(Properties.EmissionColor, Color.Hex("#2BFF6A")).SetFloat(Properties.EmissionStrength, 0.35f);

    public static Material Slow { get; } = Surfaced(Picture.Tile(64).Fill(uv =>
        Between(uv.Y, 0.2f, 0.45f) && Between(uv.X, 0.06f, 0.94f) ? Color.Grey(0.96f) : Color.Hex("#D8262B")), "Slow", length: 3f)
        .SetColor(Properties.EmissionColor, Color.Hex("#FF3030")).SetFloat(Properties.EmissionStrength, 0.3f);

    /// <summary>
    /// Two rows in 2.5 m make cells 1.25 m long, square where the road is 10 m wide.
    /// </summary>
    public static Material Finish { get; } = Surfaced(Chequer(8, 2), "Chequer", length: 2.5f, gloss: 0.4f);

    public static Material PipeWall { get; } = Materials.Lit(Color.Hex("#4C5563"), gloss: 0.45f);

    public static Material Edge { get; } = Materials.Lit(Color.Hex("#DDE1E6"), gloss: 0.3f);

    public static Material Belly { get; } = Materials.Lit(Color.Hex("#A9B1BC"), gloss: 0.15f);

    public static Material Glow { get; } = Materials.Glowing(Color.Hex("#00FFFF"), strength: 2f);

    public static Material Steel { get; } = Materials.Metal(Color.Hex("#C4CCD8"), gloss: 0.7f);

    public static Material Post { get; } = Materials.Lit(Color.Hex("#F4F6F8"), gloss: 0.5f);

    public static Material Reflector { get; } = Materials.Glowing(Orange, strength: 1.5f);

    public static Material Concrete { get; } = Materials.Lit(Color.Hex("#E2E5E9"), gloss: 0.2f);

    public static Material Arch { get; } = Materials.Glowing(Color.Hex("#00FFFF"), strength: 2.5f);

    public static Material Banner { get; } = Materials.Lit(Color.White, gloss: 0.3f, Chequer(8, 1).ToTexture("Banner", repeats: true))
        .SetTextureScale(Properties.MainTex, new Vector2(1f / 8f, 1f));

    /// <summary>
    /// A surface without an arm here is drawn as Asphalt.
    /// </summary>
    public static Material Of(Surface surface) => surface switch
    {
        Surface.Ramp => Ramp,
        Surface.Boost => Boost,
        Surface.Slow => Slow,
        Surface.Finish => Finish,
        _ => Asphalt,
    };

    /// <summary>The picture spans the road's width and repeats along it.</summary>
    private static Material Surfaced(Picture picture, string name, float length, float gloss = 0.3f) =>
        Materials.Lit(Color.White, gloss, picture.ToTexture(name, repeats: true)).SetTextureScale(Properties.MainTex, new Vector2(1f, 1f / length));

    /// <summary>Pointing the way the road goes.</summary>
    private static Picture Chevrons(Color ground, Color mark) => Picture.Tile(128)
        .Fill(_ => ground)
        .Fill(Figure.Stroke(0.09f, (0.22f, 0.25f), (0.5f, 0.75f), (0.78f, 0.25f)), mark);

    /// <summary>
    /// Column plus row picks the shade: (0.3, 0.6) in 8 by 2 gives 2 + 1, odd, so dark. An even
    /// count across keeps the shades alternating where the picture repeats.
    /// </summary>
    private static Picture Chequer(int across, int along) => Picture.Tile(128).Fill(uv =>
        ((int)(uv.X * across) + (int)(uv.Y * along)) % 2 == 0 ? Color.Grey(0.95f) : Color.Grey(0.08f));

    private static bool Between(float value, float low, float high) => value >= low && value <= high;
}
