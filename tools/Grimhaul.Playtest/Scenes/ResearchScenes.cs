/*
 * Brings the game to its research screen in chosen states and leaves it there to be looked at.
 * Most scenes go through Open, which boots the game, completes a number of stages, fills the
 * wallet and clicks through to the tree. They then act on the returned game or send input through
 * the driver. Open has to come first, since it starts the game that the later calls reach into.
 * SaveReset stays on the screen that booting leaves.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Progression.Research.Screens;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Playtest.Scenes;

internal static class ResearchScenes
{
    /// <summary>
    /// With four stages completed, indices 0 to 3 are owned, so the marked stage 4 is the first one
    /// not yet owned.
    /// </summary>
    [Scene("research")]
    private static void Tree(Driver driver) => Open(driver, ownedStages: 4).researchUnlockNotice.Mark(4);

    [Scene("research-details")]
    private static void Details(Driver driver)
    {
        // Owning one stage completes index 0, so NodesOf(1) is the stage after it. The node's tree
        // position goes through the screen's camera to become a canvas point, so the click still
        // lands if the camera moves.
        GrimhaulPrototype game = Open(driver, ownedStages: 1);
        driver.Click(
            game.researchScreen.camera.ToCanvas(ResearchLayout.ResearchPoint(ResearchLayout.NodesOf(1).Last()))
        );
        driver.Wait(1);
    }

    [Scene("research-bans")]
    private static void Bans(Driver driver)
    {
        Open(driver, ownedStages: 13).researchScreen.ToggleCarBan(CarriageType.Shotgun);
        driver.Click(150, 640);
        driver.Wait(1);
    }

    /// <summary>The tree with the buttons that its later research adds standing over it.</summary>
    [Scene("research-market")]
    private static void MarketButton(Driver driver)
    {
        Open(driver, ownedStages: 13);
        driver.Wait(1);
    }

    [Scene("black-market")]
    private static void Market(Driver driver)
    {
        Open(driver, ownedStages: 13);
        driver.Click(430, 640);
        driver.Click(640, 240);
        driver.Wait(1);
    }

    /// <summary>
    /// The seconds passed to Buy pick the moment of the presentation that the scene stops at, here
    /// 2.2 seconds after it began.
    /// </summary>
    [Scene("unlock-show")]
    private static void Show(Driver driver) => Buy(driver, ResearchNode.IntermediateWeapons, seconds: 2.2);

    [Scene("unlock-charge")]
    private static void Charge(Driver driver) => Buy(driver, ResearchNode.RelicPackStart, seconds: 0.56);

    [Scene("research-result")]
    private static void Result(Driver driver) => Buy(driver, ResearchNode.ReinforcedChassis, seconds: 0.6);

    [Scene("save-reset")]
    private static void SaveReset(Driver driver)
    {
        driver.BootGame();
        driver.Click(376, 660);
        driver.Wait(1);
    }

    /// <summary>The densest stage, zoomed out, with every node owned and burning.</summary>
    [Bench("research")]
    private static BenchResult Busiest(Driver driver)
    {
        GrimhaulPrototype game = Open(driver, ownedStages: LevelIds.Count);
        // Each node's unlock animation is started before the measurement, so that they all burn
        // together in the measured frames.
        for (int id = 0; id < ResearchNode.ResearchNodeCount; id++)
            game.researchScreen.tree.AnimateResearchUnlock(id);
        driver.MoveMouse(640, 360);
        driver.TurnWheel(-5);
        return driver.Measure();
    }

    private static void Buy(Driver driver, int id, double seconds)
    {
        // The result is shown directly, without a purchase. With no stages owned, the loop in Open
        // completes nothing.
        Open(driver, ownedStages: 0).researchScreen.ShowResearchResult(id);
        driver.Wait(seconds);
    }

    private static GrimhaulPrototype Open(Driver driver, int ownedStages)
    {
        driver.BootGame();
        GrimhaulPrototype game = driver.Game;
        // Stages are completed from 0 upwards, before the tree is opened. An ownedStages of 4
        // completes 0, 1, 2 and 3.
        for (int stage = 0; stage < ownedStages; stage++)
            game.researchScreen.stages.CompleteResearchStage(stage);
        // The first eight entries of the wallet get 40 each; a wallet shorter than eight would
        // throw here.
        game.research.wallet.AsSpan(0, 8).Fill(40);
        driver.Click(290, 446);
        // Callers click on the tree straight away, so the transition has to be over before the
        // game is handed back.
        driver.FinishTransition();
        return game;
    }
}
