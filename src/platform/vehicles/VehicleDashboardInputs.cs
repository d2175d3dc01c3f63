namespace Plinthwick.Platform;

/// <summary>What a dashboard shows of a car, read afresh at every look. Without a car it reads as one at rest.</summary>
public sealed class VehicleDashboardInputs : Component
{
    /// <summary>Without one, the player's car.</summary>
    [Transient]
    public VehicleController? Target { get; set; }

    public VehicleController? Vehicle => Target.IfAlive() ?? VehicleSceneManager.ActivePlayerVehicle;

    public float RPM => Vehicle?.EngineRpm ?? 0f;

    public float KMH => Vehicle?.Speed ?? 0f;

    /// <summary>0 is first gear; in reverse it reads 0 and <see cref="Direction"/> says so.</summary>
    public int Gear => Math.Max(Vehicle?.Gearbox.Gear ?? 0, 0);

    /// <summary>1 forwards and -1 in reverse.</summary>
    public int Direction => Vehicle?.Gearbox.IsReversing == true ? -1 : 1;

    public bool NGear => Vehicle?.IsHeldInNeutral ?? false;

    public bool ChangingGear => Vehicle?.Gearbox.IsShifting ?? false;

    public bool ABS => Vehicle?.IsAbsActing ?? false;

    public bool ESP => Vehicle?.IsEspActing ?? false;

    public bool TCS => Vehicle?.IsTcsActing ?? false;

    public bool Nitro => Vehicle?.IsBoosting ?? false;

    /// <summary>Of a bar of 100.</summary>
    public float NitroAmount => Vehicle?.NitroAmount ?? 0f;

    public bool LowBeams => Vehicle?.Get<VehicleLights>()?.IsLowBeamOn ?? false;

    public bool HighBeams => Vehicle?.Get<VehicleLights>()?.IsHighBeamOn ?? false;

    public VehicleLights.IndicatorMode Indicators => Vehicle?.Get<VehicleLights>()?.Indicators ?? VehicleLights.IndicatorMode.Off;
}
