namespace Plinthwick.Content;

public sealed partial class Shape
{
    /// <summary>A smooth body through cross-sections along z, which all have the same number of points. UVs are metres.</summary>
    /// <param name="steps">Between one section and the next.</param>
    /// <param name="nose">How far a blunt, rounded end reaches beyond the foremost section, in place of a flat cap.</param>
    /// <param name="tail">Likewise behind the rearmost.</param>
    /// <param name="wraps">Gives UVs for a picture wrapped round the body instead: see <see cref="Wrapped"/>.</param>
    public static Shape Loft(
        IEnumerable<(float Z, Profile Section)> sections, int steps = 6, float nose = 0f, float tail = 0f, bool caps = true,
        bool wraps = false)
    {
        (float Z, Profile Section)[] keys = [.. sections.OrderBy(key => key.Z)];
        RequireAlike(keys.Select(key => key.Section));
        SmoothCurve[] xs = Follow(position => position.X), ys = Follow(position => position.Y);
        (float Z, Profile Section)[] body = [.. keys.Zip(keys.Skip(1))
            .SelectMany(pair => Paths.Steps(pair.First.Z, pair.Second.Z, steps).Skip(1))
            .Prepend(keys[0].Z)
            .Select(z => (z, keys[0].Section.Placed(i => new Vector2(xs[i].At(z), ys[i].At(z)))))];
        (float Z, Profile Section)[] rings = [.. RoundEnd(body[1], body[0], -tail).Reverse(), .. body, .. RoundEnd(body[^2], body[^1], nose)];
        return wraps ? Wrapped(rings, caps) : Stack(rings, caps);

        SmoothCurve[] Follow(Func<Vector2, float> part) => [.. keys[0].Section.Points
            .Select((_, i) => new SmoothCurve(keys.Select(key => (key.Z, part(key.Section[i].Position)))))];
    }

    /// <summary>Each point carries on the way it was going, then turns in to the middle, so that no crease shows.</summary>
    private static IEnumerable<(float Z, Profile Section)> RoundEnd(
        (float Z, Profile Section) before, (float Z, Profile Section) end, float reach)
    {
        const int Steps = 10;
        const float Bluntness = 1.5f;
        if (reach == 0f) yield break;

        Vector2[] rim = [.. end.Section.Points.Select(point => point.Position)];
        Vector2 middle = (rim.Aggregate(Vector2.Min) + rim.Aggregate(Vector2.Max)) / 2;
        float onwards = reach / (end.Z - before.Z);
        foreach (float t in Paths.Steps(0, 1, Steps).Skip(1))
        {
            (float start, float bend, _) = Paths.ConicWeights(t, Bluntness);
            yield return (end.Z + reach * (1 - start), end.Section.Placed(i =>
                middle + (rim[i] - middle) * (start + bend) + (rim[i] - before.Section[i].Position) * onwards * bend));
        }
    }

    /// <summary>
    /// The UVs of a wrapped loft, in metres measured on the surface: u along each line from the middle section forwards, and v
    /// round each section from its highest point on the centre line, towards the right. Nothing smears at rounded ends or on
    /// level tops, and the two sides meet on the centre line; the only seam runs under the body.
    /// </summary>
    private static Shape Wrapped((float Z, Profile Section)[] rings, bool caps)
    {
        if (rings[0].Section.IsClosed && rings.Sum(ring => ring.Section.Area) < 0f)
        {
            rings = [.. rings.Select(ring => (ring.Z, ring.Section.Reversed()))];
        }

        Vector3[][] points = [.. rings.Select(ring => ring.Section.Points.Select(point => new Vector3(point.Position, ring.Z)).ToArray())];
        Profile pattern = rings[0].Section;
        int count = pattern.Points.Count, middle = rings.Length / 2;
        // Judged on the middle ring: a rounded end's last ring has shrunk to a point, where every point is on the centre line.
        int top = Enumerable.Range(0, count).Where(i => Profile.IsCentral(rings[middle].Section[i])).DefaultIfEmpty(0)
            .MaxBy(i => points[middle][i].Y);
        float[][] along = [.. rings.Select(_ => new float[count])];
        for (int i = 0; i < count; i++)
        {
            for (int ring = middle + 1; ring < rings.Length; ring++)
            {
                along[ring][i] = along[ring - 1][i] + Vector3.Distance(points[ring - 1][i], points[ring][i]);
            }

            for (int ring = middle - 1; ring >= 0; ring--)
            {
                along[ring][i] = along[ring + 1][i] - Vector3.Distance(points[ring + 1][i], points[ring][i]);
            }
        }

        float[][] around = [.. points.Select(ring => Paths.Distances(pattern.IsClosed ? ring.Append(ring[0]) : ring))];
        float rightwards = points[middle][(top + 1) % count].X >= points[middle][top].X ? 1f : -1f;
        var skin = new Skin(pattern, points);
        Shape sides = skin.Sides((ring, point) =>
            new Vector2((around[ring][point] - around[ring][top]) * rightwards, along[ring][point % count]));
        return caps ? sides.Add(skin.Caps(pattern, rings[^1].Section)) : sides;
    }
}
