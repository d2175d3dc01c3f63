namespace Plinthwick.Content;

public sealed partial class Road
{
    /// <summary>
    /// A full loop that comes out parallel to where it went in, shifted sideways so that the exit clears the entry: positive
    /// to the right. It is a helix; its bend eases in and out, so the radius is that at the tightest.
    /// </summary>
    public Road Loop(float radius = 14f, float? offset = null, float ease = 0.15f)
    {
        float shift = offset ?? Width + 3f;
        return Helix("Loop", radius, shift / MathF.Tau, ease, t => _look with { HasRails = false, IsHeldUp = t < 0.08f || t > 0.92f });
    }

    /// <summary>A roll right round the road's line, going on this far: the road twists as it climbs and comes down the other side.</summary>
    public Road Corkscrew(float radius = 6f, float advance = 80f, bool toTheRight = true) =>
        Helix("Corkscrew", radius, advance / MathF.Tau * (toTheRight ? 1f : -1f), 0.2f,
            t => _look with { HasRails = false, IsHeldUp = t < 0.1f || t > 0.9f });

    /// <param name="advance">Metres along the helix's axis for each whole turn, over 2π: positive to the right.</param>
    private Road Helix(string kind, float radius, float advance, float ease, Func<float, Look> look)
    {
        // The road turns about one axis of its own: up towards its normal, and round its line for the sideways part.
        float around = MathF.Sqrt(radius * radius + advance * advance);
        float length = MathF.Tau * around / EasedMean(ease, ease);
        float rate = 360f / (length * EasedMean(ease, ease));
        var axis = new Vector3(-radius, 0f, -advance);
        int first = _route.Count;
        Lay(kind, length, t => (0f, rate * Eased(t, ease, ease)), axis.Normalized, look: look);
        float top = _route.Skip(first).Max(waypoint => waypoint.Pose.Position.Y) - _route[first].Pose.Position.Y;

        // Fast enough to be pressed to the road at the top, with some to spare.
        float kmh = MathF.Sqrt(Gravity * (radius + 2f * top)) * 1.15f * VehicleController.Kmh;
        for (int i = first; i < _route.Count && _route[i].Distance < _route[first].Distance + 0.12f * length; i++)
        {
            _route[i] = _route[i] with { Speed = new Interval(kmh, kmh + 40f) };
        }

        return this;
    }
}
