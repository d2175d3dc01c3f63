namespace Plinthwick.Content;

public sealed partial class Shape
{
    /// <summary>Moves the surface outwards, or inwards for a negative distance. Hard edges stay closed.</summary>
    public Shape Inflate(float distance) => ChangeCorners(Offsetter(distance));

    /// <summary>Makes a sheet solid, with a back this far behind it and walls along its open edges.</summary>
    /// <param name="back">For the back and the walls; without one they are as the front.</param>
    public Shape Thicken(float thickness, Material? back = null)
    {
        Func<Corner, Corner> sink = Offsetter(-thickness);
        Shape behind = Walls(sink).Add(Copy().ChangeCorners(sink)).Flip();
        return Add(back is null ? behind : behind.With(back, _ => true));
    }

    /// <summary>Moves a cut-out piece in or out, with walls back to where it was: a grille, a wheel well, a raised lamp.</summary>
    public Shape Emboss(Func<Vector3, Vector3> move)
    {
        Shape walls = Walls(corner => corner with { Position = move(corner.Position) });
        return Deform(move).Add(walls);
    }

    /// <summary>
    /// A loop of poses around each hole and open border, the longest first, to sweep a trim or a lip along.
    /// Up is the surface's normal, and the surface lies to the right.
    /// </summary>
    public List<Pose[]> Outlines(float spacing = 0.03f)
    {
        Dictionary<Vector3, Stack<Corner>> onwards = OpenEdges().GroupBy(edge => edge.From.Place, edge => edge.To)
            .ToDictionary(edges => edges.Key, edges => new Stack<Corner>(edges));
        var outlines = new List<Pose[]>();
        foreach (Vector3 start in onwards.Keys)
        {
            var loop = new List<Corner>();
            for (Vector3 at = start; onwards[at].TryPop(out Corner next); at = next.Place) loop.Add(next);
            if (loop.Count > 0) outlines.Add(Follow([.. loop, loop[0]], spacing));
        }

        return [.. outlines.OrderByDescending(outline => outline.Length)];
    }

    // A cut leaves edges of every length, and a sweep along the very short ones would wobble.
    private static Pose[] Follow(Corner[] loop, float spacing)
    {
        float[] distances = Paths.Distances(loop.Select(corner => corner.Position));
        Corner[] even = [.. Paths.Spread(distances, Math.Max(3, (int)(distances[^1] / spacing))).SkipLast(1)
            .Select(spot => Corner.Lerp(loop[spot.Index], loop[spot.Index + 1], spot.Share))];
        Vector3[] points = [.. even.Append(even[0]).Select(corner => corner.Position)];
        return [.. points.Select((point, i) =>
            new Pose(point, Quaternion.Looking(Paths.Heading(points, i), even[i % even.Length].Normal)))];
    }

    private Shape Walls(Func<Corner, Corner> move)
    {
        var walls = new Shape();
        foreach ((Corner from, Corner to, Material? material) in OpenEdges())
        {
            walls.AddQuad(from, to, move(to), move(from), material);
        }

        return walls.Smooth();
    }

    /// <summary>The edges that no other triangle runs back along.</summary>
    private List<(Corner From, Corner To, Material? Material)> OpenEdges()
    {
        var unmatched = new Dictionary<(Vector3, Vector3), int>();
        foreach ((Corner from, Corner to, _) in Edges())
        {
            unmatched[(from.Place, to.Place)] = unmatched.GetValueOrDefault((from.Place, to.Place)) + 1;
            unmatched[(to.Place, from.Place)] = unmatched.GetValueOrDefault((to.Place, from.Place)) - 1;
        }

        return [.. Edges().Where(edge => unmatched[(edge.From.Place, edge.To.Place)]-- > 0)];

        IEnumerable<(Corner From, Corner To, Material? Material)> Edges() =>
            from triangle in _triangles
            from i in Enumerable.Range(0, 3)
            select (triangle[i], triangle[i + 1], triangle.Material);
    }

    /// <summary>Corners that touch move together, far enough for each of their faces to move by about the distance.</summary>
    private Func<Corner, Corner> Offsetter(float distance)
    {
        Dictionary<Vector3, Vector3> offsets = Corners.GroupBy(corner => corner.Place, corner => corner.Normal)
            .ToDictionary(normals => normals.Key, normals =>
            {
                Vector3[] faces = [.. normals.DistinctBy(normal => Vector3.Round(normal * 100f))];
                Vector3 mean = faces.Aggregate(Vector3.Add) / faces.Length;
                return mean * distance / MathF.Max(mean.LengthSquared(), 0.25f);
            });
        return corner => corner with { Position = corner.Position + offsets[corner.Place] };
    }
}
