using Grimhaul.Route.Harvest.Screens;
using Grimhaul.Route.Stations;

namespace Grimhaul.Core;

/// <summary>
/// The battle as the player sees it when no screen covers it: the grapple's reticle, the labels on the train, the HUD,
/// the card choice's frame, the open stops and the relic strip, in the order they are layered.
/// </summary>
internal static class RunView
{
    internal static void DrawRunView(GrimhaulPrototype game)
    {
        bool hud = !game.cardChoice.Open && !ScreenTable.StopScreenOpen(game);
        // The reticle marks a tree by the track, so the lines that rise from a carriage beside it read over it.
        if (hud)
            game.hooks.DrawGrappleTargetHints();
        // The labels that rise from the carriages ride on the train, as its damage numbers do, so a long train's
        // stack of them passes under the notice line and the boss's panel rather than over them.
        using (Gui.World())
            game.Relics.relicFeedback.DrawRelicCarFeedback();
        if (hud)
            DrawRunHud(game);
        if (game.cardChoice.Open && !game.cardChoice.Hidden)
            game.ChoiceOverlay.DrawChoiceOverlay(game.phase2Mode);
        // A picked card holds the pause only until it has closed, so the pause button is there to be pressed as it
        // closes, as Esc and B are heard then; the press is kept for when it has.
        if (game.cardChoice.Open && game.cardChoice.Pending >= 0)
            game.pauseMenu.DrawPauseButton();
        if (game.cardChoice.Open && game.cardChoice.Hidden)
            game.ChoiceOverlay.DrawResumeChoiceButton();
        ScreenTable.DrawStopScreens(game);
        if (!game.supply.Docked)
        {
            // Like the dock, the yard, the toll gate, the conversion station and the workshop cover the run, the
            // resource panel above the strip included, and their lines and cards start where the strip stands. No
            // relic comes or goes there.
            if (!game.recycling.Open && !game.toll.Open && !game.conversion.Open && !WorkshopOpen(game))
                game.Relics.relicStrip.DrawRelicCollection();
            game.carriages.Flight?.DrawCarriageAcquisition(game, game.carriages, game);
            game.DamageMarks.repairReadouts.DrawWorldRepairFeedback();
        }
        if (!game.cardChoice.Open && !game.supply.Docked && !ScreenTable.RoadsideStopOpen(game))
            game.DamageMarks.repairReadouts.DrawCarReassemblyProgress();
    }

    private static bool WorkshopOpen(GrimhaulPrototype game) =>
        game.shops.Active >= 0 && RoadsideShops.IsWorkshop(game.selectedLevel, game.shops.Active);

    private static void DrawRunHud(GrimhaulPrototype game)
    {
        if (game.phase2Mode)
            game.Convoy.phase2Hud.DrawWeather();
        ExhaustedMineLabels.DrawExhaustedMines(game, game);
        // In the run the control starts and stops the train or throws a grapple; the guides that show it alone leave
        // it plain, so that their one press works it.
        using (Acting(ButtonAct.Acts))
            game.controlPanel.DrawTrainControl();
        game.skillButtons.DrawSkillButtons();
        game.resourceHud.DrawWoodInventory();
        game.hooks.popups.DrawGrappleGainPopups();
        game.routeMap.DrawRouteProgress();
        game.forkScreen.DrawActiveForkHud();
        if (game.phase2Mode)
            game.Convoy.phase2Hud.Draw();
        game.pauseMenu.DrawPauseButton();
        game.BossArena.bossPanel.Draw(game.run.boss);
        if (game.chatter.Playing && game.ThirdStageTravelQuiet)
            game.chatter.DrawThirdStageTravelChatter();
        game.noticeLine.DrawOverRun(
            game.run.boss.Standing,
            game.Missions.MissionToastShown,
            game.adScreens.ProtectionShown
        );
        game.saveNotice.Draw();
    }
}
