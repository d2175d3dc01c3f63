namespace Plinthwick.Content;

/// <summary>An unbroken run of road, welded into one collider: seams between meshes would snag a wheel.</summary>
public sealed class Stretch
{
    /// <summary>Straight road needs few sections, but no more than this far apart, so that light stays even.</summary>
    private const float LongestSection = 8f;

    /// <summary>Degrees the road may turn between two sections.</summary>
    private const float SectionTurn = 1.5f;

    /// <summary>
    /// The same for what is seen: twice as far between cuts keeps a gentle curve's chord within a couple of centimetres of
    /// the collider's, and spares a good share of the deck's and the rails' triangles there.
    /// </summary>
    private const float DrawnTurn = 3f;

    internal Stretch(IReadOnlyList<Frame> frames)
    {
        Frames = frames;
        Sections = [.. Pick(frames, SectionTurn)];
        Drawn = [.. Pick(frames, DrawnTurn)];
    }

    /// <summary>The poses that the deck and its collider are swept through.</summary>
    public IReadOnlyList<Pose> SectionPoses => [.. Sections.Select(frame => frame.Pose)];

    internal IReadOnlyList<Frame> Frames { get; }

    internal IReadOnlyList<Frame> Sections { get; }

    /// <summary>The sections that the deck and its rails are drawn through: fewer than the collider's, from the same frames.</summary>
    internal IReadOnlyList<Frame> Drawn { get; }

    /// <summary>The surfaces, one-sided and facing the car.</summary>
    public Mesh Collider() => Sweep(Sections, Deck.Driven, (_, _) => default).ToMesh("Road");

    /// <summary>The deck as it is seen. UVs are metres, but the driving surface spans 0 to 1 across, for its markings.</summary>
    public Shape Looks()
    {
        Profile pattern = Deck.Outline(Drawn[0].Look);
        float[] around = Distances(pattern);
        Shape deck = Sweep(Drawn, Deck.Outline, (ring, point) => new Vector2(point switch { 0 => 0f, 1 => 0.5f, 2 => 1f, _ => around[point] }, Drawn[ring].Distance), caps: true);

        // The driving surface is made of what each piece asks for, as the piece's own sections say.
        float[] distances = [.. Drawn.Select(frame => frame.Distance)];
        return deck.ChangeTriangles(triangle =>
        {
            if (triangle.Material != TrackLooks.Asphalt) return triangle;
            int ring = Array.FindIndex(distances, distance => distance >= triangle.Middle.Uv.Y);
            return triangle with { Material = TrackLooks.Of(Drawn[Math.Max(ring, 0)].Look.Surface) };
        });
    }

    private static Shape Sweep(IReadOnlyList<Frame> sections, Func<Look, Profile> section, Func<int, int, Vector2> uv, bool caps = false)
    {
        Profile[] profiles = [.. sections.Select(frame => section(frame.Look))];
        var skin = new Skin(profiles[0], sections.Zip(profiles, (frame, profile) =>
            profile.Points.Select(point => frame.Pose.ToWorld(new Vector3(point.Position, 0f)))));
        return caps ? skin.Sides(uv).Add(skin.Caps(profiles[0], profiles[^1]).With(TrackLooks.Edge, _ => true)) : skin.Sides(uv);
    }

    private static float[] Distances(Profile profile)
    {
        float[] distances = new float[profile.Points.Count + 1];
        for (int i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(profile[i - 1].Position, profile[i].Position);
        return distances;
    }

    /// <summary>Every frame where the road bends or its look changes, and enough between.</summary>
    private static IEnumerable<Frame> Pick(IReadOnlyList<Frame> frames, float mostTurn)
    {
        Frame last = frames[0];
        yield return last;
        for (int i = 1; i < frames.Count; i++)
        {
            Frame frame = frames[i];
            bool isEnd = i == frames.Count - 1 || frames[i + 1].Look != frame.Look || frames[i - 1].Look != frame.Look;
            float turn = last.Pose.Forward.AngleTo(frame.Pose.Forward) + last.Pose.Up.AngleTo(frame.Pose.Up);
            if (!isEnd && turn < mostTurn && frame.Distance - last.Distance < LongestSection) continue;
            yield return last = frame;
        }
    }
}
