namespace Plinthwick.Content;

public sealed partial class Road
{
    /// <summary>An arch with a chequered banner over the road here, where a level puts its start gate.</summary>
    public Road Start() => Mark("Start", 0f);

    /// <summary>A cyan arch over the road here, where a level puts its checkpoint gate.</summary>
    public Road Checkpoint() => Mark("Checkpoint", 0f);

    /// <summary>A green pad that a level makes push the car on.</summary>
    public Road Boost(float length = 12f) => Pad(Surface.Boost, length);

    /// <summary>A red pad that a level makes hold the car back.</summary>
    public Road Slow(float length = 12f) => Pad(Surface.Slow, length);

    /// <summary>A chequered strip under an arch.</summary>
    public Road Finish(float length = 6f) => Pad(Surface.Finish, length);

    /// <summary>
    /// Rails on or off for the pieces laid from here on: off where props are meant to be shoved over the edge. Ramps, loops
    /// and pipes go without them whatever this says.
    /// </summary>
    public Road Rails(bool on)
    {
        _look = _look with { HasRails = on };
        return this;
    }

    private Road Pad(Surface surface, float length)
    {
        Mark(surface.ToString(), length);
        return Lay(surface.ToString(), length, _ => (0f, 0f), look: _ => _look with { Surface = surface });
    }

    private Road Mark(string kind, float length)
    {
        _spots.Add(new Spot(kind, End, length, Width));
        return this;
    }
}
