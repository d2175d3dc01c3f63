namespace Plinthwick.Platform;

/// <summary>A car's lamps. It sits beside the <see cref="VehicleController"/>; brake and reverse lights follow the driving.</summary>
public sealed class VehicleLights : Component
{
    /// <summary>Seconds for an indicator to go on and off once.</summary>
    private const float BlinkPeriod = 0.7f;

    /// <summary>How bright a lamp is with the low beam on, as a share of its fullest.</summary>
    private const float Dipped = 0.6f, Tail = 0.3f;

    private VehicleController _car = null!;
    private double _blinkStart;

    public enum IndicatorMode
    {
        Off,
        Right,
        Left,
        All,
    }

    /// <summary>Those of the detailed body and those of the single-mesh one alike.</summary>
    public List<VehicleLens> Lenses { get; } = [];

    public List<SpotLamp> LowBeams { get; } = [];

    public List<SpotLamp> HighBeams { get; } = [];

    public bool IsLowBeamOn { get; set; }

    public bool IsHighBeamOn { get; set; }

    /// <summary>A change begins with the lamps lit.</summary>
    [Transient]
    public IndicatorMode Indicators
    {
        get;
        set
        {
            if (field != value) (field, _blinkStart) = (value, Time.Now);
        }
    }

    /// <summary>Off, low beam, low and high beam, and off again.</summary>
    public void CycleHeadlights() => (IsLowBeamOn, IsHighBeamOn) = (!IsHighBeamOn, IsLowBeamOn && !IsHighBeamOn);

    /// <summary>Switches to these indicators, or off when they are the ones blinking.</summary>
    public void ToggleIndicators(IndicatorMode mode) => Indicators = Indicators == mode ? IndicatorMode.Off : mode;

    protected override void OnCreated() => _car = Get<VehicleController>()!;

    protected override void OnLateFrame()
    {
        foreach (SpotLamp lamp in LowBeams) lamp.IfAlive()?.Enabled = IsLowBeamOn;
        foreach (SpotLamp lamp in HighBeams) lamp.IfAlive()?.Enabled = IsHighBeamOn;
        foreach (VehicleLens lens in Lenses) lens.Show(Brightness(lens.Lamp));
    }

    private float Brightness(VehicleLamp lamp) => lamp switch
    {
        VehicleLamp.Head => IsHighBeamOn ? 1f : IsLowBeamOn ? Dipped : 0f,
        VehicleLamp.Tail => _car.Braking > 0.1f ? 1f : IsLowBeamOn || IsHighBeamOn ? Tail : 0f,
        VehicleLamp.Reverse => _car.Gearbox.IsReversing ? 1f : 0f,
        VehicleLamp.LeftIndicator => Blink(IndicatorMode.Left),
        _ => Blink(IndicatorMode.Right),
    };

    private float Blink(IndicatorMode side) =>
        (Indicators == side || Indicators == IndicatorMode.All) && (Time.Now - _blinkStart) % BlinkPeriod < BlinkPeriod / 2f ? 1f : 0f;
}
