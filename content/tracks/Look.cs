namespace Plinthwick.Content;

/// <summary>What the deck's surface tells a driver: its colour is its job.</summary>
public enum Surface
{
    Asphalt,

    /// <summary>Kickers and landings: orange with chevrons.</summary>
    Ramp,
    Boost,
    Slow,
    Finish,
}

/// <summary>How the road is dressed at one cross-section.</summary>
/// <param name="Pipe">From a flat deck (0) to walls that rise a quarter circle on each side (1).</param>
/// <param name="HasRails">Where a fall would be unfair.</param>
/// <param name="IsHeldUp">Stands on pylons down to the sea; not where the road is overhead.</param>
internal readonly record struct Look(float Width, Surface Surface = Surface.Asphalt, float Pipe = 0f, bool HasRails = true, bool IsHeldUp = true);

/// <summary>A cross-section of road as it was laid: on the surface's middle, looking along it, up being the surface's normal.</summary>
internal readonly record struct Frame(Pose Pose, float Distance, Look Look);

/// <summary>One piece as laid, for levels to find it and for checks that pieces join.</summary>
/// <param name="From">Metres along the route where it starts.</param>
public readonly record struct Piece(string Kind, Pose Start, Pose End, float From, float To);

/// <summary>Where a level may put what reacts to the car: a checkpoint gate, a pad's trigger, the finish.</summary>
public readonly record struct Spot(string Kind, Pose Pose, float Length, float Width);
