namespace Plinthwick.Content;

/// <summary>Runs of poses to sweep a profile along. A loop ends on the pose it began with.</summary>
public static class Paths
{
    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps));

    /// <summary>A smooth curve through the points. End on the first point for a loop.</summary>
    public static Pose[] Through(IReadOnlyList<Vector3> points, int steps = 8, Vector3? up = null) => Along(
        [.. Enumerable.Range(0, (points.Count - 1) * steps).Select(step =>
        {
            int i = step / steps;
            return Spline(Neighbour(points, i - 1), points[i], points[i + 1], Neighbour(points, i + 2), (float)(step % steps) / steps);
        }), points[^1]],
        up);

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
        return [.. poses[..^1].Select((pose, i) => pose with { Rotation = pose.Rotation * Quaternion.Euler(0, 0, perStep * i) }), poses[0]];
    }

    internal static Vector3 Heading(IReadOnlyList<Vector3> points, int i) =>
        ((Neighbour(points, i + 1) ?? points[i]) - points[i]).Normalized
        + (points[i] - (Neighbour(points, i - 1) ?? points[i])).Normalized;

    /// <summary>A centripetal Catmull-Rom segment, which makes no loops however unevenly the points are spaced.</summary>
    internal static Vector3 Spline(Vector3? before, Vector3 from, Vector3 to, Vector3? after, float t)
    {
        Vector3 chord = to - from;
        Vector3? known = before is { } first ? Tangent(from - first) : null;
        Vector3 end = after is { } last ? Tangent(last - to) : (3 * chord - (known ?? chord)) / 2;
        Vector3 start = known ?? (3 * chord - end) / 2;
        return from + t * (start + t * (3 * chord - 2 * start - end + t * (start + end - 2 * chord)));

        Vector3 Tangent(Vector3 beside)
        {
            (float own, float other) = (MathF.Sqrt(chord.Length()), MathF.Sqrt(beside.Length()));
            return other > 0f ? (beside * (own * own / other) + chord * other) / (own + other) : chord;
        }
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
