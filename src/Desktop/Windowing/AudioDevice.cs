using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Duvo.Desktop.Windowing;

/// <summary>Plays a mixer through the default sound device, which pulls samples on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    /// <summary>With no device to be had, the game is silent.</summary>
    public AudioDevice(AudioMixer mixer)
    {
        this.mixer = GCHandle.Alloc(mixer);
        stream = Open();
        if (stream == null)
        {
            // The dummy driver takes samples at the same pace, so sounds still end on time.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
            stream = Open();
        }

        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 512, Bytes = Samples * sizeof(float);
        var samples = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Bytes)
        {
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, Samples));
            SDL_PutAudioStreamData(stream, (nint)samples, Bytes);
        }
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioMixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer))
            : null;
    }
}
