using Grimhaul.Playtest.Pilots;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using static Grimhaul.Playtest.Scenes.StationScenes;

namespace Grimhaul.Tests.Route;

/// <summary>The pilots' calls at a station, as a pad player makes them.</summary>
public sealed class StationPilotTests
{
    [Fact]
    public void ByPadThePilotRepairsACarriageBeyondTheStripsEdgeWhereEveryCarriageInViewIsIntact()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.GoldenDunes, 9);
        game.research.nodes[ResearchNode.StationReorderResearchId] = true;
        RollOver(driver, game.Stage.SupplyDistance);
        // The last two carriages, at the strip's far end from the locomotive, with coins for one of them alone.
        CarState[] damaged = [.. game.carriages.Order.TakeLast(2).Select(body => game.carriages.StateOf(body)!)];
        foreach (CarState state in damaged)
            state.health *= 0.3f;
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
