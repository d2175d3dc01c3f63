namespace Plinthwick.Platform;

/// <summary>What holds for every vehicle. Content keeps one in the built-in resources under this type's name.</summary>
public sealed class VehicleSettings : Asset
{
    public enum ControllerType
    {
        /// <summary>The player's car reads keys and gamepad itself.</summary>
        Keyboard,

        /// <summary>On-screen controls write its inputs.</summary>
        Mobile,
    }

    public enum MobileController
    {
        TouchScreen,
        Gyro,
        SteeringWheel,
        Joystick,
    }

    public enum Units
    {
        KMH,
        MPH,
    }

    public enum UIType
    {
        Canvas = 0,
        None = 2,
    }

    public static VehicleSettings Current => Engine.Current.Vehicles.Settings;

    public ControllerType Controller { get; set; }

    public MobileController MobileScheme { get; set; }

    public float GyroSensitivity { get; set; } = 1f;

    public Units SpeedUnits { get; set; }

    /// <summary>Whether the dashboard is drawn.</summary>
    public UIType Dashboard { get; set; }

    public bool UsesAutomaticGear { get; set; } = true;

    /// <summary>Whether the player may put the car back on its wheels.</summary>
    public bool AllowsReset { get; set; } = true;

    /// <summary>The <see cref="Layers"/> that wheels roll on and cameras keep out of.</summary>
    public int GroundMask { get; set; } = Layers.Everything;

    /// <summary>One is played when a turbo lets off its pressure.</summary>
    public AudioClip[] BlowOffClips { get; set; } = [];

    /// <summary>The loudest that the cars' brakes, crashes, gear shifts and wind may be, each in 0..1.</summary>
    public float MaxBrakeSoundVolume { get; set; } = 1f;

    /// <inheritdoc cref="MaxBrakeSoundVolume"/>
    public float MaxCrashSoundVolume { get; set; } = 1f;

    /// <inheritdoc cref="MaxBrakeSoundVolume"/>
    public float MaxGearShiftSoundVolume { get; set; } = 1f;

    /// <inheritdoc cref="MaxBrakeSoundVolume"/>
    public float MaxWindSoundVolume { get; set; } = 1f;

    /// <summary>Off, the cars show no smoke, sparks or flames, which a slow device is glad of.</summary>
    public bool UsesParticleEffects { get; set; } = true;

    /// <summary>The share of their particles that the cars' effects show: what the quality level allows, or none when switched off.</summary>
    internal float ParticleShare => UsesParticleEffects ? Quality.Current.ParticleShare : 0f;

    public VehicleBehavior[] Behaviors { get; set; } = [new()];

    public int SelectedBehavior { get; set; }

    public VehicleBehavior Behavior => Behaviors[Math.Clamp(SelectedBehavior, 0, Behaviors.Length - 1)];
}

/// <summary>A named way for all cars to behave, as factors on each one's <see cref="VehicleHandling"/>.</summary>
public sealed record VehicleBehavior
{
    public string Name { get; init; } = "";
    public float Grip { get; init; } = 1f;
    public float Downforce { get; init; } = 1f;
    public float DriftAngle { get; init; } = 1f;
    public float AirControl { get; init; } = 1f;
}
