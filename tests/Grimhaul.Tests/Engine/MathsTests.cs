/*
 * Checks angles, near-zero vectors and colour conversion at the inputs where rounding or a
 * division by zero would show.
 */
namespace Grimhaul.Tests.Engine;

public class MathsTests
{
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(-720, 180, 180)]
    public void AnglesTurnTheShortWay(float from, float to, float turn) =>
        Assert.Equal(turn, AngleDifference(from, to), 3);

    [Fact]
    public void ADegenerateVectorHasNoDirection()
    {
        Assert.Equal(Vector2.Zero, new Vector2(1e-7f, 0).Normalized());
        Assert.Equal(0, AngleBetween(Vector2.Zero, -Vector2.One));
    }

    [Theory]
    [InlineData(0xE0A040)]
    [InlineData(0x20C080)]
    [InlineData(0x8030F0)]
    [InlineData(0x808080)]
    public void ColoursSurviveATripThroughHsv(int rgb)
    {
        var (hue, saturation, value) = Colour.Hex(rgb).ToHsv();
        // Comparing as Texel rounds both colours alike, so small floating-point differences do not
        // matter.
        Assert.Equal((Texel)Colour.Hex(rgb), (Texel)Colour.FromHsv(hue, saturation, value));
    }
}
