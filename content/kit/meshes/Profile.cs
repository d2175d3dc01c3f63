namespace Plinthwick.Content;

/// <summary>The material and the colour are those of the segment that leaves the point.</summary>
/// <param name="IsSmooth">Whether light and <see cref="Profile.Curved"/> run through the point, or break at it.</param>
public readonly record struct ProfilePoint(Vector2 Position, bool IsSmooth, Material? Material, Color Color);

/// <summary>
/// A cross-section, x right and y up, drawn as with a pen: <c>From(0, 0).With(deck).To(4, 0).With(kerb).To(5, 0.2f)</c>.
/// An open one faces to the pen's left, so up when drawn from left to right; a closed one always faces outwards.
/// Methods return a new profile.
/// </summary>
public sealed partial class Profile(IEnumerable<ProfilePoint> points, bool isClosed)
{
    public IReadOnlyList<ProfilePoint> Points { get; } = [.. points];

    public bool IsClosed => isClosed;

    public int SegmentCount => IsClosed ? Points.Count : Points.Count - 1;

    /// <summary>With the last point joined to the first; negative for an outline drawn anticlockwise.</summary>
    internal float Area => Enumerable.Range(0, Points.Count).Sum(i => Cross(this[i + 1].Position, this[i].Position)) / 2;

    /// <summary>Counts round and round, in both directions.</summary>
    public ProfilePoint this[int index] => Points[(index + Points.Count) % Points.Count];

    public static Profile From(float x, float y) => Line((x, y));

    /// <summary>Open, with hard corners.</summary>
    public static Profile Line(params IEnumerable<(float X, float Y)> points) =>
        new(points.Select(point => new ProfilePoint(new Vector2(point.X, point.Y), false, null, Color.White)), false);

    public static Profile Polygon(params IEnumerable<(float X, float Y)> points) => Line(points).Closed();

    public static Profile Rectangle(float width, float height, float radius = 0f, int steps = 4) =>
        Polygon((-1, 1), (1, 1), (1, -1), (-1, -1)).Scaled(width / 2, height / 2).Rounded(radius, steps);

    /// <summary>Angles run clockwise from the top.</summary>
    public static Profile Arc(float radius, float from, float to, int steps = 16) =>
        Line(Paths.Steps(from, to, steps).Select(angle => float.SinCosPi(angle / 180f))).Scaled(radius, radius).Smooth();

    public static Profile Circle(float radius, int sides = 24) => new(Arc(radius, 0, 360, sides).Points.SkipLast(1), true);

    /// <summary>Draws on to a hard corner.</summary>
    public Profile To(float x, float y) => Drawn(x, y, isSmooth: false);

    /// <summary>Draws on through a smooth point.</summary>
    public Profile Through(float x, float y) => Drawn(x, y, isSmooth: true);

    /// <summary>Changes the pen for what is drawn from here on.</summary>
    public Profile With(Material? material, Color? color = null) =>
        new([.. Points.SkipLast(1), this[-1] with { Material = material, Color = color ?? Color.White }], IsClosed);

    public Profile Closed() => new(Points, true);

    /// <summary>Makes every point smooth.</summary>
    public Profile Smooth() => new(Points.Select(point => point with { IsSmooth = true }), IsClosed);

    public Profile Deformed(Func<Vector2, Vector2> move) => Placed(i => move(Points[i].Position));

    public Profile Moved(float x, float y) => Deformed(position => position + new Vector2(x, y));

    public Profile Scaled(float x, float y) => Deformed(position => position * new Vector2(x, y));

    public Profile Reversed() => new(
        Enumerable.Range(0, Points.Count).Reverse()
            .Select(i => this[i] with { Material = this[i - 1].Material, Color = this[i - 1].Color }),
        IsClosed);

    /// <summary>
    /// The whole of a right half that was drawn from the middle outwards. It is closed if the half ends on the centre line too.
    /// Where the halves meet on that line they blend.
    /// </summary>
    public Profile Mirrored()
    {
        var half = new Profile(Points.Select(point => IsCentral(point) ? point with { IsSmooth = true } : point), false);
        Profile left = half.Scaled(-1, 1).Reversed();
        ProfilePoint[] bridge = IsCentral(this[0]) ? [] : [this[0] with { Position = left[-1].Position }];
        bool closes = IsCentral(this[-1]);
        return new Profile([.. left.Points.SkipLast(1), .. bridge, .. half.Points.SkipLast(closes ? 1 : 0)], closes);
    }

    internal Profile Placed(Func<int, Vector2> position) =>
        new(Points.Select((point, i) => point with { Position = position(i) }), IsClosed);

    internal static bool IsCentral(ProfilePoint point) => MathF.Abs(point.Position.X) < 1e-5f;

    /// <summary>Positive when the second direction turns left from the first.</summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Profile Drawn(float x, float y, bool isSmooth) =>
        new([.. Points, this[-1] with { Position = new Vector2(x, y), IsSmooth = isSmooth }], IsClosed);
}
