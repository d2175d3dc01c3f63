using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>Sums everything that plays into one stereo stream. The main thread steers it and a device's thread reads it.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>Only this many of the loudest voices are heard.</summary>
    internal const int VoiceLimit = 48;

    private const float Knee = 0.75f;
    private const float Ceiling = 0.98f;
    private const float PeakRelease = 1f - 1f / (0.2f * SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private long _started;
    private float _peak;

    /// <summary>Set by whoever calls <see cref="Read"/>. Until then sounds run their course unheard, in real time.</summary>
    public bool HasDevice { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>The voice last started on each of <see cref="QuickSound"/>'s numbered players.</summary>
    internal Dictionary<int, Voice> Players { get; } = [];

    /// <summary>Fills the buffer with the next stretch of sound, always within -1..1. Any thread may call it.</summary>
    public void Read(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        Span<Vector2> output = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        lock (_lock)
        {
            foreach (Voice voice in _voices) voice.MixInto(output);
            Limit(output);
        }
    }

    internal Voice Start(Voice voice)
    {
        voice.StartOrder = _started++;
        lock (_lock) _voices.Add(voice);
        return voice;
    }

    internal void StopAllOf(AudioSource source)
    {
        foreach (Voice voice in _voices)
        {
            if (voice.Source == source) voice.Stop();
        }
    }

    /// <summary>Takes up this frame's changes, once everything has moved.</summary>
    internal void Update(float realSeconds)
    {
        Transform? listener = Listeners is [.., AudioListener last] ? last.Transform : null;
        lock (_lock)
        {
            foreach (Voice voice in _voices)
            {
                if (voice.Source is null) voice.Aim(1f, voice.Pan, 1f);
                else if (voice.State != VoiceState.Stopped) voice.Source.Steer(voice, listener, realSeconds);
                if (!HasDevice) voice.Skip(realSeconds * SampleRate);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
            if (_voices.Count > VoiceLimit) _voices.Sort(LoudestFirst);
            for (int i = 0; i < _voices.Count; i++) _voices[i].IsCrowdedOut = i >= VoiceLimit;
        }
    }

    // Equals keep a fixed order, or they would take turns at being crowded out.
    private static int LoudestFirst(Voice a, Voice b) => (b.Loudness, b.StartOrder).CompareTo((a.Loudness, a.StartOrder));

    /// <summary>Rounds off a peak as it rises and then holds the level down, so a pile-up gets dense rather than distorted.</summary>
    private void Limit(Span<Vector2> output)
    {
        const float Room = Ceiling - Knee;
        foreach (ref Vector2 frame in output)
        {
            _peak = MathF.Max(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)), MathF.Max(_peak * PeakRelease, Knee));
            if (_peak > Knee) frame *= (Knee + Room * MathF.Tanh((_peak - Knee) / Room)) / _peak;
        }
    }
}
