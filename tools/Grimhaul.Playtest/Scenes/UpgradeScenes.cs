/*
 * Stages carriage fusion and the workshop at set moments. The three fusion scenes are one setup,
 * Fuse, stopped after different waits, and the two retrofit scenes likewise share Retrofit.
 * OpenWorkshop prepares a mixed train and opens the shop on it; the plain workshop scene shows
 * that as it is, while the others build on the game it returns or on its open screen.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Train.Fusion;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Playtest.Scenes;

/// <summary>The two ways a carriage grows stronger: fusion and the workshop.</summary>
internal static class UpgradeScenes
{
    [Scene("fusion-prelude")]
    private static void Prelude(Driver driver) => Fuse(driver, 0.6);

    [Scene("fusion")]
    private static void Result(Driver driver) => Fuse(driver, 3.6);

    [Scene("fusion-landing")]
    private static void Landing(Driver driver) => Fuse(driver, 5.4);

    [Scene("workshop")]
    private static void Workshop(Driver driver) => OpenWorkshop(driver);

    /// <summary>
    /// The workshop over a run's relics, which the strip leaves to it, with a long name of a Mk II carriage in a
    /// card's two lines.
    /// </summary>
    [Scene("workshop-relics")]
    private static void WithRelics(Driver driver)
    {
        GrimhaulPrototype game = OpenWorkshop(driver);
        game.AttachWeaponCar(QuakeHammer);
        // The carriage just attached is the last in the list.
        WeaponCar hammer = game.carriages.Cars[^1];
        FusionGrades.PromoteCarToMarkII(hammer, game.GetCarState(hammer.body));
        HeldRelics.Hold(game, count: 9);
        // The strip of cards scrolled to its end, where the new carriage stands.
        driver.MoveMouse(640, 290);
        driver.TurnWheel(-10);
        driver.Wait(0.5);
    }

    [Scene("workshop-motion")]
    private static void Motion(Driver driver) => Retrofit(driver, 2.1);

    [Scene("workshop-result")]
    private static void ResultCard(Driver driver) => Retrofit(driver, 3.3);

    private static void Fuse(Driver driver, double seconds)
    {
        var game = driver.StartRun(LevelId.WindsweptCanyon);
        // The fusion research is marked as done before the carriages are attached, so that the run
        // already has it when the third shotgun joins. The Arc stands between the first shotgun
        // and the other two.
        game.research.nodes[ResearchNode.FusionResearchId] = true;
        Array.ForEach([Shotgun, Arc, Shotgun, Shotgun], game.AttachWeaponCar);
        game.UpdateRouteTransforms();
        driver.Wait(seconds);
    }

    /// <summary>
    /// Leaves the cards in different states: the first car is Mk II with retrofit rank 1, the
    /// second Mk III with rank 3, and the third is wrecked. All of this and the coins are set
    /// before the shop opens, and the second car ends up selected.
    /// </summary>
    private static GrimhaulPrototype OpenWorkshop(Driver driver)
    {
        var game = driver.StartRun(LevelId.WindsweptCanyon);
        Array.ForEach([MachineGun, Laser, Nitro, Repair, Saw], game.AttachWeaponCar);
        game.UpdateRouteTransforms();
        FusionGrades.PromoteCarToMarkII(game.carriages.Cars[0], game.GetCarState(game.carriages.Cars[0].body));
        FusionGrades.PromoteCarToMarkIII(game.carriages.Cars[1], game.GetCarState(game.carriages.Cars[1].body));
        (game.carriages.Cars[0].retrofitRank, game.carriages.Cars[1].retrofitRank) = (1, 3);
        game.DamageCar(game.carriages.Cars[2].body, 9999);
        game.storedCoins = 120;
        game.shops.Open(0);
        game.shops.SelectWorkshopCar(1);
        return game;
    }

    private static void Retrofit(Driver driver, double seconds)
    {
        // Car 1 is the one OpenWorkshop has selected, so the retrofit plays on the card in view.
        OpenWorkshop(driver).workshopScreen.UpgradeWorkshopCar(1);
        driver.Wait(seconds);
    }
}
