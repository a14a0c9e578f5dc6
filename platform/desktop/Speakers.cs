using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LowTide.Desktop;

/// <summary>The default audio device, kept a little ahead of what is heard.</summary>
sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    const int SampleRate = 48_000, Channels = 2, BytesPerFrame = Channels * sizeof(float);

    // Enough to ride out a slow frame, and short enough for a tap to sound at once.
    const int FramesAhead = SampleRate * 80 / 1000;

    readonly SDL_AudioStream* _stream;

    Speakers(SDL_AudioStream* stream) => _stream = stream;

    public int FramesWanted => Math.Clamp(FramesAhead - SDL_GetAudioStreamQueued(_stream) / BytesPerFrame, 0, FramesAhead);

    /// <summary>Null where there is no device.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null) return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples) SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    // Without a sound card, this library fills the terminal with complaints that mean nothing to a player.
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
