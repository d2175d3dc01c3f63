namespace Plinthwick.Platform;

internal enum VoiceState
{
    Playing,
    Paused,
    Stopped,
}

/// <summary>One playing of a clip. Whatever it is told, it gets there gradually, so that nothing clicks.</summary>
internal sealed class Voice(AudioClip clip, double startSeconds = 0)
{
    private const float HighestPitch = 16f;
    private const float Inaudible = 1e-4f;

    // Both per sample. The glide is slow enough to join up the changes of one frame with the next.
    private const float Glide = 1f / (0.012f * Mixer.SampleRate);
    private const float FadeStep = 1f / (0.008f * Mixer.SampleRate);

    public Doppler Doppler;

    private double _position = startSeconds * clip.SampleRate;
    private Vector2 _gain;
    private Vector2 _targetGain;
    private float _step;
    private float _targetStep;
    private float _fade;
    private bool _isAimed;
    private bool _hasBegun;

    // Unlike the fields above, this is changed outside the mixer's lock.
    private volatile VoiceState _state;

    public AudioClip Clip => clip;

    /// <summary>Steers the voice each frame. Without one, it keeps its <see cref="Pan"/> and its clip's own pitch.</summary>
    public AudioSource? Source { get; init; }

    public float Volume { get; set; } = 1f;

    public float Pan { get; init; }

    public bool Loops { get; set; }

    /// <summary>Set while louder voices take up all the room. It keeps its place in the clip meanwhile.</summary>
    public bool IsCrowdedOut { get; set; }

    public long StartOrder { get; set; }

    public VoiceState State => _state;

    public float Loudness => _state == VoiceState.Playing ? MathF.Max(_targetGain.X, _targetGain.Y) : 0f;

    public bool IsOver => _state == VoiceState.Stopped && _fade == 0f;

    public void Pause() => Interlocked.CompareExchange(ref _state, VoiceState.Paused, VoiceState.Playing);

    public void Resume() => Interlocked.CompareExchange(ref _state, VoiceState.Playing, VoiceState.Paused);

    public void Stop() => _state = VoiceState.Stopped;

    public void Aim(float gain, float pan, float pitch)
    {
        pan = Within(pan, -1f, 1f, ifNaN: 0f);
        Vector2 balance = Vector2.SquareRoot(Vector2.Min(new Vector2(1f - pan, 1f + pan), Vector2.One));
        _targetGain = balance * Within(gain * Volume, 0f, 1f, ifNaN: 0f);
        _targetStep = Within(pitch, 0f, HighestPitch, ifNaN: 1f) * clip.SampleRate / Mixer.SampleRate;
        _isAimed = true;
    }

    public void MixInto(Span<Vector2> output)
    {
        if (!_isAimed) return;
        float targetFade = _state == VoiceState.Playing && !IsCrowdedOut ? 1f : 0f;
        if (!_hasBegun)
        {
            // A one-shot keeps its attack. A loop, or a start inside the clip, would begin in mid-wave.
            (_gain, _step, _fade, _hasBegun) = (_targetGain, _targetStep, Loops || _position > 0 ? 0f : targetFade, true);
        }

        if (_fade + targetFade == 0f || (_gain + _targetGain).Length() < Inaudible)
        {
            Skip(output.Length);
            return;
        }

        for (int i = 0; i < output.Length && StaysInClip(); i++)
        {
            output[i] += clip.At(_position, Loops) * _gain * _fade;
            _position += _step;
            _gain += (_targetGain - _gain) * Glide;
            _step += (_targetStep - _step) * Glide;
            _fade = Maths.MoveTowards(_fade, targetFade, FadeStep);
        }

        // A glide never quite arrives, and on its way to zero it would reach numbers so small that they are slow.
        if (Vector2.Distance(_gain, _targetGain) < Inaudible) _gain = _targetGain;
        if (MathF.Abs(_step - _targetStep) < Inaudible) _step = _targetStep;
    }

    /// <summary>Moves on unheard by this many of the mixer's frames.</summary>
    public void Skip(double frames)
    {
        (_gain, _step, _fade) = (_targetGain, _targetStep, 0f);
        if (_state == VoiceState.Playing) _position += frames * _step;
        StaysInClip();
    }

    private static float Within(float value, float min, float max, float ifNaN) =>
        float.IsNaN(value) ? ifNaN : Math.Clamp(value, min, max);

    private bool StaysInClip()
    {
        if (_position < clip.Frames) return true;
        if (Loops && clip.Frames > 0)
        {
            _position %= clip.Frames;
            return true;
        }

        (_state, _fade) = (VoiceState.Stopped, 0f);
        return false;
    }
}
