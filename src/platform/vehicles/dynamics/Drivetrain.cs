namespace Plinthwick.Platform;

/// <summary>Engine, clutch, turbo and nitro: from the pedals to the force that the driven wheels are asked for.</summary>
internal sealed class Drivetrain(VehicleController car)
{
    private const float IdleShare = 0.13f;

    /// <summary>Pulling away, the clutch slips and holds the engine at this share of its highest revs.</summary>
    private const float LaunchShare = 0.42f;

    /// <summary>The factor on the top speed under full nitro.</summary>
    private const float NitroSpeedFactor = 1.18f;

    /// <summary>The bar counts as empty from here down.</summary>
    private const float NitroReserve = 5f;

    /// <summary>The share of the peak torque against the share of the highest revs.</summary>
    private static readonly Curve TorqueCurve = Curve.Through((0f, 0.6f), (0.35f, 0.88f), (0.7f, 1f), (0.97f, 0.9f), (1f, 0f));

    private float _revs;
    private bool _isNitroSpent;

    public float Rpm => _revs * car.MaxEngineRpm;
    public float Throttle { get; private set; }
    public float Braking { get; private set; }
    public float TurboPressure { get; private set; }

    /// <summary>How much nitro is pushing, in 0..1.</summary>
    public float Boost { get; private set; }

    /// <summary>In newtons, of all driven wheels together; negative in reverse.</summary>
    public float Force { get; private set; }

    /// <param name="isEased">Stability control wants less power.</param>
    public void Advance(float seconds, bool isEased)
    {
        Gearbox gearbox = car.Gearbox;
        gearbox.Advance(seconds);
        (float gas, Braking) = gearbox is { IsReversing: true, ChoosesDirection: true } ? (car.Pedals.Brake, car.Pedals.Gas) : (car.Pedals.Gas, car.Pedals.Brake);
        bool isEngaged = car.IsEngineRunning && !car.IsHeldInNeutral && !gearbox.IsShifting;
        Throttle = car.IsEngineRunning && !gearbox.IsShifting ? gas : 0f;

        float direction = gearbox.IsReversing ? -1f : 1f;
        float speed = MathF.Max(car.Motion.ForwardSpeed * direction, 0f);
        BurnNitro(seconds, speed);
        Rev(seconds, speed, isEngaged);
        Pressurise(seconds);
        Force = isEngaged ? direction * Throttle * (isEased ? 0.6f : 1f) * FullForce(speed) : 0f;
    }

    private float FullForce(float speed)
    {
        Gearbox gearbox = car.Gearbox;
        float revs = MathF.Max(speed / gearbox.TopSpeed, LaunchShare * gearbox.Shortness);
        float torque = car.EngineTorque * TorqueCurve.At(revs) * Maths.Lerp(1f, car.Handling.TurboFactor, TurboPressure);
        float ratio = car.MaxEngineRpm * (MathF.Tau / 60f) / gearbox.TopSpeed;
        float force = torque * ratio / (1f + 0.15f * car.EngineInertia * gearbox.Shortness * gearbox.Shortness);

        // The body's drag shapes coasting and flight. Towards the top speed the engine makes up for it, or a car would never get there.
        float ofTop = speed * VehicleController.Kmh / car.MaxSpeed;
        if (revs < 1f) force += car.Body.Mass * car.Body.Drag * speed * MathF.Min(ofTop * 1.3f, 1f);
        return force * Maths.InverseLerp(1.01f, 0.99f, ofTop);
    }

    private void Rev(float seconds, float speed, bool isEngaged)
    {
        float target = MathF.Max(speed / car.Gearbox.TopSpeed, Maths.Lerp(IdleShare, LaunchShare, Throttle * car.Gearbox.Shortness));
        float spin = 0f;
        foreach (VehicleWheel wheel in car.Wheels) spin = MathF.Max(spin, wheel.Wheelspin);

        if (!car.IsEngineRunning) target = 0f;
        else if (car.IsHeldInNeutral) target = Maths.Lerp(IdleShare, 0.97f, Throttle);
        else if (isEngaged && !car.IsGrounded) target = Maths.Lerp(target * 0.7f, 0.98f, Throttle);
        else target = Maths.Lerp(target, 0.95f, spin * 0.7f);

        bool isFree = car.IsHeldInNeutral || !car.IsGrounded || !car.IsEngineRunning;
        _revs = Maths.Lerp(_revs, MathF.Min(target, 1f), Maths.Damp((isFree ? 4f : 14f) / car.EngineInertia, seconds));
    }

    private void Pressurise(float seconds)
    {
        bool isPulling = car.HasTurbo && Throttle > 0.5f;
        if (!isPulling && TurboPressure > 0.6f)
        {
            TurboPressure = 0.4f;
            car.BlewOff.Raise();
        }

        TurboPressure = Maths.MoveTowards(TurboPressure, isPulling ? Maths.InverseLerp(0.25f, 0.6f, _revs) : 0f, 1.5f * seconds);
    }

    private void BurnNitro(float seconds, float speed)
    {
        bool mayBurn = car is { HasNitro: true, IsEngineRunning: true, IsHeldInNeutral: false, Gearbox.IsReversing: false };
        float wanted = mayBurn ? car.Pedals.Boost : 0f;

        // An emptied bottle stays off until the button is let go, or it would sputter on what trickles back in.
        _isNitroSpent = wanted > 0f && (_isNitroSpent || car.NitroAmount <= NitroReserve);
        if (_isNitroSpent) wanted = 0f;
        float change = wanted > 0f ? -car.NitroConsumption * wanted : car.Handling.NitroRefill;
        car.NitroAmount = Math.Clamp(car.NitroAmount + change * seconds, 0f, 100f);

        float ofLimit = speed * VehicleController.Kmh / (car.MaxSpeed * NitroSpeedFactor);
        Boost = wanted * Maths.Lerp(1f, 0.05f, Maths.InverseLerp(0.9f, 1f, ofLimit));
    }
}
