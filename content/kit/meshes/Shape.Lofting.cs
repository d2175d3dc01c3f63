namespace Plinthwick.Content;

public sealed partial class Shape
{
    /// <summary>A smooth body through cross-sections along z, which all have the same number of points. UVs are metres.</summary>
    /// <param name="steps">Between one section and the next.</param>
    /// <param name="nose">How far a blunt, rounded end reaches beyond the foremost section, in place of a flat cap.</param>
    /// <param name="tail">Likewise behind the rearmost.</param>
    public static Shape Loft(
        IEnumerable<(float Z, Profile Section)> sections, int steps = 6, float nose = 0f, float tail = 0f, bool caps = true)
    {
        (float Z, Profile Section)[] keys = [.. sections.OrderBy(key => key.Z)];
        RequireAlike(keys.Select(key => key.Section));
        SmoothCurve[] xs = Follow(position => position.X), ys = Follow(position => position.Y);
        (float Z, Profile Section)[] body = [.. keys.Zip(keys.Skip(1))
            .SelectMany(pair => Paths.Steps(pair.First.Z, pair.Second.Z, steps).Skip(1))
            .Prepend(keys[0].Z)
            .Select(z => (z, keys[0].Section.Placed(i => new Vector2(xs[i].At(z), ys[i].At(z)))))];
        return Stack([.. RoundEnd(body[1], body[0], -tail).Reverse(), .. body, .. RoundEnd(body[^2], body[^1], nose)], caps);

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
}
