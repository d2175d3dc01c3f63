namespace Plinthwick.Playtest;

/// <summary>Follows a route by looking at it and at the car, and says what a player's hands should do.</summary>
public sealed class Autopilot
{
    /// <summary>What it dares to corner and to brake with, in metres a second squared.</summary>
    private const float Cornering = 11f;

    private const float Braking = 8f;

    /// <summary>How much of the pull that gravity gives over a crest it dares to use up: more would lift the car off.</summary>
    private const float CrestShare = 0.8f;

    /// <summary>In metres a second, and radians a metre: a drift is thrown only into a real bend at a fair speed.</summary>
    private const float DriftSpeed = 11f, DriftBend = 1f / 70f;

    private readonly IReadOnlyList<Waypoint> _line;
    private readonly ICarView _car;
    private readonly float[] _speeds;
    private int _at;

    /// <param name="pace">The km/h to hold wherever the route has no wish of its own; without one, as fast as is safe.</param>
    public Autopilot(Route route, VehicleController car, float pace = float.PositiveInfinity)
        : this(route, new VehicleView(car), pace)
    {
    }

    /// <inheritdoc cref="Autopilot(Route, VehicleController, float)"/>
    public Autopilot(Route route, ICarView car, float pace = float.PositiveInfinity)
    {
        (_line, _car) = (route.Waypoints, car);
        _speeds = PlanSpeeds(pace / VehicleController.Kmh);
        // A closed circuit ends where it starts, and a car there is at its start.
        float nearest = Enumerable.Range(0, _line.Count).Min(DistanceTo);
        _at = Enumerable.Range(0, _line.Count).First(index => DistanceTo(index) < nearest + 1f);
    }

    public Waypoint Nearest => _line[_at];

    /// <summary>
    /// Metres to the right of the line to hold at a spot, for the car where it is, instead of the line itself, as for a prop
    /// to hit; 0 for none.
    /// </summary>
    public Func<Waypoint, Vector3, float>? Aim { get; set; }

    /// <summary>Slides through the bends on the handbrake, as a drift task asks.</summary>
    public bool Drifts { get; set; }

    public bool HasArrived => _at >= _line.Count - 2;

    /// <summary>Metres between the car and the line.</summary>
    public float Stray => DistanceTo(_at);

    public Hands Decide()
    {
        // Only ever a little further on, so that it cannot jump to where a loop crosses itself.
        _at = Enumerable.Range(_at, Math.Min(12, _line.Count - _at)).MinBy(DistanceTo);
        if (!_car.IsGrounded) return new Hands(Gas: 1f);

        float speed = _car.ForwardSpeed / VehicleController.Kmh;
        float lacking = _speeds[_at] - speed;
        bool slide = Drifts && speed > DriftSpeed && MathF.Abs(Bend(Ahead(_at, 6f))) > DriftBend;
        return new Hands(Maths.Clamp01(0.5f + lacking), Maths.Clamp01(-0.5f * lacking - 0.3f), Steer(speed), slide, NeedsNitro(speed));
    }

    private float DistanceTo(int waypoint) => Vector3.Distance(_line[waypoint].Pose.Position, _car.Position);

    private int Ahead(int from, float metres)
    {
        int index = from;
        while (index < _line.Count - 1 && _line[index].Distance < _line[from].Distance + metres) index++;
        return index;
    }

    /// <summary>How sharply the line turns to the right within the road's own surface, in radians a metre.</summary>
    private float Bend(int at)
    {
        (Waypoint here, Waypoint next) = (_line[at], _line[Ahead(at, 1f)]);
        if (here.IsAir || next.IsAir || next.Distance == here.Distance) return 0f;
        return Vector3.Dot(next.Pose.Forward - here.Pose.Forward, here.Pose.Right + next.Pose.Right) / 2f / (next.Distance - here.Distance);
    }

    /// <summary>How sharply the line pitches down over a crest, in radians a metre; 0 where it runs level or dips.</summary>
    private float Crest(int at)
    {
        (Waypoint here, Waypoint next) = (_line[at], _line[Ahead(at, 1f)]);
        if (here.IsAir || next.IsAir || next.Distance == here.Distance) return 0f;
        float pitch = Vector3.Dot(next.Pose.Forward - here.Pose.Forward, here.Pose.Up + next.Pose.Up) / 2f / (next.Distance - here.Distance);
        return MathF.Max(-pitch, 0f);
    }

    private float Steer(float speed)
    {
        Pose road = Nearest.Pose;
        float aside = Vector3.Dot(_car.Position - road.Position, road.Right) - (Aim?.Invoke(Nearest, _car.Position) ?? 0f);
        Vector3 heading = speed > 5f ? _car.Velocity.Normalized + _car.Forward : _car.Forward;
        float astray = MathF.Atan2(Vector3.Dot(heading, road.Right), Vector3.Dot(heading, road.Forward));

        // Close the gap over the next stretch, on top of what the line itself asks for.
        float reach = 6f + 0.45f * speed;
        float bend = Bend(Ahead(_at, 0.12f * speed)) - 3f * astray / reach - 2.5f * Math.Clamp(aside / reach, -0.4f, 0.4f) / reach;
        return Math.Clamp(bend / _car.TightestBend, -1f, 1f);
    }

    private bool NeedsNitro(float speed)
    {
        for (int i = _at, end = Ahead(_at, 150f); i < end; i++)
        {
            if (_line[i].Speed is { Low: > 0f } wish) return speed * VehicleController.Kmh < wish.Low * 1.05f && speed < _speeds[_at];
        }

        return false;
    }

    private float[] PlanSpeeds(float pace)
    {
        float[] speeds = new float[_line.Count];
        for (int i = _line.Count - 1; i >= 0; i--)
        {
            // A banked road takes some of the turn upon itself.
            float bend = Bend(i);
            float grip = Cornering + MathF.Max(Vector3.Dot(Physics.Gravity, _line[i].Pose.Right) * MathF.Sign(bend), 0f) * 2f;
            speeds[i] = _line[i].Speed is { } wish ? WithinWish(wish, pace) : MathF.Min(pace, MathF.Sqrt(grip / MathF.Abs(bend)));

            // Over a crest a player lifts before the car would leave the road, where the road falls away faster than gravity pulls.
            float pull = MathF.Max(-Vector3.Dot(Physics.Gravity, _line[i].Pose.Up), 0f);
            if (_line[i].Speed is null && Crest(i) is > 0f and float crest) speeds[i] = MathF.Min(speeds[i], MathF.Sqrt(CrestShare * pull / crest));
            if (i == _line.Count - 1 || _line[i].IsAir || _line[i + 1].IsAir) continue;
            speeds[i] = MathF.Min(speeds[i], MathF.Sqrt(speeds[i + 1] * speeds[i + 1] + 2f * Braking * (_line[i + 1].Distance - _line[i].Distance)));
        }

        return speeds;
    }

    private static float WithinWish(Interval kmh, float pace) =>
        float.IsFinite(pace) ? pace : MathF.Min(Maths.Lerp(kmh.Low, kmh.High, 0.5f), kmh.Low + 50f) / VehicleController.Kmh;
}
