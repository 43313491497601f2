/*
 * Plays the mixer's sound through an SDL stream of mono float samples. The constructor opens and
 * starts the stream, tells the mixer whether it is heard and logs a failure. From then on SDL
 * calls Supply whenever the stream needs data, possibly on another thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GoodAsNew.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one, the game plays silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(Mixer mixer, Action<string> log)
    {
        // Native code can't hold a managed reference, so Supply gets this handle, which also keeps
        // the mixer alive.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.Rate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(mixerHandle))
            : null;
        mixer.IsHeard = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.IsHeard)
        {
            log($"Playing without sound: {SDL_GetError()}");
        }
    }

    public bool IsPaused
    {
        set
        {
            if (field != value && stream != null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            }

            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes first, since its callback still uses the handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 256;
        var buffer = stackalloc float[Samples];
        // Whole blocks of 1024 bytes are supplied: a request for 1500 gets 2048, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
