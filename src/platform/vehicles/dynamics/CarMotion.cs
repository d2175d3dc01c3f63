namespace Plinthwick.Platform;

/// <summary>How a car is moving at the start of a sub-step.</summary>
/// <param name="Velocity">Relative to what the car stands on, so that a moving platform is like any road.</param>
/// <param name="GroundShare">The share of its wheels that touch.</param>
internal readonly record struct CarMotion(Pose Pose, Vector3 Velocity, float GroundShare)
{
    public float ForwardSpeed => Vector3.Dot(Velocity, Pose.Forward);

    /// <summary>Degrees that the nose points to the right of the path; 0 when too slow to tell, or in reverse.</summary>
    public float SlipAngle =>
        ForwardSpeed > 2f ? MathF.Atan2(-Vector3.Dot(Velocity, Pose.Right), ForwardSpeed) * Maths.RadToDeg : 0f;

    public static CarMotion Of(VehicleController car, Pose pose)
    {
        Vector3 ground = Vector3.Zero;
        int touching = 0;
        foreach (VehicleWheel wheel in car.Wheels)
        {
            if (!wheel.IsGrounded) continue;
            ground += wheel.GroundVelocity;
            touching++;
        }

        return new CarMotion(pose, car.Body.Velocity - ground / Math.Max(touching, 1), (float)touching / car.Wheels.Length);
    }
}
