/*
 * Checks train rules against a running game: speed, carriage order, damage and shields, revival,
 * docking and what each utility carriage changes. The constructor starts a Golden Dunes run on the
 * test's own driver, and Dispose ends it. Tests set the game's state directly, then either call
 * one update by hand with a chosen time step or let the driver pass time. Attach adds a carriage
 * and hands back its state.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Train;

public sealed class TrainTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();
    private readonly GrimhaulPrototype game;

    public TrainTests() => game = driver.StartRun(LevelId.GoldenDunes);

    private CarState Engine => game.GetCarState(game.carriages.Locomotive)!;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Each carriage in these rows adds 0.1 to the divisor: three weapons give 14 / 1.3, about
    /// 10.77. An auxiliary engine as the fourth brings the speed back to 14, and one tail booster
    /// or two nitros put 1.6 above the line.
    /// </summary>
    [Theory]
    [InlineData(14, new int[0])]
    [InlineData(14 / 1.3f, new[] { (int)Saw, (int)Arc, (int)Laser })]
    [InlineData(14, new[] { (int)Saw, (int)Arc, (int)Laser, (int)AuxiliaryEngine })]
    [InlineData(14 * 1.6f / 1.1f, new[] { (int)TailBooster })]
    [InlineData(14 * 1.6f / 1.2f, new[] { (int)Nitro, (int)Nitro })]
    public void EnginesPullAndCarriagesWeigh(float speed, int[] types)
    {
        Array.ForEach(types, type => game.AttachWeaponCar((CarriageType)type));
        Assert.Equal(speed, game.TrainCruiseSpeed, 3);
    }

    [Fact]
    public void NewCarriagesGoAheadOfTailBoostersAndTrailingWrecks()
    {
        CarState wreck = Attach(Saw),
            booster = Attach(TailBooster);
        game.DamageCar(wreck.car, 9999);

        // Attached third but second in Order: it slips in ahead of the wreck, while States still
        // lists it last, which Attach relies on.
        CarState latest = Attach(Arc);

        Assert.Equal([game.carriages.Locomotive, latest.car, wreck.car, booster.car], game.carriages.Order);
        Assert.False(game.carriages.CanSwap(2, 3));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.25f)]
    public void ShieldsTakeAHitFirstExceptForWhatEndlessModeLetsThrough(bool endless, float share)
    {
        game.endlessMode = endless;
        (Engine.repairShield, Engine.shield) = (1, 1000);
        // At a scale of 1 the hit is 20: in endless mode 5 reaches the hull and 15 goes to the
        // shields, 1 from repairShield and 14 from shield, leaving 986 of the 1001.
        float hit = 20 * game.CurrentEnemyAttackScale;

        game.DamageCar(game.carriages.Locomotive, 20);

        Assert.Equal(hit * share, Engine.maxHealth - Engine.health, 2);
        Assert.Equal(0, Engine.repairShield);
        Assert.Equal(1001 - hit * (1 - share), Engine.shield, 2);
    }

    [Fact]
    public void AWreckIsGreyIgnoresRepairsAndComesBackWithTheResearch()
    {
        game.research.nodes[ResearchNode.CarRevivalResearchId] = true;
        CarState car = Attach(Saw);
        game.DamageCar(car.car, 9999);
        game.RestoreCarHealth(50, playSound: true);
        // The steps of 17.9 and 0.2 seconds straddle the revival, which therefore falls between
        // 17.9 and 18.1; the car returns with a fifth of its hull.
        game.CarRevival.UpdateCarRevivals(17.9f);
        Assert.True(car is { wrecked: true, health: 0 });
        Assert.NotEqual(car.color, car.armor.Colour);

        game.CarRevival.UpdateCarRevivals(0.2f);

        Assert.Equal((false, 0.2f * car.maxHealth, car.color), (car.wrecked, car.health, car.armor.Colour));
    }

    [Fact]
    public void ABoughtCarriageFliesInAndDocks()
    {
        game.carriages.BeginShopCarriageFlight(Repair, new(640, 300), markII: false);
        // At 0.9 seconds the carriage is still in flight and not yet in Cars; by 1.5 it has docked
        // at full scale.
        driver.Wait(0.9);
        Assert.Empty(game.carriages.Cars);
        driver.Wait(0.6);

        Assert.Null(game.carriages.Flight);
        Assert.Equal(Vector2.One, Assert.Single(game.carriages.Cars).body.LocalScale);
    }

    [Fact]
    public void ARemovedEngineTakesItsCrewAndMarksWithIt()
    {
        // Counted before Attach runs, so equal totals mean that removal took away as many objects
        // and gatherers as attaching added. The 1 is the locomotive's state.
        int objects = SceneGraph.ObjectCount,
            crew = game.gatherers.Count;
        game.RemoveCarriage(Attach(AuxiliaryEngine).car);
        Assert.Equal((objects, crew, 1), (SceneGraph.ObjectCount, game.gatherers.Count, game.carriages.States.Count));
    }

    [Theory]
    [
        InlineData(AuxiliaryEngine),
        InlineData(Repair),
        InlineData(Shield),
        InlineData(RapidFire),
        InlineData(Decoy),
        InlineData(CarriageType.HarvestDrone),
        InlineData(Smelter)
    ]
    [
        InlineData(LureLauncher),
        InlineData(Repulsor),
        InlineData(Nitro),
        InlineData(Reinforcement),
        InlineData(Stealth),
        InlineData(Factory),
        InlineData(TailBooster)
    ]
    public void EachUtilityCarriageDoesItsJob(int type)
    {
        CarState gun = Attach(MachineGun);
        gun.health = 100;
        Enemy zombie = game.SpawnEnemy(EnemyKind.Heavy);
        (zombie.pos, zombie.emergence, zombie.hp) = (gun.car.Position + new Vector2(3, -2), 0, 999);
        // Read before and after attaching, and expected to grow in each case, so yes-or-no answers
        // become 1 and 0. Nitro and TailBooster fall to the last arm, the cruise speed.
        Func<float> measure = (CarriageType)type switch
        {
            AuxiliaryEngine => () => game.hooks.TotalGrappleCount,
            Repair => () => gun.health,
            Shield => () => gun.shield,
            RapidFire => () => game.WeaponCooldownRate(game.carriages.Cars[0]),
            Decoy => () => game.FindDecoyTarget(zombie),
            CarriageType.HarvestDrone => () => game.drones.harvestDrones.Count,
            Smelter => () => game.ResourceBalance(ResourceKind.Wood),
            LureLauncher => () => game.run.lures.UpdateEnemyLureTarget(zombie, 0.01f) ? 1 : 0,
            Repulsor => () => zombie.knockback.Length(),
            Reinforcement => () => gun.maxHealth,
            Stealth => () => game.StealthAttackBlocked(gun.car) ? 1 : 0,
            Factory => () => game.carriages.Cars[^1].factoryProgress,
            _ => () => game.TrainCruiseSpeed,
        };
        float before = measure();

        Attach((CarriageType)type);
        game.UtilityCars.UpdateFunctionalCars(0.05f);
        game.run.lures.UpdateThrownLures(1);

        Assert.True(measure() > before, $"{before} became {measure()}");
    }

    private CarState Attach(CarriageType type)
    {
        game.AttachWeaponCar(type);
        game.UpdateRouteTransforms();
        return game.carriages.States[^1];
    }
}
