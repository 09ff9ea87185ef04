/*
 * Stages the convoy mode: raiders, its boss, vehicle choice and placement, side weapons, and the
 * stops along the route. Cruise is the common start, putting five vehicles on the road at a given
 * distance. Approach works that distance out from the stage's own landmarks. The placement scenes
 * run Choice first and carry on from the hand it leaves open.
 */
using Grimhaul.Modes.PhaseTwo.Raiders;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;

namespace Grimhaul.Playtest.Scenes;

internal static class ConvoyScenes
{
    private static readonly CarriageType[] Escorts =
    [
        CarriageType.MachineGun,
        CarriageType.Laser,
        CarriageType.Rocket,
        CarriageType.Repair,
        CarriageType.Arc,
    ];

    [Scene("convoy")]
    private static void Raid(Driver driver)
    {
        GrimhaulPrototype game = Cruise(driver, 150);
        // The remainder gives three raiders of each of three kinds. Their high hp keeps them in
        // the picture until the wait is over.
        for (int i = 0; i < 9; i++)
            game.Convoy.raiders.SpawnPhase2Raider((Phase2RaiderKind)(i % 3)).hp = 5000;
        driver.Wait(4.2);
    }

    [Scene("convoy-turbo")]
    private static void TurboAndBoss(Driver driver)
    {
        GrimhaulPrototype game = Cruise(driver, 150);
        game.Convoy.tarTyrant.SpawnPhase2WarRigBoss();
        driver.Wait(2);
        // The oil comes before the key press, so that the turbo has something to burn when F
        // arrives.
        game.Convoy.turbo.GrantPhase2Oil(40, game.TrainCenter);
        driver.Press(Key.F);
        driver.Wait(1);
    }

    [Scene("convoy-choice")]
    private static void Choice(Driver driver)
    {
        GrimhaulPrototype game = Cruise(driver, 150);
        game.TrainChoice.BeginChoice(weapon: true);
        game.cardChoice.DealIds([
            (int)CarriageType.Nitro,
            (int)CarriageType.TripleAutocannon,
            (int)CarriageType.Mortar,
        ]);
        // The placement scenes call Choose straight after this one, so the hand must already
        // accept input when it returns.
        driver.WaitUntil(() => game.ChoiceReveal.ChoiceAcceptsInput);
    }

    [Scene("convoy-placement")]
    private static void Placement(Driver driver)
    {
        Choice(driver);
        driver.Game.TrainChoice.Choose(1);
        driver.Wait(1);
        // The cell is asked for after the wait, when the overlay has been laid out for the chosen
        // vehicle.
        Vector2 cell = driver.Game.Placement.Overlay.Cell(new(-1, 0)).Centre;
        driver.MoveMouse(cell.X, cell.Y);
    }

    [Scene("convoy-placement-long")]
    private static void LongPlacement(Driver driver)
    {
        Choice(driver);
        // Eighteen vehicles of many kinds, the table's from the laser on.
        foreach (CarriageRow row in CarriageTable.Rows.SkipWhile(row => row.Type != CarriageType.Laser).Take(18))
            driver.Game.AttachWeaponCar(row.Type);
        // Brings the positions up to date for the 18 vehicles just attached, before Choose starts
        // the placement that is drawn around them.
        driver.Game.UpdateRouteTransforms();
        driver.Game.TrainChoice.Choose(1);
        driver.Wait(1);
    }

    [Scene("convoy-mount")]
    private static void Mount(Driver driver)
    {
        GrimhaulPrototype game = Cruise(driver, 150);
        // One mount is filled beforehand, so the pickup opens on a train that already carries a
        // side gun.
        SideGuns.AttachSideGun(game.carriages.States[1], right: true, CarriageType.Rocket);
        game.OpenSideWeaponPickup(fromFork: false);
        driver.Wait(2);
        driver.Press(Key.Digit1);
        driver.Wait(2);
    }

    /// <summary>Near enough that the station's board has come out from under the boss's panel and warning.</summary>
    [Scene("convoy-supply")]
    private static void Supply(Driver driver) => Approach(driver, game => game.Stage.SupplyDistance - 20);

    [Scene("convoy-shop")]
    private static void Shop(Driver driver) => Approach(driver, game => game.Stage.ShopDistance(1) - 25);

    [Scene("convoy-haven")]
    private static void Haven(Driver driver) => Approach(driver, game => game.Stage.FinishDistance - 12);

    /// <summary>
    /// The first convoy serves to read the stage's distances. Cruise then starts another, so the
    /// result holds as long as both have the same stage. The train drives on for 1.5 seconds in all
    /// and ends nearer than the margin given.
    /// </summary>
    private static void Approach(Driver driver, Func<GrimhaulPrototype, float> metres)
    {
        Cruise(driver, metres(driver.StartConvoy()));
        driver.Wait(0.5);
    }

    /// <summary>Five vehicles under way, with no pickup to stop them.</summary>
    private static GrimhaulPrototype Cruise(Driver driver, float metres)
    {
        GrimhaulPrototype game = driver.StartConvoy();
        // Without this the train could stop at a pickup while the scene waits.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        game.run.distance = metres;
        foreach (CarriageType type in Escorts)
            game.AttachWeaponCar(type);
        driver.Wait(1);
        return game;
    }
}
