using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plinthwick.Desktop;

/// <summary>Plays the mixer on whichever output is the system's default. Without one the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>About 11 ms: a sound comes with its picture, and a garbage collection still fits between two buffers.</summary>
    private const int BufferFrames = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public AudioDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        mixer.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        Log.Info(mixer.HasDevice ? $"Sound through {SDL_GetCurrentAudioDriver()}" : $"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle is not freed under it.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    // On a computer without a sound card it would print a screenful of complaints; our one log line says as much.
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = BufferFrames * 2;
        float* buffer = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
