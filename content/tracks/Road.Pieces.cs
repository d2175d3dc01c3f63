namespace Plinthwick.Content;

public sealed partial class Road
{
    private const float Gravity = 9.81f;

    /// <summary>A kicker's take-off, waiting for the gap that says how fast to meet it.</summary>
    private Range? _lip;

    public Road Straight(float length) => Lay("Straight", length, _ => (0f, 0f));

    /// <param name="radius">At the tightest, in the middle; the curve eases in and out.</param>
    /// <param name="bank">Degrees into the turn at its middle.</param>
    public Road Curve(float degrees, float radius, float bank = 0f, Interval? speed = null, string kind = "Curve", bool rails = true)
    {
        const float Ease = 0.3f;
        float length = MathF.Abs(degrees) * Maths.DegToRad * radius / EasedMean(Ease, Ease);
        float rate = degrees / (length * EasedMean(Ease, Ease));
        float lean = bank * MathF.Sign(degrees);
        return Lay(kind, length, t => (rate * Eased(t, Ease, Ease), 0f), bank: t => lean * Eased(t, Ease, Ease),
            look: _ => _look with { HasRails = rails }, speed: _ => speed);
    }

    /// <summary>Tilts the road up, or down for a negative angle, along a smooth curve.</summary>
    public Road Slope(float degrees, float length) => Pitch("Slope", degrees, length, rise: 0.5f, fall: 0.5f, _look);

    public Road Drop(float height, float degrees = 30f) => Descend("Drop", height, -degrees);

    public Road Climb(float height, float degrees = 20f) => Descend("Climb", height, degrees);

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
    public Road Corkscrew(float radius = 5f, float advance = 60f, bool toTheRight = true) =>
        Helix("Corkscrew", radius, advance / MathF.Tau * (toTheRight ? 1f : -1f), 0.2f,
            t => _look with { HasRails = false, IsHeldUp = t < 0.1f || t > 0.9f });

    /// <summary>A turn banked so steeply that the car is held on by its own speed.</summary>
    public Road WallRide(float degrees = 120f, float radius = 40f, float wall = 70f)
    {
        float kmh = MathF.Sqrt(Gravity * radius * MathF.Tan(wall * Maths.DegToRad)) * VehicleController.Kmh;
        return Curve(degrees, radius, wall, new Interval(kmh * 0.85f, kmh * 1.3f), "Wall ride", rails: false);
    }

    /// <summary>A stretch whose sides rise into a quarter pipe each, easing in and out.</summary>
    public Road HalfPipe(float length = 80f)
    {
        float ease = MathF.Min(20f / length, 0.4f);
        return Lay("Half-pipe", length, _ => (0f, 0f), look: t => _look with { Pipe = Eased(t, ease, ease), HasRails = false });
    }

    /// <summary>A wide, flat deck: a place to start, to stop or to turn round.</summary>
    public Road Platform(float length = 30f, float width = 24f)
    {
        float ease = MathF.Min(8f / length, 0.4f);
        return Lay("Platform", length, _ => (0f, 0f), look: t => _look with { Width = Maths.Lerp(_look.Width, width, Maths.SmoothStep(0f, 1f, Eased(t, ease, ease))) });
    }

    private Road Pitch(string kind, float degrees, float length, float rise, float fall, Look look)
    {
        // Turning about the road's right tilts its nose down.
        float rate = -degrees / (length * EasedMean(rise, fall));
        return Lay(kind, length, t => (0f, rate * Eased(t, rise, fall)), Vector3.Right, look: _ => look);
    }

    /// <summary>Down the slope and level again, with a straight between the two curves long enough to lose the height.</summary>
    private Road Descend(string kind, float height, float degrees)
    {
        (float over, float under) = (MathF.Abs(degrees) * 1.6f, MathF.Abs(degrees) * 1.1f);
        if (degrees > 0f) (over, under) = (under, over);
        float curves = Rise(degrees, over) + Rise(degrees, under);
        float straight = (height - curves) / MathF.Sin(MathF.Abs(degrees) * Maths.DegToRad);
        if (straight < 0f) throw new ContentException($"A {kind.ToLowerInvariant()} of {height} m is too small for {MathF.Abs(degrees)}°.");

        float from = _route[^1].Distance;
        Pose start = End;
        Slope(degrees, over).Straight(straight).Slope(-degrees, under);
        _pieces.RemoveRange(_pieces.Count - 3, 3);
        _pieces.Add(new Piece(kind, start, End, from, _route[^1].Distance));
        return this;
    }

    /// <summary>The height that one of <see cref="Slope"/>'s curves gains, or loses, on its way to the angle.</summary>
    private static float Rise(float degrees, float length)
    {
        const int Steps = 200;
        (float pitch, float height) = (0f, 0f);
        float rate = MathF.Abs(degrees) * Maths.DegToRad / (length * EasedMean(0.5f, 0.5f)) * length / Steps;
        for (int i = 0; i < Steps; i++)
        {
            float step = rate * Eased((i + 0.5f) / Steps, 0.5f, 0.5f);
            height += MathF.Sin(pitch + step / 2f) * length / Steps;
            pitch += step;
        }

        return height;
    }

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
