namespace Plinthwick.Platform;

/// <summary>
/// A flame from an exhaust while the nitro of the car above pushes, through the <see cref="ParticleSystem"/> beside it, whose
/// object points out of the pipe. The flame's particles should follow the emitter.
/// </summary>
public sealed class NitroFlame : Component
{
    private VehicleController _car = null!;
    private ParticleSystem _flame = null!;
    private float _strength;

    /// <summary>Particles a second at full push.</summary>
    public float Rate { get; set; } = 280f;

    protected override void OnCreated() => (_car, _flame) = (SceneObject.GetInParents<VehicleController>()!, Get<ParticleSystem>()!);

    protected override void OnFrame()
    {
        // It lights at once and dies down quickly, as a flame does.
        float wanted = _car.IsBoosting ? 1f : 0f;
        _strength = wanted > _strength ? wanted : Maths.Lerp(_strength, 0f, Maths.Damp(12f, Time.Delta));
        _flame.Rate = VehicleSettings.Current.UsesParticleEffects ? Rate * _strength : 0f;
    }
}
