using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Beltline.Desktop;

/// <summary>
/// Feeds the mixer to the sound device, on the device's own thread so that a slow frame never makes it stutter.
/// </summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int ChunkSamples = 512;

    readonly SDL_AudioStream* stream;

    /// <summary>Without a sound device the game runs silent.</summary>
    public SoundOutput()
    {
        // Asked for a card where there is none, ALSA fills the terminal with complaints. A sound server may still answer.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            AppLog.Warning($"There is no sound device, so the game runs silent ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            Mixer.Main.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
