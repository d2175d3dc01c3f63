namespace Plinthwick.Content;

/// <summary>A car's stock driving values. <see cref="VehicleController"/> tells what each does.</summary>
public sealed record Powertrain
{
    public required VehicleController.WheelType DrivenWheels { get; init; }
    public required float Weight { get; init; }
    public required float EngineTorque { get; init; }
    public required float TopSpeed { get; init; }
    public int TotalGears { get; init; } = 6;
    public float GearShiftingThreshold { get; init; } = 0.92f;
    public float ClutchInertia { get; init; } = 0.25f;
    public float BrakeTorque { get; init; } = 6000f;
    public float MaxRpm { get; init; } = 7000f;
    public float EngineInertia { get; init; } = 1f;
    public float SteerHelper { get; init; } = 0.5f;
    public float Drag { get; init; } = 0.04f;

    public void ApplyTo(VehicleController car)
    {
        (car.DrivenWheels, car.TotalGears, car.GearShiftingThreshold, car.ClutchInertia) = (DrivenWheels, TotalGears, GearShiftingThreshold, ClutchInertia);
        (car.EngineTorque, car.BrakeTorque, car.MaxSpeed) = (EngineTorque, BrakeTorque, TopSpeed);
        (car.MaxEngineRpm, car.EngineInertia, car.HasNitro) = (MaxRpm, EngineInertia, true);
        car.SteerHelperLinearStrength = car.SteerHelperAngularStrength = SteerHelper;
    }
}
