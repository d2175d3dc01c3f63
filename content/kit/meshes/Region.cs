namespace Plinthwick.Content;

/// <summary>A part of space to cut with. Combine them with <c>&amp;</c>, <c>|</c> and <c>!</c>.</summary>
/// <param name="Distance">From a point to the region's boundary in about metres, negative inside.</param>
public sealed record Region(Func<Vector3, float> Distance)
{
    public static Region operator &(Region a, Region b) => new(point => MathF.Max(a.Distance(point), b.Distance(point)));

    public static Region operator |(Region a, Region b) => new(point => MathF.Min(a.Distance(point), b.Distance(point)));

    public static Region operator !(Region region) => new(point => -region.Distance(point));

    /// <summary>Everything farther than this along a direction: <c>Beyond(Vector3.Up, 1)</c> is all above y = 1.</summary>
    public static Region Beyond(Vector3 direction, float distance) =>
        new(point => distance - Vector3.Dot(point, direction.Normalized));

    public static Region Ball(Vector3 center, float radius) => new(point => Vector3.Distance(point, center) - radius);

    /// <summary>All that a closed outline of z and y covers, right through from side to side.</summary>
    public static Region FromSide(Profile outline) => Prism(outline, point => new Vector2(point.Z, point.Y));

    /// <summary>Likewise for an outline of x and y.</summary>
    public static Region FromFront(Profile outline) => Prism(outline, point => new Vector2(point.X, point.Y));

    /// <summary>Likewise for an outline of x and z.</summary>
    public static Region FromAbove(Profile outline) => Prism(outline, point => new Vector2(point.X, point.Z));

    /// <summary>Larger all round, or smaller for a negative margin.</summary>
    public Region Grown(float margin) => new(point => Distance(point) - margin);

    /// <summary>What lies right of the centre line, and its reflection on the left.</summary>
    public Region OnBothSides() => new(point => Distance(point with { X = MathF.Abs(point.X) }));

    private static Region Prism(Profile outline, Func<Vector3, Vector2> project)
    {
        Figure flat = Figure.Inside(outline);
        return new Region(position => flat.Distance(project(position)));
    }
}
