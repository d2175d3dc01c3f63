/*
 * Gives the default handling figures and the vehicle settings with their four named behaviours.
 */
namespace Plinthwick.Content;

/// <summary>How cars drive unless their own design says otherwise.</summary>
public static class DrivingSetup
{
    /// <summary>
    /// Built once and handed out on every read, whereas Settings builds a new object on each call.
    /// </summary>
    public static VehicleHandling Handling { get; } = new()
    {
        SpringFrequency = 2f,
        DampingRatio = 0.6f,
        SideGrip = 1.6f,
        Traction = 1.35f,
        RearGripFactor = 1.15f,
        Downforce = 0.12f,
        BodyLean = 0.55f,
        SteeringLock = 35f,
        SteeringTime = 0.25f,
        DriftAngle = 32f,
        TurboFactor = 1.08f,
        NitroThrust = 8f,
        NitroRefill = 2f,
    };

    /// <summary>
    /// The ground is every layer but the two named: their bits are joined and then flipped, so a
    /// new layer counts as ground until it is added here. A behaviour lists only what it changes,
    /// and Arcade changes nothing.
    /// </summary>
    public static VehicleSettings Settings() => new()
    {
        GroundMask = ~(Layers.Mask((int)Layer.Car) | Layers.Mask((int)Layer.StuntNonDamager)),
        Behaviors =
        [
            new() { Name = "Arcade" },
            new() { Name = "Racing", Grip = 1.15f, Downforce = 2f, DriftAngle = 0.7f },
            new() { Name = "Drift", Grip = 0.8f, DriftAngle = 1.35f },
            new() { Name = "Simulator", Grip = 0.65f, Downforce = 0.3f, AirControl = 0f },
        ],
    };
}
