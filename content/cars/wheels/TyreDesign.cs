namespace Plinthwick.Content;

/// <summary>A tyre round a rim of <see cref="RimRadius"/>, with a groove and tread blocks that show it turning.</summary>
public sealed record TyreDesign(float Radius, float Width)
{
    /// <summary>Where the rim's bead seat is.</summary>
    public float RimRadius => Radius * 0.7f;

    public Shape Build(Material rubber)
    {
        (float r, float w, float wall) = (Radius, Width / 2f, Radius - RimRadius);

        // The outer half, from the bead out over the shoulder to the middle of the tread.
        (float Radius, float Across)[] half =
        [
            (RimRadius, w * 0.8f), (RimRadius + wall * 0.3f, w * 0.97f), (RimRadius + wall * 0.62f, w), (r - wall * 0.12f, w * 0.93f),
            (r, w * 0.72f), (r, w * 0.3f), (r - 0.008f, w * 0.24f), (r - 0.008f, 0f),
        ];
        Profile side = Profile.Line([.. half.Select(point => (point.Radius, point.Across)),
            .. half.Reverse().Skip(1).Select(point => (point.Radius, -point.Across))]);
        Profile rounded = side.Rounded(0.012f, steps: 2, where: at => at.X > r - 0.005f && MathF.Abs(at.Y) > w * 0.6f);
        const int Blocks = 24;
        Shape tyre = Shape.Lathe(rounded, sides: Blocks)
            .With(rubber)
            .TintFaces(middle => Reach(middle) > r - 0.004f && (int)(middle.Uv.X * Blocks) % 2 == 0 ? Color.Grey(0.7f) : Color.White)
            .Occlude(corner => Reach(corner) < RimRadius + 0.01f ? 0.4f : 1f);
        return WheelModel.Sideways(tyre);

        static float Reach(Corner corner) => new Vector2(corner.Position.X, corner.Position.Z).Length();
    }
}
