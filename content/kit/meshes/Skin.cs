namespace Plinthwick.Content;

/// <summary>Stretches a surface over rings, each a placed copy of one pattern. Lofts, sweeps and lathes are all this.</summary>
internal sealed class Skin
{
    private readonly Profile _pattern;
    private readonly Vector3[][] _rings;

    /// <summary>For each ring and segment, the area of the quad that reaches to the next ring.</summary>
    private readonly Vector3[][] _areas;

    private readonly bool _isLoop;
    private readonly bool _wraps;

    /// <param name="pattern">Says which points are smooth and what each segment is made of.</param>
    public Skin(Profile pattern, IEnumerable<IEnumerable<Vector3>> rings)
    {
        _pattern = pattern;
        _rings = [.. rings.Select(ring => (Vector3[])[.. pattern.IsClosed ? ring.Append(ring.First()) : ring])];
        if (_rings.Length < 2 || Segments < 1) throw new ContentException("A surface needs two sections of two points each.");

        _isLoop = _rings[0].Zip(_rings[^1]).All(pair => Touch(pair.First, pair.Second));
        _wraps = _rings.All(ring => Touch(ring[0], ring[^1]));
        if (_isLoop) _rings[^1] = _rings[0];
        _areas = [.. _rings.Zip(_rings.Skip(1), (near, far) =>
            Enumerable.Range(0, Segments).Select(j => Vector3.Cross(far[j + 1] - near[j], near[j + 1] - far[j])).ToArray())];
    }

    private int Segments => _pattern.SegmentCount;

    /// <param name="uv">For a ring and a point on it.</param>
    public Shape Sides(Func<int, int, Vector2> uv)
    {
        var shape = Shape.WithRoomFor(_rings.Length * 2 * Segments);
        Vector3?[] poles = [.. Enumerable.Range(0, Segments + 1).Select(PoleNormal)];
        Vector3?[] tips = [.. Enumerable.Range(0, _rings.Length).Select(TipNormal)];
        for (int j = 0; j < Segments; j++)
        {
            (Corner a, Corner d) = (At(0, j, j), At(0, j + 1, j));
            for (int i = 1; i < _rings.Length; i++)
            {
                (Corner b, Corner c) = (At(i, j, j), At(i, j + 1, j));
                shape.AddQuad(a, b, c, d, _pattern[j].Material);
                (a, d) = (b, c);
            }
        }

        return shape;

        Corner At(int ring, int point, int segment)
        {
            int other = point == segment ? point - 1 : point;
            bool blends = _pattern[point].IsSmooth && (_wraps || (other >= 0 && other < Segments));
            Vector3 normal = Beside(ring, segment) + (blends ? Beside(ring, (other + Segments) % Segments) : default);
            return new Corner(
                _rings[ring][point], (poles[point] ?? tips[ring] ?? normal).Normalized, uv(ring, point), _pattern[segment].Color);
        }
    }

    /// <summary>Flat lids of the two outlines on the first and the last ring. Open profiles and loops have none.</summary>
    public Shape Caps(Profile first, Profile last) =>
        _pattern.IsClosed && !_isLoop ? Cap(first, _rings[0]).Add(Cap(last, _rings[^1]).Flip()) : new Shape();

    private static bool Touch(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-8f;

    private static Vector3 Sum(IEnumerable<Vector3> vectors) => vectors.Aggregate(Vector3.Zero, Vector3.Add);

    private static Shape Cap(Profile outline, Vector3[] ring)
    {
        var cap = new Shape();
        Vector3 normal = Sum(ring.Zip(ring.Skip(1), (a, b) => Vector3.Cross(a - ring[0], b - ring[0]))).Normalized;
        foreach ((int a, int b, int c) in outline.Triangulate()) cap.AddTriangle(At(a), At(b), At(c), outline[-1].Material);
        return cap;

        Corner At(int i) => new(ring[i], normal, outline[i].Position, outline[-1].Color);
    }

    private Vector3 Beside(int ring, int segment) =>
        (ring > 0 ? _areas[ring - 1][segment] : _isLoop ? _areas[^1][segment] : default)
        + (ring < _areas.Length ? _areas[ring][segment] : _isLoop ? _areas[0][segment] : default);

    /// <summary>Where a smooth point is the same in every ring, all the faces around it share one normal.</summary>
    private Vector3? PoleNormal(int point) =>
        _pattern[point].IsSmooth && _rings.All(ring => Touch(ring[point], _rings[0][point]))
            ? Sum(_areas.Select(areas => areas[Math.Min(point, Segments - 1)]))
            : null;

    /// <summary>Likewise where a whole ring has shrunk to a point.</summary>
    private Vector3? TipNormal(int ring) =>
        _pattern.Points.All(point => point.IsSmooth) && _rings[ring].All(point => Touch(point, _rings[ring][0]))
            ? Sum(_areas[Math.Min(ring, _areas.Length - 1)])
            : null;
}
