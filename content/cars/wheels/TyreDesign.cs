namespace Plinthwick.Content;

/// <summary>What the crown of a tyre is cut with.</summary>
public enum Tread
{
    /// <summary>A centre groove and blocks that alternate round the crown, there to show the wheel turning.</summary>
    Road,

    /// <summary>Smooth but for two thin grooves, on a wall so low that the rim fills the wheel.</summary>
    Slick,

    /// <summary>Deep lugs in a chevron, standing proud of the crown, on a tall and soft-looking wall.</summary>
    Lugs,
}

/// <summary>A tyre round a rim of <see cref="RimRadius"/>, with a groove and tread that show it turning.</summary>
/// <param name="Bead">The rim's share of the radius: the lower, the taller the wall.</param>
public sealed record TyreDesign(float Radius, float Width, float Bead = 0.7f, Tread Tread = Tread.Road)
{
    private const int Lugs = 18;

    /// <summary>Where the rim's bead seat is.</summary>
    public float RimRadius => Radius * Bead;

    public Shape Build(Material rubber)
    {
        (float r, float w, float wall) = (Radius, Width / 2f, Radius - RimRadius);
        float groove = Tread == Tread.Slick ? 0.004f : 0.008f;

        // Across the tread from the outer bead, which is seen, to the inner one, which hardly is and so has fewer points.
        (float Radius, float Across)[] outer =
        [
            (RimRadius, w * 0.8f), (RimRadius + wall * 0.3f, w * 0.97f), (RimRadius + wall * 0.62f, w), (r - wall * 0.12f, w * 0.93f),
            (r, w * 0.72f), (r, w * 0.3f), (r - groove, w * 0.24f),
        ];
        (float Radius, float Across)[] inner = [(r, w * 0.72f), (r - wall * 0.12f, w * 0.93f), (RimRadius + wall * 0.5f, w), (RimRadius, w * 0.8f)];
        Profile side = Profile.Line([.. outer, (r - groove, -w * 0.24f), (r, -w * 0.3f), .. inner.Select(point => (point.Radius, -point.Across))]);
        Profile rounded = side.Rounded(Tread == Tread.Lugs ? 0.02f : 0.012f, steps: 2, where: at => at.X > r - 0.005f && at.Y > w * 0.6f);

        // The bulge low on the outer wall is a shade lighter, as if moulded, and the tread's blocks alternate round the crown.
        int sides = Tread == Tread.Lugs ? Lugs * 6 : 40;
        Shape tyre = Shape.Lathe(rounded, sides: sides).With(rubber);
        if (Tread == Tread.Lugs) tyre.Deform(point => point * new Vector3(1f - Sunk(point), 1f, 1f - Sunk(point)));
        tyre.TintFaces(middle => Shade(middle, sides))
            .Occlude(corner => Reach(corner) < RimRadius + 0.01f ? 0.4f : 1f);
        return WheelModel.Sideways(tyre);

        // The share of its reach that a point of the crown sinks by between two lugs. The edges are eased, as the normals are
        // worked out from the bent surface.
        float Sunk(Vector3 point)
        {
            if (Reach(point) < r - wall * 0.25f) return 0f;

            // A chevron: each half of the crown leans its lugs the other way, and the halves are half a lug apart.
            float turn = (MathF.Atan2(point.Z, point.X) / MathF.Tau + 1f) * Lugs + MathF.Abs(point.Y) / w * 0.6f + (point.Y > 0 ? 0.5f : 0f);
            float gap = Maths.SmoothStep(0.28f, 0.2f, MathF.Abs(turn % 1f - 0.75f));
            return gap * 0.16f * wall / r;
        }
    }

    private Color Shade(Corner middle, int sides)
    {
        (float r, float w, float wall) = (Radius, Width / 2f, Radius - RimRadius);
        float reach = Reach(middle);
        if (Tread == Tread.Lugs) return reach < r - wall * 0.04f && reach > r - wall * 0.3f ? Color.Grey(0.55f) : Color.White;
        if (reach > r - 0.004f)
        {
            return Tread == Tread.Slick || (int)(middle.Uv.X * sides) % 2 == 1 ? Color.White : Color.Grey(0.7f);
        }

        return middle.Position.Y > w * 0.95f && reach < r - wall * 0.3f ? Color.Grey(1.4f) : Color.White;
    }

    private static float Reach(Corner corner) => Reach(corner.Position);

    private static float Reach(Vector3 position) => new Vector2(position.X, position.Z).Length();
}
