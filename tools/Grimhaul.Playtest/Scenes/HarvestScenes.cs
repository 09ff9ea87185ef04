/*
 * Shows the harvesting of resources in two live scenes and one static sheet. Grapple and Workers
 * both start from ReachNodes, which boots the game, starts a run with two weapon cars and sets the
 * train down at an iron node; they differ in whether the train then moves. Resources needs no run:
 * it bakes the worker sprites once and draws them with the resource and research icons.
 */
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Track;
using Grimhaul.Train;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Playtest.Scenes;

internal static class HarvestScenes
{
    [Scene("grapple")]
    private static void Grapple(Driver driver)
    {
        ReachNodes(driver).run.moving = true;
        driver.Press(Key.Space);
        driver.Wait(0.8);
    }

    [Scene("workers")]
    private static void Workers(Driver driver)
    {
        // Speed is cleared along with the moving flag, so no leftover speed carries the train away
        // from the nodes while the workers are out.
        GrimhaulPrototype game = ReachNodes(driver);
        (game.run.moving, game.run.currentSpeed) = (false, 0);
        driver.Wait(5);
    }

    [Scene("sheet-resources")]
    private static void Resources(Driver driver)
    {
        // The poses are flattened into a single list, so the frames of one pose follow those of
        // the one before in the row drawn below.
        Sprite[] workers = [.. WorkerPainter.BakeWorkerArt().SelectMany(pose => pose)];
        driver.Draw(() =>
        {
            Gui.Fill(CanvasArea, new Colour(0.17f, 0.19f, 0.29f));
            for (int i = 0; i < ResourceKindCount; i++)
            {
                // Nine icons to a row: i = 10 is column 1, row 1, centred at (220, 220).
                var centre = new Vector2(80 + i % 9 * 140, 70 + i / 9 * 150);
                DrawPixelResourceIcon(centre, 108, (ResourceKind)i);
                Text(Rect.Around(centre + new Vector2(0, 66), 136, 24), ResourceName((ResourceKind)i), routeLabel);
            }
            for (int i = 0; i < workers.Length; i++)
                Gui.DrawSprite(new Rect(12 + i * 70, 360, 64, 80), workers[i]);
            for (int i = 0; i < 4; i++)
                GatheringIcons.DrawGatherResearchIcon(new(140 + 200 * i, 580), 140, i);
            // This loop carries on the row of four icons above, which ends at x = 740: two hooks
            // land at 940 and three at 1140.
            for (int hooks = 2; hooks <= 3; hooks++)
                GatheringIcons.DrawGrappleHookResearchIcon(new(540 + 200 * hooks, 580), 140, hooks);
        });
    }

    private static GrimhaulPrototype ReachNodes(Driver driver)
    {
        driver.BootGame();
        GrimhaulPrototype game = driver.StartRun(LevelId.GoldenDunes);
        game.AttachWeaponCar(CarriageType.Shotgun);
        game.AttachWeaponCar(CarriageType.Arc);
        // Nodes are placed in stations but the run is measured in metres, hence the factor. First
        // throws if the stage has no iron node.
        game.run.distance =
            game.ResourceNodes.timberPoints.First(node => node.kind == ResourceKind.Iron).station
            * TrackScale.MetresPerStation;
        // Both pickups are put one metre past the finish, so that neither comes up during the
        // scene.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        driver.Wait(0.2);
        return game;
    }
}
