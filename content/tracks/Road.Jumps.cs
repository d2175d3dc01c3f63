namespace Plinthwick.Content;

public sealed partial class Road
{
    /// <summary>A kicker's take-off, waiting for the gap that says how fast to meet it.</summary>
    private Range? _lip;

    /// <summary>A ramp to jump from. It bends up from level along a curve, so that a car meets it without a jolt.</summary>
    public Road Kicker(float degrees = 25f, float length = 20f)
    {
        int first = _route.Count;
        Pitch("Kicker", degrees, length, rise: 0.6f, fall: 0f, _look with { Surface = Surface.Ramp, HasRails = false });
        _lip = first.._route.Count;
        return this;
    }

    /// <summary>
    /// Flies over open air from the kicker just laid, landing this far on, and this far lower. It works out how fast a car must
    /// take off to clear it; the route follows that flight, and the next piece starts where it comes down.
    /// </summary>
    public Road Gap(float length, float drop = 0f)
    {
        (Pose lip, float from) = (End, _route[^1].Distance);
        Vector3 level = (lip.Forward with { Y = 0f }).Normalized;
        float angle = MathF.Asin(lip.Forward.Y);
        float lift = length * MathF.Tan(angle) + drop;
        if (lift <= 0f) throw new ContentException($"A gap of {length} m after a {angle * Maths.RadToDeg:F0}° take-off cannot be cleared.");

        // Level speed, then height over the way: the parabola that meets the landing's top.
        float across = MathF.Sqrt(Gravity * length * length / (2f * lift));
        float rising = across * MathF.Tan(angle);
        int steps = (int)MathF.Ceiling(length / Spacing);
        for (int i = 1; i <= steps; i++)
        {
            float time = length * i / steps / across;
            Vector3 velocity = level * across + Vector3.Up * (rising - Gravity * time);
            Vector3 at = lip.Position + level * (across * time) + Vector3.Up * (rising * time - Gravity * time * time / 2f);
            _route.Add(new Waypoint(new Pose(at, Quaternion.Looking(velocity, Vector3.Up)), _route[^1].Distance + Vector3.Distance(_route[^1].Pose.Position, at),
                _look.Width, IsAir: true));
        }

        float kmh = MathF.Sqrt(across * across + rising * rising) * VehicleController.Kmh;
        if (_lip is { } lipFrames)
        {
            for (int i = lipFrames.Start.Value; i < lipFrames.End.Value; i++) _route[i] = _route[i] with { Speed = new Interval(kmh * 1.05f, kmh * 1.3f) };
        }

        // A little below the flight, so that the slowest car clears the landing's edge.
        Waypoint touchdown = _route[^1];
        _route.RemoveAt(_route.Count - 1);
        _heading = new Pose(touchdown.Pose.Position + Vector3.Up * -0.3f, touchdown.Pose.Rotation);
        (_isInAir, _lip, _bank) = (true, null, 0f);
        AddFrame(_look with { Surface = Surface.Ramp, HasRails = false });
        _pieces.Add(new Piece("Gap", lip, End, from, _route[^1].Distance));
        return this;
    }

    /// <summary>Curves back to level from the slope the road is on, such as that of a flight coming down.</summary>
    public Road Landing(float length = 40f)
    {
        float down = MathF.Asin(Math.Clamp(-_heading.Forward.Y, -1f, 1f)) * Maths.RadToDeg;
        return Pitch("Landing", down, length, rise: 0f, fall: 0.6f, _look with { Surface = Surface.Ramp, HasRails = false });
    }
}
