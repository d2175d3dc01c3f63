namespace Plinthwick.Platform;

/// <summary>A clip ready for low-latency play: it needs no object, and sounds without waiting for the end of the frame.</summary>
public sealed class QuickSound
{
    private readonly List<Voice> _voices = [];
    private AudioClip? _clip;

    private QuickSound(AudioClip clip) => _clip = clip;

    /// <summary>Copies nothing, so a sound that is never unloaded costs nothing.</summary>
    public static QuickSound Load(AudioClip clip) => new(clip);

    /// <returns>Null once the sound is unloaded.</returns>
    public Playback? Play(PlayOptions? options = null)
    {
        if (_clip is null) return null;
        options ??= PlayOptions.Default;
        var voice = new Voice(_clip, options.Offset > 0f ? MathF.Min(options.Offset, _clip.Length) : 0f)
        {
            Volume = options.Volume,
            Pan = options.Pan,
            Loops = options.Loops,
        };
        voice.Aim(1f, voice.Pan, 1f);

        Mixer mixer = Engine.Current.Mixer;
        if (options.Player is { } player)
        {
            mixer.Players.GetValueOrDefault(player)?.Stop();
            mixer.Players[player] = voice;
        }

        _voices.RemoveAll(static earlier => earlier.State == VoiceState.Stopped);
        _voices.Add(mixer.Start(voice));
        return new Playback(voice);
    }

    /// <summary>Stops whatever still plays of it.</summary>
    public void Unload()
    {
        foreach (Voice voice in _voices) voice.Stop();
        _voices.Clear();
        _clip = null;
    }
}

public sealed record PlayOptions
{
    public static PlayOptions Default { get; } = new();

    /// <summary>A sound on a numbered player replaces the one playing there. Without a number, sounds overlap.</summary>
    public int? Player { get; init; }

    public float Volume { get; init; } = 1f;

    /// <summary>-1 is left and 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>Seconds into the clip to start at.</summary>
    public float Offset { get; init; }

    public bool Loops { get; init; }
}

/// <summary>One playing of a <see cref="QuickSound"/>.</summary>
public sealed class Playback
{
    private readonly Voice _voice;

    internal Playback(Voice voice) => _voice = voice;

    public bool IsPlaying => _voice.State == VoiceState.Playing;

    public float Volume
    {
        get => _voice.Volume;
        set => _voice.Volume = value;
    }

    public void Stop() => _voice.Stop();
}
