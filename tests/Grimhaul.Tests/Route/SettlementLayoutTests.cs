using Grimhaul.Progression.Missions;
using Grimhaul.Route.Stations;

namespace Grimhaul.Tests.Route;

/// <summary>What floats over the settlement stays clear of the frame and the buttons it does not belong to.</summary>
public sealed class SettlementLayoutTests
{
    [Theory]
    [InlineData(340, false)]
    [InlineData(400, false)]
    [InlineData(340, true)]
    [InlineData(400, true)]
    public void TheResearchBadgeStaysOnTheResearchButton(float width, bool newUnlocks)
    {
        var button = new Rect(96, 598, width, 56);
        foreach (float bob in new[] { -4f, 0, 4 })
        {
            Rect glow = ResearchMarker.BadgeGlow(ResearchMarker.Badge(button, newUnlocks, bob), newUnlocks);
            Assert.InRange(glow.X, button.X, button.Right);
            Assert.InRange(glow.Right, button.X, button.Right);
        }
    }

    [Fact]
    public void TheMissionToastSlidesInWithinThePanelsBorder()
    {
        Rect inside = SettlementScreen.Panel.Grown(-6);
        Rect card = MissionCards.SettlementToastCard;
        float scale = card.Width / MissionCards.ToastCard.Width;
        // It starts 12 units higher on the run's canvas, and slides down as it fades in.
        Rect first = card.Moved(0, -12 * scale);
        Assert.True(
            inside.Contains(first.Position) && inside.Contains(card.Position + card.Size),
            $"{first} in {inside}"
        );
    }
}
