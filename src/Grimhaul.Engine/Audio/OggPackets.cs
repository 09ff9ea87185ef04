using System.Buffers.Binary;
using NVorbis;
using NVorbis.Contracts;

namespace Grimhaul.Engine.Audio;

/// <summary>
/// The packets of an Ogg file, for the Vorbis decoder. The decoder's own container reader estimates its way to a
/// sample, and at some places misses it or never returns; this one counts every packet's samples.
/// </summary>
internal sealed class OggPackets : NVorbis.Contracts.IPacketProvider
{
    private const int PageHeaderLength = 27;
    private const int GranuleOffset = 6;
    private const int FullSegment = 255;
    private const int HeaderPackets = 3;

    /// <summary>The packets end to end, without the pages around them; packet i ends at <c>ends[i]</c>.</summary>
    private readonly byte[] payload;
    private readonly List<int> ends = [];
    private long[]? firstSamples;
    private int next;

    /// <exception cref="InvalidDataException">The bytes are not whole Ogg pages.</exception>
    public OggPackets(byte[] file)
    {
        payload = file;
        int length = 0;
        for (int page = 0; page < file.Length; )
            page = UnpackPage(page, ref length);
        if (ends.Count <= HeaderPackets + 1)
            throw new InvalidDataException("The file holds no sound.");
    }

    public bool CanSeek => true;
    public int StreamSerial => 0;
    public long SampleCount { get; private set; }

    /// <summary>From the identification header, which is the first packet.</summary>
    public int SampleRate =>
        payload.AsSpan(0, ends[0]) is [1, (byte)'v', (byte)'o', (byte)'r', ..] and { Length: >= 16 } header
            ? BinaryPrimitives.ReadInt32LittleEndian(header[12..])
            : throw new InvalidDataException("Not a Vorbis stream.");

    public long GetGranuleCount() => SampleCount;

    public IPacket? PeekNextPacket() => next < ends.Count ? At(next) : null;

    public IPacket? GetNextPacket() => next < ends.Count ? At(next++) : null;

    /// <returns>The first sample of the packet that holds <paramref name="sample"/>.</returns>
    public long SeekTo(long sample, int preRoll, GetPacketGranuleCount countSamples)
    {
        firstSamples ??= CountSamples(countSamples);
        int holder = HeaderPackets + 1;
        while (holder + 1 < ends.Count && firstSamples[holder + 1] <= sample)
            holder++;
        // Every packet overlaps the one before it, so decoding always starts one early.
        next = holder - 1;
        return firstSamples[holder];
    }

    private long[] CountSamples(GetPacketGranuleCount countSamples)
    {
        // The first sound packet only primes the overlap and gives no samples.
        var first = new long[ends.Count];
        for (int index = HeaderPackets + 1; index + 1 < ends.Count; index++)
            first[index + 1] = first[index] + countSamples(At(index));
        return first;
    }

    /// <summary>Moves a page's packet bytes down over the page headers before them.</summary>
    /// <returns>Where the next page starts.</returns>
    private int UnpackPage(int start, ref int length)
    {
        var page = payload.AsSpan(start);
        if (
            page.Length < PageHeaderLength
            || !page.StartsWith("OggS"u8)
            || page.Length < PageHeaderLength + page[PageHeaderLength - 1]
        )
            throw new InvalidDataException("Not a whole Ogg page.");
        SampleCount = Math.Max(SampleCount, BinaryPrimitives.ReadInt64LittleEndian(page[GranuleOffset..]));
        var segments = page.Slice(PageHeaderLength, page[PageHeaderLength - 1]);
        int bodyLength = 0;
        foreach (byte segment in segments)
        {
            bodyLength += segment;
            if (segment < FullSegment)
                ends.Add(length + bodyLength);
        }
        int body = PageHeaderLength + segments.Length;
        if (page.Length < body + bodyLength)
            throw new InvalidDataException("The file is cut short.");
        page.Slice(body, bodyLength).CopyTo(payload.AsSpan(length));
        length += bodyLength;
        return start + body + bodyLength;
    }

    private Packet At(int index) => new(payload, index == 0 ? 0 : ends[index - 1], ends[index]);

    private sealed class Packet(byte[] bytes, int start, int end) : DataPacket
    {
        private int bytesRead;

        protected override int TotalBits => (end - start) * 8;

        public override void Reset()
        {
            bytesRead = 0;
            base.Reset();
        }

        protected override int ReadNextByte() => start + bytesRead < end ? bytes[start + bytesRead++] : -1;
    }
}
