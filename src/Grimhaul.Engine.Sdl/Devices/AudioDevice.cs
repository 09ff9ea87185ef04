/*
 * Lets SDL pull sound from Mixer: the constructor opens a stream whose callback, Supply, renders
 * blocks on SDL's audio thread, not in the frame loop. If no stream opens, Step moves the mixer on
 * by the frame's seconds instead.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Grimhaul.Engine.Audio;
using Grimhaul.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Grimhaul.Engine.Sdl.Devices;

/// <summary>Plays the mixer on the system's default output. Without one the game runs silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        // Null if either the subsystem or the stream failed. SDL opens the stream paused, so
        // nothing plays until the resume.
        if (stream == null)
            Log.Warning($"[Audio] No sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Keeps the audio clock running when no device drives it.</summary>
    public void Step(double seconds)
    {
        if (stream == null)
            Mixer.Skip(seconds);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockLength * Channels * sizeof(float);
        // Taken once, outside the loop, since stackalloc memory is given back only when the method
        // returns.
        float* block = stackalloc float[BlockLength * Channels];
        // Only whole blocks are sent, so a request is rounded up: a block is 512 * 2 * 4 = 4096
        // bytes, and 5000 wanted gives two, 8192 bytes, the surplus staying queued in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            Mixer.Render(new Span<float>(block, BlockLength * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
