namespace Plinthwick.Playtest;

/// <summary>What the autopilot looks at of the car: where it is, where it heads, how fast, and how tightly it can turn.</summary>
public interface ICarView
{
    Vector3 Position { get; }

    Vector3 Forward { get; }

    /// <summary>Metres a second.</summary>
    Vector3 Velocity { get; }

    /// <summary>Km/h along the car's own heading; negative when reversing.</summary>
    float ForwardSpeed { get; }

    bool IsGrounded { get; }

    /// <summary>Radians a metre at full lock, at the speed the car has now.</summary>
    float TightestBend { get; }
}

/// <summary>A car in this process, read as it stands.</summary>
public sealed class VehicleView(VehicleController car) : ICarView
{
    public Vector3 Position => car.Transform.Position;

    public Vector3 Forward => car.Transform.Forward;

    public Vector3 Velocity => car.Body.Velocity;

    public float ForwardSpeed => car.ForwardSpeed;

    public bool IsGrounded => car.IsGrounded;

    public float TightestBend => car.TightestBend;
}
