namespace Plinthwick.Platform;

/// <summary>How particles are born, move and look. Curves run over a particle's life, from 0 to 1.</summary>
public sealed class ParticleStyle : Asset
{
    public int MaxParticles { get; init; } = 200;

    /// <summary>Seconds.</summary>
    public Interval Lifetime { get; init; } = 1f;

    /// <summary>Half the size of the box around the emitter in which particles are born.</summary>
    public Vector3 BirthExtents { get; init; }

    /// <summary>Metres a second, along the emitter's z.</summary>
    public Interval Speed { get; init; } = 1f;

    /// <summary>Degrees that a particle may stray from the emitter's z; 180 is every direction.</summary>
    public float Spread { get; init; }

    /// <summary>The share of the emitter's own velocity that a particle starts with.</summary>
    public float InheritedVelocity { get; init; }

    /// <summary>Particles ride along with the emitter, as a flame does, instead of staying behind like smoke.</summary>
    public bool FollowsEmitter { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The rate at which speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres across.</summary>
    public Interval Size { get; init; } = 1f;

    public Curve SizeOverLife { get; init; } = Curve.Constant(1f);

    /// <summary>Degrees a second, from a random start.</summary>
    public Interval Spin { get; init; }

    /// <summary>Above 0, a particle is a streak as long as its path over this many seconds, as sparks and rain are.</summary>
    public float Stretch { get; init; }

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White;

    public Curve AlphaOverLife { get; init; } = Curve.Through((0, 1), (1, 0));
}
