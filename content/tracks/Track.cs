namespace Plinthwick.Content;

/// <summary>A laid road: its stretches, the line to drive, and where its pieces and marks are.</summary>
public sealed class Track(IReadOnlyList<Stretch> stretches, Route route, IReadOnlyList<Piece> pieces, IReadOnlyList<Spot> spots, float seaLevel)
{
    public IReadOnlyList<Stretch> Stretches => stretches;
    public Route Route => route;
    public IReadOnlyList<Piece> Pieces => pieces;
    public IReadOnlyList<Spot> Spots => spots;
    public float SeaLevel => seaLevel;

    /// <summary>Around the whole driving line.</summary>
    public Bounds Bounds => route.Waypoints.Aggregate(Bounds.Empty, (bounds, waypoint) => bounds.Including(waypoint.Pose.Position));

    /// <summary>Each stretch gets one object with its collider and its looks; the pylons cast no shadow, to spare the shadow map.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        SceneObject root = parent.AddChild("Track");
        foreach ((int index, Stretch stretch) in stretches.Index())
        {
            SceneObject road = root.AddChild($"Road {index + 1}");
            road.Add(new MeshCollider { Mesh = stretch.Collider() });
            Shape.Merge(stretch.Looks(), Trim.Rails(stretch), Trim.Markers(stretch)).AddTo(road);
            Shape pylons = Trim.Pylons(stretch, seaLevel, route.Waypoints);
            if (pylons.Triangles.Count > 0) pylons.AddTo(road.AddChild("Pylons")).CastsShadows = false;
        }

        Shape arches = Trim.Arches(spots);
        if (arches.Triangles.Count > 0) arches.AddTo(root.AddChild("Arches"));
        return root;
    }
}
