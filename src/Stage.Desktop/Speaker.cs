using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Feeds a mixer to the sound device, on the device's own thread, so that a slow frame is never heard.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> handle;

    /// <summary>Without a sound device the mixer is left without an output, and the game plays silently.</summary>
    public Speaker(AudioMixer mixer)
    {
        handle = new(mixer);
        // With no sound card ALSA fills the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var mixerAddress = GCHandle<AudioMixer>.ToIntPtr(handle);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixerAddress);
        mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
