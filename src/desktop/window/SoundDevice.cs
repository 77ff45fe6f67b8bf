/*
 * Opens the default output as a stream of stereo floats at the mixer's rate, which stays silent
 * until Start. SDL then calls Refill whenever it wants samples, and Refill has AudioMixer fill
 * them in. Because that happens on SDL's thread, Mix runs alongside the frame loop.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessar.Desktop;

/// <summary>The system's default sound output, which pulls the engine's mix on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts single floats: 512 for each of two channels make 1024, or 4096 bytes.
    /// </summary>
    private const int SamplesPerBlock = 512 * Channels;

    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Answers a paused device, or null when there is none.</summary>
    public static SoundDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioMixer.SampleRate,
        };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        return stream is null ? null : new SoundDevice(stream);
    }

    public void Start() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>
    /// SDL calls this through a bare C function pointer, so it must be static, and an exception
    /// leaving it would end the process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = SamplesPerBlock * sizeof(float);
        float* block = stackalloc float[SamplesPerBlock];
        // Only whole blocks are sent, and the stream keeps the surplus: 5000 bytes wanted bring
        // two blocks, 8192 bytes.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            AudioMixer.Mix(new Span<float>(block, SamplesPerBlock));
            // SDL copies the samples, so the same stack block can be filled again.
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
