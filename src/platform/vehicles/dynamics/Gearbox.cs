namespace Plinthwick.Platform;

/// <summary>A car's gears, shifted by the driver or by itself as <see cref="VehicleSettings.UsesAutomaticGear"/> says.</summary>
public sealed class Gearbox
{
    public const int Reverse = -1;

    /// <summary>Top gear reaches a little past the top speed, so that the engine is not on its limiter there.</summary>
    private const float Overdrive = 1.08f;

    /// <summary>In metres a second: slower than this, the direction may change.</summary>
    private const float Standstill = 1.5f;

    private readonly VehicleController _car;
    private float[] _topSpeeds = [];
    private float _shiftTimeLeft;

    internal Gearbox(VehicleController car) => _car = car;

    /// <summary>0 is first gear.</summary>
    public int Gear { get; private set; }

    public bool IsReversing => Gear == Reverse;

    public bool IsShifting => _shiftTimeLeft > 0f;

    /// <summary>Raised when a shift begins.</summary>
    public Signal Shifted { get; } = new();

    /// <summary>The speed at the highest revs in this gear, in metres a second.</summary>
    internal float TopSpeed => _topSpeeds[Math.Max(Gear, 0)];

    /// <summary>How short this gear is: 1 in first, less in each one above.</summary>
    internal float Shortness => _topSpeeds[0] / TopSpeed;

    /// <summary>The brake pedal selects reverse and then drives, and the gas pedal brakes.</summary>
    internal bool ChoosesDirection => VehicleSettings.Current.UsesAutomaticGear && !_car.IsSemiAutomatic;

    /// <param name="gear">From <see cref="Reverse"/> upwards; beyond the top gear it is that.</param>
    public void ChangeGear(int gear)
    {
        gear = Math.Clamp(gear, Reverse, _topSpeeds.Length - 1);
        if (gear == Gear) return;
        Gear = gear;
        _shiftTimeLeft = 0.04f + 0.4f * _car.ClutchInertia;
        Shifted.Raise();
    }

    public void ShiftUp() => ChangeGear(Gear + 1);

    /// <summary>Goes from first into reverse only when the car has all but stopped.</summary>
    public void ShiftDown()
    {
        if (Gear > 0 || _car.Motion.ForwardSpeed < Standstill) ChangeGear(Gear - 1);
    }

    internal void SpreadGears()
    {
        int count = Math.Max(_car.TotalGears, 1);
        float top = _car.MaxSpeed / VehicleController.Kmh * Overdrive;
        _topSpeeds = [.. Enumerable.Range(1, count).Select(gear => top * MathF.Pow((float)gear / count, 0.75f))];
        Gear = Math.Min(Gear, count - 1);
    }

    internal void Advance(float seconds)
    {
        _shiftTimeLeft -= seconds;
        if (IsShifting || !VehicleSettings.Current.UsesAutomaticGear) return;

        float speed = _car.Motion.ForwardSpeed;
        (float gas, float brake, _, _, _) = _car.Pedals;
        if (ChoosesDirection && !_car.IsHeldInNeutral && _car.IsGrounded)
        {
            if (IsReversing && gas > brake && speed > -Standstill) ChangeGear(0);
            else if (!IsReversing && brake > gas && speed < Standstill) ChangeGear(Reverse);
        }

        // The gap between the two points keeps the box from hunting.
        float threshold = _car.GearShiftingThreshold;
        if (IsReversing) return;
        if (speed > TopSpeed * threshold) ShiftUp();
        else if (Gear > 0 && speed < _topSpeeds[Gear - 1] * threshold * 0.78f) ShiftDown();
    }
}
