namespace Plinthwick.Platform;

/// <summary>Eases the driver's steering in, and narrows it with speed to what the tyres can follow.</summary>
internal sealed class Steering(VehicleController car)
{
    /// <summary>Letting go, and changing sides, is this many times quicker than turning in.</summary>
    private const float CentringFactor = 2f;

    /// <summary>Full lock asks for this share of the grip, so the limit can be felt but does not throw the car.</summary>
    private const float GripAskedFor = 0.95f;

    /// <summary>The eased input, in -1..1.</summary>
    public float Amount { get; private set; }

    /// <summary>Radians a second that the car would turn at if no tyre slipped.</summary>
    public float WantedYawRate { get; private set; }

    public float TightestBend { get; private set; } = 1f;

    public void Advance(float seconds, Drift drift)
    {
        float input = car.Pedals.Steer;
        bool isCentring = (input - Amount) * Amount < 0f;
        Amount = Maths.MoveTowards(Amount, input, seconds / car.Handling.SteeringTime * (isCentring ? CentringFactor : 1f));

        // In a loop or a banked turn the tyres are pressed harder, and the wheel may ask for more.
        float load = 0f;
        foreach (VehicleWheel wheel in car.Wheels) load += wheel.Load;
        float pressure = Math.Clamp(load / car.Body.Mass, -Physics.Gravity.Y + car.Downforce, -Physics.Gravity.Y * 2.5f + car.Downforce);

        float speed = car.Motion.ForwardSpeed;
        float reach = car.Handling.SteeringLock;
        TightestBend = MathF.Min(car.SideGrip * pressure * GripAskedFor / (speed * speed), MathF.Tan(reach * Maths.DegToRad) / car.Wheelbase);
        WantedYawRate = Amount * TightestBend * speed;
        float angle = MathF.Atan(Amount * TightestBend * car.Wheelbase) * Maths.RadToDeg;

        // A softer front axle needs a little extra to follow the same curve, and in a drift the wheels point along the path.
        angle += Amount * Tyres.PeakSlipAngle * (1f - 1f / car.Handling.RearGripFactor);
        angle = Math.Clamp(Maths.Lerp(angle, Amount * 10f - car.Motion.SlipAngle, drift.Share), -reach, reach);
        car.FrontLeft.SteerAngle = car.FrontRight.SteerAngle = angle;
    }
}
