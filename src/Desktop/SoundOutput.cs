/*
 * Opens SDL's default playback device as a stereo float stream, whose callback, Fill, pulls
 * samples from Mixer whenever the stream runs short. TryOpen raises Mixer.HasDevice and Dispose
 * lowers it again, around the stream's life.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>Feeds the mixer to the sound device, on the device's own thread.</summary>
sealed unsafe class SoundOutput(SDL_AudioStream* stream) : IDisposable
{
    const int ChunkSamples = 1024;

    /// <summary>None without a sound device; the game then plays on in silence.</summary>
    public static SoundOutput? TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        SoundLibraryQuiet.Hush();
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            return null;
        }
        // The device opens paused, so the flag is up before Fill first runs.
        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose()
    {
        // This also closes the device, so Fill is no longer called when the flag drops.
        SDL_DestroyAudioStream(stream);
        Mixer.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint unused, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Puts whole chunks only: a request for 5000 bytes gets two of 4096, and the stream keeps
        // the surplus.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            Mixer.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
