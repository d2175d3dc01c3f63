namespace Plinthwick.Platform;

/// <summary>How a sound fades with distance. All are silent beyond the source's maximum distance.</summary>
public enum RollOff
{
    /// <summary>As in open air: half as loud at twice the distance.</summary>
    Logarithmic,
    Linear,
    Custom,
}

/// <summary>
/// Plays clips from its object's place, in real time whatever the time scale. Settings are taken up at the end of each frame.
/// Disabling it stops all it plays.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>A sound that is wholly in one ear is tiring in headphones.</summary>
    private const float WidestPan = 0.85f;

    private Voice? _voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Silent, but playing on.</summary>
    public bool IsMuted { get; set; }

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>-1 is left and 1 right. It gives way to the object's place as <see cref="SpatialBlend"/> rises.</summary>
    public float Pan { get; set; }

    /// <summary>0 sounds the same everywhere; 1 comes wholly from the object's place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which the sound gets no louder.</summary>
    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    public RollOff RollOff { get; set; }

    /// <summary>For <see cref="RollOff.Custom"/>: loudness against the share of the maximum distance.</summary>
    public Curve RollOffCurve { get; set; } = Curve.Through((0f, 1f), (0.25f, 0.5f), (0.5f, 0.2f), (1f, 0f));

    /// <summary>0 turns the Doppler shift off; 1 is true to life.</summary>
    public float DopplerLevel { get; set; } = 1f;

    /// <summary>Whether <see cref="Clip"/> is playing. One-shots do not count.</summary>
    public bool IsPlaying => _voice is { State: VoiceState.Playing };

    /// <summary>Starts from the beginning, or goes on after a <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (_voice is { State: VoiceState.Paused } && _voice.Clip == Clip)
        {
            _voice.Resume();
            return;
        }

        _voice?.Stop();
        _voice = IsRunning && Clip is not null ? Engine.Current.Mixer.Start(new Voice(Clip) { Source = this }) : null;
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f)
    {
        if (IsRunning) Engine.Current.Mixer.Start(new Voice(clip) { Source = this, Volume = volume });
    }

    public void Pause() => _voice?.Pause();

    /// <summary>Stops the one-shots too.</summary>
    public void Stop() => Engine.Current.Mixer.StopAllOf(this);

    /// <summary>Tells one of this source's voices how it sounds to the listener now.</summary>
    internal void Steer(Voice voice, Transform? listener, float seconds)
    {
        float gain = IsMuted ? 0f : Maths.Clamp01(Volume), pan = Pan, pitch = Pitch, blend = Maths.Clamp01(SpatialBlend);
        if (blend > 0f && listener is not null)
        {
            Vector3 offset = Transform.Position - listener.Position;
            float distance = offset.Length();
            float side = Vector3.Dot(offset, listener.Right) / MathF.Max(distance, MathF.Max(MinDistance, 0.01f));
            gain *= Maths.Lerp(1f, LoudnessAt(distance), blend);
            pan = Maths.Lerp(pan, side * WidestPan, blend);
            pitch *= voice.Doppler.Shift(distance, seconds, DopplerLevel * blend);
        }
        else
        {
            gain *= 1f - blend;
        }

        voice.Loops = Loops && voice == _voice;
        voice.Aim(gain, pan, pitch);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();

    private float LoudnessAt(float distance) => distance >= MaxDistance ? 0f : RollOff switch
    {
        RollOff.Linear => 1f - Maths.InverseLerp(MinDistance, MaxDistance, distance),
        RollOff.Custom => RollOffCurve.At(distance / MaxDistance),
        _ => (distance <= MinDistance ? 1f : MinDistance / distance) * Maths.SmoothStep(MaxDistance, 0.75f * MaxDistance, distance),
    };
}
