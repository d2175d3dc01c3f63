/*
 * Builds basic shapes as signed distance functions, negative inside, for the operators and
 * transforms of the record to combine. Circles, boxes and half-planes are plain formulas.
 * Polygons, strokes and arcs go through a Profile, whose points are read once into an array that
 * the returned function keeps. Inside gives that path an interior, Along only thickens it, and
 * both measure with DistanceToLine.
 */
namespace Plinthwick.Content;

public sealed partial record Figure
{
    public static Figure Everything { get; } = new(_ => -1e6f);

    public static Figure Circle(float radius) => new(point => point.Length() - radius);

    /// <summary>
    /// Outline works inwards, so a radius of 10 and a width of 2 cover 8 to 10.
    /// </summary>
    public static Figure Ring(float radius, float width) => Circle(radius).Outline(width);

    public static Figure Box(float width, float height, float radius = 0f) => new(point =>
    {
        // Measures from a box shrunk by the radius, which is then given back by the subtraction.
        // For a sharp 4 by 2 box, the centre gives (-2, -1) and so -1.
        Vector2 beyond = Vector2.Abs(point) - new Vector2(width / 2 - radius, height / 2 - radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
    });

    public static Figure Above(float y) => new(point => y - point.Y);

    public static Figure Polygon(params IEnumerable<(float X, float Y)> corners) => Inside(Profile.Polygon(corners));

    /// <summary>With round ends and joints.</summary>
    public static Figure Stroke(float width, params IEnumerable<(float X, float Y)> points) => Along(Profile.Line(points), width);

    public static Figure Arc(float radius, float from, float to, float width) => Along(Profile.Arc(radius, from, to, 32), width);

    /// <summary>With one tip straight up.</summary>
    public static Figure Star(int tips, float outer, float inner) => Polygon(Enumerable.Range(0, tips * 2).Select(i =>
    {
        (float sin, float cos) = float.SinCosPi((float)i / tips);
        float radius = i % 2 == 0 ? outer : inner;
        return (sin * radius, cos * radius);
    }));

    /// <summary>The points of a cubic curve, to spread into a polygon or a stroke.</summary>
    public static IEnumerable<(float X, float Y)> Bezier(
        (float X, float Y) from, (float X, float Y) leave, (float X, float Y) arrive, (float X, float Y) to)
    {
        return Paths.Steps(0, 1, 16).Select(t => (Mix(from.X, leave.X, arrive.X, to.X, t), Mix(from.Y, leave.Y, arrive.Y, to.Y, t)));

        static float Mix(float a, float b, float c, float d, float t) =>
            (1 - t) * (1 - t) * ((1 - t) * a + 3 * t * b) + t * t * (3 * (1 - t) * c + t * d);
    }

    public static Figure Inside(Profile outline)
    {
        // Only successive pairs are visited below, so the path must return to its first corner for
        // the last edge to count.
        Vector2[] corners = Corners(outline.Closed());
        return new Figure(point => Encloses(corners, point) ? -DistanceToLine(corners, point) : DistanceToLine(corners, point));
    }

    public static Figure Along(Profile line, float width)
    {
        Vector2[] corners = Corners(line);
        return new Figure(point => DistanceToLine(corners, point) - width / 2);
    }

    private static Vector2[] Corners(Profile line) => [.. Enumerable.Range(0, line.SegmentCount + 1).Select(i => line[i].Position)];

    private static float DistanceToLine(Vector2[] corners, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < corners.Length; i++)
        {
            (Vector2 edge, Vector2 offset) = (corners[i] - corners[i - 1], point - corners[i - 1]);
            // Clamping to the ends is what rounds strokes. A zero-length edge would otherwise
            // divide zero by zero.
            float share = edge == Vector2.Zero ? 0f : Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(offset, edge * share));
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] corners, Vector2 point)
    {
        bool isInside = false;
        for (int i = 1; i < corners.Length; i++)
        {
            (Vector2 edge, Vector2 offset) = (corners[i] - corners[i - 1], point - corners[i - 1]);
            // Flips at each edge crossed to the right of the point. A level edge fails the first
            // test, so the division never meets a zero edge.Y.
            isInside ^= corners[i - 1].Y > point.Y != corners[i].Y > point.Y && offset.X < edge.X * offset.Y / edge.Y;
        }

        return isInside;
    }
}
