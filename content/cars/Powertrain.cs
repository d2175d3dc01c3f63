namespace Plinthwick.Content;

/// <summary>A car's stock driving values. <see cref="VehicleController"/> tells what each does.</summary>
public sealed record Powertrain
{
    /// <summary>The drag that the car model gives for an off-road value of 0, which upgrades lower towards none.</summary>
    private const float DragWithoutOffroad = 0.05f;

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

    /// <summary>0..1: how many knocks the car takes before its health is gone; a roll cage doubles what this adds.</summary>
    public float Durability { get; init; } = 0.5f;

    /// <summary>
    /// The same values as the car model keeps them. The off-road value is the one whose drag is <see cref="Drag"/>, and the
    /// nitro factor 0, so that the bottle lasts as long as the controller's own consumption says.
    /// </summary>
    public CarManager.Upgrades.Stock Stock => new()
    {
        m_wheelType = DrivenWheels,
        m_totalGears = TotalGears,
        m_gearShiftingThreshold = GearShiftingThreshold,
        m_clutchInertia = ClutchInertia,
        m_engineTorque = EngineTorque,
        m_brakeTorque = BrakeTorque,
        m_topSpeed = TopSpeed,
        m_maxRPM = MaxRpm,
        m_engineInertia = EngineInertia,
        m_steerHelper = SteerHelper,
        m_weight = Weight,
        m_offroad = (1f - Drag / DragWithoutOffroad) * 13f / 10f,
        m_NoSK = 0f,
        m_durability = Durability,
    };

    /// <summary>What the template carries before the car model takes over on its first frame, and all a bare chassis has.</summary>
    public void ApplyTo(VehicleController car)
    {
        (car.DrivenWheels, car.TotalGears, car.GearShiftingThreshold, car.ClutchInertia) = (DrivenWheels, TotalGears, GearShiftingThreshold, ClutchInertia);
        (car.EngineTorque, car.BrakeTorque, car.MaxSpeed) = (EngineTorque, BrakeTorque, TopSpeed);
        (car.MaxEngineRpm, car.EngineInertia, car.HasNitro) = (MaxRpm, EngineInertia, true);
        car.SteerHelperLinearStrength = car.SteerHelperAngularStrength = car.SteerHelperTunedStrength = SteerHelper;
    }
}
