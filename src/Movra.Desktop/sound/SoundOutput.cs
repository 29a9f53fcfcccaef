using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Movra.Desktop;

/// <summary>The default playback device. SDL pulls samples on its own thread, whatever the frame rate is.</summary>
sealed unsafe class SoundOutput : ISoundOutput, IDisposable
{
    const int ChunkSamples = 2048;

    readonly SDL_AudioStream* stream;

    GCHandle feedHandle;

    SoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when the computer has no sound device.</summary>
    public static SoundOutput? TryOpen()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a card ALSA has only a page of errors to offer, but a sound server may still answer.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Audio.Channels, freq = Audio.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new SoundOutput(stream);
    }

    public void Start(ISoundFeed feed)
    {
        Stop();
        feedHandle = GCHandle.Alloc(feed);
        SDL_SetAudioStreamGetCallback(stream, &Refill, GCHandle.ToIntPtr(feedHandle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Stop()
    {
        // Replacing the callback takes the stream's lock, so it waits for a refill that is under way.
        SDL_SetAudioStreamGetCallback(stream, null, 0);
        SDL_PauseAudioStreamDevice(stream);
        if (feedHandle.IsAllocated)
        {
            feedHandle.Free();
        }
    }

    public void Dispose()
    {
        Stop();
        SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint handle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var feed = (ISoundFeed)GCHandle.FromIntPtr(handle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (int missing = missingBytes / sizeof(float); missing > 0; missing -= ChunkSamples)
        {
            int count = Math.Min(missing, ChunkSamples);
            feed.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
