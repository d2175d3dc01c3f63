namespace Plinthwick.Platform;

/// <summary>Emits, moves and draws camera-facing particles in game time. The quality level thins out what it emits.</summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>An emitter that moves faster than this, in metres a second, was put somewhere else: it leaves no trail.</summary>
    private const float TeleportSpeed = 300f;

    private readonly Mesh _mesh = new();
    private Particle[] _particles = [];
    private Random _random = null!;
    private Bounds _bounds = Bounds.Empty;
    private Vector3 _lastPosition;
    private float _owed;

    public ParticleSystem() => CastsShadows = false;

    public ParticleStyle Style { get; set; } = null!;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    public override Bounds Bounds => Style.FollowsEmitter ? _bounds.Transformed(Space.Matrix) : _bounds;

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    private Pose Space => Style.FollowsEmitter ? Transform.Pose : Pose.Identity;

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst, Transform.Pose);
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => (Count, _bounds) = (0, Bounds.Empty);

    /// <summary>Emits from anywhere in the world, so that one system can serve every spark of a car.</summary>
    public void Emit(int count, Pose from, Vector3 emitterVelocity = default)
    {
        if (!IsRunning) return;
        for (int left = (int)MathF.Ceiling(count * Quality.Current.ParticleShare); left > 0; left--) Spawn(from, emitterVelocity);
    }

    /// <summary>Moves this system and those under it on by some time, on top of what game time does.</summary>
    public void Simulate(float seconds) => SimulateTree(Transform, seconds);

    public override Mesh? MeshFor(in View view)
    {
        Pose space = Space;
        _mesh.Clear();
        foreach (ref Particle particle in _particles.AsSpan(0, Count)) particle.AddTo(_mesh, Style, space, view.Pose);
        return _mesh;
    }

    protected override void OnCreated()
    {
        // A generator of its own, so that the quality level cannot change the game's luck.
        _random = new Random(Chance.Index(int.MaxValue));
        _particles = new Particle[Style.MaxParticles];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _lastPosition = Transform.Position;
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnLateFrame() => Advance(Time.Delta);

    private static void SimulateTree(Transform tree, float seconds)
    {
        if (tree.Get<ParticleSystem>() is { IsRunning: true } system) system.Advance(seconds);
        foreach (Transform child in tree.Children) SimulateTree(child, seconds);
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0f) return;
        Move(seconds);

        Pose now = Transform.Pose;
        Vector3 velocity = (now.Position - _lastPosition) / seconds;
        if (Style.FollowsEmitter || velocity.Length() > TeleportSpeed) velocity = Vector3.Zero;
        _lastPosition = now.Position;

        // Births are spread along the way the emitter came, or a fast car would leave puffs instead of a trail.
        _owed = IsPlaying ? MathF.Min(_owed + Rate * Quality.Current.ParticleShare * seconds, _particles.Length) : 0f;
        for (; _owed >= 1f; _owed--)
        {
            float ago = seconds * _random.NextSingle();
            Spawn(now with { Position = now.Position - velocity * ago }, velocity, ago);
        }
    }

    private void Move(float seconds)
    {
        float kept = MathF.Exp(-Style.Drag * seconds);
        int alive = 0;
        _bounds = Bounds.Empty;
        foreach (ref Particle particle in _particles.AsSpan(0, Count))
        {
            if ((particle.Age += seconds) >= particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity + Style.Acceleration * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            Enclose(_particles[alive++] = particle);
        }

        Count = alive;
    }

    private void Spawn(Pose from, Vector3 emitterVelocity, float age = 0f)
    {
        if (Count == _particles.Length) return;
        from = Space.ToLocal(from);
        var offset = new Vector3(_random.Between(-1f, 1f), _random.Between(-1f, 1f), _random.Between(-1f, 1f));
        Vector3 velocity = from.Rotation * DirectionInCone() * Style.Speed.Draw(_random) + emitterVelocity * Style.InheritedVelocity;
        Enclose(_particles[Count++] = new Particle
        {
            Position = from.ToWorld(offset * Style.BirthExtents) + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = Style.Lifetime.Draw(_random),
            Size = Style.Size.Draw(_random),
            Angle = Style.Spin == default ? 0f : _random.Between(0f, 360f),
            Spin = Style.Spin.Draw(_random),
        });
    }

    private Vector3 DirectionInCone()
    {
        float z = _random.Between(MathF.Cos(Style.Spread * Maths.DegToRad), 1f);
        (float sin, float cos) = MathF.SinCos(_random.Between(0f, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - z * z), z);
    }

    private void Enclose(in Particle particle)
    {
        float reach = particle.Size * Style.SizeOverLife.At(particle.Age / particle.Lifetime) + particle.Velocity.Length() * Style.Stretch;
        _bounds = _bounds.Including(Bounds.Around(particle.Position, new Vector3(reach)));
    }
}
