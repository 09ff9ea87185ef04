/*
 * Sets a run down just before, on or past a feature of the route, then lets time pass so that the
 * game reacts by itself. Fork is the base of the two scenes that follow it, which add relics or
 * pick a branch.
 */
using Grimhaul.Route;

namespace Grimhaul.Playtest.Scenes;

internal static class RouteScenes
{
    [Scene("fork")]
    private static void Fork(Driver driver)
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.FrostPlateau);
        // A start 0.1 short of the fork makes the train roll over it during the wait, instead of
        // being set down beyond it.
        game.run.distance = game.routeForks[0].startDistance - 0.1f;
        // The next wagon and relic are put past the finish, so neither comes due at the fork.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        game.run.currentSpeed = 5;
        driver.Wait(1);
    }

    /// <summary>The switch with a run's relics in their strip, which stands over it.</summary>
    [Scene("fork-relics")]
    private static void ForkWithRelics(Driver driver)
    {
        Fork(driver);
        HeldRelics.Hold(driver.Game, count: 9);
        driver.Wait(0.5);
    }

    [Scene("fork-branch")]
    private static void ForkBranch(Driver driver)
    {
        Fork(driver);
        driver.Press(Key.Digit2);
        driver.Wait(0.1);
        driver.Game.run.distance += 45;
        driver.Wait(0.5);
    }

    [Scene("damaged-rail")]
    private static void DamagedRail(Driver driver)
    {
        GrimhaulPrototype game = StationScenes.StartWithTrain(driver, LevelId.OldForestTrail, 4);
        // Far enough in that the whole train rocks on the broken track.
        game.run.distance = game.damagedRail.Sections[0].X + 30;
        game.run.currentSpeed = 5;
        driver.Wait(0.5);
    }

    [Scene("endless")]
    private static void Endless(Driver driver)
    {
        GrimhaulPrototype game = driver.StartRun(0, endless: true);
        // The train has to be beyond the finish before the route is advanced by hand.
        game.run.distance = game.Stage.FinishDistance + 20;
        game.AdvanceEndlessRoute();
        driver.Wait(0.5);
    }
}
