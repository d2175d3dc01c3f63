namespace Plinthwick.Content;

/// <summary>
/// What a car's body is made of. The bonnet has a paint of its own so that it can be finished apart from the body, and each
/// lamp its own lens, which <see cref="VehicleLights"/> brightens.
/// </summary>
public sealed class CarMaterials
{
    public CarMaterials(Color paint)
    {
        (Paint, Bonnet) = (Lacquer(paint), Lacquer(paint).SetTexture(Properties.MainTex, Plain));
        Lenses =
        [
            (HeadLens, VehicleLamp.Head, (0.15f, 2.5f)),
            (TailLens, VehicleLamp.Tail, (0.25f, 3.5f)),
            (ReverseLens, VehicleLamp.Reverse, (0.05f, 2.5f)),
            (LeftIndicator, VehicleLamp.LeftIndicator, (0.1f, 3f)),
            (RightIndicator, VehicleLamp.RightIndicator, (0.1f, 3f)),
        ];
    }

    private static Texture Slats { get; } = Picture.Tile(32)
        .Fill(point => Color.Grey(MathF.Abs(point.Y - 0.5f) < 0.22f ? 1f : 0.3f))
        .ToTexture("Slats", repeats: true);

    /// <summary>
    /// White, so that it changes nothing; it is what a bonnet shows again after carbon, which the car model only swaps for
    /// the texture it found on the bonnet.
    /// </summary>
    private static Texture Plain { get; } = Picture.Tile(4).Fill(_ => Color.White).ToTexture("Bonnet");

    public Material Paint { get; }
    public Material Bonnet { get; }

    /// <summary>Dark, so that the empty cabin never shows, and glossy, so that it mirrors the sky.</summary>
    public Material Glass { get; } = Materials.Glass(Color.Hex("#1C2633"));

    /// <summary>Window seals, gaps between panels and the backs of parts.</summary>
    public Material Trim { get; } = Materials.Lit(Color.Hex("#16181C"), gloss: 0.35f);

    public Material Chrome { get; } = Materials.Metal(Color.Hex("#D8DEE6"), gloss: 0.92f);
    public Material Mirror { get; } = Materials.Metal(Color.Hex("#B8C6D6"), gloss: 0.98f);
    /// <summary>Slats, a texture's height apart.</summary>
    public Material Grille { get; } = Materials.Lit(Color.Hex("#2A2E36"), gloss: 0.5f, Slats);
    public Material Underside { get; } = Materials.Lit(Color.Hex("#202226"), gloss: 0.1f);
    public Material Plate { get; } = Materials.Lit(Color.Hex("#F4F1E6"), gloss: 0.4f);

    public Material HeadLens { get; } = Lens("#FFF4DC", "#C9D6E4");
    public Material TailLens { get; } = Lens("#FF1E1A", "#9C1614");
    public Material ReverseLens { get; } = Lens("#F2F4F8", "#D8DCE2");
    public Material LeftIndicator { get; } = Lens("#FF9A1C", "#D9781A");
    public Material RightIndicator { get; } = Lens("#FF9A1C", "#D9781A");

    /// <summary>
    /// A toy's lacquer: a clear coat almost as smooth as glass, so that the sky and the sun show sharply in it, over a little
    /// flake, so that the colour keeps its own sheen and stays bright.
    /// </summary>
    private static Material Lacquer(Color paint) => Materials.Paint(paint, gloss: 0.97f, metallic: 0.2f);

    /// <summary>Glossy and coloured when off; the strength is set by the lights.</summary>
    private static Material Lens(string glow, string look) =>
        Materials.Glowing(Color.Hex(glow), strength: 0f).SetColor(Properties.Color, Color.Hex(look)).SetFloat(Properties.Glossiness, 0.9f);

    /// <summary>Each lens, the lamp it belongs to and its emission strength when off and at its brightest.</summary>
    public IReadOnlyList<(Material Lens, VehicleLamp Lamp, Interval Glow)> Lenses { get; }
}
