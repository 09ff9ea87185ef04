using Grimhaul.Route;

namespace Grimhaul.Tests.Route;

public sealed class FenceBoxTests
{
    private const float HalfWidth = 17.5f;
    private const float Front = -23.5f;
    private const float Back = 23.5f;

    /// <summary>
    /// The box around a yard spares the crowd the fence test: every point the fence would move must lie inside it,
    /// however the yard is placed, turned, scaled or mirrored.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(37, 1, 1)]
    [InlineData(90, 1, 1)]
    [InlineData(-150, 2, 0.5f)]
    [InlineData(20, -1, 1)]
    public void APointOutsideTheYardsBoundsIsLeftWhereItIs(float rotation, float scaleX, float scaleY)
    {
        var centre = new Vector2(-40, 70);
        var yard = new SceneObject("Yard", null, centre, new Vector2(scaleX, scaleY)) { LocalRotation = rotation };
        FenceBounds bounds = FenceBox.WorldBounds(yard, HalfWidth, Front, Back);
        var random = new Random(29);
        int moved = 0,
            outside = 0;
        for (int i = 0; i < 20_000; i++)
        {
            Vector2 point = centre + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 160;
            if (!bounds.Contains(point))
            {
                outside++;
                Assert.Equal(point, FenceBox.PushOut(yard, point, HalfWidth, Front, Back));
            }
            else if (FenceBox.PushOut(yard, point, HalfWidth, Front, Back) != point)
                moved++;
        }
        Assert.True(moved > 1000 && outside > 1000, $"{moved} moved and {outside} outside show too little.");
    }

    [Fact]
    public void NoYardHoldsAPointAndAYardLeavesOneThatIsNotANumberToTheFence()
    {
        Assert.False(FenceBox.WorldBounds(null, HalfWidth, Front, Back).Contains(Vector2.Zero));
        var yard = new SceneObject("Yard");
        Assert.True(FenceBox.WorldBounds(yard, HalfWidth, Front, Back).Contains(new Vector2(float.NaN)));
    }
}
