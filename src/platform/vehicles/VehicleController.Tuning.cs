namespace Plinthwick.Platform;

public sealed partial class VehicleController
{
    public enum WheelType
    {
        FWD,
        RWD,
        AWD,
    }

    public VehicleHandling Handling { get; set; } = new();

    public WheelType DrivenWheels { get; set; } = WheelType.AWD;

    public int TotalGears { get; set; } = 6;

    /// <summary>The share of the highest revs at which the automatic gearbox shifts up.</summary>
    public float GearShiftingThreshold { get; set; } = 0.85f;

    /// <summary>The higher, the longer a shift interrupts the drive.</summary>
    public float ClutchInertia { get; set; } = 0.25f;

    /// <summary>The peak, in newton metres.</summary>
    public float EngineTorque { get; set; } = 150f;

    /// <summary>Of all wheels together, in newton metres.</summary>
    public float BrakeTorque { get; set; } = 6000f;

    /// <summary>In km/h. Nitro and slopes can take the car past it.</summary>
    public float MaxSpeed { get; set; } = 220f;

    public float MaxEngineRpm { get; set; } = 7000f;

    /// <summary>The higher, the more slowly the engine revs up, which is felt most in the low gears.</summary>
    public float EngineInertia { get; set; } = 1f;

    /// <summary>How firmly the steering helper turns the car's path towards its nose, in 0..1.</summary>
    public float SteerHelperLinearStrength { get; set; } = 0.5f;

    /// <summary>How firmly it makes the nose turn as the wheel asks, in 0..1.</summary>
    public float SteerHelperAngularStrength { get; set; } = 0.5f;

    /// <summary>
    /// The steering-helper strength the chassis was tuned to drive at. The helper acts as its strengths say up to here, and
    /// more firmly than in proportion above it, so that what the garage adds to them is felt.
    /// </summary>
    public float SteerHelperTunedStrength { get; set; } = 0.5f;

    public bool HasTurbo { get; set; }

    public bool HasNitro { get; set; }

    /// <summary>Used each second, of a bar of 100.</summary>
    public float NitroConsumption { get; set; } = 25f;

    /// <summary>Keeps braked wheels from locking.</summary>
    public bool HasAbs { get; set; } = true;

    /// <summary>Catches a slide that the driver did not ask for.</summary>
    public bool HasEsp { get; set; } = true;

    /// <summary>Keeps driven wheels from spinning.</summary>
    public bool HasTcs { get; set; } = true;

    public bool HasSteeringHelper { get; set; } = true;

    /// <summary>With an automatic gearbox: the driver chooses the direction, and the brake never selects reverse.</summary>
    public bool IsSemiAutomatic { get; set; }

    public AudioClip? EngineStartClip { get; set; }

    /// <summary>Spreads the gears over the speed range again; call it after changing their number or the top speed.</summary>
    public void CreateGearCurves() => Gearbox.SpreadGears();

    internal void TakeOptionsFrom(VehicleController other) =>
        (HasAbs, HasEsp, HasTcs, HasSteeringHelper, IsSemiAutomatic) =
        (other.HasAbs, other.HasEsp, other.HasTcs, other.HasSteeringHelper, other.IsSemiAutomatic);
}
