namespace Plinthwick.Content;

/// <summary>
/// A flat shape to paint, x right and y up. Join with <c>|</c>, intersect with <c>&amp;</c> and cut away with <c>-</c>.
/// Angles are degrees, clockwise from the top.
/// </summary>
/// <param name="Distance">To the edge, negative inside. It must never overstate: the painter skips that far.</param>
public sealed partial record Figure(Func<Vector2, float> Distance)
{
    public static Figure operator |(Figure a, Figure b) => new(point => MathF.Min(a.Distance(point), b.Distance(point)));

    public static Figure operator &(Figure a, Figure b) => new(point => MathF.Max(a.Distance(point), b.Distance(point)));

    public static Figure operator -(Figure a, Figure b) => new(point => MathF.Max(a.Distance(point), -b.Distance(point)));

    public static Figure Union(params IEnumerable<Figure> figures) => figures.Aggregate((a, b) => a | b);

    /// <summary>Larger all round, which rounds corners, or smaller for a negative margin.</summary>
    public Figure Grown(float margin) => new(point => Distance(point) - margin);

    /// <summary>A band along the inside of the edge.</summary>
    public Figure Outline(float width) => this - Grown(-width);

    /// <summary>Lays another figure on top, set off by a gap, so that both read in one colour.</summary>
    public Figure Under(Figure top, float gap) => (this - top.Grown(gap)) | top;

    public Figure At(float x, float y) => new(point => Distance(point - new Vector2(x, y)));

    public Figure Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(-degrees * Maths.DegToRad));

    public Figure Scaled(float factor) => Scaled(factor, factor);

    public Figure Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    /// <summary>Leans to the right by this much for each unit of height.</summary>
    public Figure Slanted(float lean) => Transformed(new Matrix3x2(1, 0, lean, 1, 0, 0));

    /// <summary>With its reflection in the vertical centre line.</summary>
    public Figure Mirrored() => this | Scaled(-1, 1);

    /// <summary>Copies spread evenly round the origin.</summary>
    public Figure Around(int count) => Union(Enumerable.Range(0, count).Select(i => Turned(360f * i / count)));

    /// <summary>Copies in a line, each one step on from the last.</summary>
    public Figure Repeated(int count, float x, float y) => Union(Enumerable.Range(0, count).Select(i => At(x * i, y * i)));

    private Figure Transformed(Matrix3x2 m)
    {
        Matrix3x2.Invert(m, out Matrix3x2 back);
        float leastStretch =
            MathF.Abs(float.Hypot(m.M11 + m.M22, m.M12 - m.M21) - float.Hypot(m.M11 - m.M22, m.M12 + m.M21)) / 2f;
        return new Figure(point => Distance(Vector2.Transform(point, back)) * leastStretch);
    }
}
