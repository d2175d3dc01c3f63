namespace Plinthwick.Content;

/// <summary>
/// Vinyl UVs for what a wrapped body carries: fittings have no wrap of their own, and their own box mapping lands on
/// whatever scraps of the picture happen to lie at those UVs.
/// </summary>
public static class VinylFit
{
    /// <summary>On the bottom edge of the picture, which a figure leaves clear and a covering pattern only repeats at.</summary>
    private static readonly Vector2 Border = new(0.5f, 0f);

    /// <summary>Shows no vinyl: for fittings too small or too far from the body to carry its picture on.</summary>
    public static Shape OffVinyl(this Shape fitting) => fitting.MapUv(_ => Border);

    /// <summary>
    /// Lays the picture straight on an upright back end from behind, where a wrap would pinch as its rings shrink: u goes
    /// with x as it does over the top, and v runs on down from the top edge, so a stripe over the top carries on down the end.
    /// </summary>
    /// <param name="end">The z of the rearmost section: everything behind it is the end.</param>
    /// <param name="span">The car's wrap span, in metres.</param>
    public static Shape LaidOnEnd(this Shape wrapped, float end, Vector2 span)
    {
        const float Near = 0.004f;
        Corner top = wrapped.Triangles.SelectMany(triangle => (Corner[])[triangle.A, triangle.B, triangle.C])
            .Where(corner => MathF.Abs(corner.Position.Z - end) < Near && MathF.Abs(corner.Position.X) < 0.02f)
            .MaxBy(corner => corner.Position.Y);
        return wrapped.MapUv(corner => corner.Position.Z < end - Near
            ? new Vector2(0.5f + corner.Position.X / span.X, top.Uv.Y - (top.Position.Y - corner.Position.Y) / span.Y)
            : corner.Uv);
    }

    /// <summary>
    /// Carries the picture on the body beneath straight up onto a fitting that stands on top of it, as though laid from above:
    /// u and v follow a plane fitted to the UVs of the body's upward faces under the fitting, so a figure runs on unbroken.
    /// </summary>
    public static Shape DrapedOver(this Shape fitting, Shape body, float margin = 0.1f)
    {
        Bounds over = fitting.Bounds;
        Corner[] beneath = [.. body.Triangles.Where(triangle => triangle.Area.Normalized.Y > 0.6f)
            .SelectMany(triangle => (Corner[])[triangle.A, triangle.B, triangle.C])
            .Where(corner => corner.Position.X > over.Min.X - margin && corner.Position.X < over.Max.X + margin
            && corner.Position.Z > over.Min.Z - margin && corner.Position.Z < over.Max.Z + margin)];
        if (!PlaneThrough(beneath, out Func<Vector3, Vector2> uvAt)) return fitting.OffVinyl();
        return fitting.MapUv(corner => uvAt(corner.Position));
    }

    /// <summary>Least squares over x and z; false where the corners span no area to fit over.</summary>
    private static bool PlaneThrough(Corner[] corners, out Func<Vector3, Vector2> uvAt)
    {
        // The normal equations of uv = a + b x + c z, about the corners' middle so that they stay well conditioned.
        Vector3 middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Math.Max(1, corners.Length);
        double xx = 0, xz = 0, zz = 0;
        (double U, double V) mean = (0, 0), withX = (0, 0), withZ = (0, 0);
        foreach (Corner corner in corners)
        {
            (double x, double z) = (corner.Position.X - middle.X, corner.Position.Z - middle.Z);
            (xx, xz, zz) = (xx + x * x, xz + x * z, zz + z * z);
            mean = (mean.U + corner.Uv.X, mean.V + corner.Uv.Y);
            withX = (withX.U + x * corner.Uv.X, withX.V + x * corner.Uv.Y);
            withZ = (withZ.U + z * corner.Uv.X, withZ.V + z * corner.Uv.Y);
        }

        double determinant = xx * zz - xz * xz;
        if (corners.Length < 3 || determinant < 1e-9)
        {
            uvAt = _ => Border;
            return false;
        }

        (double U, double V) a = (mean.U / corners.Length, mean.V / corners.Length);
        (double U, double V) b = ((withX.U * zz - withZ.U * xz) / determinant, (withX.V * zz - withZ.V * xz) / determinant);
        (double U, double V) c = ((withZ.U * xx - withX.U * xz) / determinant, (withZ.V * xx - withX.V * xz) / determinant);
        uvAt = point =>
        {
            (double x, double z) = (point.X - middle.X, point.Z - middle.Z);
            return new Vector2((float)(a.U + b.U * x + c.U * z), (float)(a.V + b.V * x + c.V * z));
        };
        return true;
    }
}
