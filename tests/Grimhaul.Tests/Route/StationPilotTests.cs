using Grimhaul.Playtest.Pilots;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using static Grimhaul.Playtest.Scenes.StationScenes;

namespace Grimhaul.Tests.Route;

/// <summary>The pilots' calls at a station, as a pad player makes them.</summary>
public sealed class StationPilotTests
{
    /// <summary>
    /// The last two carriages of a long train, at the far end of the strip from the locomotive, need repair, with
    /// coins for one alone. Damaged after the strip opened at the locomotive, the pilot walks the strip on the live
    /// buttons of the yard's research to them; damaged before, without that research, their cards have the only live
    /// buttons, so the strip must open with them in view.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ByPadThePilotRepairsACarriageAtTheFarEndWhereEveryCarriageNearTheLocomotiveIsIntact(bool research)
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.GoldenDunes, 9);
        game.research.nodes[ResearchNode.StationReorderResearchId] = research;
        if (research)
            RollOver(driver, game.Stage.SupplyDistance);
        CarState[] damaged = [.. game.carriages.Order.TakeLast(2).Select(body => game.carriages.StateOf(body)!)];
        foreach (CarState state in damaged)
            state.health *= 0.3f;
        if (!research)
            RollOver(driver, game.Stage.SupplyDistance);
        game.storedCoins = (int)
            RepairPrices.StationRepairCost(
                damaged[0],
                game.endlessMode,
                game.run.EndlessKilometres,
                game.selectedLevel
            );
        driver.PadOnly = true;
        driver.Wait(0.5);

        new StationPilot(driver, new Hands(driver), game, new Taste(game)).Act();
        driver.Wait(0.5);

        Assert.Contains(damaged, state => state.health == state.maxHealth);
    }
}
