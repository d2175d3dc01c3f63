namespace Plinthwick.Content;

/// <summary>Runs of poses to sweep a profile along. A loop ends on the pose it began with.</summary>
public static class Paths
{
    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps));

    /// <summary>A smooth curve through the points. End on the first point for a loop.</summary>
    public static Pose[] Through(IReadOnlyList<Vector3> points, int steps = 8, Vector3? up = null)
    {
        IEnumerable<Vector3> curve =
            from i in Enumerable.Range(0, points.Count - 1)
            from t in Steps(0, 1, steps).SkipLast(1)
            select Spline(Neighbour(points, i - 1), points[i], points[i + 1], Neighbour(points, i + 2), t);
        return Along([.. curve, points[^1]], up);
    }

    /// <summary>A pose at each point, looking along the line and rolling as little as it can.</summary>
    /// <param name="up">At the start.</param>
    public static Pose[] Along(IReadOnlyList<Vector3> points, Vector3? up = null)
    {
        var poses = new Pose[points.Count];
        Vector3 carried = up ?? Vector3.Up;
        for (int i = 0; i < poses.Length; i++)
        {
            Vector3 forward = Heading(points, i);
            if (i > 0) carried = Quaternion.Between(poses[i - 1].Forward, forward) * poses[i - 1].Up;
            poses[i] = new Pose(points[i], Quaternion.Looking(forward, carried));
        }

        if (points[0] != points[^1]) return poses;

        // A loop that leaves its plane comes home rolled; that is undone a little at every step.
        float roll = MathF.Atan2(Vector3.Dot(poses[^1].Up, poses[0].Right), Vector3.Dot(poses[^1].Up, poses[0].Up));
        float perStep = roll * Maths.RadToDeg / (poses.Length - 1);
        for (int i = 1; i < poses.Length; i++) poses[i] = new(points[i], poses[i].Rotation * Quaternion.Euler(0, 0, perStep * i));
        return poses;
    }

    internal static Vector3 Heading(IReadOnlyList<Vector3> points, int i) =>
        ((Neighbour(points, i + 1) ?? points[i]) - points[i]).Normalized
        + (points[i] - (Neighbour(points, i - 1) ?? points[i])).Normalized;

    /// <summary>A Catmull-Rom segment, its tangents lengthened so that points on a circle give that circle.</summary>
    internal static Vector3 Spline(Vector3? before, Vector3 from, Vector3 to, Vector3? after, float t)
    {
        Vector3 chord = to - from;
        Vector3? known = before is { } first ? Tangent(from - first) : null;
        Vector3 end = after is { } last ? Tangent(last - to) : (3 * chord - (known ?? chord)) / 2;
        Vector3 start = known ?? (3 * chord - end) / 2;
        return from + t * (start + t * (3 * chord - 2 * start - end + t * (start + end - 2 * chord)));

        Vector3 Tangent(Vector3 beside)
        {
            Vector3 direction = (beside.Normalized + chord.Normalized).Normalized;
            return direction * chord.Length() * 2 / (1 + Vector3.Dot(direction, chord.Normalized));
        }
    }

    /// <summary>The shares of three points in a curve that runs from the first to the last, pulled towards the second.</summary>
    internal static (float Start, float Bend, float End) ConicWeights(float t, float pull)
    {
        (float start, float bend, float end) = ((1 - t) * (1 - t), 2 * t * (1 - t) * pull, t * t);
        float sum = start + bend + end;
        return (start / sum, bend / sum, end / sum);
    }

    /// <summary>How far along the line each point lies.</summary>
    internal static float[] Distances(IEnumerable<Vector3> points)
    {
        Vector3[] line = [.. points];
        float[] distances = new float[line.Length];
        for (int i = 1; i < line.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        return distances;
    }

    /// <summary>Evenly spaced spots on a line, each as a segment and how far along that it lies.</summary>
    internal static IEnumerable<(int Index, float Share)> Spread(float[] distances, int steps)
    {
        int i = 0;
        foreach (float distance in Steps(0, distances[^1], steps))
        {
            while (i < distances.Length - 2 && distances[i + 1] <= distance) i++;
            yield return (i, Maths.InverseLerp(distances[i], distances[i + 1], distance));
        }
    }

    private static Vector3? Neighbour(IReadOnlyList<Vector3> points, int i) =>
        i >= 0 && i < points.Count ? points[i] : points[0] == points[^1] ? points[i < 0 ? ^2 : 1] : null;
}
