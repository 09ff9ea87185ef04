using System.Globalization;
using Grimhaul.Combat.Enemies;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Train;
using Grimhaul.Train.Utility;
using static Grimhaul.Relics.RelicId;
using Steps = Grimhaul.Tests.Combat.Arena;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// The relics of the repair car's pace, the coins, the harvest, the short train and the arena's cruise speed, each
/// measured through the game against the numbers of the row its mode reads: a rule that lost a number, changed its
/// sign or kept a figure the row no longer holds fails here.
/// </summary>
public sealed class EconomyRelicRowTests
{
    /// <summary>The repair car works off the seconds to its next repair the row's factor as fast, moving or not.</summary>
    [Measures(RelicMode.Campaign, RelicId.CruisingWorkshop)]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCruisingWorkshopSpeedsTheRepairCarByItsRowsFactor(bool moving)
    {
        RelicDefinition row = RelicCatalog.Relic(CruisingWorkshop);
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        game.AttachWeaponCar(CarriageType.Repair);
        WeaponCar repair = game.carriages.Cars[^1];
        (game.run.moving, game.run.currentSpeed) = moving ? (true, 5f) : (false, 0f);
        float Pace(int held)
        {
            game.run.upgrades.Of(CruisingWorkshop) = held;
            repair.supportTimer = SupportRows.RepairCar.Period;
            driver.Step();
            return SupportRows.RepairCar.Period - repair.supportTimer;
        }
        float plain = Pace(0);
        Assert.True(plain > 0);
        Assert.Equal(row.Factor, Pace(1) / plain, 3);
    }

    /// <summary>
    /// Each carriage that the train is short of the row's length adds the row's share of damage, up to the row's cap;
    /// at the row's length and beyond the relic adds nothing.
    /// </summary>
    [Measures(RelicMode.Campaign, RelicId.TravelLight)]
    [Fact]
    public void TravelLightAddsItsRowsShareOfDamageForEachCarriageTheTrainIsShort()
    {
        RelicDefinition row = RelicCatalog.Relic(TravelLight);
        using var driver = new Driver();
        var game = driver.StartRun();
        Assert.InRange(game.carriages.Cars.Count, 0, 1);
        for (int length = game.carriages.Cars.Count; length <= row.Threshold + 1; length++)
        {
            while (game.carriages.Cars.Count < length)
                game.AttachWeaponCar(CarriageType.MachineGun);
            game.run.upgrades.Of(TravelLight) = 0;
            float plain = game.CategoryDamageScale(CarriageType.MachineGun);
            game.run.upgrades.Of(TravelLight) = 1;
            float short_ = Math.Clamp(row.Threshold - length, 0, row.Cap);
            Assert.Equal(short_, game.LightLoadLevel);
            Assert.Equal(1 + row.Effect * short_, game.CategoryDamageScale(CarriageType.MachineGun) / plain, 4);
        }
    }

    /// <summary>
    /// A unit of harvest comes the row's factor of times with the row's odds for each carriage the train is short; many
    /// units average out to what the row says.
    /// </summary>
    [Measures(RelicMode.Campaign, RelicId.TravelLight)]
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TravelLightMultipliesTheHarvestWithItsRowsOdds(int level)
    {
        const int Units = 4000;
        RelicDefinition row = RelicCatalog.Relic(TravelLight);
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        while (game.carriages.Cars.Count < row.Threshold - level)
            game.AttachWeaponCar(CarriageType.MachineGun);
        game.run.upgrades.Of(TravelLight) = 1;
        Assert.Equal(level, game.LightLoadLevel);
        int before = game.ResourceBalance(ResourceKind.Wood);
        for (int unit = 0; unit < Units; unit++)
            game.DepositHarvestResource(Vector2.Zero, ResourceKind.Wood, home: null);
        float odds = row.Chance * level;
        float expected = (1 + odds * (row.Factor - 1)) * (1 + game.Gathering.DoubleYieldChance);
        float spread = 5 * (row.Factor - 1) * MathF.Sqrt(odds * (1 - odds) / Units) + 0.02f;
        Assert.Equal(expected, (game.ResourceBalance(ResourceKind.Wood) - before) / (float)Units, spread);
    }

    /// <summary>Every hull gains the row's amount each time the units brought aboard reach the row's count.</summary>
    [Measures(RelicMode.Campaign, RelicId.WaysideSupply)]
    [Fact]
    public void TheWaysideSupplyRepairsEveryHullAtItsRowsCount()
    {
        RelicDefinition row = RelicCatalog.Relic(WaysideSupply);
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        game.AttachWeaponCar(CarriageType.MachineGun);
        CarState[] states = [.. game.carriages.States];
        foreach (CarState state in states)
            state.health = state.maxHealth / 4;
        game.run.upgrades.Of(WaysideSupply) = 1;
        float[] start = [.. states.Select(state => state.health)];
        float[] Gained() => [.. states.Select((state, i) => state.health - start[i])];
        for (int round = 1; round <= 2; round++)
        {
            for (int unit = 1; unit < row.Threshold; unit++)
                game.DepositHarvestResource(Vector2.Zero, ResourceKind.Wood, home: null);
            Assert.All(Gained(), gain => Assert.Equal((round - 1) * row.Amount, gain, 3));
            game.DepositHarvestResource(Vector2.Zero, ResourceKind.Wood, home: null);
            Assert.All(Gained(), gain => Assert.Equal(round * row.Amount, gain, 3));
        }
    }

    /// <summary>A unit of harvest restores the row's amount to the carriage that brought it, and to no other.</summary>
    [Measures(RelicMode.Campaign, RelicId.GuardedHarvest)]
    [Fact]
    public void TheGuardedHarvestMendsTheCarriageThatBroughtTheUnitByItsRowsAmount()
    {
        const int Units = 3;
        RelicDefinition row = RelicCatalog.Relic(GuardedHarvest);
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        game.AttachWeaponCar(CarriageType.HarvestDrone);
        CarState[] states = [.. game.carriages.States];
        foreach (CarState state in states)
            state.health = state.maxHealth / 4;
        CarState home = states.Single(state => state.car == game.carriages.Cars[^1].body);
        game.run.upgrades.Of(GuardedHarvest) = 1;
        float[] start = [.. states.Select(state => state.health)];
        for (int unit = 0; unit < Units; unit++)
            game.DepositHarvestResource(Vector2.Zero, ResourceKind.Wood, home.car);
        foreach (var (state, before) in states.Zip(start))
            Assert.Equal(state == home ? Units * row.Amount : 0, state.health - before, 3);
    }

    /// <summary>A kill pays the row's factor of coins while the train is under way, and the same coins while it stands.</summary>
    [Measures(RelicMode.Campaign, RelicId.RollingSalvage)]
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RollingSalvageScalesTheCoinsOfAKillByItsRowsFactorWhileMoving(bool moving)
    {
        const int Kills = 200;
        RelicDefinition row = RelicCatalog.Relic(RollingSalvage);
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        game.run.currentSpeed = moving ? 5 : 0;
        Assert.Equal(moving, game.Cruising);
        float CoinsAKill(int held)
        {
            game.run.upgrades.Of(RollingSalvage) = held;
            game.storedCoins = 0;
            for (int kill = 0; kill < Kills; kill++)
                game.AwardKillCoins(new Enemy { type = EnemyKind.Heavy, sourceType = EnemyKind.Heavy }, 1);
            return game.storedCoins / (float)Kills;
        }
        float plain = CoinsAKill(0);
        Assert.True(plain > 1);
        Assert.Equal((moving ? row.Factor : 1) * plain, CoinsAKill(1), 0.15f);
    }

    /// <summary>
    /// With the manual, every worker of a working carriage mends the most damaged hull by the row's amount a second
    /// from aboard, and a worker who has stepped out to it by its other amount a second.
    /// </summary>
    [Measures(RelicMode.Campaign, RelicId.EngineeringManual)]
    [Fact]
    public void TheEngineeringManualsWorkersMendByItsRowsAmounts()
    {
        const float Seconds = 2;
        RelicDefinition row = RelicCatalog.Relic(EngineeringManual);
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        CarState engine = game.GetCarState(game.carriages.Locomotive)!;
        int workers = game.gatherers.View.Count(worker => game.CarOperational(worker.home));
        Assert.True(workers > 0);
        float Riding(int held)
        {
            game.run.upgrades.Of(EngineeringManual) = held;
            engine.health = engine.maxHealth / 4;
            Steps.Run(Seconds, game.RuleRelics.Update);
            return engine.health - engine.maxHealth / 4;
        }
        Assert.Equal(0, Riding(0), 3);
        Assert.Equal(row.PerSecond * workers * Seconds, Riding(1), 2);

        Gatherer walker = game.gatherers.View[0];
        walker.repairTarget = engine.car;
        walker.StepOut(WorkerTask.Repairing);
        engine.health = engine.maxHealth / 4;
        // Long enough to walk to its place beside the locomotive.
        Steps.Run(5, dt => game.RuleRelics.protectiveRelics.UpdateRepairingWorker(walker, 0, dt));
        float arrived = engine.health;
        Steps.Run(Seconds, dt => game.RuleRelics.protectiveRelics.UpdateRepairingWorker(walker, 0, dt));
        Assert.Equal(row.Amount * Seconds, engine.health - arrived, 2);
        Assert.Equal(WorkerTask.Repairing, walker.task);
    }

    /// <summary>The arena's tank drives the shared row's share faster with the cruise booster.</summary>
    [Measures(RelicMode.Arena, RelicId.BloodGear)]
    [Fact]
    public void TheCruiseBoosterSpeedsTheArenasTankByItsRowsShare()
    {
        RelicDefinition row = SurvivorRelics.Definition(SurvivorRelics.CruiseBooster);
        float Driven(int held)
        {
            var run = new GrimhaulSurvivor(seed: 1);
            run.Arena.Obstacles.Clear();
            for (int copy = 0; copy < held; copy++)
                run.GrantOfferedRelic(SurvivorRelics.CruiseBooster);
            Vector2 start = run.Player;
            for (int tick = 0; tick < 30; tick++)
                run.Tick(0.01f, Vector2.UnitX);
            return Vector2.Distance(start, run.Player);
        }
        float plain = Driven(0);
        Assert.True(plain > 0);
        Assert.Equal(1 + row.Effect, Driven(1) / plain, 4);
    }

    /// <summary>
    /// The line a carriage shows for each of these relics gives the figures of the row its rule reads, so the two cannot
    /// drift apart.
    /// </summary>
    [Theory]
    [InlineData((int)CruisingWorkshop, (int)CarriageType.Repair)]
    [InlineData((int)RollingSalvage, (int)CarriageType.MachineGun)]
    [InlineData((int)WaysideSupply, (int)CarriageType.MachineGun)]
    [InlineData((int)GuardedHarvest, (int)CarriageType.HarvestDrone)]
    [InlineData((int)TravelLight, (int)CarriageType.MachineGun)]
    public void ACarriageLineShowsItsRowsFigures(int relic, int type)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)relic);
        using var driver = new Driver();
        var game = driver.StartRun();
        game.AttachWeaponCar((CarriageType)type);
        game.run.upgrades.Of(row.Id) = 1;
        string line = game.Relics.relicFeedback.RelicCarFeedbackText(row.Id, game.carriages.Cars[^1].body)!;
        string[] figures = row.Id switch
        {
            TravelLight => [Percent(row.Effect * game.LightLoadLevel)],
            WaysideSupply => [Figure(row.Threshold), Figure(row.Amount)],
            GuardedHarvest => [Figure(row.Amount)],
            _ => [Figure(row.Factor)],
        };
        Assert.All(figures, figure => Assert.Contains(figure, line, StringComparison.Ordinal));
    }

    private static string Figure(float number) => number.ToString("0.##", CultureInfo.InvariantCulture);

    private static string Percent(float share) => (100 * share).ToString("0.#", CultureInfo.InvariantCulture);
}
