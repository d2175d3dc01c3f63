namespace Plinthwick.Content;

/// <summary>What stands on and under a stretch: rails, posts that mark the speed, pylons down to the sea, and the arches.</summary>
internal static class Trim
{
    private const float PostSpacing = 4f;
    private const float MarkerSpacing = 6f;
    private const float PylonSpacing = 36f;

    /// <summary>
    /// A steel beam along each side of the railed parts, on white posts. Only the beam's upper edges are rounded off, where
    /// they catch the sky; those below are seldom seen, and rounding them too would add a third to every beam.
    /// </summary>
    public static Shape Rails(Stretch stretch)
    {
        var rails = new Shape();
        Profile beam = Profile.Polygon((-0.07f, 0.12f), (-0.04f, 0.17f), (0.04f, 0.17f), (0.07f, 0.12f), (0.07f, -0.17f), (-0.07f, -0.17f));
        foreach (Frame[] run in Runs(stretch.Drawn, frame => frame.Look.HasRails))
        {
            foreach (float side in (float[])[-1f, 1f])
            {
                rails.Add(Shape.Sweep(beam, [.. run.Select(frame => Beside(frame, side, inset: 0.1f, lift: 0.8f))]).With(TrackLooks.Steel));
            }
        }

        Shape post = Upright(0.12f, 0.12f, 0.95f).With(TrackLooks.Post);
        IEnumerable<Pose> posts = Every(stretch.Frames, PostSpacing, frame => frame.Look.HasRails)
            .SelectMany(frame => new[] { Beside(frame, -1f, 0.08f, 0.5f), Beside(frame, 1f, 0.08f, 0.5f) });
        return rails.Add(post.Repeat(posts));
    }

    /// <summary>Short posts with a glowing cap along the open parts of the road, where there are no rails.</summary>
    public static Shape Markers(Stretch stretch)
    {
        Shape marker = Shape.Merge(
            Upright(0.14f, 0.14f, 0.7f).With(TrackLooks.Post),
            Upright(0.15f, 0.15f, 0.16f).Move(0f, 0.38f, 0f).With(TrackLooks.Reflector));
        IEnumerable<Pose> spots = Every(stretch.Frames, MarkerSpacing, frame => !frame.Look.HasRails && frame.Look.IsHeldUp && frame.Look.Pipe == 0f)
            .SelectMany(frame => new[] { Beside(frame, -1f, 0.1f, 0.35f), Beside(frame, 1f, 0.1f, 0.35f) });
        return marker.Repeat(spots);
    }

    /// <summary>
    /// A column from the sea to a head beam under the deck, wherever the road is the right way up to stand on one and no
    /// lower road runs beneath it.
    /// </summary>
    public static Shape Pylons(Stretch stretch, float seaLevel, IReadOnlyList<Waypoint> line)
    {
        var pylons = new Shape();

        // A head is as deep as this, so one at the very end of a stretch, at a jump's lip or a landing's edge, would jut out.
        const float HeadDepth = 2.2f;
        (float first, float last) = (stretch.Frames[0].Distance + HeadDepth / 2f, stretch.Frames[^1].Distance - HeadDepth / 2f);
        foreach (Frame frame in Every(stretch.Frames, PylonSpacing, frame =>
            frame.Look.IsHeldUp && frame.Pose.Up.Y > 0.4f && frame.Distance >= first && frame.Distance <= last))
        {
            Vector3 foot = frame.Pose.ToWorld(new Vector3(0f, -Deck.Thickness - 0.2f, 0f));
            float height = foot.Y - seaLevel + 2f;
            if (height < 4f || line.Any(waypoint => IsUnder(waypoint, frame, foot))) continue;

            Shape column = Shape.Cone(2.2f, 1.1f, height, sides: 12).Move(0f, -height / 2f, 0f)
                .Tint(corner => Color.Grey(Maths.Lerp(0.62f, 1f, Maths.Clamp01((corner.Position.Y + height) / 30f))));
            float half = frame.Look.Width * 0.38f;
            Shape head = Shape.Extrude(Profile.Polygon((-half, 0f), (half, 0f), (1.4f, -1.6f), (-1.4f, -1.6f)), HeadDepth);
            pylons.Add(column.Move(foot), head.Place(new Pose(foot, frame.Pose.Rotation)));
        }

        return pylons.With(TrackLooks.Concrete);
    }

    /// <summary>Cyan arches over the start, the checkpoints and the finish; the start's and the finish's carry a chequered banner.</summary>
    public static Shape Arches(IEnumerable<Spot> spots)
    {
        var arches = new Shape();
        foreach (Spot spot in spots.Where(spot => spot.Kind is "Start" or "Checkpoint" or "Finish"))
        {
            float half = spot.Width / 2f + 1.6f;
            Profile outline = Profile.Line((-half, -0.3f), (-half, 6.5f), (half, 6.5f), (half, -0.3f)).Rounded(1.5f, steps: 6);
            Pose[] path = Paths.Along([.. outline.Points.Select(point => spot.Pose.ToWorld(new Vector3(point.Position, 0f)))], spot.Pose.Forward);
            arches.Add(Shape.Sweep(Profile.Rectangle(0.55f, 0.7f, radius: 0.12f, steps: 2), path).With(TrackLooks.Arch));
            if (spot.Kind == "Checkpoint") continue;

            Shape banner = Shape.Extrude(Profile.Rectangle(half * 2f - 0.6f, 1.4f), 0.12f).Move(0f, 5.6f, 0f).With(TrackLooks.Banner);
            arches.Add(banner.Place(spot.Pose));
        }

        return arches;
    }

    /// <summary>Another part of the road beneath a pylon's foot; the road's own slope on either side does not count.</summary>
    private static bool IsUnder(Waypoint waypoint, Frame frame, Vector3 foot)
    {
        Vector3 apart = waypoint.Pose.Position - foot;
        return MathF.Abs(waypoint.Distance - frame.Distance) > 60f && apart.Y < -1f && new Vector2(apart.X, apart.Z).Length() < waypoint.Width / 2f + 4f;
    }

    /// <summary>A plain post with its foot at the origin, cheap enough to stand by the thousand.</summary>
    private static Shape Upright(float width, float depth, float height) =>
        Shape.Extrude(Profile.Rectangle(width, depth), height).Rotate(-90f, 0f, 0f).Move(0f, height / 2f, 0f);

    /// <summary>On the kerb's outer edge at one side, moved in and up.</summary>
    private static Pose Beside(Frame frame, float side, float inset, float lift)
    {
        Vector2 edge = Deck.KerbEdge(frame.Look);
        return new Pose(frame.Pose.ToWorld(new Vector3(side * (edge.X - inset), edge.Y + lift, 0f)), frame.Pose.Rotation);
    }

    /// <summary>The first frame at least this far on from the last one picked.</summary>
    private static IEnumerable<Frame> Every(IReadOnlyList<Frame> frames, float spacing, Func<Frame, bool> where)
    {
        float next = float.NegativeInfinity;
        foreach (Frame frame in frames)
        {
            if (!where(frame) || frame.Distance < next) continue;
            next = frame.Distance + spacing - 0.01f;
            yield return frame;
        }
    }

    private static IEnumerable<Frame[]> Runs(IReadOnlyList<Frame> frames, Func<Frame, bool> where)
    {
        List<Frame> run = [];
        foreach (Frame frame in frames)
        {
            if (where(frame))
            {
                run.Add(frame);
                continue;
            }

            if (run.Count > 1) yield return [.. run];
            run.Clear();
        }

        if (run.Count > 1) yield return [.. run];
    }
}
