/*
 * Checks carriage fusion and workshop retrofits in a running Windswept Canyon game. The
 * constructor unlocks the fusion research, so three like carriages fuse once the driver lets time
 * pass; tests that need them apart switch it off. Retrofit tests first open a roadside building,
 * then price or buy there, by clicks or through the workshop screen. States[0] is the locomotive,
 * while Cars begins with the carriage behind it.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;
using Grimhaul.Train.Utility;
using Grimhaul.Train.Workshop;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Train;

public sealed class UpgradeTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();
    private readonly GrimhaulPrototype game;

    public UpgradeTests()
    {
        game = driver.StartRun(LevelId.WindsweptCanyon);
        game.research.nodes[ResearchNode.FusionResearchId] = true;
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void FusionKeepsTheBestCarriageAndRevivesItWithTwiceTheHull()
    {
        Attach(Saw, 4);
        WeaponCar kept = game.carriages.Cars[1],
            spare = game.carriages.Cars[3];
        // Cars[1] and Cars[2] tie on rank, and the earlier is kept although it is a wreck by then;
        // Cars[0] and Cars[2] are used up and Cars[3] is left over.
        kept.retrofitRank = game.carriages.Cars[2].retrofitRank = 2;
        CarState state = game.GetCarState(kept.body)!;
        float hull = state.maxHealth;
        game.DamageCar(kept.body, 9999);
        float frozenAt = game.run.elapsed;

        // The waits add up to 6.5 seconds: at 1.5 the kept carriage is hidden, at 6 the fusion
        // still runs with the run's clock frozen, and at 6.5 it is over.
        driver.Wait(1.5);
        Assert.DoesNotContain(kept.body.SpriteRenderers(), sprite => sprite.Enabled);
        driver.Wait(4.5);
        Assert.Equal((true, frozenAt), (game.fusion.Running, game.run.elapsed));
        driver.Wait(0.5);

        Assert.False(game.fusion.Running);
        Assert.Equal([kept, spare], game.carriages.Cars);
        Assert.Equal((2, 2, false, 2 * hull), (kept.MarkLevel, kept.retrofitRank, state.wrecked, state.health));
        Assert.Equal((true, state.color), (state.armor.Enabled, state.armor.Colour));
    }

    [Fact]
    public void SkippedFusionsChainUpToMarkIIIOnceResearched()
    {
        skipFusionAnimation = true;
        game.research.nodes[ResearchNode.FusionResearchId] = false;
        Attach(Repair, 9);
        float hull = game.carriages.States[1].maxHealth;
        driver.Wait(0.2);
        Assert.Equal(9, game.carriages.Cars.Count);

        game.research.nodes[ResearchNode.FusionResearchId] = true;
        Assert.Equal(
            (true, false),
            (
                FusionRule.ChoiceTriggersFusion(game.research, game.carriages, Repair, false),
                FusionRule.ChoiceTriggersFusion(game.research, game.carriages, Repair, true)
            )
        );
        driver.Wait(0.2);

        WeaponCar car = Assert.Single(game.carriages.Cars);
        Assert.Equal(
            (3, 4 * hull, 6.25f),
            (car.MarkLevel, game.carriages.States[1].maxHealth, SupportRows.FusionSupportScale(car))
        );
    }

    [Fact]
    public void AFusionThatBecomesImpossibleLeavesTheTrainWholeAndVisible()
    {
        Attach(Saw, 3);
        // Far enough into the animation for a carriage to be hidden, so giving up has to show it
        // again.
        driver.Wait(1.5);
        game.research.nodes[ResearchNode.FusionResearchId] = false;
        driver.Wait(0.6);

        Assert.Equal((false, 3), (game.fusion.Running, game.carriages.Cars.Count));
        Assert.All(game.carriages.States, state => Assert.True(state.armor.Enabled));
    }

    [Theory]
    [InlineData((int)LevelId.WindsweptCanyon, 0, 2, 56)]
    [InlineData((int)LevelId.FrozenOutpost, 1, 1, 156)]
    [InlineData((int)LevelId.FogboundHarbour, 0, 0, 12)]
    [InlineData((int)LevelId.FinalFurnace, 0, 1, 50)]
    public void RetrofitPricesFollowStageAndRank(int level, int building, int rank, int price)
    {
        game.selectedLevel = (LevelId)level;
        game.shops.Open(building);
        Assert.True(RoadsideShops.IsWorkshop(game.selectedLevel, building));
        // The carriage priced is a bare one that never joins the train; only its rank is set.
        Assert.Equal(price, Retrofits.WorkshopPrice(game, game.shops.Active, new WeaponCar { retrofitRank = rank }));
    }

    [Fact]
    public void TheWorkshopRetrofitsOnceAndGrowsTheLocomotivesHull()
    {
        CarState engine = game.carriages.States[0];
        (engine.retrofitArmor, engine.health, engine.maxHealth) = (1, 300, 360);
        game.shops.Open(0);
        game.storedCoins = 100;

        driver.Click(210, 384);
        driver.Click(450, 584);
        Assert.Equal((true, false), (game.retrofitMotion.Running, engine.armor.Enabled));
        driver.Wait(3.2);
        driver.Click(640, 535);

        Assert.Equal((false, true), (game.shops.WorkshopResultOpen, engine.armor.Enabled));
        // Refused because this workshop has been used, not for want of coins: 60 remain, and the
        // canyon asks 56 at rank 2.
        Assert.False(game.workshopScreen.UpgradeWorkshopCar(0));
        // Rank 1 cost 40 of the 100 coins. Health and maximum both grow by 60, so the 60 points
        // missing at 300 of 360 are still missing at 360 of 420.
        Assert.Equal(
            (2, 60, 360, 420),
            (engine.retrofitArmor, game.storedCoins, Round(engine.health), Round(engine.maxHealth))
        );
    }

    /// <summary>
    /// One obstacle a row: a wrecked carriage, rank 3, too few coins, and building 1 in place of
    /// the workshop at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 0, 9999)]
    [InlineData(0, 500, 3, 0)]
    [InlineData(0, 23, 0, 0)]
    [InlineData(1, 500, 0, 0)]
    public void ARefusedRetrofitChangesNothing(int building, int coins, int rank, float damage)
    {
        Attach(Saw, 1);
        game.DamageCar(game.carriages.Cars[0].body, damage);
        game.shops.Open(building);
        (game.storedCoins, game.carriages.Cars[0].retrofitRank) = (coins, rank);

        // Index 1 is the first carriage, as 0 stands for the locomotive.
        Assert.False(game.workshopScreen.UpgradeWorkshopCar(1));
        Assert.Equal(
            (coins, rank, false),
            (game.storedCoins, game.carriages.Cars[0].retrofitRank, game.shops.WorkshopUsed(building))
        );
    }

    private void Attach(CarriageType type, int count)
    {
        for (int i = 0; i < count; i++)
            game.AttachWeaponCar(type);
    }
}
