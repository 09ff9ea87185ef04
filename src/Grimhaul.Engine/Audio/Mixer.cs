using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Audio;

/// <summary>Sums the playing sources into stereo. The host pulls from it, usually on the audio device's thread.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    internal static readonly Lock Gate = new();
    private static readonly List<Playback> Playing = [];
    private static long elapsedSamples;

    /// <summary>The volume of everything, 0 to 1.</summary>
    public static float ListenerVolume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Clamp01(value);
    } = 1;

    /// <summary>Holds every source where it is, and the audio clock with them.</summary>
    public static bool Paused { get; set; }

    /// <summary>The audio clock: the seconds of sound mixed so far.</summary>
    public static double Time => Interlocked.Read(ref elapsedSamples) / (double)SampleRate;

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public static void Render(Span<float> buffer)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(buffer);
        output.Clear();
        Advance(output, output.Length);
        foreach (ref float sample in buffer)
            sample = float.IsNaN(sample) ? 0 : Math.Clamp(sample, -1, 1);
    }

    /// <summary>Lets time pass unheard, so that sounds end and music keeps its beat without a device.</summary>
    public static void Skip(double seconds) => Advance([], (int)Math.Round(seconds * SampleRate));

    internal static void Add(Playback playback)
    {
        if (!Playing.Contains(playback))
            Playing.Add(playback);
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            foreach (var playback in Playing)
                playback.End();
            Playing.Clear();
            elapsedSamples = 0;
            ListenerVolume = 1;
            Paused = false;
        }
    }

    private static void Advance(Span<Vector2> output, int length)
    {
        if (Paused)
            return;
        lock (Gate)
        {
            foreach (var playback in Playing)
            {
                try
                {
                    playback.Advance(output, length, elapsedSamples);
                }
                catch (Exception fault)
                {
                    // A damaged file silences its own source; on the device's thread it would end the process.
                    playback.End();
                    Log.Error(fault);
                }
            }
            Playing.RemoveAll(static playback => !playback.Active);
            Interlocked.Add(ref elapsedSamples, length);
        }
    }
}
