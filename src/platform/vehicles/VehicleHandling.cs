namespace Plinthwick.Platform;

/// <summary>
/// The character of a car's chassis. Everything is relative to its mass, so the same values suit a hatchback and a bus.
/// Angles are degrees.
/// </summary>
public sealed record VehicleHandling
{
    /// <summary>How often a second the body would bounce on its springs. Softer springs let the wheels hang lower.</summary>
    public float SpringFrequency { get; init; } = 2f;

    /// <summary>1 just stops all bouncing.</summary>
    public float DampingRatio { get; init; } = 0.6f;

    /// <summary>The most a tyre can push sideways, as a share of its load.</summary>
    public float SideGrip { get; init; } = 1f;

    /// <summary>Likewise forwards and backwards.</summary>
    public float Traction { get; init; } = 1f;

    /// <summary>Above 1 the rear holds on longer than the front, which is what makes a car stable.</summary>
    public float RearGripFactor { get; init; } = 1f;

    /// <summary>At 100 km/h, as a share of the weight.</summary>
    public float Downforce { get; init; }

    /// <summary>How much of its true lean and dive the body shows. Well under 1, no corner can tip the car over.</summary>
    public float BodyLean { get; init; } = 0.3f;

    /// <summary>At a standstill; it narrows with speed.</summary>
    public float SteeringLock { get; init; } = 35f;

    /// <summary>Seconds from straight ahead to full lock.</summary>
    public float SteeringTime { get; init; } = 0.25f;

    /// <summary>The angle a drift settles at when it is held into the turn.</summary>
    public float DriftAngle { get; init; } = 30f;

    /// <summary>How briskly the car turns in the air; 0 leaves it to tumble.</summary>
    public float AirControl { get; init; } = 1f;

    /// <summary>The factor on the engine's torque at full turbo pressure.</summary>
    public float TurboFactor { get; init; } = 1f;

    /// <summary>The push of nitro, in metres a second squared.</summary>
    public float NitroThrust { get; init; }

    /// <summary>Nitro regained each second, of a bar of 100.</summary>
    public float NitroRefill { get; init; }
}
