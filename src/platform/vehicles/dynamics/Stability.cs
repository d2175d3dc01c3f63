namespace Plinthwick.Platform;

/// <summary>The unseen hands on a car that is on the road: the steering helper, stability control, and the one that holds a drift.</summary>
internal sealed class Stability(VehicleController car)
{
    /// <summary>Degrees of slip that stability control lets pass.</summary>
    private const float EspThreshold = 5f;

    /// <summary>The share of the speed lost to sliding that gas gives back, so that a drift can go on.</summary>
    private const float DriftCarry = 0.8f;

    /// <summary>How much firmer than its strength alone the helper is at full strength, over one tuned below it.</summary>
    private const float HeadroomGain = 2f;

    public Drift Drift { get; } = new(car);

    public bool IsEspActing { get; private set; }

    public void Apply(float seconds, Steering steering)
    {
        IsEspActing = false;
        CarMotion motion = car.Motion;
        if (motion.GroundShare < 0.5f || MathF.Abs(motion.ForwardSpeed) < 3f) return;

        Vector3 up = motion.Pose.Up;
        float before = Vector3.Dot(car.Body.AngularVelocity, up);
        float yawRate = before;
        float gripping = (1f - Drift.Share) * (1f - car.Pedals.Handbrake);
        if (car.HasSteeringHelper)
        {
            yawRate = Maths.Lerp(yawRate, steering.WantedYawRate, Maths.Damp(12f * Firmness(car.SteerHelperAngularStrength) * gripping, seconds));
            TurnPathTowardsNose(Maths.Damp(3f * Firmness(car.SteerHelperLinearStrength) * gripping, seconds));
        }

        float excess = motion.SlipAngle - Math.Clamp(motion.SlipAngle, -EspThreshold, EspThreshold);
        if (car.HasEsp && excess != 0f && gripping > 0.5f)
        {
            IsEspActing = true;
            yawRate = Maths.Lerp(yawRate, PathTurnRate() - excess * Maths.DegToRad * 5f, Maths.Damp(10f, seconds));
        }

        if (Drift.Share > 0f)
        {
            float wanted = PathTurnRate() + (Drift.TargetAngle - motion.SlipAngle) * Maths.DegToRad * 6f;
            yawRate = Maths.Lerp(yawRate, wanted, Maths.Damp(25f * Drift.Share, seconds));
            CarryThroughDrift(seconds);
        }

        car.Body.AngularVelocity += up * (yawRate - before);
    }

    /// <summary>A strength as the helper applies it: itself up to the tuned one, and growing faster across the headroom above.</summary>
    private float Firmness(float strength)
    {
        float tuned = car.SteerHelperTunedStrength;
        float headroom = tuned < 1f ? Maths.Clamp01((strength - tuned) / (1f - tuned)) : 0f;
        return strength * (1f + HeadroomGain * headroom);
    }

    /// <summary>What the tyres pushed with in the last sub-step, as an acceleration.</summary>
    private Vector3 SideAcceleration()
    {
        Vector3 force = Vector3.Zero;
        foreach (VehicleWheel wheel in car.Wheels) force += wheel.SideForce;
        return force / car.Body.Mass;
    }

    /// <summary>Radians a second at which the path itself is bending.</summary>
    private float PathTurnRate()
    {
        CarMotion motion = car.Motion;
        return Vector3.Dot(Vector3.Cross(motion.Velocity, SideAcceleration()), motion.Pose.Up) / motion.Velocity.LengthSquared();
    }

    private void TurnPathTowardsNose(float share)
    {
        // Only a little at a time: a car thrown right round must not be flung off along its nose.
        float turn = Math.Clamp(car.Motion.SlipAngle, -8f, 8f) * share;
        car.Body.Velocity += Quaternion.Around(car.Motion.Pose.Up, turn) * car.Motion.Velocity - car.Motion.Velocity;
    }

    private void CarryThroughDrift(float seconds)
    {
        Vector3 path = car.Motion.Velocity.Normalized;
        float scrub = MathF.Max(-Vector3.Dot(SideAcceleration(), path), 0f);
        car.Body.Velocity += path * (scrub * DriftCarry * car.Throttle * Drift.Share * seconds);
    }
}
