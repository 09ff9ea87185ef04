/*
 * Checks that the train's records stay true when its make-up changes: the places zombies aim at,
 * the count of each carriage type, and what a reset leaves behind. For the aiming test, Arrive
 * builds a train and brings it to where a carriage can leave, and Leave makes one go in the chosen
 * way. AssertWorkingCountsHold recounts the carriages and is the closing check of each test.
 * Carriages are known both by place, which shifts when one leaves, and by body, which does not, so
 * the tests keep the body whenever they must recognise one later.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Playtest.Scenes.StationScenes;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Train;

public sealed class TrainCarriagesTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Arrive and Leave both switch on this and treat ConvoyWreck as the default. A new value needs
    /// a case in both, or it would run as another wreck and pass without testing its own way.
    /// </summary>
    public enum Departure
    {
        Toll,
        Recycling,
        Conversion,
        Unloading,
        Fusion,
        ConvoyWreck,
    }

    /// <summary>
    /// Zombies aim at a place among the carriages, so a carriage that leaves from the middle would hand its place to
    /// the next one, and the last place would point past the end. Every zombie must still mean the body it meant, or
    /// fall back on the locomotive while it chooses again.
    /// </summary>
    [Theory]
    [InlineData(Departure.Toll)]
    [InlineData(Departure.Recycling)]
    [InlineData(Departure.Conversion)]
    [InlineData(Departure.Unloading)]
    [InlineData(Departure.Fusion)]
    [InlineData(Departure.ConvoyWreck)]
    public void NoZombieAimsAtACarriageThatHasLeft(Departure way)
    {
        GrimhaulPrototype game = Arrive(way);
        List<(Enemy Zombie, SceneObject Meant)> aims = [];
        // The loop starts at the locomotive's own place and runs through the last carriage, so
        // each body has one zombie aiming at it.
        for (int place = GrimhaulPrototype.LocomotiveTarget; place < game.carriages.Cars.Count; place++)
        {
            Enemy zombie = game.SpawnEnemy(EnemyKind.Walker);
            zombie.targetCar = place;
            // The body is kept beside the zombie because the same place number may mean another
            // carriage after the departure.
            aims.Add((zombie, game.CarTransformByIndex(place)!));
        }

        Leave(game, way);

        // At least one body aimed at must really be gone, or the checks below would pass without a
        // departure.
        Assert.Contains(aims, aim => !game.carriages.Order.Contains(aim.Meant));
        foreach (var (zombie, meant) in aims)
        {
            // The place is read from the zombie again, since the departure may have changed it.
            SceneObject? aimed = game.CarTransformByIndex(zombie.targetCar);
            Assert.NotNull(aimed);
            Assert.Contains(aimed, game.carriages.Order);
            Assert.True(
                aimed == meant || aimed == game.carriages.Locomotive,
                $"{zombie.targetCar} now means {aimed.Name}"
            );
        }
        AssertWorkingCountsHold(game);
    }

    /// <summary>The train keeps a count of each type that it carries, which every change of its make-up must follow.</summary>
    [Fact]
    public void SettingTheTrainAsideAndBackKeepsItsCountsOfEachType()
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.GoldenDunes);
        // The order matters: a Stealth stands first, so removing the first carriage at the end
        // takes the count from 2 to 1.
        Array.ForEach([Stealth, MachineGun, Stealth], game.AttachWeaponCar);
        Assert.Equal(2, game.carriages.CountWorking(Stealth));

        // SetAside empties the train's counts and returns the action that restores them. Until
        // that action is called, the carriages do not count.
        Action giveBack = game.carriages.SetAside();
        Assert.Equal(0, game.carriages.CountWorking(Stealth));
        giveBack();

        Assert.Equal(2, game.carriages.CountWorking(Stealth));
        game.carriages.Remove(game.carriages.Cars[0].body);
        Assert.Equal(1, game.carriages.CountWorking(Stealth));
        AssertWorkingCountsHold(game);
    }

    [Fact]
    public void ANewRunKeepsOnlyTheLocomotiveWholeAndForgetsWhatTheLastAttached()
    {
        // The run is left as untidy as possible before the reset: three types attached, a damaged
        // locomotive and a carriage still in flight from the shop.
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.GoldenDunes, 3);
        game.DamageCar(game.carriages.Locomotive, 50);
        game.carriages.BeginShopCarriageFlight(Saw, Vector2.Zero, markII: false);
        Assert.Equal(3, game.carriages.TypesAttached);

        game.ResetRun();

        CarState engine = Assert.Single(game.carriages.States);
        Assert.Equal([game.carriages.Locomotive], game.carriages.Order);
        // The locomotive must be the same body with its state at full health, so the 50 damage is
        // undone.
        Assert.Equal((game.carriages.Locomotive, engine.maxHealth), (engine.car, engine.health));
        Assert.Empty(game.carriages.Cars);
        Assert.Equal(0, game.carriages.TypesAttached);
        Assert.Null(game.carriages.Flight);
        AssertWorkingCountsHold(game);
    }

    /// <summary>
    /// Recounts each type from the carriages that are in working order and compares that with the
    /// count the train keeps. Types the train does not carry are checked too, so a count left above
    /// zero shows up.
    /// </summary>
    private static void AssertWorkingCountsHold(GrimhaulPrototype game)
    {
        for (CarriageType type = 0; (int)type < CarriageTypes.Count; type++)
        {
            int working = game.carriages.Cars.Count(car => car.type == type && game.CarOperational(car.body));
            Assert.True(working == game.carriages.CountWorking(type), $"{type}: {working} working");
        }
    }

    /// <summary>
    /// Builds the train and brings it to where the departure can happen. Trains of four put the
    /// second carriage in the middle, so others stand behind it and their places shift when it
    /// goes.
    /// </summary>
    private GrimhaulPrototype Arrive(Departure way)
    {
        GrimhaulPrototype game;
        switch (way)
        {
            case Departure.Toll:
                game = StartWithTrain(driver, LevelId.FrozenOutpost, 4);
                RollOver(driver, game.toll.Distance);
                return game;
            case Departure.Recycling:
                game = StartWithTrain(driver, 0, 4, endless: true);
                RollOver(driver, game.recycling.Distance);
                return game;
            case Departure.Conversion:
                game = StartWithTrain(driver, LevelId.ScorchedFactory, 4);
                RollOver(driver, game.conversion.Distance);
                return game;
            case Departure.Unloading:
                game = StartWithTrain(driver, 0, 4);
                // The research is switched on before the train rolls up to the supply stop, so it
                // already holds on arrival.
                game.research.nodes[ResearchNode.StationUnloadResearchId] = true;
                RollOver(driver, game.Stage.SupplyDistance);
                return game;
            case Departure.Fusion:
                game = driver.StartRun(LevelId.WindsweptCanyon);
                game.research.nodes[ResearchNode.FusionResearchId] = true;
                // The three saws stand at places 1, 3 and 4 with other carriages around them, so a
                // fusion disturbs places in the middle of the train.
                Array.ForEach([MachineGun, Saw, Arc, Saw, Saw, Laser], game.AttachWeaponCar);
                return game;
            default:
                game = driver.StartRun(convoy: true);
                for (CarriageType type = 0; (int)type < 4; type++)
                    game.AttachWeaponCar(type);
                return game;
        }
    }

    private static void Leave(GrimhaulPrototype game, Departure way)
    {
        // The body is taken before anything leaves, as afterwards index 1 may mean the carriage
        // behind it.
        SceneObject second = game.carriages.Cars[1].body;
        switch (way)
        {
            case Departure.Toll:
                // The result is asserted so that a refused departure fails here, rather than later
                // as a puzzling aim.
                Assert.True(game.TollBooth.SurrenderTollCar(1));
                break;
            case Departure.Recycling:
                Assert.True(game.recyclingPress.RecycleCar(1));
                break;
            case Departure.Conversion:
                Assert.True(game.conversionBench.ConvertCar(1, 3));
                break;
            case Departure.Unloading:
                game.supplyDock.UnloadStationCar(second);
                game.supplyDock.UnloadStationCar(second);
                break;
            case Departure.Fusion:
                Assert.True(game.FusionBench.FuseCarriages(Saw));
                break;
            default:
                game.DamageCar(second, 99_999);
                // The flush has to follow the damage, as it clears away vehicles that are already
                // destroyed.
                game.Convoy.FlushPhase2DestroyedVehicles();
                break;
        }
    }
}
