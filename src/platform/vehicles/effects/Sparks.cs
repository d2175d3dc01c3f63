namespace Plinthwick.Platform;

/// <summary>Throws sparks where the body of the car above scrapes along something, through the <see cref="ParticleSystem"/> beside it.</summary>
public sealed class Sparks : Component
{
    /// <summary>In metres a second along the surface: slower than this, nothing flies.</summary>
    private const float LeastSpeed = 2.5f;

    private VehicleController _car = null!;
    private ParticleSystem _sparks = null!;
    private float _owed;

    /// <summary>Sparks a second in a scrape at <see cref="FullSpeed"/>.</summary>
    public float Rate { get; set; } = 260f;

    /// <summary>Metres a second along the surface at which a scrape throws the most.</summary>
    public float FullSpeed { get; set; } = 20f;

    /// <summary>How hard the body is scraping now, in 0..1; the car's sound follows it too.</summary>
    public float Scraping { get; private set; }

    protected override void OnCreated() => (_car, _sparks) = (SceneObject.GetInParents<VehicleController>()!, Get<ParticleSystem>()!);

    protected override void OnLateFrame()
    {
        Scraping = 0f;
        if (_car.Body.Touch is not { } touch)
        {
            _owed = 0f;
            return;
        }

        Vector3 sliding = _car.Body.VelocityAt(touch.Point).OnPlane(touch.Normal);
        Scraping = Maths.InverseLerp(LeastSpeed, FullSpeed, sliding.Length());
        _owed += Rate * Scraping * VehicleSettings.Current.ParticleShare * Time.Delta;

        // They carry on the way the car was going, and bounce up off the surface.
        var away = Quaternion.Looking(sliding.Normalized + touch.Normal * 0.35f, touch.Normal);
        for (; _owed >= 1f; _owed--) _sparks.Emit(1, new Pose(touch.Point, away), sliding);
    }
}
