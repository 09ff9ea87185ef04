/*
 * Brings a train to the shops, stations and settlement of a route. StartWithTrain builds the run,
 * and RollOver drives it across a station's point so that the game opens the screen itself.
 * Approach instead stops the train short, to show the building. Relics, coins and research are set
 * before the roll, while goods and damage are set after it, once the screen is up. Other scene
 * classes use StartWithTrain and RollOver too.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;

namespace Grimhaul.Playtest.Scenes;

internal static class StationScenes
{
    /// <summary>A run whose train has the first few carriage types attached.</summary>
    public static GrimhaulPrototype StartWithTrain(Driver driver, LevelId level, int carriages, bool endless = false)
    {
        GrimhaulPrototype game = driver.StartRun(level, endless);
        // Types are attached in the order of their values, so 3 gives types 0, 1 and 2, and 0
        // attaches none.
        for (CarriageType type = 0; (int)type < carriages; type++)
            game.AttachWeaponCar(type);
        // No distance reaches this value, so pickups stay away even in an endless run, which goes
        // on past the finish.
        game.run.nextWagonDistance = game.run.nextRelicDistance = float.MaxValue;
        return game;
    }

    /// <summary>Three rows of relics, which the run shows under its resource panel.</summary>
    private static GrimhaulPrototype CarryRelics(GrimhaulPrototype game)
    {
        // Returns the same game, so that the call can be wrapped around StartWithTrain inside an
        // expression.
        foreach (RelicId relic in RelicCatalog.AllRelics.Take(9))
            game.Relics.relicStrip.AddWithoutFlight(relic);
        return game;
    }

    /// <summary>Rolls the train over a point of the route and waits for whatever opens there.</summary>
    public static void RollOver(Driver driver, float metres)
    {
        // The train has to cross the point under its own motion. From 0.02 short at 5 metres a
        // second that takes 0.004 seconds, so a single step of ordinary length is enough.
        driver.Game.run.distance = metres - 0.02f;
        driver.Game.run.currentSpeed = 5;
        driver.Step();
        driver.FinishTransition();
        driver.Wait(0.5);
    }

    [Scene("shop")]
    private static void Shop(Driver driver)
    {
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.OldForestTrail, 3);
        game.storedCoins = 70;
        RollOver(driver, game.Stage.ShopDistance(0));
        // Goods are placed after the shop has opened, so that the scene shows these cards whatever
        // was stocked.
        game.shops.Shelve(2, new(ShopGoods.Carriage, (int)CarriageType.MachineGun, MarkII: true));
        game.shops.Shelve(4, new(ShopGoods.SideWeapon, (int)CarriageType.MachineGun));
        driver.Click(ShopScreen.BuyButton(0));
        driver.Wait(2);
    }

    /// <summary>A roadside shop of an endless run, with a side weapon whose card says the most.</summary>
    /// <summary>A shop over a run's relics, whose strip stands over it with the relics a purchase adds.</summary>
    [Scene("shop-relics")]
    private static void ShopWithRelics(Driver driver)
    {
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.OldForestTrail, 3);
        HeldRelics.Hold(game, count: 9);
        game.storedCoins = 70;
        RollOver(driver, game.Stage.ShopDistance(0));
        driver.Wait(1);
    }

    [Scene("shop-endless")]
    private static void EndlessShop(Driver driver)
    {
        GrimhaulPrototype game = StartWithTrain(driver, 0, 3, endless: true);
        game.storedCoins = 400;
        RollOver(driver, game.Stage.ShopDistance(0));
        game.shops.Shelve(3, new(ShopGoods.SideWeapon, (int)CarriageType.PlagueInjector));
        game.shops.Shelve(5, new(ShopGoods.Carriage, (int)CarriageType.FungalMat));
    }

    /// <summary>
    /// The argument is worked out first, so the run has started by the time Approach reads
    /// driver.Game.
    /// </summary>
    [Scene("shop-building")]
    private static void ShopBuilding(Driver driver) =>
        Approach(driver, StartWithTrain(driver, 0, 2).Stage.ShopDistance(0));

    [Scene("workshop-building")]
    private static void WorkshopBuilding(Driver driver) =>
        Approach(driver, StartWithTrain(driver, LevelId.WindsweptCanyon, 2).Stage.ShopDistance(0));

    [Scene("supply-building")]
    private static void SupplyBuilding(Driver driver) =>
        Approach(driver, StartWithTrain(driver, 0, 4).Stage.SupplyDistance);

    /// <summary>
    /// The run is endless here, as in the other recycling scenes.
    /// </summary>
    [Scene("recycling-building")]
    private static void RecyclingBuilding(Driver driver) =>
        Approach(driver, StartWithTrain(driver, 0, 2, endless: true).recycling.Distance);

    [Scene("supply")]
    private static void Supply(Driver driver)
    {
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.GoldenDunes, 8);
        // Both station research nodes are set to true in one chained assignment, before the train
        // reaches the station.
        game.research.nodes[ResearchNode.StationReorderResearchId] = game.research.nodes[
            ResearchNode.StationUnloadResearchId
        ] = true;
        game.storedCoins = 20;
        RollOver(driver, game.Stage.SupplyDistance);
        // The station is already open, so the damage cannot affect the way there. One entry drops
        // to 40% of its health; the other is wrecked by hand, which takes both the zero health and
        // the flag.
        game.carriages.States[0].health *= 0.4f;
        game.carriages.States[2].health = 0;
        game.carriages.States[2].wrecked = true;
        driver.Wait(0.5);
    }

    [Scene("haven")]
    private static void Haven(Driver driver)
    {
        GrimhaulPrototype game = StartWithTrain(driver, 0, 5);
        // The place of arrival depends on the train as well as on the finish, so it is computed
        // after the carriages are attached.
        game.run.distance = HavenGrounds.ArrivalDistance(game.Stage.FinishDistance, game.carriages);
        driver.WaitUntil(() => game.arrival.arrivalCheerPlayed);
        driver.Wait(1);
    }

    [Scene("settlement")]
    private static void Settlement(Driver driver)
    {
        Haven(driver);
        GrimhaulPrototype game = driver.Game;
        // Fills entries 0, 3, 6, 9 and 12 with 1, 2, 1, 2 and 1. This and the kills are set after
        // the arrival but before the run ends, in time for the settlement.
        for (int i = 0; i < 5; i++)
            game.run.settlement.RunRelics[3 * i] = 1 + i % 2;
        game.run.runPlayerKills = 412;
        game.carriages.Cars[1].markII = true;
        driver.WaitUntil(() => game.run.ended);
        driver.MoveMouse(640, 466);
        driver.Wait(4);
    }

    [Scene("settlement-defeat")]
    private static void Defeat(Driver driver)
    {
        GrimhaulPrototype game = driver.StartRun();
        game.run.ended = true;
        driver.Wait(0.2);
        driver.Click(SettlementScreen.ConfirmButton);
        driver.Step(2);
        // Confirming the settlement can lead into a talk, which is ended here to leave the screen
        // behind it in view.
        game.talks.End();
    }

    [Scene("toll")]
    private static void Toll(Driver driver)
    {
        // CarryRelics hands the game back, so the toll's distance is read from the run that has
        // just been started.
        RollOver(driver, CarryRelics(StartWithTrain(driver, LevelId.FrozenOutpost, 6)).toll.Distance);
        driver.Click(540, 240);
    }

    [Scene("conversion")]
    private static void Conversion(Driver driver)
    {
        RollOver(driver, CarryRelics(StartWithTrain(driver, LevelId.ScorchedFactory, 4)).conversion.Distance);
        driver.Click(330, 380);
        driver.Click(750, 438);
    }

    /// <summary>A train that carries relics, with a carriage picked to be crushed.</summary>
    [Scene("recycling")]
    private static void Recycling(Driver driver)
    {
        RollOver(driver, CarryRelics(StartWithTrain(driver, 0, 5, endless: true)).recycling.Distance);
        driver.Click(560, 240);
    }

    [Scene("recycling-crusher")]
    private static void Crusher(Driver driver)
    {
        Recycling(driver);
        driver.Click(RecyclingScreen.ConfirmButton);
        // A short wait stops in the middle of the crushing; Summary builds on this and waits 1.5
        // seconds more before leaving.
        driver.Wait(0.4);
    }

    [Scene("recycling-summary")]
    private static void Summary(Driver driver)
    {
        Crusher(driver);
        driver.Wait(1.5);
        driver.Click(RecyclingScreen.LeaveButton);
        driver.Wait(1.45);
    }

    private static void Approach(Driver driver, float metres)
    {
        driver.Game.run.distance = metres - 8;
        // With moving off, the train stays 8 metres short of the building instead of rolling on
        // and opening its screen.
        driver.Game.run.moving = false;
        driver.Wait(0.5);
    }
}
