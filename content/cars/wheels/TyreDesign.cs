namespace Plinthwick.Content;

/// <summary>A tyre round a rim of <see cref="RimRadius"/>, with a groove and tread blocks that show it turning.</summary>
public sealed record TyreDesign(float Radius, float Width)
{
    /// <summary>Where the rim's bead seat is.</summary>
    public float RimRadius => Radius * 0.7f;

    public Shape Build(Material rubber)
    {
        (float r, float w, float wall) = (Radius, Width / 2f, Radius - RimRadius);

        // Across the tread from the outer bead, which is seen, to the inner one, which hardly is and so has fewer points.
        (float Radius, float Across)[] outer =
        [
            (RimRadius, w * 0.8f), (RimRadius + wall * 0.3f, w * 0.97f), (RimRadius + wall * 0.62f, w), (r - wall * 0.12f, w * 0.93f),
            (r, w * 0.72f), (r, w * 0.3f), (r - 0.008f, w * 0.24f),
        ];
        (float Radius, float Across)[] inner = [(r, w * 0.72f), (r - wall * 0.12f, w * 0.93f), (RimRadius + wall * 0.5f, w), (RimRadius, w * 0.8f)];
        Profile side = Profile.Line([.. outer, (r - 0.008f, -w * 0.24f), (r, -w * 0.3f), .. inner.Select(point => (point.Radius, -point.Across))]);
        Profile rounded = side.Rounded(0.012f, steps: 2, where: at => at.X > r - 0.005f && at.Y > w * 0.6f);

        // The bulge low on the outer wall is a shade lighter, as if moulded, and the tread's blocks alternate round the crown.
        const int Sides = 40;
        Shape tyre = Shape.Lathe(rounded, sides: Sides)
            .With(rubber)
            .TintFaces(middle => Reach(middle) > r - 0.004f ? (int)(middle.Uv.X * Sides) % 2 == 0 ? Color.Grey(0.7f) : Color.White
                : middle.Position.Y > w * 0.95f && Reach(middle) < r - wall * 0.3f ? Color.Grey(1.4f) : Color.White)
            .Occlude(corner => Reach(corner) < RimRadius + 0.01f ? 0.4f : 1f);
        return WheelModel.Sideways(tyre);

        static float Reach(Corner corner) => new Vector2(corner.Position.X, corner.Position.Z).Length();
    }
}
