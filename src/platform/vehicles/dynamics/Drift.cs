namespace Plinthwick.Platform;

/// <summary>
/// A drift as a state rather than a balancing act: the handbrake starts it in a turn, gas and steering into the turn hold it
/// and set its angle, and letting go of either straightens the car.
/// </summary>
internal sealed class Drift(VehicleController car)
{
    /// <summary>In metres a second.</summary>
    private const float StartSpeed = 9f;

    private const float EndSpeed = 5f;

    /// <summary>Seconds that a drift outlasts its keys, so that it can be steered by tapping them.</summary>
    private const float Grace = 0.45f;

    private float _side;
    private float _graceLeft;

    /// <summary>How far the drift has taken over from ordinary grip, in 0..1.</summary>
    public float Share { get; private set; }

    /// <summary>The slip angle to hold, in degrees.</summary>
    public float TargetAngle { get; private set; }

    /// <summary>The factor on the tyres' side grip: the harder the driver steers into the turn, the tighter it gets.</summary>
    public float GripFactor => Maths.Lerp(1f, 0.55f + 0.3f * Maths.Clamp01(TargetAngle * _side / FullAngle), Share);

    private float FullAngle => car.Handling.DriftAngle * VehicleSettings.Current.Behavior.DriftAngle;

    public void Advance(float seconds)
    {
        (float gas, _, float steer, float handbrake, _) = car.Pedals;
        float speed = car.Motion.ForwardSpeed;
        bool isPulled = handbrake > 0.5f;
        if (isPulled && MathF.Abs(steer) > 0.2f && speed > StartSpeed && car.IsGrounded) (_side, _graceLeft) = (MathF.Sign(steer), Grace);

        float into = steer * _side;
        bool isHeld = into > 0.2f && (gas > 0.2f || isPulled) && car.IsGrounded;
        if (_graceLeft > 0f) _graceLeft = speed < EndSpeed ? 0f : isHeld ? Grace : _graceLeft - seconds * (into < -0.2f ? 2f : 1f);

        bool isOn = _graceLeft > 0f;
        float wanted = isOn ? _side * FullAngle * (0.65f + 0.35f * into) : 0f;
        TargetAngle = Maths.MoveTowards(TargetAngle, wanted, 90f * seconds);
        Share = Maths.MoveTowards(Share, isOn || TargetAngle != 0f ? 1f : 0f, 4f * seconds);
    }
}
