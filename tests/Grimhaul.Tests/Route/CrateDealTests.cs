/*
 * Deals one crate under sixty dice seeds and gathers what comes out. Each deal must hold the
 * crate's stocked materials and no relic twice. Across the seeds, the order must vary, and deals
 * both with and without relics must turn up.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Crates;
using static Grimhaul.Route.Crates.CratePlanner;

namespace Grimhaul.Tests.Route;

public sealed class CrateDealTests
{
    private const LevelId Stage = LevelId.FrostPlateau;

    [Fact]
    public void ACrateDealsItsThreeMaterialsShuffledWithAtMostTwoDistinctRelicsInTheirPlace()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.StartRun(Stage);
        var crate = new RailSupplyBox("Test crate", game.root, 100, serial: 1);
        // Stage and serial match the crate's, so these are the materials it should deal.
        ResourceKind[] stocked = [.. Enumerable.Range(0, 3).Select(item => RailSupplyResource(Stage, 1, item))];
        HashSet<string> orders = [];
        // Indexed by relic count, 0 to 2; a deal with three relics would fail here by running off
        // the end.
        int[] dealsByRelics = new int[3];
        for (int seed = 0; seed < 60; seed++)
        {
            Dice.Seed(seed);
            CrateCards cards = CrateDeal.Deal(crate, Stage, game.research, game.run.upgrades);
            ResourceKind[] materials = [.. Enumerable.Range(0, 3).Select(cards.Material)];
            // Both sides are sorted, so shuffling passes but a swapped or missing material does
            // not.
            Assert.Equal(stocked.Order(), materials.Order());
            RelicId[] relics = [.. Enumerable.Range(0, 3).Where(cards.OffersRelic).Select(cards.Relic)];
            Assert.Equal(relics.Length, relics.Distinct().Count());
            dealsByRelics[cards.RelicCount]++;
            orders.Add(string.Join(",", materials));
        }
        crate.root.Destroy();
        Assert.True(orders.Count > 1, "the materials are always dealt in the same order");
        Assert.True(dealsByRelics[0] > 0 && dealsByRelics[1] + dealsByRelics[2] > 0);
    }
}
