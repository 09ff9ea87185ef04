/*
 * Opens a choice of relics, carriages, side weapons or a crate, ends it in one of five ways, and
 * then checks one shared set of conditions on the card choice and the rewarded ad. Each case marks
 * or opens something first, so that there is state to be cleared.
 */
using Grimhaul.Playtest.Fakes;
using Grimhaul.Progression.Research;
using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Services.Ads;
using Grimhaul.Train;

namespace Grimhaul.Tests.Relics;

/// <summary>However a choice ends, the next one inherits neither its kind nor what an ad noted of it.</summary>
public sealed class ChoiceEndingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case starts with another's game or phone.
    /// </summary>
    private readonly Driver driver = new();
    private readonly FakePhone phone = new();

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("a fork's relic picked")]
    [InlineData("a factory's carriages skipped")]
    [InlineData("a crate taken whole for an ad")]
    [InlineData("a fork's side weapons, placing all, restarted")]
    [InlineData("a crate closed by the test panel")]
    public void EveryWayAChoiceEndsLeavesNothingOfIt(string ending)
    {
        phone.Boot(driver);
        driver.StartRun(level: LevelId.FrozenSnowfield);
        switch (ending)
        {
            case "a fork's relic picked":
                // Noted before the offer, to be compared once the relic is picked.
                float nextRelic = Game.run.nextRelicDistance;
                Game.TrainChoice.OfferUpgrade();
                Game.cardChoice.MarkExtra();
                driver.Wait(1.2);
                driver.Press(Key.Digit1);
                driver.Wait(1);
                // An extra offer uses up no scheduled pickup.
                Assert.Equal(nextRelic, Game.run.nextRelicDistance);
                break;
            case "a factory's carriages skipped":
                // The skip is researched before the choice opens, as this case ends by skipping.
                Game.research.nodes[ResearchNode.CarSkipResearchId] = true;
                Game.TrainChoice.BeginChoice(weapon: true);
                // Fixed cards replace whatever was dealt, so the case doesn't hang on chance.
                Game.cardChoice.DealIds([(int)CarriageType.MachineGun, (int)CarriageType.Laser, (int)CarriageType.Saw]);
                Game.cardChoice.MarkExtra();
                driver.Wait(1.2);
                Game.TrainChoice.SkipCarChoice();
                break;
            case "a crate taken whole for an ad":
                OpenCrate();
                driver.Wait(1.2);
                Game.ads.OpenAdOffer(AdOffer.TakeAll);
                phone.Watch(driver);
                driver.Step(2);
                break;
            case "a fork's side weapons, placing all, restarted":
                Game.OpenSideWeaponPickup(fromFork: true);
                Game.cardChoice.PlaceAll();
                Game.RestartJourney();
                // The restart runs through a transition, which must finish before the state is
                // checked.
                driver.FinishTransition();
                break;
            default:
                OpenCrate();
                Game.cardChoice.Close();
                break;
        }

        CardChoice choice = Game.cardChoice;
        Assert.False(choice.Open);
        // These flags are compared together, so a failure shows all four at once.
        Assert.Equal(
            (false, false, false, false),
            (choice.Carriages, choice.SideWeapons, choice.Extra, choice.PlacingAll)
        );
        Assert.Null(Game.cardChoice.Crate);
        // A closed choice must also have no placement left waiting, which the flags alone would
        // not show.
        Assert.False(choice.TryNextPlacement(out _));
        // The situation noted when the ad offer opened must be back at its default, not only the
        // offer itself.
        Assert.Equal((AdOffer.None, default(AdSituation)), (Game.ads.Rewarded.Offer, Game.ads.Rewarded.OpenedIn));
    }

    /// <summary>
    /// Places a supply box 400 ahead of the train and queues it directly, so the train need not
    /// drive there. The newest box is taken from the end of the list.
    /// </summary>
    private void OpenCrate()
    {
        Game.railSupplyBoxes.AddForkSupplyBox(Game.run.distance + 400);
        Game.run.pendingCrates.Enqueue(Game.railSupplyBoxes[^1]);
        Game.crateOpening.OpenNextCrate();
        // Without this, a crate that failed to open would let the later check for no crate pass
        // for nothing.
        Assert.NotNull(Game.cardChoice.Crate);
    }
}
