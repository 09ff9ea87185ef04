using NVorbis;

namespace Grimhaul.Engine.Audio;

/// <summary>Any sample of an Ogg Vorbis file, through a window that is cheap to move forwards.</summary>
internal sealed class OggStream : IDisposable
{
    private const int WindowLength = 2048;

    private readonly VorbisReader reader;
    private readonly float[] window;
    private readonly int channels;
    private int windowStart;
    private int windowEnd;

    public OggStream(string file)
    {
        var bytes = File.OpenRead(file);
        try
        {
            reader = new VorbisReader(bytes, closeOnDispose: true);
            (channels, SampleRate, SampleCount) = (reader.Channels, reader.SampleRate, (int)reader.TotalSamples);
        }
        catch (Exception fault)
        {
            bytes.Dispose();
            throw new InvalidDataException("Not an Ogg Vorbis file.", fault);
        }
        window = new float[WindowLength * channels];
    }

    public int SampleRate { get; }
    public int SampleCount { get; }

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

    public void Dispose() => reader.Dispose();

    private void MoveWindow(int sample)
    {
        if (sample < windowEnd || sample >= windowEnd + WindowLength)
        {
            reader.SeekTo(sample);
            windowEnd = sample;
        }
        int read = reader.ReadSamples(window, 0, window.Length);
        window.AsSpan(read).Clear();
        (windowStart, windowEnd) = (windowEnd, windowEnd + WindowLength);
    }
}
