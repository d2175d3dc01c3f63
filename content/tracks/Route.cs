namespace Plinthwick.Content;

/// <summary>A spot on the line that a track is meant to be driven along.</summary>
/// <param name="Pose">On the road's surface, looking along it, with up the surface's normal.</param>
/// <param name="Distance">Metres from the start.</param>
/// <param name="Width">Of the road here.</param>
/// <param name="Speed">The km/h that this spot needs or allows, where it has a wish: the lip of a jump, the foot of a loop.</param>
/// <param name="IsAir">Over a gap, where the line follows the intended flight.</param>
public readonly record struct Waypoint(Pose Pose, float Distance, float Width, Interval? Speed = null, bool IsAir = false);

/// <summary>A track's driving line, with a waypoint about every metre or two.</summary>
public sealed record Route(IReadOnlyList<Waypoint> Waypoints)
{
    public float Length => Waypoints[^1].Distance;
}
