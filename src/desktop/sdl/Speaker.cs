using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

/// <summary>Plays the <see cref="Mixer"/> on the system's sound device. Without one the game plays on in silence.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtOnce = 512 * Mixer.Channels;

    SDL_AudioStream* stream;
    bool hasFoundNoDevice;

    /// <summary>
    /// The device is open only while the game plays: the first frame need not wait for it, and a paused device would still
    /// be woken many times a second to be fed with silence.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Dispose();
            else if (!hasFoundNoDevice)
                Open();
        }
    } = true;

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    void Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        hasFoundNoDevice = !Sdl.Check(stream is not null && SDL_ResumeAudioStreamDevice(stream), "open a sound device");
    }

    /// <summary>Runs on SDL's sound thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesAtOnce = SamplesAtOnce * sizeof(float);
        var samples = stackalloc float[SamplesAtOnce];
        for (; bytesWanted > 0; bytesWanted -= BytesAtOnce)
        {
            Mixer.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, BytesAtOnce);
        }
    }

    /// <summary>With no sound card ALSA fills the terminal with complaints. One line in our log says the same.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }
}
