namespace Plinthwick.Platform;

/// <summary>
/// The sound of the car above: an engine that follows its revs and how hard it works, its gear shifts and turbo, its tyres, the
/// wind, scrapes and knocks. How it sounds is all in the clips, so each car's own make it its own. It plays through audio
/// sources under its object, which can all be muted together.
/// </summary>
public sealed class EngineSound : Component
{
    private VehicleController _car = null!;
    private Sparks? _sparks;
    private LayerVoices[] _layers = [];
    private AudioSource? _tyres, _wind, _scrape, _nitro;
    private AudioSource _knocks = null!, _crashes = null!, _shifts = null!;
    private float _load;
    private float _skid;
    private bool _wasRunning;

    /// <summary>Low revs first.</summary>
    public EngineLayer[] Layers { get; set; } = [];

    /// <summary>0..1, on every sound of the car.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>On the engine's pitch at all revs, in 0..2: 1 plays the layers as they were recorded.</summary>
    public float PitchMultiplier { get; set; } = 1f;

    /// <summary>Loops, each heard as the car does what it says.</summary>
    public AudioClip? TyreSqueal { get; set; }

    public AudioClip? Wind { get; set; }

    public AudioClip? Scrape { get; set; }

    public AudioClip? NitroHiss { get; set; }

    public AudioClip? GearShift { get; set; }

    /// <summary>Without one, one of <see cref="VehicleSettings.BlowOffClips"/>.</summary>
    public AudioClip? BlowOff { get; set; }

    /// <summary>From the lightest knock to the heaviest crash.</summary>
    public AudioClip[] Impacts { get; set; } = [];

    /// <summary>Metres a second of closing speed at which a crash is heaviest.</summary>
    public float HardestImpact { get; set; } = 25f;

    /// <summary>Metres within which the car sounds no quieter: about as far as the chase camera keeps.</summary>
    public float NearDistance { get; set; } = 9f;

    /// <summary>How fast the loudest engine layer plays now: 1 at the revs it was recorded at.</summary>
    public float EnginePitch { get; private set; }

    protected override void OnCreated()
    {
        _car = SceneObject.GetInParents<VehicleController>()!;
        _sparks = _car.SceneObject.GetInChildren<Sparks>();
        _layers = [.. Layers.Select(layer => new LayerVoices(layer, Loop("Engine", layer.OnLoad)!, Loop("Engine coasting", layer.OffLoad)!))];
        (_tyres, _wind, _scrape, _nitro) = (Loop("Tyres", TyreSqueal), Loop("Wind", Wind), Loop("Scrape", Scrape), Loop("Nitro", NitroHiss));
        (_knocks, _crashes, _shifts) = (Source("Knocks"), Source("Crashes"), Source("Gear shifts"));
        _car.Gearbox.Shifted.Add(OnShifted);
        _car.BlewOff.Add(OnBlownOff);
        _car.Collided.Add(OnCollided);
    }

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        float speed = _car.Speed;
        VehicleSettings caps = VehicleSettings.Current;
        (_crashes.Volume, _shifts.Volume) = (caps.MaxCrashSoundVolume, caps.MaxGearShiftSoundVolume);
        if (_car.IsEngineRunning && !_wasRunning && _car.EngineStartClip is { } start) _knocks.PlayOneShot(start, MasterVolume);
        _wasRunning = _car.IsEngineRunning;

        _load = Maths.Lerp(_load, _car.Throttle, Maths.Damp(10f, seconds));
        SetEngine(_car.EngineRpm);

        float skid = 0f;
        foreach (VehicleWheel wheel in _car.Wheels) skid = MathF.Max(skid, wheel.Skid);
        skid *= Maths.InverseLerp(5f, 20f, speed);
        _skid = Maths.Lerp(_skid, skid, Maths.Damp(skid > _skid ? 25f : 8f, seconds));
        // The squeal is the brakes' sound as much as the slide's.
        Set(_tyres, Maths.InverseLerp(0.15f, 0.8f, _skid) * caps.MaxBrakeSoundVolume, 0.9f + 0.2f * _skid);

        float rush = Maths.SmoothStep(30f, 260f, speed);
        Set(_wind, rush * rush * caps.MaxWindSoundVolume, 0.7f + 0.6f * rush);
        float scraping = _sparks?.Scraping ?? 0f;
        Set(_scrape, scraping * caps.MaxCrashSoundVolume, 0.8f + 0.4f * scraping);
        Set(_nitro, _car.IsBoosting ? 1f : 0f, 1f);
    }

    protected override void OnDestroyed()
    {
        _car.Gearbox.Shifted.Remove(OnShifted);
        _car.BlewOff.Remove(OnBlownOff);
        _car.Collided.Remove(OnCollided);
    }

    /// <summary>
    /// The two layers recorded nearest the revs are heard together, each pitched to the revs; pulling and coasting are mixed
    /// by the throttle, and pulling is louder.
    /// </summary>
    private void SetEngine(float rpm)
    {
        if (_layers.Length == 0) return;
        int upper = 0;
        while (upper < _layers.Length - 1 && _layers[upper].Layer.Rpm <= rpm) upper++;
        int lower = Math.Max(upper - 1, 0);
        float blend = upper == lower ? 1f : Maths.InverseLerp(_layers[lower].Layer.Rpm, _layers[upper].Layer.Rpm, rpm);

        // Dies away as the engine winds down to a stop.
        float running = Maths.InverseLerp(0f, _layers[0].Layer.Rpm * 0.6f, rpm);
        float loudness = running * Maths.Lerp(0.6f, 1f, _load);
        for (int i = 0; i < _layers.Length; i++)
        {
            float share = i == upper ? blend : i == lower ? 1f - blend : 0f;
            float gain = MathF.Sin(share * MathF.PI / 2f) * loudness;
            float pitch = Math.Clamp(rpm / _layers[i].Layer.Rpm, 0.3f, 3f) * PitchMultiplier;
            Set(_layers[i].OnLoad, gain * MathF.Sqrt(_load), pitch);
            Set(_layers[i].OffLoad, gain * MathF.Sqrt(1f - _load), pitch);
            if (share >= 0.5f) EnginePitch = pitch;
        }
    }

    private void Set(AudioSource? source, float volume, float pitch)
    {
        if (source is null) return;
        (source.Volume, source.Pitch) = (volume * MasterVolume, pitch);
    }

    private void OnShifted()
    {
        if (GearShift is { } clip) _shifts.PlayOneShot(clip, 0.8f * MasterVolume);
    }

    private void OnBlownOff()
    {
        AudioClip[] fallbacks = VehicleSettings.Current.BlowOffClips;
        // Taken by the frame rather than by chance, which would change the game's luck.
        AudioClip? clip = BlowOff ?? (fallbacks.Length > 0 ? fallbacks[Time.Frame % fallbacks.Length] : null);
        if (clip is not null) _knocks.PlayOneShot(clip, MasterVolume);
    }

    private void OnCollided(Collision collision)
    {
        if (Impacts.Length == 0) return;
        float strength = Maths.InverseLerp(1.5f, HardestImpact, collision.RelativeVelocity.Length());
        if (strength == 0f) return;
        _crashes.PlayOneShot(Impacts[Math.Min((int)(strength * Impacts.Length), Impacts.Length - 1)], (0.3f + 0.7f * strength) * MasterVolume);
    }

    private AudioSource? Loop(string name, AudioClip? clip)
    {
        if (clip is null) return null;
        AudioSource source = Source(name);
        (source.Clip, source.Loops, source.Volume) = (clip, true, 0f);
        source.Play();
        return source;
    }

    private AudioSource Source(string name) =>
        SceneObject.AddChild(name).Add(new AudioSource { SpatialBlend = 1f, MinDistance = NearDistance, MaxDistance = 400f });

    private readonly record struct LayerVoices(EngineLayer Layer, AudioSource OnLoad, AudioSource OffLoad);
}
