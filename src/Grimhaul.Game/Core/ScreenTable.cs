using Grimhaul.Frontend.Settings;
using Grimhaul.Frontend.Title;
using static Grimhaul.Core.ScreenTraits;

namespace Grimhaul.Core;

// The screen table: every screen of the game is one row. The simulation walks the rows of each stage in the order they
// are listed, with the steps that are not screens between the stages (SimulationStep); the first row whose step keeps
// the frame owns it. The interface pass draws the first open row by draw rank, or else the run view, which layers the
// open stops over the battle by theirs. The two chains order the screens differently, so each row carries both places.
// A row: its open test, its step, its draw rank, its drawing, and its traits.
internal static class ScreenTable
{
    /// <summary>Nothing else of the game runs beneath these.</summary>
    internal static readonly ScreenRow[] ScreensAlone =
    [
        new(g => g.Privacy.Required, ScreenRow.Hold, 10, ScreenRow.DrawsNothing),
        new(
            g => g.MiniGameHosts.towerDefense.Open,
            g => g.MiniGameHosts.towerDefense.Update(),
            20,
            g => g.MiniGameHosts.towerDefense.Draw()
        ),
        new(
            g => g.MiniGameHosts.survivor.Open,
            g => g.MiniGameHosts.survivor.Update(),
            30,
            g => g.MiniGameHosts.survivor.Draw()
        ),
        new(
            g => g.MiniGameHosts.lanePush.Open,
            g => g.MiniGameHosts.lanePush.Update(),
            40,
            g => g.MiniGameHosts.lanePush.Draw()
        ),
    ];

    /// <summary>The travel chatter and the developer shortcuts run beneath these.</summary>
    internal static readonly ScreenRow[] ScreensOverChatter =
    [
        new(g => g.settingsScreen.Open, g => g.settingsScreen.StepSettings(), 60, g => g.settingsScreen.DrawSettings()),
        new(
            g => g.opening.openingStoryActive,
            g => g.opening.UpdateOpeningStory(),
            70,
            g => g.opening.DrawOpeningStory()
        ),
        new(
            g => g.interlude.sunsetInterludeActive,
            g => g.interlude.UpdateSunsetInterlude(),
            80,
            g => g.interludeScreen.DrawSunsetInterlude()
        ),
        new(
            g => g.gallery.storyGalleryOpen,
            g => g.gallery.UpdateStoryGallery(),
            90,
            g => g.gallery.DrawStoryGallery()
        ),
        ScreenRow.Deciding(
            g => g.harvestGuide.harvestGuideStep != 0,
            StepHarvestGuide,
            270,
            g => g.harvestGuide.DrawHarvestGuide(),
            HoldsPause
        ),
        new(
            g => g.retrofitMotion.Running,
            g => g.workshopScreen.UpdateWorkshopMotion(FrameStep.UnscaledStep),
            160,
            g => g.retrofitMotion.Draw()
        ),
        new(
            g => g.recycling.Open,
            g => g.recyclingPress.UpdateRecyclingYard(),
            350,
            g => g.recyclingScreen.Draw(),
            RoadsideStop | HoldsPause
        ),
    ];

    /// <summary>Automatic fusion and the mission notices run beneath these, too.</summary>
    internal static readonly ScreenRow[] ScreensOverNotices =
    [
        new(g => g.fusion.Running, ScreenRow.Hold, 170, g => g.fusionShow.Draw(), HoldsPause),
        new(g => g.arrival.Running, g => g.arrival.UpdateArrivalCelebration(), 100, g => g.arrival.Draw(), HoldsPause),
        new(g => g.run.defeat.Active, g => g.UpdateDefeatSequence(), 110, ScreenRow.DrawsNothing, HoldsPause),
        new(g => g.ScreenTransitionBusy, ScreenRow.Hold),
        new(
            g => g.rangeActive,
            g => g.weaponRange.UpdateWeaponRange(),
            120,
            g => g.weaponRange.rangeScreen.DrawWeaponRange()
        ),
        new(
            g => g.settingsScreen.LanguageSelectionOpen,
            g => g.settingsScreen.StepLanguageSelection(),
            50,
            g => LanguageScreen.DrawLanguageSelection(g.worldSigns, g.settingsScreen)
        ),
        ScreenRow.Deciding(
            g => g.testPanel.Open,
            g => g.testPanel.StepTestPanel(),
            130,
            g => g.testPanel.DrawTestPanel(),
            KeyOpens
        ),
        new(g => g.SaveConfirmation.Open, g => g.SaveConfirmation.Step(), 140, g => g.SaveConfirmation.Draw()),
        new(
            g => g.encyclopedia.Open,
            g => g.encyclopedia.StepEncyclopedia(),
            150,
            g => g.encyclopedia.DrawEncyclopedia(),
            HoldsPause
        ),
        ScreenRow.Deciding(
            g => g.pauseMenu.paused,
            g => g.pauseMenu.StepPause(),
            180,
            g => g.pauseMenu.Draw(),
            KeyOpens
        ),
        new(
            g => g.releaseNotes.Open,
            g => g.releaseNotes.StepReleaseNotes(),
            190,
            g => g.releaseNotes.DrawReleaseNotes(),
            HoldsPause
        ),
        new(g => g.researchScreen.Open, g => g.researchScreen.Step(), 200, g => g.researchScreen.Draw(), HoldsPause),
        new(
            g => g.levelSelection.Open,
            g => g.stageMap.UpdateLevelSelectionInput(),
            210,
            g => g.stageMap.DrawLevelSelection(),
            HoldsPause
        ),
        new(
            g => g.run.ended,
            g => g.StepSettlementScreen(),
            220,
            g => g.settlementScreen.DrawSettlement(g.run),
            HoldsPause
        ),
        new(g => g.supply.Docked, ScreenRow.Hold, 360, g => g.supplyScreen.Draw(), Stop | HoldsPause),
    ];

    /// <summary>Relic collection and the carriage acquisition run beneath these, too; below them the battle runs.</summary>
    internal static readonly ScreenRow[] ScreensOverCollection =
    [
        ScreenRow.Deciding(g => g.carriages.Flight != null, g => g.carriages.Flight!.attached, traits: HoldsPause),
        new(g => !g.started, g => TitleScreen.StepTitle(g), 230, g => g.titleScreen.DrawTitle(), HoldsPause),
        new(
            g => g.talks.DeparturePending,
            g => g.talks.UpdateDepartureConversation(),
            240,
            g => g.talks.DrawDepartureConversation()
        ),
        new(
            g => g.PlacingVehicle,
            g => g.Placement.UpdatePhase2Placement(FrameStep.UnscaledStep),
            260,
            g => g.Placement.DrawPhase2Placement()
        ),
        ScreenRow.Deciding(SideSlotsOpen, StepShopMounting, 250, g =>
            g.mountOverlay.Draw(placingAll: g.cardChoice.PlacingAll)
        ),
        new(g => g.shops.Active >= 0, ReturnCamera, 310, g => g.DrawRoadsideShop(), RoadsideStop | HoldsPause),
        new(g => g.toll.Open, ReturnCamera, 330, g => g.tollScreen.Draw(), RoadsideStop | HoldsPause),
        new(g => g.conversion.Open, ReturnCamera, 340, g => g.conversionScreen.Draw(), RoadsideStop | HoldsPause),
        new(
            g => g.run.forks.Active >= 0,
            g => g.forkScreen.UpdateRouteForkInput(g.run.forks),
            320,
            g => g.forkScreen.DrawRouteForkChoice(g.run.forks),
            Stop
        ),
        new(g => g.cardChoice.Open, g => g.StepCardChoice(), traits: HoldsPause),
    ];

    internal static readonly ScreenRow[] AllScreens =
    [
        .. ScreensAlone,
        .. ScreensOverChatter,
        .. ScreensOverNotices,
        .. ScreensOverCollection,
    ];

    private static readonly ScreenRow[] ScreenChain = DrawOrder(row => !row.Has(Stop));
    internal static readonly ScreenRow[] StopLayer = DrawOrder(row => row.Has(Stop));
    internal static readonly ScreenRow[] RoadsideStops = [.. AllScreens.Where(row => row.Has(RoadsideStop))];
    internal static readonly ScreenRow[] PauseHolders = [.. AllScreens.Where(row => row.Has(HoldsPause))];

    /// <summary>A shop, toll, conversion or recycling yard beside the track is showing.</summary>
    internal static bool RoadsideStopOpen(GrimhaulPrototype game) => ScreenRow.AnyOpen(RoadsideStops, game);

    /// <summary>The train is held at a station or a fork whose screen is showing.</summary>
    internal static bool StopScreenOpen(GrimhaulPrototype game) => ScreenRow.AnyOpen(StopLayer, game);

    internal static bool CanOpenPause(GrimhaulPrototype game) => !ScreenRow.AnyOpen(PauseHolders, game);

    private static bool SideSlotsOpen(GrimhaulPrototype game) =>
        (game.cardChoice.Open && game.cardChoice.SideWeapons || game.Mounting.FromShop) && game.Mounting.Type >= 0;

    /// <summary>A negative step is the guide's slow-down, during which the battle still runs.</summary>
    private static bool StepHarvestGuide(GrimhaulPrototype game)
    {
        game.harvestGuide.UpdateHarvestGuide();
        return game.harvestGuide.harvestGuideStep > 0 || game.musicSuspended;
    }

    /// <summary>The card choice steps the mounting of the side weapon it offered.</summary>
    private static bool StepShopMounting(GrimhaulPrototype game)
    {
        if (!game.Mounting.FromShop)
            return false;
        game.StepMounting(cancellable: false);
        return true;
    }

    private static ScreenRow[] DrawOrder(Func<ScreenRow, bool> layer) =>
        [.. AllScreens.Where(row => row.Drawing != null && layer(row)).OrderBy(row => row.DrawRank)];

    /// <summary>True when a screen of the stage kept the frame.</summary>
    internal static bool StepScreens(ScreenRow[] stage, GrimhaulPrototype game)
    {
        foreach (ScreenRow screen in stage)
        {
            if (!screen.Steps(game))
                continue;
            bool wasOpen = screen.IsOpen(game);
            bool kept = screen.Step(game);
            // A key that closed a screen is used up, so that the screens after it, the pause menu among them, do not
            // open or close on it in the same frame.
            if (wasOpen && !screen.IsOpen(game))
                GrimhaulGamepad.UseUpEscape();
            if (kept)
                return true;
        }
        return false;
    }

    /// <summary>The first open screen by draw rank, or else the run view.</summary>
    internal static void DrawScreen(GrimhaulPrototype game)
    {
        foreach (ScreenRow screen in ScreenChain)
        {
            if (screen.IsOpen(game))
            {
                screen.Drawing!(game);
                return;
            }
        }
        RunView.DrawRunView(game);
    }

    /// <summary>The open stops, layered over the battle by their draw rank.</summary>
    internal static void DrawStopScreens(GrimhaulPrototype game)
    {
        foreach (ScreenRow stop in StopLayer)
        {
            if (stop.IsOpen(game))
                stop.Drawing!(game);
        }
    }

    private static void ReturnCamera(GrimhaulPrototype game) => game.UpdatePhase2CameraReturn(true);
}
