namespace Plinthwick.Platform;

/// <summary>
/// Flies a car that has left the road: the nose follows the flight, steering rolls it gently, and it meets the ground it is
/// heading for wheels first. A car that takes off rolling fast was thrown on purpose, and keeps its roll.
/// </summary>
internal sealed class AirControl(VehicleController car)
{
    /// <summary>Radians a second of roll at take-off that count as a thrown spin.</summary>
    private const float SpinRate = 1.3f;

    /// <summary>Degrees that full steering banks a car that is flying level.</summary>
    private const float SteerBank = 30f;

    /// <summary>The flight ahead is searched in this many straight pieces of this many seconds.</summary>
    private const int Pieces = 6;

    private const float PieceTime = 0.2f;

    private float _airTime;
    private bool _isSpinning;
    private (Vector3 Normal, float Seconds)? _landing;

    /// <summary>Once a step is often enough to find where the flight ends.</summary>
    public void LookAhead()
    {
        _landing = null;
        if (_airTime == 0f) return;

        var filter = new CastFilter(VehicleSettings.Current.GroundMask, car.Transform);
        Vector3 pull = car.Body.UsesGravity ? Physics.Gravity : Vector3.Zero;
        (Vector3 point, Vector3 velocity) = (car.Body.WorldCenterOfMass, car.Body.Velocity);
        for (int piece = 0; piece < Pieces; piece++, velocity += pull * PieceTime)
        {
            Vector3 way = (velocity + pull * (PieceTime / 2f)) * PieceTime;
            if (Physics.Raycast(point, way, way.Length(), filter) is { } hit)
            {
                // A wall that is met head on is not somewhere to land.
                bool isGround = hit.Normal.Y > 0.5f || Vector3.Dot(hit.Normal, car.Transform.Up) > 0.6f;
                if (isGround) _landing = (hit.Normal, (piece + hit.Distance / way.Length()) * PieceTime);
                return;
            }

            point += way;
        }
    }

    public void Apply(float seconds, float steer)
    {
        Pose pose = car.Motion.Pose;
        Vector3 spin = car.Body.AngularVelocity;
        float roll = Vector3.Dot(spin, pose.Forward);
        if (car.IsGrounded || car.Body.Touch is not null || !car.CanControl)
        {
            (_airTime, _isSpinning) = (0f, MathF.Abs(roll) > SpinRate);
            return;
        }

        _airTime += seconds;
        float nearness = _landing is { } landing ? Maths.SmoothStep(1.2f, 0.45f, landing.Seconds) : 0f;
        float strength = car.Handling.AirControl * VehicleSettings.Current.Behavior.AirControl * Maths.InverseLerp(0f, 0.15f, _airTime);
        Quaternion wanted = Attitude(pose, nearness, steer);

        Vector3 aim = _isSpinning
            ? Quaternion.Between(pose.Forward, wanted * Vector3.Forward).Turn * 2f + pose.Forward * roll
            : (wanted * pose.Rotation.Inverted).Turn * Maths.Lerp(2.2f, 5f, nearness);
        spin = Vector3.Lerp(spin, aim, Maths.Damp(Maths.Lerp(7f, 14f, nearness) * strength, seconds));
        if (_isSpinning) spin -= pose.Forward * (steer * strength * seconds);
        car.Body.AngularVelocity = spin;
    }

    private Quaternion Attitude(Pose pose, float nearness, float steer)
    {
        // A car that is only dropping keeps its heading, and one flying backwards keeps its tail first.
        Vector3 velocity = car.Body.Velocity;
        Vector3 level = velocity with { Y = 0f };
        float travelling = Maths.InverseLerp(3f, 12f, level.Length());
        Vector3 flight = (level + Vector3.Up * MathF.Max(velocity.Y, -level.Length())).Normalized;
        if (Vector3.Dot(flight, pose.Forward) < -0.2f) flight = -flight;
        Vector3 nose = Vector3.Lerp((pose.Forward with { Y = 0f }).Normalized, flight, travelling);

        Quaternion flying = Quaternion.Looking(nose, Vector3.Up) * Quaternion.Euler(0f, 0f, -steer * SteerBank);
        if (_landing is not var (normal, _)) return flying;
        return Quaternion.Slerp(flying, Quaternion.Looking(nose.OnPlane(normal), normal), nearness);
    }
}
