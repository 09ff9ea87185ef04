using Grimhaul.Route;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;

namespace Grimhaul.Tests.Route;

public sealed class FenceBoxTests
{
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
        var place = new SceneObject("Yard", null, centre, new Vector2(scaleX, scaleY)) { LocalRotation = rotation };
        var yard = new FenceYard(place, 17.5f, -23.5f, 23.5f);
        FenceBounds bounds = yard.WorldBounds();
        var random = new Random(29);
        int moved = 0,
            outside = 0;
        for (int i = 0; i < 20_000; i++)
        {
            Vector2 point = centre + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 160;
            if (!bounds.Contains(point))
            {
                outside++;
                Assert.Equal(point, yard.PushOut(point));
            }
            else if (yard.PushOut(point) != point)
                moved++;
        }
        Assert.True(moved > 1000 && outside > 1000, $"{moved} moved and {outside} outside show too little.");
    }

    [Fact]
    public void NoYardHoldsAPointAndAYardLeavesOneThatIsNotANumberToTheFence()
    {
        Assert.False(FenceBounds.Empty.Contains(Vector2.Zero));
        var yard = new FenceYard(new SceneObject("Yard"), 17.5f, -23.5f, 23.5f);
        Assert.True(yard.WorldBounds().Contains(new Vector2(float.NaN)));
    }

    /// <summary>
    /// The supply yard's fences turn with the track, so a resource is kept out of the yard by how far it stands across
    /// and along the track, even where the route bends.
    /// </summary>
    [Theory]
    [InlineData(21, 0, true)]
    [InlineData(0, -17, true)]
    [InlineData(-15, 12, true)]
    [InlineData(-25, 0, false)]
    [InlineData(0, 19, false)]
    [InlineData(23, 17, true)]
    public void TheSupplyYardKeepsResourcesOutByTheTracksOwnDirection(float along, float across, bool held)
    {
        var line = new RouteLine();
        line.Lay(400, new RouteBends(7, LevelId.OldForestTrail, 300, 400));
        float station = Enumerable.Range(20, 300).First(s => Abs(line.DirectionAt(s).Heading()) is > 25 and < 155);
        var yard = new SupplyYardFrame(line, new List<RouteFork>(), station);
        Vector2 forward = line.DirectionAt(station);
        Vector2 point = line.SampleRoute(station) + forward * along + forward.Perpendicular() * across;

        Assert.Equal(held, yard.HoldsResource(point));
        Assert.Equal(Abs(along), Abs(yard.Local(point).Y), 0.01);
    }
}
