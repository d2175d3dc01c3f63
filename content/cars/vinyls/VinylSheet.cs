namespace Plinthwick.Content;

/// <summary>
/// A vinyl's picture, in the frame every car body's UVs share. Figures are drawn in metres-like units across the car
/// (<c>x</c>, 0 on the top centre line, growing down the right side, the left side being the mirror image) and along it
/// (<c>y</c>, UV v: 1 at the front and 0 at the back).
/// </summary>
/// <remarks>
/// A body's UV u runs round each section from its top centre line, and v along it from front to back, both divided by
/// the car's wrap span so that 0..1 covers the car. The lower body and the glasshouse are wrapped apart, so each keeps its
/// own u: the pillars' feet lie a little further out than the shoulders beside them. Pictures therefore keep flank work
/// below the shoulders and lay only soft or broken work across that line.
/// </remarks>
internal sealed class VinylSheet
{
    /// <summary>Where the door's middle lies on every car, out from the centre line and along the car.</summary>
    public static readonly Vector2 Door = new(0.245f, 0.5f);

    /// <summary>The painted side, out from the centre line: from the shoulder to the sill, above the arches.</summary>
    public static readonly Interval Flank = new(0.16f, 0.34f);

    /// <summary>Enough to see sharp edges on a car that fills the screen.</summary>
    private const int Pixels = 1024;

    public Picture Picture { get; } = Picture.Tile(Pixels);

    /// <summary>Paints a figure drawn out from the centre line, on both sides alike.</summary>
    public VinylSheet Both(Figure rightHalf, Ink ink, float softness = 0f) => Paint(rightHalf.Mirrored(), ink, softness);

    /// <summary>
    /// Paints an upright figure, drawn about the origin, on both flanks so that it reads from outside: seen from the right,
    /// forward is to the right and the centre line up, and from the left the other way round.
    /// </summary>
    public VinylSheet OnDoors(Figure upright, Ink ink) =>
        Paint((upright.Turned(-90f).At(Door.X, 0f) | upright.Turned(90f).At(-Door.X, 0f)).At(0f, Door.Y), ink);

    /// <summary>Paints a figure drawn about the centre line.</summary>
    public VinylSheet Paint(Figure figure, Ink ink, float softness = 0f)
    {
        Picture.Fill(ToUv(figure), new Ink(uv => ink.At(FromUv(uv))), softness);
        return this;
    }

    /// <summary>Paints every point, from a colour for each point of the frame.</summary>
    public VinylSheet Paint(Func<Vector2, Color> colorAt)
    {
        Picture.Fill(uv => colorAt(FromUv(uv)));
        return this;
    }

    /// <summary>
    /// Parts mapped beyond the picture (some noses and tails, fittings) see its edge pixels: a figure clears the edges so that
    /// they show nothing, and a pattern that covers the body repeats, which it must do without a seam.
    /// </summary>
    public Texture ToTexture(string name, bool covers) => covers
        ? Picture.ToTexture(name, repeats: true)
        : Picture.Erase(Figure.Everything - Figure.Box(1f - 2f * Margin / Pixels, 1f - 2f * Margin / Pixels).At(0.5f, 0.5f)).ToTexture(name);

    /// <summary>
    /// The clear edge, in pixels. A pinched end or a far-off car samples a small mip level, whose edge pixels average this
    /// many of the picture's: with a narrow edge they pick up the figures next to it and show faint ghosts of them.
    /// </summary>
    private const int Margin = 24;

    /// <summary>A figure in the frame, with its x across and y along, put where the UVs are.</summary>
    private static Figure ToUv(Figure figure) => new(uv => figure.Distance(FromUv(uv)));

    private static Vector2 FromUv(Vector2 uv) => new(uv.X - 0.5f, uv.Y);
}
