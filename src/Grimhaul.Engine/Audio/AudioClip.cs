namespace Grimhaul.Engine.Audio;

/// <summary>A sound: mono samples in memory, or an Ogg Vorbis file that is decoded as it plays.</summary>
public sealed class AudioClip
{
    private readonly float[] samples = [];
    private readonly string? file;

    /// <param name="samples">One channel, -1 to 1. The clip keeps the array.</param>
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        (Name, SampleCount, SampleRate) = (name, samples.Length, sampleRate);
        this.samples = samples;
    }

    private AudioClip(string file, int sampleCount, int sampleRate)
    {
        (Name, SampleCount, SampleRate) = (Path.GetFileNameWithoutExtension(file), sampleCount, sampleRate);
        this.file = file;
    }

    public string Name { get; }
    public int SampleRate { get; }

    /// <summary>For each channel.</summary>
    public int SampleCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Empty for a streamed clip.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis.</exception>
    public static AudioClip Stream(string file)
    {
        var packets = new OggPackets(File.ReadAllBytes(file));
        return new AudioClip(file, (int)packets.SampleCount, packets.SampleRate);
    }

    /// <summary>Null for a clip in memory. Each playing source has its own.</summary>
    internal OggStream? OpenStream() => file == null ? null : new OggStream(file);
}
