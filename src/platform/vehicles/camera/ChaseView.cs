namespace Plinthwick.Platform;

/// <summary>
/// The camera behind the car. It is worked out once a physics step and drawn between the last two, as the car is, so that
/// the frame rate cannot change what is seen.
/// </summary>
internal sealed class ChaseView
{
    /// <summary>Degrees a second: the most that the camera turns, however the car is thrown about.</summary>
    private const float FastestTurn = 240f;

    /// <summary>A car that moves further than its speed explains, in metres in one step, was put somewhere else.</summary>
    private const float Teleport = 1f;

    /// <summary>Degrees that the camera may rise over the car to see past what is behind it.</summary>
    private const float HighestLift = 75f;

    /// <summary>Degrees between the heights that are tried.</summary>
    private const float LiftStep = 15f;

    /// <summary>The cosine of the most, 50°, by which the ground under a wheel may lean from the car and still be its road.</summary>
    private const float SteepestRoad = 0.64f;

    /// <summary>Degrees by which the ground under one side may lean from the road so far before it counts for much less.</summary>
    private const float OddTilt = 5f;

    private Vector3 _up = Vector3.Up;
    private Vector3 _road = Vector3.Up;
    private Vector3 _forward = Vector3.Forward;
    private float _distance;
    private float _reach;
    private float _lift;
    private float _boost;
    private Pose _lastCar;
    private (Pose Pose, float FieldOfView) _before, _after;

    /// <summary>How near the car is to the speed at which the view is widest, in 0..1.</summary>
    public float SpeedShare { get; private set; }

    public Pose PoseAt(float fraction) => Pose.Lerp(_before.Pose, _after.Pose, fraction);

    public float FieldOfViewAt(float fraction) => Maths.Lerp(_before.FieldOfView, _after.FieldOfView, fraction);

    public void Snap(VehicleCamera rig, VehicleController car)
    {
        Frame(rig, car, snaps: true);
        _before = _after;
    }

    public void Step(VehicleCamera rig, VehicleController car)
    {
        _before = _after;
        Pose pose = car.Transform.Pose;
        Vector3 travel = pose.Position - _lastCar.Position - car.Body.Velocity * Time.Step;
        float turn = (_lastCar.Rotation.Inverted * pose.Rotation).Turn.Length() * Maths.RadToDeg;
        bool isPutElsewhere = travel.Length() > Teleport || turn > car.Body.AngularVelocity.Length() * Maths.RadToDeg * Time.Step + 30f;
        Frame(rig, car, snaps: isPutElsewhere);
        if (isPutElsewhere) _before = _after;
    }

    private void Frame(VehicleCamera rig, VehicleController car, bool snaps)
    {
        float seconds = snaps ? float.PositiveInfinity : Time.Step;
        Pose pose = _lastCar = car.Transform.Pose;
        Bounds outline = car.Outline.IsEmpty ? new Bounds(new Vector3(-0.9f, 0f, -2f), new Vector3(0.9f, 1.4f, 2f)) : car.Outline;
        SpeedShare = Maths.SmoothStep(0f, rig.WidestAtSpeed, car.Speed);

        // The road's up while on it and the sky's in the air: a loop takes the camera round, and a flip leaves it be.
        bool isOnRoad = car.Motion.GroundShare >= 0.5f;
        _up = Upward(car, seconds);

        // In the air it looks along the flight, so that a spinning car does not swing it round; in a drift, half way between
        // the nose and the path, so that the slide shows.
        Vector3 path = car.Body.Velocity.Normalized;
        Vector3 heading = snaps || car.Body.Velocity.Length() < 5f ? pose.Forward
            : !isOnRoad ? path
            : Vector3.Dot(path, pose.Forward) > 0f ? pose.Forward + path * 0.8f : pose.Forward;
        Vector3 wanted = heading.OnPlane(_up).Normalized is { } flat && flat != Vector3.Zero ? flat : _forward;
        _forward = Turned(_forward, wanted, 6f, seconds).OnPlane(_up).Normalized;
        if (_forward == Vector3.Zero) _forward = _up.Perpendicular();

        float length = outline.Size.Z, height = outline.Size.Y;
        float distance = (length / 2f + rig.ChaseDistance) * (1f + rig.SpeedDistance * SpeedShare);
        _distance = snaps ? distance : Maths.Lerp(_distance, distance, Maths.Damp(2f, seconds));

        Vector3 pivot = pose.ToWorld(outline.Center) + _up * (height * 0.25f);
        Vector3 behind = _up * (height * rig.ChaseHeight) - _forward * _distance;
        Vector3 eye = pivot + Placed(rig, car, outline, pivot, behind, snaps);
        Vector3 aim = pivot + _forward * length;

        _boost = Maths.Lerp(_boost, car.IsBoosting ? 1f : 0f, Maths.Damp(3f, seconds));
        float fieldOfView = rig.FieldOfView + rig.SpeedFieldOfView * SpeedShare + rig.BoostFieldOfView * _boost;
        fieldOfView = Maths.Lerp(_after.FieldOfView, fieldOfView, Maths.Damp(3f, seconds));
        _after = (new Pose(eye, Quaternion.Looking(aim - eye, _up)), fieldOfView);
    }

    /// <summary>
    /// Where the camera goes from the pivot. Where the road or a wall is in the way, as it is behind a car that enters a
    /// loop or drops down a slope, the camera rises over the car until it sees past; it rises quickly and settles back slowly,
    /// and comes in at once when even that is not enough, though never into the car's own body.
    /// </summary>
    private Vector3 Placed(VehicleCamera rig, VehicleController car, Bounds outline, Vector3 pivot, Vector3 behind, bool snaps)
    {
        var filter = new CastFilter(VehicleSettings.Current.GroundMask, car.Transform);
        Vector3 across = Vector3.Cross(_up, _forward);
        float full = behind.Length();
        float Free(float lift) =>
            Physics.SphereCast(pivot, rig.Clearance, Lifted(lift), full, filter) is { } hit ? MathF.Max(hit.Distance - 0.05f, 0f) : full;
        Vector3 Lifted(float lift) => Quaternion.Around(across, lift) * behind;

        float wanted = 0f;
        while (wanted < HighestLift && Free(wanted) < full * 0.8f) wanted += LiftStep;
        float rise = MathF.Max((wanted - _lift) * Maths.Damp(10f, Time.Step), 50f * Time.Step);
        _lift = snaps ? wanted : wanted > _lift ? Maths.MoveTowards(_lift, wanted, rise) : Maths.Lerp(_lift, wanted, Maths.Damp(1.2f, Time.Step));

        Vector3 direction = Lifted(_lift).Normalized;
        float free = Free(_lift);
        _reach = snaps ? free : MathF.Min(free, Maths.Lerp(_reach, full, Maths.Damp(1.5f, Time.Step)));
        _reach = MathF.Max(_reach, OutOf(car, outline, pivot, direction) + rig.Clearance);
        return direction * _reach;
    }

    /// <summary>Metres from a point inside the car, along a direction, to where the line leaves the car's outline.</summary>
    private static float OutOf(VehicleController car, Bounds outline, Vector3 from, Vector3 direction)
    {
        Pose pose = car.Transform.Pose;
        Vector3 start = pose.ToLocal(from), along = pose.Rotation.Inverted * direction;
        float Leaves(float at, float towards, float min, float max) =>
            MathF.Abs(towards) < 1e-6f ? float.PositiveInfinity : ((towards > 0f ? max : min) - at) / towards;
        float exit = MathF.Min(Leaves(start.X, along.X, outline.Min.X, outline.Max.X),
            MathF.Min(Leaves(start.Y, along.Y, outline.Min.Y, outline.Max.Y), Leaves(start.Z, along.Z, outline.Min.Z, outline.Max.Z)));
        return float.IsFinite(exit) ? MathF.Max(exit, 0f) : 0f;
    }

    /// <summary>
    /// The road's up, felt under the wheels rather than taken from the body, so that a kerb or a knock that rocks the car
    /// leaves the picture level while a bank, a loop or a wall still rolls it; the sky's in the air. A small
    /// tilt is followed slowly and a large one quickly, and it is eased twice, so that a shake is damped far more than the
    /// steady turn of a loop is delayed.
    /// </summary>
    private Vector3 Upward(VehicleController car, float seconds)
    {
        Vector3 road = RoadUp(car);
        if (road == Vector3.Zero)
        {
            _road = _up;
            return Turned(_up, Vector3.Up, 1.5f, seconds);
        }

        float keen = Maths.Lerp(0.8f, 12f, Maths.SmoothStep(4f, 18f, _road.AngleTo(road)));
        _road = Turned(_road, road, keen, seconds);
        return Turned(_up, _road, 14f, seconds);
    }

    /// <summary>
    /// The road's normal under the wheels that touch it. Where the two sides disagree, as when one climbs a kerb, the side
    /// that agrees with the road so far counts the most, while a bank, a loop or a twist tilts both alike. A wheel that feels
    /// the face of a rail or a wall, steeper to the car than a road could be under it, does not count; and a car on one side's
    /// wheels only, as one that scrapes along a rail on its side, is off its road: then it is zero.
    /// </summary>
    private Vector3 RoadUp(VehicleController car)
    {
        (Vector3 left, Vector3 right) = (Vector3.Zero, Vector3.Zero);
        Pose pose = car.Transform.Pose;
        foreach (VehicleWheel wheel in car.Wheels)
        {
            if (wheel.GroundHit is not { Normal: var normal } || Vector3.Dot(normal, pose.Up) < SteepestRoad) continue;
            if (pose.ToLocal(wheel.Transform.Position).X < 0f) left += normal;
            else right += normal;
        }

        float Trust(Vector3 side)
        {
            float off = _road.AngleTo(side) / OddTilt;
            return 1f / (1f + off * off);
        }

        (left, right) = (left.Normalized, right.Normalized);
        return left == Vector3.Zero || right == Vector3.Zero ? Vector3.Zero : (left * Trust(left) + right * Trust(right)).Normalized;
    }

    /// <summary>Part of the way from one direction to another, and never faster than <see cref="FastestTurn"/>.</summary>
    private static Vector3 Turned(Vector3 from, Vector3 to, float rate, float seconds)
    {
        float angle = from.AngleTo(to);
        if (angle < 0.01f || float.IsPositiveInfinity(seconds)) return to.Normalized;
        float by = MathF.Min(angle * Maths.Damp(rate, seconds), FastestTurn * seconds);
        return Quaternion.Around(Quaternion.Between(from, to).Turn, by) * from;
    }
}
