/*
 * Draws a small scene with the real rasteriser and reads the pixels back from a captured picture.
 * The rasteriser is made by the test class and lent to the driver, so the driver is disposed
 * first.
 */
namespace Grimhaul.Tests.Engine;

/// <summary>The real renderer, drawing off screen.</summary>
public sealed class RendererTests : IDisposable
{
    private readonly Rasteriser rasteriser = new();
    private readonly Driver driver;

    public RendererTests() => driver = new Driver(rasteriser: rasteriser);

    public void Dispose()
    {
        driver.Dispose();
        rasteriser.Dispose();
    }

    /// <summary>Materials of one shader share its program on the device, where a uniform keeps the last value set.</summary>
    [Fact]
    public void AMaterialSeesEveryPropertyItLeavesUnsetAtZero()
    {
        var shader = new Shader("Glow", "uniform vec4 _Glow; void main() { result = vec4(_Glow.rgb, 1.0); }");
        var lit = new Material(shader);
        lit.Set("_Glow", new Vector4(1, 0.5f, 0, 1));
        _ = new Camera("Camera", 10) { Background = Colour.White };
        var square = new Sprite(Texture.White, 1);
        // The lit square has the lower order and is drawn first, so a value left in the shared
        // program would colour the second one. The white background shows that the black pixel was
        // really painted.
        foreach (var (x, material, order) in new[] { (-5f, lit, 0), (5f, new Material(shader), 1) })
            new SceneObject("Square", null, new Vector2(x, 0), new Vector2(4)).AddSprite(square, order).Material =
                material;
        driver.Step();

        Texture picture = Screen.Capture();
        Assert.Equal(
            [new Texel(255, 128, 0), new Texel(0, 0, 0)],
            new[] { picture[640 - 180, 360], picture[640 + 180, 360] }.Select(colour => (Texel)colour)
        );
        picture.Destroy();
    }
}
