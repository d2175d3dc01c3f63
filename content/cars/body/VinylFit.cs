namespace Plinthwick.Content;

/// <summary>
/// Vinyl UVs for what a wrapped body carries. A fitting's own box mapping lands on whatever scraps of the picture lie at
/// those UVs; these either carry the body's picture on over it or keep the picture off it. Both keep UVs in the body's own
/// scale, a metre of surface to a metre of picture, so that nothing they touch smears.
/// </summary>
public static class VinylFit
{
    /// <summary>
    /// Shows none of a figure, for fittings too small or too far from the body to carry its picture: the UVs lie wholly
    /// beyond the picture, where a figure's picture is clear and a covering pattern only repeats.
    /// </summary>
    /// <param name="wrapSpan">The car's picture wrap, in metres.</param>
    public static Shape OffPicture(this Shape fitting, Vector2 wrapSpan) =>
        fitting.MapBox().MapUv(corner => corner.Uv / wrapSpan + new Vector2(3f, 0.5f));

    /// <summary>
    /// Carries the picture of the body beneath on over a fitting that stands on it, a bump on a bonnet, deck or roof: its top
    /// continues the body's UVs, and its sides fold down from the top's edges as the picture would if laid over it.
    /// </summary>
    /// <param name="body">Wrapped, with the surface the fitting stands on facing up.</param>
    public static Shape DrapedOn(this Shape fitting, Shape body, Vector2 wrapSpan)
    {
        Bounds over = fitting.Bounds;
        Vector3 centre = over.Center;
        Corner anchor = Corners(body).Where(corner => corner.Normal.Y > 0.7f && corner.Position.Y < over.Max.Y)
            .MinBy(corner => new Vector2(corner.Position.X - centre.X, corner.Position.Z - centre.Z).LengthSquared());
        return fitting.ChangeTriangles(triangle =>
        {
            Vector3 facing = Vector3.Abs(triangle.Area);
            return triangle.Select(corner =>
            {
                Vector3 at = corner.Position;
                float drop = over.Max.Y - at.Y;
                Vector2 unfolded = facing.Y >= MathF.Max(facing.X, facing.Z) ? new Vector2(at.X, at.Z)
                    : facing.X >= facing.Z ? new Vector2(at.X + MathF.CopySign(drop, at.X - centre.X), at.Z)
                    : new Vector2(at.X, at.Z + MathF.CopySign(drop, at.Z - centre.Z));
                Vector2 metres = unfolded - new Vector2(anchor.Position.X, anchor.Position.Z);
                return corner with { Uv = anchor.Uv + metres / wrapSpan };
            });
        });
    }

    /// <summary>
    /// Shifts a glasshouse's picture along so that it runs on from the lower body's: each is wrapped from its own middle
    /// section, and left so a figure on the doors would show again, out of place, on the pillars. Matched at the glasshouse's
    /// foot, where the two surfaces meet and both run level.
    /// </summary>
    public static Shape AlignedAlong(this Shape cabin, Shape lower)
    {
        Corner[] below = [.. Corners(lower)];
        Corner[] all = [.. Corners(cabin)];
        float foot = all.Min(corner => corner.Position.Y);
        Corner[] feet = [.. all.Where(corner => corner.Position.Y < foot + 0.02f).DistinctBy(corner => MathF.Round(corner.Position.Z, 1))];
        float[] shifts = [.. feet.Select(corner => below.MinBy(other => Vector3.DistanceSquared(other.Position, corner.Position)).Uv.Y - corner.Uv.Y).Order()];
        float shift = shifts[shifts.Length / 2];
        return cabin.MapUv(corner => corner.Uv with { Y = corner.Uv.Y + shift });
    }

    /// <summary>
    /// Runs a picture faster over the nose ahead of the front wheels, easing in from where a bonnet badge ends. A picture's
    /// front is where figures gather to their roots, drawn for the nose's tip: run out at the body's own rate, it lies solid
    /// across the front of the bonnet and the wings.
    /// </summary>
    public static Shape OverTheNose(this Shape wrapped) => wrapped.MapUv(corner => corner.Uv with { Y = Nose(corner.Uv.Y) });

    /// <param name="v">Along the picture, 1 at its front.</param>
    private static float Nose(float v)
    {
        const float From = 0.86f, Ease = 0.05f, Rate = 2.5f;
        float past = MathF.Max(v - From, 0f);
        return v + (Rate - 1f) * (past < Ease ? past * past / (2f * Ease) : past - Ease / 2f);
    }

    private static IEnumerable<Corner> Corners(Shape shape) => shape.Triangles.SelectMany(triangle => (Corner[])[triangle.A, triangle.B, triangle.C]);
}
