using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// The state that every topic shares during a run, and the reset that prepares the next one.
internal sealed partial class GrimhaulPrototype
{
    // Which run this is. The reset leaves these alone: set them first, and mark the run started afterwards.
    internal LevelId selectedLevel;
    internal bool endlessMode;
    internal bool phase2Mode;
    internal bool started;

    /// <summary>The run under way. <see cref="ResetRun"/> replaces it whole.</summary>
    internal RunState run;

    // The carriage preview swaps the contents of these lists, so they are emptied in place and never copied.
    internal readonly List<Enemy> enemies = [];
    internal readonly List<Bullet> bullets = [];
    internal readonly List<Effect> effects = [];

    /// <summary>The train's bodies and records, which only it changes.</summary>
    internal readonly TrainCarriages carriages;
    internal readonly CardChoice cardChoice = new();

    /// <summary>Set out and not yet ended.</summary>
    public bool RunUnderWay => started && !run.ended;

    internal void RestartJourney()
    {
        if (QueueScreenTransition(RestartJourney))
            return;
        // An endless sector or the convoy lies on a stage's ground, which the player did not pick on the map.
        if (!endlessMode && !phase2Mode)
            campaign.RememberLevelSelection(selectedLevel);
        ResetRun();
        WarmBattleArt();
        started = true;
        talks.BeginDepartureConversation();
        balanceRecorder.Begin();
    }

    /// <summary>Call behind the transition into any run, so that no first shot or cast stalls a frame.</summary>
    internal void WarmBattleArt()
    {
        fx.Art.Warm();
        skills.Warm();
        missionCards.Warm();
    }

    /// <summary>Clears away the last run and lays out a fresh one for the selected stage and mode.</summary>
    internal void ResetRun()
    {
        LeaveLastRun();
        float lastSpeed = run.currentSpeed;
        run = new RunState(selectedLevel, endlessMode, phase2Mode, this, this);
        // The train is laid on the new route at the speed it left the last one, which shakes it on broken rail and
        // eases the convoy's vehicles into their slots, and it stands still only once the world is built.
        run.currentSpeed = lastSpeed;
        ClearLastRun();
        // Between the two clearings, so that every seeded replay draws and lays out the same as before.
        PrepareRunLayout(seamless: false);
        ClearLastBattle();
        LayOutRun();
        run.currentSpeed = 0;
        pauseMenu.paused = false;
        cardChoice.Close();
        SetOut();
    }

    /// <summary>
    /// What reads the last run before it is replaced: its records, the menu's and minigames' scenes and the boss; then
    /// what the run put into the world goes.
    /// </summary>
    private void LeaveLastRun()
    {
        menuSiege.DeactivateMenuSiege();
        SideGuns.ResetSideWeapons(Mounting, carriages);
        CloseMiniGames();
        // The record of the run left behind reads how far it came.
        balanceRecorder.End("abandoned_restart");
        ResetEndlessRun();
        BossArena.ResetMidBossPresentation(run.boss);
        run.Leave();
    }

    /// <summary>
    /// Takes the last run's machinery, weapons and relics out of the world, closes what it left open and puts back the
    /// scenery it scrolled.
    /// </summary>
    private void ClearLastRun()
    {
        // Before the layout, which takes wherever the scenery stands for its resting place.
        SceneryWrap.ReturnToOrigins(scenery, sceneryOrigins);
        retrofitMotion.Reset();
        fx.Shake.Reset();
        workshopCards.Clear();
        controlPanel.ResetSpeedNotice();
        arrival.Reset();
        SpecialWeapons.ResetExtendedWeapons();
        RuleRelics.Reset();
        encyclopedia.Open = false;
        pauseMenu.pauseConfirmation = PauseAction.None;
        sound.Reset();
    }

    /// <summary>Takes the horde's leavings, the ledger, the damage and the carriages of the last run away.</summary>
    private void ClearLastBattle()
    {
        HordeLeavings.ResetEnemySpecials();
        levelSelection.Open = false;
        ResetRunLedger();
        DamageMarks.ResetDamagePresentation();
        ClearBattlefield();
        carriages.ResetTrain(research);
    }

    /// <summary>Stands the train at the start of the route just laid out, with its stations, pickups and features.</summary>
    private void LayOutRun()
    {
        ResetPickups();
        cam.Position = TrainAnchor;
        battleView.ResetBattlePan();
        skills.ResetSkills();
        UpdateRouteTransforms();
        ResetRouteFeatures();
        ResetPhase2Run();
    }

    /// <summary>The run's opening: its conversations, starting auxiliary, pickup marker, wind and first notice.</summary>
    private void SetOut()
    {
        ResetConversations();
        GrantStartingAuxiliary();
        PlaceRelicPickup();
        weather.Settle(scenery, ResourceNodes.timberPoints, cam, ActiveForkWorldPoint(run.distance / MetresPerStation));
        RunStartNotice.AnnounceRunStart(
            endlessMode,
            phase2Mode,
            NextWagonIsSideWeapon,
            Stage.CurrentPacing.rhythm,
            run.nextWagonDistance
        );
    }

    private void CloseMiniGames()
    {
        MiniGameHosts.Close();
        levelSelection.miniGamePreview = -1;
    }

    /// <summary>Removes every enemy, bullet, effect, number and limb.</summary>
    internal void ClearBattlefield()
    {
        foreach (Enemy enemy in enemies)
            enemy.body?.Destroy();
        foreach (Bullet bullet in bullets)
            bullet.body?.Destroy();
        foreach (Effect effect in effects)
            effect.body?.Destroy();
        EffectPools.Numbers.Clear();
        enemies.Clear();
        bullets.Clear();
        effects.Clear();
        run.explosions.Clear();
        EffectPools.Reset();
    }

    private void ResetPickups()
    {
        cardChoice.Reset();
        PickupSchedule.AimAtFirstPickups(run, Stage.FinishDistance);
    }

    private void ResetRouteFeatures()
    {
        ResetHarvesting(preserveTrain: false);
        RefreshFrontierResources(seamless: false);
        WallGuns.ResetHavenDefenses();
        Relics.Reset();
        carriages.EndFlight();
        supply.Reset();
        StationGrounds.ResetRoadsideShops();
        FurnishRoute(finishedSector: null);
        PlanRouteForks();
        if (routeForks.Count > 0)
            trackPieces.BuildRoute(Stage, run.distance);
    }
}
