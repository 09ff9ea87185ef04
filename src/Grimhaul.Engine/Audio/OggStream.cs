/*
 * Decodes a Vorbis file from memory and keeps one window of samples, which the indexer reads from
 * and moves only when asked for a sample outside it.
 */
using NVorbis;

namespace Grimhaul.Engine.Audio;

/// <summary>Any sample of an Ogg Vorbis file, through a window that is cheap to move forwards.</summary>
internal sealed class OggStream : IDisposable
{
    private const int WindowLength = 2048;

    private readonly StreamDecoder decoder;
    private readonly float[] window;
    private readonly int channels;
    private int windowStart;
    private int windowEnd;

    public OggStream(string file)
    {
        decoder = new StreamDecoder(new OggPackets(File.ReadAllBytes(file)));
        channels = decoder.Channels;
        window = new float[WindowLength * channels];
    }

    /// <summary>The left and right channel at a sample.</summary>
    public Vector2 this[int sample]
    {
        get
        {
            if (sample < windowStart || sample >= windowEnd)
                MoveWindow(sample);
            int at = (sample - windowStart) * channels;
            return new Vector2(window[at], window[channels > 1 ? at + 1 : at]);
        }
    }

    public void Dispose() => decoder.Dispose();

    private void MoveWindow(int sample)
    {
        // The window straight after this one needs no seek: with windowEnd at 4096, samples 4096
        // to 6143 are simply read on, while 100 or 6144 seeks.
        if (sample < windowEnd || sample >= windowEnd + WindowLength)
        {
            decoder.SeekTo(sample);
            windowEnd = sample;
        }
        int read = decoder.Read(window, 0, window.Length);
        // A short read would otherwise leave the previous window's samples in the tail, to be
        // heard again.
        window.AsSpan(read).Clear();
        (windowStart, windowEnd) = (windowEnd, windowEnd + WindowLength);
    }
}
