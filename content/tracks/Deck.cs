namespace Plinthwick.Content;

/// <summary>
/// The road's cross-sections: a thick deck with striped kerbs, bevelled edges and a glowing line along each side, and the
/// surface the car drives on. Each has the same points whatever the look, so that one stretch sweeps into one mesh.
/// </summary>
internal static class Deck
{
    public const float Thickness = 1.1f;

    /// <summary>Above the kerb's outer edge, for walls that keep a car on the road.</summary>
    public const float RailHeight = 1.1f;

    private const float PipeRadius = 5f;
    private const int PipeSteps = 5;
    private const float KerbHeight = 0.08f;
    private const float KerbWidth = 0.8f;

    /// <summary>The outer edge of the right kerb, where rails stand.</summary>
    public static Vector2 KerbEdge(Look look) => Kerb(look)[^1];

    /// <summary>Closed and facing out. Its first two segments are the driving surface, from left to right.</summary>
    public static Profile Outline(Look look)
    {
        Vector2[] wall = [.. Wall(look)];
        Vector2[] kerb = Kerb(look);
        Vector2 bevel = kerb[^1] + new Vector2(0.15f, -0.15f);

        // Each point is followed by what its segment is made of.
        ProfilePoint[] right =
        [
            Point(new Vector2(look.Width / 2f, 0f), TrackLooks.PipeWall),
            .. wall.SkipLast(1).Select(at => Point(at, TrackLooks.PipeWall, isSmooth: true)),
            Point(kerb[0], TrackLooks.Kerb),
            Point(kerb[1], TrackLooks.Kerb),
            Point(kerb[2], TrackLooks.Edge),
            Point(bevel, TrackLooks.Glow),
            Point(bevel - new Vector2(0f, 0.12f), TrackLooks.Edge),
            Point(new Vector2(bevel.X, -Thickness + 0.15f), TrackLooks.Edge),
            Point(new Vector2(bevel.X - 0.15f, -Thickness), TrackLooks.Belly),
            Point(new Vector2(look.Width * 0.42f, -Thickness - 0.35f), TrackLooks.Belly),
        ];

        // The left half runs back up, so each of its segments is made of what its mirror image's neighbour was.
        ProfilePoint[] left = [.. right.Select((point, i) => point with
        {
            Position = point.Position * new Vector2(-1f, 1f),
            Material = i > 0 ? right[i - 1].Material : TrackLooks.Asphalt,
        })];
        // A point in the middle keeps the centre line straight where the deck widens.
        return new Profile([left[0], Point(Vector2.Zero, TrackLooks.Asphalt), .. right, .. left.Skip(1).Reverse()], isClosed: true);
    }

    /// <summary>What the car drives on, open and facing up: the surface, the kerbs, and the rails' inner faces where there are rails.</summary>
    public static Profile Driven(Look look)
    {
        Vector2[] right = [new(look.Width / 2f, 0f), .. Wall(look), .. Kerb(look).Skip(1)];
        Vector2 rail = right[^1] + new Vector2(0f, look.HasRails ? RailHeight : 0f);
        Vector2[] half = [.. right, rail];
        return Profile.Line(half.Reverse().Select(at => (-at.X, at.Y)).Concat(half.Select(at => (at.X, at.Y))));
    }

    /// <summary>Points of the right pipe wall, all on the surface's edge when there is no pipe.</summary>
    private static IEnumerable<Vector2> Wall(Look look)
    {
        var foot = new Vector2(look.Width / 2f, 0f);
        return Enumerable.Range(1, PipeSteps).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI / 2f * i / PipeSteps);
            return Vector2.Lerp(foot, foot + new Vector2(sin, 1f - cos) * PipeRadius, look.Pipe);
        });
    }

    /// <summary>From the top of the wall, rising gently to its outer edge.</summary>
    private static Vector2[] Kerb(Look look)
    {
        Vector2 top = Wall(look).Last();
        return [top, top + new Vector2(0.3f, KerbHeight), top + new Vector2(KerbWidth, KerbHeight)];
    }

    private static ProfilePoint Point(Vector2 at, Material material, bool isSmooth = false) => new(at, isSmooth, material, Color.White);
}
