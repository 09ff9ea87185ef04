/*
 * Renders sound straight into a buffer and checks exact samples for length, volume, pan, timing
 * and streaming. The Render helper pulls a chosen number of stereo samples from the shared Mixer,
 * whose clock moves on with them, so the order and length of the Render calls are part of each
 * test.
 */
namespace Grimhaul.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(22050, 1, 48000)]
    [InlineData(96000, 1, 48000)]
    [InlineData(44100, 2, 24000)]
    public void ASecondOfSoundLastsASecondOverItsPitchAtAnyRate(int rate, float pitch, int samplesHeard)
    {
        var source = new AudioSource { Clip = Level(0.5f, rate, rate), Pitch = pitch };
        source.Play();
        // The clip holds one second at its own rate, so it gives 48000 samples over the pitch,
        // 24000 at a pitch of 2. Rendering 60000 leaves room for the source to end by itself.
        Assert.InRange(Render(60000).Count(sample => sample.X > 0), samplesHeard - 1, samplesHeard + 1);
        Assert.False(source.Playing);
    }

    [Fact]
    public void VolumesAndPanScaleTheSumWhichNeverExceedsFullScale()
    {
        Mixer.ListenerVolume = 0.5f;
        new AudioSource
        {
            Clip = Level(0.8f),
            Volume = 0.5f,
            Pan = 0.5f,
        }.Play();
        // The right side is 0.8 * 0.5 * 0.5 = 0.2, and the pan of 0.5 halves the left to 0.1.
        Assert.Equal(new Vector2(0.1f, 0.2f), Render(4)[0]);
        for (int i = 0; i < 40; i++)
            new AudioSource { Clip = Level(1) }.Play();
        Assert.Equal(Vector2.One, Render(4)[0]);
    }

    [Fact]
    public void AChangeOfVolumeGlides()
    {
        var source = new AudioSource { Clip = Level(1) };
        source.Play();
        // The source must first sound at full volume, or there would be nothing to glide down
        // from.
        Render(10);
        source.Volume = 0;
        Assert.Equal([0.75f, 0.5f, 0.25f, 0], Render(4).Select(sample => sample.X));
    }

    [Fact]
    public void AScheduledLoopStartsOnItsSampleWrapsAndPauses()
    {
        var source = new AudioSource
        {
            Clip = new AudioClip("steps", [0.1f, 0.2f, 0.3f], Mixer.SampleRate),
            Loop = true,
            SamplePosition = 1,
        };
        // Moves the mixer's clock away from zero, so the start has to be worked out relative to
        // it.
        Render(100);
        source.PlayAt(Mixer.Time + 2.0 / Mixer.SampleRate);
        // Two silent samples pass before the start, then the loop runs from position 1 and wraps
        // to 0.1. The pause holds that place, so 0.2 comes next.
        Assert.Equal([0, 0, 0.2f, 0.3f, 0.1f], Render(5).Select(sample => sample.X));
        source.Pause();
        Assert.Equal(Vector2.Zero, Render(7)[0]);
        source.Resume();
        Assert.Equal(0.2f, Render(1)[0].X);
    }

    [Fact]
    public void AStreamThatRanSilentComesInExactlyWhereAnAudibleOneIs()
    {
        var clip = GameResources.Clip("Music/IronRush_Battle")!;
        var source = new AudioSource
        {
            Clip = clip,
            Loop = true,
            Pan = -1,
        };
        // A tenth more than the clip's length takes the comparison across the loop's seam.
        int length = (int)(clip.Length * 1.1f * Mixer.SampleRate);
        source.Play();
        var whole = Render(length);

        source.Play();
        for (int at = 0; at + 30011 < length; at += 30011)
        {
            // Each round skips 29011 samples and renders 1000, together the 30011 by which the
            // loop advances, so the heard part lines up with the reference.
            Mixer.Skip(29011.0 / Mixer.SampleRate);
            var heard = Render(1000);
            Assert.InRange(heard.Zip(whole.Skip(at + 29011), Vector2.Distance).Max(), 0, 0.002f);
        }
        // A silent reference would match a silent stream, so the music must really be audible.
        Assert.Contains(whole, sample => sample.X > 0.05f);
        driver.Step();
    }

    private static AudioClip Level(float level, int length = 1000, int rate = Mixer.SampleRate) =>
        new("level", [.. Enumerable.Repeat(level, length)], rate);

    private static Vector2[] Render(int length)
    {
        var buffer = new float[length * 2];
        Mixer.Render(buffer);
        // Samples are interleaved, so each pair becomes a vector with left in X and right in Y.
        return [.. buffer.Chunk(2).Select(pair => new Vector2(pair))];
    }
}
