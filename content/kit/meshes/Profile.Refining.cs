namespace Plinthwick.Content;

public sealed partial class Profile
{
    /// <summary>Rounds the hard corners, or those picked by position; one step gives a soft bevel.</summary>
    /// <param name="reach">How far from the corner the curve starts: the radius, at a right angle.</param>
    public Profile Rounded(float reach, int steps = 4, Func<Vector2, bool>? where = null)
    {
        return reach > 0f ? new Profile(Points.SelectMany(Round), IsClosed) : this;

        IEnumerable<ProfilePoint> Round(ProfilePoint point, int i)
        {
            Vector2 at = point.Position;
            if (point.IsSmooth || IsEnd(i) || where?.Invoke(at) == false) return [point];

            (Vector2 back, Vector2 on) = (this[i - 1].Position - at, this[i + 1].Position - at);
            float room = MathF.Min(reach, MathF.Min(back.Length(), on.Length()) * 0.499f);
            (back, on) = (Vector2.Normalize(back), Vector2.Normalize(on));

            // With this pull the conic is an exact arc.
            float pull = Vector2.Distance(back, on) / 2f;
            return Paths.Steps(0, 1, steps).Select(t =>
            {
                (float before, _, float after) = Paths.ConicWeights(t, pull);
                Vector2 offset = (back * before + on * after) * room;
                return (t < 0.5f ? this[i - 1] : point) with { Position = at + offset, IsSmooth = true };
            });
        }
    }

    /// <summary>Bends the segments into a spline through the smooth points. Each becomes the same number of steps.</summary>
    public Profile Curved(int steps = 6)
    {
        IEnumerable<ProfilePoint> curve =
            from i in Enumerable.Range(0, SegmentCount)
            from step in Enumerable.Range(0, steps)
            select this[i] with
            {
                Position = Paths.Spline(Beyond(i, -1), At(i), At(i + 1), Beyond(i + 1, 1), (float)step / steps).AsVector2(),
                IsSmooth = step > 0 || this[i].IsSmooth,
            };
        return new Profile(IsClosed ? curve : curve.Append(this[-1]), IsClosed);

        Vector3 At(int i) => new(this[i].Position, 0f);

        Vector3? Beyond(int i, int side) => this[i].IsSmooth && !IsEnd(i) ? At(i + side) : null;
    }

    /// <summary>Evenly spaced smooth points along the same outline, so that unlike profiles can be lofted together.</summary>
    public Profile Resampled(int count) => new(
        Paths.Spread(Distances(), IsClosed ? count : count - 1).Take(count).Select(spot => this[spot.Index] with
        {
            Position = Vector2.Lerp(this[spot.Index].Position, this[spot.Index + 1].Position, spot.Share),
            IsSmooth = true,
        }),
        IsClosed);

    /// <summary>A closed profile with its edges moved inwards. Rounded corners must be wider than the distance.</summary>
    public Profile Inset(float distance)
    {
        float inwards = Area > 0f ? distance : -distance;
        return Placed(i =>
        {
            var before = Vector2.Normalize(this[i].Position - this[i - 1].Position);
            var after = Vector2.Normalize(this[i + 1].Position - this[i].Position);
            Vector2 mitre = (before + after) / (1f + Vector2.Dot(before, after));
            return this[i].Position + new Vector2(mitre.Y, -mitre.X) * inwards;
        });
    }

    /// <summary>How far the pen has come at each point, and for a closed profile back at the first.</summary>
    internal float[] Distances() =>
        Paths.Distances(Enumerable.Range(0, SegmentCount + 1).Select(i => new Vector3(this[i].Position, 0f)));

    /// <summary>Fills the outline, concave or not, with triangles that turn as it does, by clipping ears.</summary>
    internal IEnumerable<(int A, int B, int C)> Triangulate()
    {
        float turn = Area > 0f ? -1f : 1f;
        List<int> left = [.. Enumerable.Range(0, Points.Count)];
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            (int a, int b, int c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // After a whole round without an ear, what is left has no area and any corner will do.
            if (misses++ < left.Count && !IsEar(a, b, c)) continue;
            yield return (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }

        bool IsEar(int a, int b, int c) => Side(a, b, c) > 1e-9f
            && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f);

        float Side(int from, int to, int point) =>
            turn * Cross(Points[to].Position - Points[from].Position, Points[point].Position - Points[from].Position);
    }

    private bool IsEnd(int index) => !IsClosed && (index == 0 || index == Points.Count - 1);
}
