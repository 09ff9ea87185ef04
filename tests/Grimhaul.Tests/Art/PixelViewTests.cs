/*
 * Checks the pixel view, a camera effect: the size it reduces the world to, the passes it adds to
 * the draw list, and what it shows without its shaders. The drawing tests create a camera that
 * carries the effect, build a frame by hand and read the result from the frame.
 */
using Grimhaul.Art;

namespace Grimhaul.Tests.Art;

public sealed class PixelViewTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly Frame frame = new();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// At 540 rows, 1920 by 1080 halves to 960 by 540. Zero rows, or more rows than the picture
    /// has, leave the size alone. At 360 rows a width of 1 would come to 0.18 and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 540, 960, 540)]
    [InlineData(1920, 1080, 0, 1920, 1080)]
    [InlineData(640, 400, 540, 640, 400)]
    [InlineData(1, 2000, 360, 1, 360)]
    public void TheWorldIsReducedButNeverEnlarged(
        int width,
        int height,
        int rows,
        int reducedWidth,
        int reducedHeight
    ) =>
        Assert.Equal(
            (reducedWidth, reducedHeight),
            new GrimhaulPixelView { RenderHeight = rows }.SourceSize(width, height)
        );

    [Theory]
    [InlineData(false, "Shaders/PeripheralFog")]
    [InlineData(true, null)]
    public void BloomRunsAtAQuarterSizeBothWaysAndTheFogComesLast(bool fullView, string? lastShader)
    {
        _ = new Camera("Camera", 17) { Effect = new GrimhaulPixelView { ShowFullView = fullView } };
        frame.Build(1920, 1080);
        DrawList list = frame.DrawList;
        RenderTarget?[] targets = [.. list.Passes.ToArray().Select(pass => pass.Target)];
        Vector4 BlurOf(int pass) =>
            list.PropertiesOf(list.BatchesOf(pass)[0]).ToArray().Single(property => property.Name == "_BlurDir").Value;

        // 135 is a quarter of 540. The last two passes have no target of their own, and the first
        // of them, pass 5, carries the fog or, in full view, no shader.
        Assert.Equal([540, 135, 135, 135, 540, null, null], targets.Select(target => target?.Height));
        Assert.Equal((Vector4.UnitX, Vector4.UnitY), (BlurOf(2), BlurOf(3)));
        Assert.Equal(lastShader, list.BatchesOf(5)[0].Shader?.Name);

        // A second frame must draw into the first one's targets rather than create new ones.
        frame.Build(1920, 1080);
        Assert.All(list.Passes.ToArray(), pass => Assert.Contains(pass.Target, targets));
    }

    [Fact]
    public void WithoutItsShadersItWarnsOnceAndShowsThePlainImage()
    {
        // Reset to the driver's data folder, the resources no longer find the shaders.
        GameResources.Reset(driver.DataFolder);
        _ = new Camera("Camera", 17) { Effect = new GrimhaulPixelView() };
        frame.Build(1920, 1080);

        Assert.Equal(
            "Peripheral fog shader is unavailable on this device.",
            Assert.Single(driver.Logged, line => line.Level == LogLevel.Warning).Message
        );
        Assert.Equal(1, frame.DrawCalls);
    }
}
