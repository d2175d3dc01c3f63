namespace Plinthwick.Platform;

/// <summary>Every convex shape in one form: the skin around some points, grown by a radius.</summary>
internal sealed record Hull(Vector3[] Points, float Radius = 0f)
{
    public Bounds Bounds
    {
        get
        {
            Bounds around = Bounds.Empty;
            foreach (Vector3 point in Points) around = around.Including(point);
            return new Bounds(around.Min - new Vector3(Radius), around.Max + new Vector3(Radius));
        }
    }

    /// <summary>Keeps only the vertices that lie farthest in a spread of directions, so a detailed mesh costs what a plain one does.</summary>
    public static Hull Around(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty) return new Hull([Vector3.Zero]);
        var all = new Hull([.. vertices.ToArray().Select(vertex => vertex.Position).Distinct()]);
        Vector3 size = Vector3.Max(all.Bounds.Size, new Vector3(0.01f));
        int[] steps = [-2, -1, 0, 1, 2];
        IEnumerable<Vector3> directions = from x in steps from y in steps from z in steps select new Vector3(x, y, z) / size;
        return new Hull([.. directions.Select(all.Farthest).Distinct()]);
    }

    public Hull Transformed(Matrix4x4 matrix, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return new Hull([.. Points.Select(point => Vector3.Transform(point, matrix))], Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    public Vector3 Farthest(Vector3 direction)
    {
        (Vector3 best, float reach) = (default, float.MinValue);
        foreach (Vector3 point in Points)
        {
            float along = Vector3.Dot(point, direction);
            if (along > reach) (best, reach) = (point, along);
        }

        return Radius > 0f ? best + direction.Normalized * Radius : best;
    }
}
