namespace Plinthwick.Platform;

/// <summary>The driver's inputs for one step, each within its range. Boost runs from 0 to 1 here.</summary>
internal readonly record struct Pedals(float Gas, float Brake, float Steer, float Handbrake, float Boost)
{
    public static Pedals Parked => new(0f, 0f, 0f, 1f, 0f);

    public static Pedals Of(VehicleController car) => new(
        Within(car.GasInput, 0f),
        Within(car.BrakeInput, 0f),
        Within(car.SteerInput, -1f),
        Within(car.HandbrakeInput, 0f),
        Within((car.BoostInput - 1f) / (VehicleController.FullBoost - 1f), 0f));

    private static float Within(float value, float lowest) => float.IsNaN(value) ? 0f : Math.Clamp(value, lowest, 1f);
}
