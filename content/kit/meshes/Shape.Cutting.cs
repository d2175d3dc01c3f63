namespace Plinthwick.Content;

public sealed partial class Shape
{
    /// <summary>How far a cut may stray from its region's true edge.</summary>
    private const float CutTolerance = 0.002f;

    /// <summary>Takes what lies in the region out of this shape and returns it: a door out of a shell. Adds no lids.</summary>
    /// <param name="tolerance">How far the cut may stray from the region's true edge; a looser one costs fewer triangles.</param>
    public Shape CutOut(Region region, float tolerance = CutTolerance)
    {
        (Shape inside, Shape outside) = (new Shape(), new Shape());
        foreach (Triangle triangle in Bisect(BendsNearEdge))
        {
            (bool a, bool b, bool c) = (Holds(triangle.A), Holds(triangle.B), Holds(triangle.C));
            if (a == b && b == c)
            {
                (a ? inside : outside)._triangles.Add(triangle);
                continue;
            }

            int lone = b == c ? 0 : a == c ? 1 : 2;
            (Corner tip, Corner next, Corner last) = (triangle[lone], triangle[lone + 1], triangle[lone + 2]);
            (Corner first, Corner second) = (Crossing(tip, next), Crossing(tip, last));
            (Holds(tip) ? inside : outside).AddTriangle(tip, first, second, triangle.Material);
            (Holds(tip) ? outside : inside).AddQuad(first, next, last, second, triangle.Material);
        }

        _triangles = outside._triangles;
        return inside;

        bool Holds(Corner corner) => region.Distance(corner.Position) < 0f;

        bool BendsNearEdge(Vector3 from, Vector3 to)
        {
            (Vector3 middle, Vector3 along) = ((from + to) / 2, (to - from) / 2);
            (float distance, float reach) = (region.Distance(middle), along.Length());
            return MathF.Abs(distance) < reach && reach > tolerance * 2
                && (Bends(along) || Bends(Vector3.Right * reach) || Bends(Vector3.Up * reach) || Bends(Vector3.Forward * reach));

            bool Bends(Vector3 step) =>
                MathF.Abs((region.Distance(middle + step) + region.Distance(middle - step)) / 2 - distance) > tolerance;
        }

        // Always measured from the inner end, so that both triangles on an edge find exactly the same point.
        Corner Crossing(Corner inner, Corner outer)
        {
            if (!Holds(inner)) (inner, outer) = (outer, inner);
            float depth = region.Distance(inner.Position);
            return Corner.Lerp(inner, outer, depth / (depth - region.Distance(outer.Position)));
        }
    }

    public Shape Remove(Region region, float tolerance = CutTolerance)
    {
        CutOut(region, tolerance);
        return this;
    }

    /// <summary>Gives the region another material, with a clean edge: a window, a lamp, a racing stripe.</summary>
    public Shape Inlay(Region region, Material material, float tolerance = CutTolerance) =>
        Add(CutOut(region, tolerance).With(material, _ => true));

    /// <summary>Splits triangles until no edge is longer than this. The surface stays as it is.</summary>
    public Shape Subdivide(float longestEdge)
    {
        _triangles = Bisect((from, to) => Vector3.Distance(from, to) > longestEdge);
        return this;
    }

    /// <summary>The test sees only the edge, so both triangles on it decide alike and no cracks open.</summary>
    private List<Triangle> Bisect(Func<Vector3, Vector3, bool> shouldSplit)
    {
        const int MaxRounds = 12;
        var result = new List<Triangle>(_triangles.Count);
        foreach (Triangle triangle in _triangles) Refine(triangle, 0);
        return result;

        void Refine(in Triangle triangle, int round)
        {
            Vector3 marks = round < MaxRounds
                ? new(Mark(triangle.A, triangle.B), Mark(triangle.B, triangle.C), Mark(triangle.C, triangle.A))
                : default;
            if (marks == default) result.Add(triangle);
            else Split(triangle, marks, round);
        }

        // The length of an edge that is to be halved, so that the longest can go first; otherwise 0.
        float Mark(in Corner from, in Corner to) =>
            shouldSplit(from.Position, to.Position) ? Vector3.Distance(from.Position, to.Position) : 0f;

        void Split(in Triangle triangle, Vector3 marks, int round)
        {
            if (marks == default)
            {
                Refine(triangle, round + 1);
                return;
            }

            int edge = marks.X >= MathF.Max(marks.Y, marks.Z) ? 0 : marks.Y >= marks.Z ? 1 : 2;
            (Corner a, Corner b, Corner c) = (triangle[edge], triangle[edge + 1], triangle[edge + 2]);
            Corner middle = Corner.Lerp(a, b, 0.5f) with { Position = (a.Position + b.Position) / 2 };
            Split(new Triangle(a, middle, c, triangle.Material), new Vector3(0, 0, marks[(edge + 2) % 3]), round);
            Split(new Triangle(middle, b, c, triangle.Material), new Vector3(0, marks[(edge + 1) % 3], 0), round);
        }
    }
}
