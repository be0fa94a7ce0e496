/*
 * Opens SDL's default playback device as a stereo float stream and fills it from the mixer on
 * demand. TryOpen sets the hints, opens the stream and starts it; SDL then calls Feed for more
 * sound until Dispose. Those calls come on SDL's audio thread, beside the game loop.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brasslock.Desktop;

/// <summary>Feeds the mixer to the default audio device, about 10 ms at a time.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int Frames = 512;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    public static AudioDevice? TryOpen()
    {
        // Hints are read as the driver starts and the device opens, so they must be set before the
        // calls below.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{Frames}");
        // With no sound card ALSA fills the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sound.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        // SDL opens the device paused, and it stays silent without this.
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int frameBytes = 2 * sizeof(float);
        float* buffer = stackalloc float[2 * Frames];
        // Works in pieces that fit the stack buffer: 10000 bytes are 1250 frames of 8 bytes, mixed
        // as 512, 512 and 226.
        for (int wanted = wantedBytes / frameBytes; wanted > 0; wanted -= Frames)
        {
            int frames = Math.Min(wanted, Frames);
            Mixer.Mix(new(buffer, 2 * frames));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * frameBytes);
        }
    }
}
