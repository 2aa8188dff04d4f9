using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Feeds the mixer's samples to the default playback device, from the device's own thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int FramesPerBlock = 512;

    readonly SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixer;

    /// <summary>With no device to open, the game plays on in silence.</summary>
    public AudioDevice(Mixer mixer)
    {
        QuietenAlsa();
        _mixer = new GCHandle<Mixer>(mixer);
        var handle = GCHandle<Mixer>.ToIntPtr(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);

        if (_stream is null) Log.Info($"Playing without sound: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (!_mixer.IsAllocated) return;

        // Destroying the stream waits for a running callback, so the handle is safe to free afterwards.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // On a machine without a sound card, ALSA would fill the console with lines that look like errors of the game.
    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesPerBlock * Channels;
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var block = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
