/*
 * Pins down the prices of repairs and endless shops, the coins paid for kills and spent, and the
 * spacing of crates along a route. Prices are checked by calling the rules directly with worked
 * figures. Coins need a running game, since a kill also shows a number and spending counts towards
 * missions.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using Grimhaul.Route.Economy;
using static Grimhaul.Route.Crates.CratePlanner;
using static Grimhaul.Route.Economy.CoinRules;

namespace Grimhaul.Tests.Route;

public sealed class EconomyTests
{
    /// <summary>
    /// Price does not simply climb with the level: 100 missing health costs 30 at level 1, 20 at
    /// level 3 and 60 at level 12. Half a point missing still costs 4, and nothing missing is free.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(0.5f, false, 0, 4)]
    [InlineData(100, false, 3, 20)]
    [InlineData(100, false, 1, 30)]
    [InlineData(220, true, 0, 68)]
    [InlineData(100, false, 12, 60)]
    public void RepairsArePricedByStage(float missing, bool wrecked, int level, int price) =>
        Assert.Equal(price, RepairQuote(missing, wrecked, (LevelId)level));

    [Fact]
    public void EndlessPricesGrowWithDistanceInFriendlySteps()
    {
        var start = new EndlessPrices(0);
        Assert.Equal(90, start.EndlessShopRefreshCost(1));
        Assert.Equal(200, start.FixedEndlessItemPrice(isCar: true, -1, markII: false));
        Assert.Equal(310, start.FixedEndlessItemPrice(isCar: true, 0, markII: true));
        Assert.Equal(5, start.FixedEndlessRepairPrice(10, wrecked: false));
        Assert.Equal(110, new EndlessPrices(1).EndlessShopRefreshCost(0));
        // Rounding never takes these prices below 1, and 1e12 is held at int.MaxValue instead of
        // overflowing.
        Assert.Equal(
            [1, 100, 1000, int.MaxValue],
            new[] { 0.3, 102.5, 1005, 1e12 }.Select(EndlessPrices.RoundEndlessPrice)
        );
    }

    [Fact]
    public void KillsPayCoinsAndOnlyAffordablePricesAreSpent()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.StartRun(LevelId.FrostPlateau);
        game.storedCoins = 0;
        game.AwardKillCoins(new Enemy { type = EnemyKind.Rusher, sourceType = EnemyKind.Heavy }, 3);
        Assert.Equal(12, game.storedCoins);
        Assert.True(Assert.Single(game.EffectPools.Numbers.damageNumbers).coin);

        // One coin too many and a negative price are both refused without touching the balance, so
        // the full 12 can still be spent.
        Assert.False(game.SpendCoins(13));
        Assert.False(game.SpendCoins(-1));
        Assert.True(game.SpendCoins(12));
        Assert.Equal((0, 12), (game.storedCoins, game.run.missions.CoinsSpent));
    }

    [Fact]
    public void ACrateMovesOutOfAStationsZoneButNotForever()
    {
        float[] free = PlanCrates(LevelId.GoldenDunes, 7, 1000, _ => false);
        Assert.Equal(6, free.Length);
        // Blocking the first 20 m past the crate's usual place moves it on by 36 m. When
        // everywhere is blocked it stops after 216 m, six times as far, and stays there.
        Assert.Equal(free[0] + 36, PlanCrates(LevelId.GoldenDunes, 7, 1000, metres => metres < free[0] + 20)[0], 0.01f);
        Assert.Equal(free[0] + 216, PlanCrates(LevelId.GoldenDunes, 7, 1000, _ => true)[0], 0.01f);
    }
}
