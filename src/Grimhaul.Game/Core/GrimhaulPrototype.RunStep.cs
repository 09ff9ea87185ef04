/*
 * Advances a battle by one frame. StepRun fixes the order: AdvanceRunClock turns the frame time
 * into the simulated step dt, StepTravel moves the train, and the later steps build on both. The
 * distance from before the move is handed on as previous, so that a step can tell what the train
 * passed on its way to run.distance. Combat comes last and is left out of a frame that a
 * transition, a stop screen, a route event or a card choice takes over. Explosions wait in
 * run.explosions until combat detonates them.
 */
using Grimhaul.Audio;
using Grimhaul.Combat;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using Grimhaul.Train.Damage;
using static Grimhaul.Core.FrameStep;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// One step of the running battle: input, time, upkeep, travel, the world, route events, then combat.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>A longer chain of explosions spreads over several frames.</summary>
    private const int MaxExplosionsPerFrame = 200;

    private void StepRun()
    {
        harvestGuide.TryBeginHarvestGuide(talks.DeparturePending);
        ReadDrivingKeys();
        float dt = AdvanceRunClock();
        skills.UpdateSkills(dt);
        // Skill input waits until the guide is at step 0, while UpdateSkills above runs
        // regardless.
        if (harvestGuide.harvestGuideStep == 0)
            skills.UpdateSkillInput();
        Convoy.UpdatePhase2(dt);
        // Defeat is tested here before anything moves and again after combat, so a train lost in
        // combat is settled in that same frame.
        if (carriages.TrainDefeated)
        {
            FinishDefeat();
            return;
        }
        StepUpkeep(dt);
        // Must be read before StepTravel changes run.distance.
        float previous = run.distance;
        StepTravel(dt, previous);
        StepWorld(dt, previous);
        FollowTrain(dt);
        // A stop that the travel has just opened takes effect in this same frame.
        if (ScreenTransitionBusy || ScreenTable.StopScreenOpen(this) || StepRouteEvents(dt) || StepPickups())
            return;
        // Travel and the world have already moved by now; an early return above holds back only
        // the fighting.
        StepCombat(dt);
        if (carriages.TrainDefeated)
            FinishDefeat();
    }

    private void ReadDrivingKeys()
    {
        if (harvestGuide.harvestGuideStep == 0 && GrimhaulGamepad.KeyDown(Key.Space) && LocomotiveIntact)
            TrainControl.ToggleTrainMovement();
        if (harvestGuide.harvestGuideStep == 0 && GrimhaulGamepad.KeyDown(Key.E) && run.pulseCooldown <= 0)
            Pulse();
    }

    /// <summary>Advances the run's timers and returns this frame's step in simulated seconds.</summary>
    private float AdvanceRunClock()
    {
        // Runs on unscaled time, and before MidBossKillTimeScale is read for this frame's step.
        BossArena.bossScenery.Death.UpdateMidBossCinematicClock(UnscaledStep);
        // The cap keeps a long hitch from becoming one huge step. The two scales multiply: 0.5 and
        // 0.5 give quarter speed, and a 0 in either stops simulated time.
        float dt =
            Min(Clock.FrameTime, MaxStep)
            * harvestGuide.TutorialSimulationScale
            * BossArena.bossScenery.Death.MidBossKillTimeScale;
        run.AdvanceClock(dt);
        ads.Revive.Advance(dt);
        return dt;
    }

    private void StepUpkeep(float dt)
    {
        CarRevival.UpdateCarRevivals(dt);
        // Healing grows with time and with the relic's count, whatever the frame rate: a count of
        // 2 over 0.02 s restores 0.04 times PerSecond, and a count of 0 restores nothing.
        RestoreCarHealth(
            dt * run.upgrades.Of(RelicId.RepairKit) * RelicCatalog.Relic(RelicId.RepairKit).PerSecond,
            playSound: false
        );
        RuleRelics.protectiveRelics.UpdateNanoRepair(dt);
        UtilityCars.UpdateFunctionalCars(dt);
        promo.UpdatePromoSiege(dt);
    }

    /// <summary>Moves the train on; any stop it crosses snaps the distance back to that stop.</summary>
    private void StepTravel(float dt, float previous)
    {
        float speed = AdvanceTrainSpeed(dt);
        // The world point before the move; MeasureTravel subtracts it from the point after.
        Vector2 start = ActiveForkWorldPoint(previous / MetresPerStation);
        run.distance += dt * speed;
        // A route with an end holds the train at its arrival point, while an endless one lets it
        // run past.
        if (!endlessMode)
            run.distance = Min(run.distance, HavenGrounds.ArrivalDistance(Stage.FinishDistance, carriages));
        MeasureTravel();

        StationArrivals.TryEnterTollGate(previous);
        StationArrivals.TryEnterConversionStation(previous);
        StationArrivals.TryEnterRecyclingYard(previous);
        if (routeForks.TryTriggerRouteFork(previous))
            MeasureTravel();
        // This may change run.distance, so the travel is measured again whatever the outcome.
        railObstacles.TryStopAtRailObstacle(previous);
        MeasureTravel();
        float supplyAt = Stage.SupplyDistance;
        // The interval excludes previous and includes the new distance. With the station at 400, a
        // move from 398 to 403 is set back to 400; a later move that starts at 400 no longer
        // counts as crossing it.
        if (!supply.Visited && previous < supplyAt && supplyAt <= run.distance)
        {
            run.distance = supplyAt;
            MeasureTravel();
            StationArrivals.EnterSupplyStation();
        }
        if (!supply.Docked && StationArrivals.TryEnterRoadsideShop(previous))
            MeasureTravel();
        // Counts simulated seconds at a standstill and drops to 0 as soon as the train moves.
        run.stopTime = IsTrainMoving ? 0 : run.stopTime + dt;

        // Replaces the value instead of adding to it, so it can be called after every correction
        // of the distance.
        void MeasureTravel() => run.frameTravel = ActiveForkWorldPoint(run.distance / MetresPerStation) - start;
    }

    private void StepWorld(float dt, float previous)
    {
        UpdateRouteTransforms();
        Difficulty.ApplyLateEnemyHealth(enemies, previous / Stage.FinishDistance);
        // Crates gathered here are opened by StepRouteEvents, at the earliest in this same frame.
        railSupplyBoxes.CollectRailSupplyBoxes(previous, run.pendingCrates);
        run.lures.UpdateLureLaunchers(dt);
        run.lures.UpdateThrownLures(dt);
        // The stains move by frameTravel, so this has to follow StepTravel, when no stop can
        // correct it any more.
        EffectPools.stains.UpdateBloodStains(dt, run.frameTravel);
        ScrollScenery();
        PlaceRelicPickup();
    }

    private void FollowTrain(float dt)
    {
        UpdatePhase2CameraReturn(false);
        battleView.FollowTrain(
            cam,
            TrainCenter,
            dt,
            returning: cameraReturn.Easing,
            zoom: !rangeActive,
            acceptInput: !ScreenTransitionBusy
                && !ScreenTable.StopScreenOpen(this)
                && !cardChoice.Open
                && !cardChoice.Carriages
        );
    }

    /// <summary>Crates, fork events, harvesting and the end of the route. True when one of them took the frame.</summary>
    private bool StepRouteEvents(float dt)
    {
        // One call for each frame: with three crates pending, the others wait, and harvesting and
        // combat wait with them.
        if (run.pendingCrates.Count > 0)
        {
            crateOpening.OpenNextCrate();
            return true;
        }
        if (ForkEvents.UpdateRouteForkEvents())
            return true;
        UpdateHarvesting(dt);
        drones.UpdateHarvestDrones(dt);
        railObstacles.UpdateRailObstruction(dt);
        // The endless route is not extended while a carriage flight is under way.
        if (endlessMode && run.distance >= Stage.FinishDistance && carriages.Flight == null)
            AdvanceEndlessRoute();
        if (!HavenReached)
            return false;
        arrival.ArriveAtDestination();
        return true;
    }

    /// <summary>True when a pickup or the factory opened a card choice.</summary>
    private bool StepPickups()
    {
        TrainChoice.UpdateWagonPickup();
        // An open carriage choice comes first; relics and the factory wait until it is gone.
        if (cardChoice.Carriages)
            return true;
        relicPickup.Animate(run.elapsed);
        TrainChoice.UpdateRelicPickup();
        // The factory may offer only if the relic pickup has not just opened a choice.
        if (!cardChoice.Open)
            TryOfferFactoryChoice();
        return cardChoice.Open;
    }

    private void StepCombat(float dt)
    {
        BossArena.UpdateMidBoss(run, dt);
        // Read after UpdateMidBoss; waves and sieges stand still as long as there is a mid boss.
        if (midBoss == null)
        {
            WaveTimer.UpdateWaves(run.waves, dt);
            Sieges.UpdateSieges(run.sieges, dt);
        }
        FinalAmbushes.Update(dt, ref run.finalCrawlerSpawn);
        UpdateEnemies(dt);
        WallGuns.UpdateHavenDefenses(dt, endlessMode, HavenGrounds.HavenDepth(carriages));
        CarImpacts.UpdateCarImpacts(carriages, run.upgrades, cam, run.elapsed, dt);
        SpecialWeapons.UpdateExtendedWeapons(dt);
        TurretControl.UpdateWeapons(dt);
        UpdateBullets(dt);
        RuleRelics.Update(dt);
        // Follows the weapons, bullets and relics, so that explosions they queued can go off in
        // this frame.
        DetonateQueuedExplosions();
        HordeLeavings.UpdateEnemySpecials(dt);
        Convoy.FlushPhase2DestroyedVehicles();
        // The dead boss is completed before RemoveDeadEnemies clears the list.
        if (midBoss is { dead: true })
            BossArena.CompleteMidBoss(run);
        ZombieBodies.RemoveDeadEnemies(enemies);
        UpdateFeedback(dt);
        BossArena.bossScenery.Death.UpdateMidBossDeathVisual();
    }

    internal void DetonateQueuedExplosions()
    {
        // The count is tested before the dequeue, so no explosion is taken and then lost. Blasts
        // queued during the loop join the same pass: of 250 in all, 200 go off now and 50 stay for
        // the next call.
        for (int i = 0; i < MaxExplosionsPerFrame && run.explosions.TryDequeue(out var explosion); i++)
            Detonate(explosion.Position, explosion.Owner);
    }

    private void Detonate(Vector2 position, CarState? owner)
    {
        // Stays open until the method returns, so the damage below falls within the owner's scope;
        // the owner may be null.
        using var credit = new DamageScope(Shot, owner);
        PlaySfxVoice(Sfx.Explosion, position, 0.7f);
        // The corpse blast's reach in metres and its damage are its row's.
        RelicDefinition blast = RelicCatalog.Relic(RelicId.CorpseBlast);
        float radius = blast.Metres;
        if (!PlayExplosion(position, radius, shake: 0, heavy: false))
            Burst(position, radius, new Colour(1, 0.73f, 0.43f, 0.65f));
        // By index: a kill may add to the list.
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            // Dead enemies can still be in the list and are passed over. Comparing squares avoids
            // a root, and an enemy exactly at the radius is not hit.
            if (!enemy.dead && Vector2.DistanceSquared(enemy.pos, position) < Square(radius))
                Damage(enemy, DamageScale * blast.Amount);
        }
    }
}
