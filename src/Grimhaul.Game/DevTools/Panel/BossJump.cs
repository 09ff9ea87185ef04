/*
 * Carries a test run forward to shortly before its stage's mid boss. JumpToMidBoss first hands out
 * the pickups scheduled up to the boss and tops the train up to a minimum, then picks a landing
 * place, clears the battlefield, marks the stops behind that place as passed and moves the train.
 * StartTestBossLevel resets the run on a chosen stage and then makes the same jump. The order
 * matters, because granting pickups overwrites the run's distance and the move needs the distance
 * from before.
 */
using Grimhaul.Combat.Bosses;
using Grimhaul.Frontend;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Track;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;

namespace Grimhaul.DevTools;

/// <summary>Puts the train just before a stage's boss, with what it would have picked up on the way there.</summary>
internal sealed class BossJump(GrimhaulPrototype game)
{
    private const float ApproachSeconds = 8;

    /// <summary>In metres. No station's margin pushes the train nearer to the boss than this.</summary>
    private const float ClosestLanding = 10;

    /// <summary>Fusion shortens the train again, so topping it up needs an end of its own.</summary>
    private const int MaxTopUps = 256;

    /// <summary>
    /// Counts what this jump handed out, before fusion, so it can exceed the number of carriages
    /// the train gained.
    /// </summary>
    private int carsGiven;
    private int relicsGiven;

    /// <summary>
    /// JumpToMidBoss checks this again, so a caller may call it without asking first.
    /// </summary>
    public bool CanJumpToMidBoss =>
        game.testActions.TestRunGoing
        && game.LocomotiveIntact
        && !game.testActions.RunOutOfReach
        && !ScreenTable.StopScreenOpen(game)
        && game is { cardChoice.Open: false, gallery.storyGalleryOpen: false, settingsScreen.Open: false }
        && Boss >= 0;

    /// <summary>
    /// Negative when the selected stage has no mid boss.
    /// </summary>
    private int Boss => BossRules.MidBossIndex(game.selectedLevel);
    private int RelicsHeld => game.run.settlement.RunRelics.Sum();

    /// <summary>
    /// Boss 0 belongs to level value 1, boss 1 to 3 and boss 2 to 5.
    /// </summary>
    public static LevelId StageOf(int boss) => (LevelId)(2 * boss + 1);

    /// <summary>
    /// Carriages left after fusion, the locomotive not counted: 6, 9 and 12 for bosses 0, 1 and 2.
    /// </summary>
    public static int BossPreviewCarFloor(int boss) => 3 * boss + 6;

    /// <summary>
    /// Gives 3, 5 and 7 relics for bosses 0, 1 and 2.
    /// </summary>
    public static int BossPreviewRelicFloor(int boss) => 2 * boss + 3;

    /// <summary>
    /// A boss at 1000 m and a speed of 12 give 1000 - 96 = 904. A speed below 1 counts as 1, and a
    /// boss too near the start gives 0.
    /// </summary>
    public static float BossPreviewDistance(float bossAt, float speed) =>
        Max(0, bossAt - ApproachSeconds * Max(1, speed));

    /// <summary>Starts a fresh run of a boss's stage, locked or not, and jumps.</summary>
    public void StartTestBossLevel(LevelId level)
    {
        if (!GrimhaulRelease.TestFeaturesEnabled || BossRules.MidBossIndex(level) < 0)
            return;
        // Closed before the reset, because the recording's last row reads time and distance from
        // the run.
        game.balanceRecorder.End("abandoned_boss_preview");
        game.testActions.LeaveMenusForTest();
        game.selectedLevel = level;
        game.ResetRun();
        // Without this CanJumpToMidBoss would refuse, since TestRunGoing asks for a started run.
        game.started = true;
        game.testPanel.Close();
        // Opened before the jump, so that the jump's test mark and event go into the new
        // recording.
        game.balanceRecorder.Begin();
        JumpToMidBoss();
    }

    public void JumpToMidBoss()
    {
        if (!CanJumpToMidBoss)
            return;
        game.balanceRecorder.MarkBalanceTest("jump_before_boss");
        (float previous, float bossAt, float cruise) = (
            game.run.distance,
            game.BossArena.MidBossDistance(game.run.boss),
            Max(1, game.TrainCruiseSpeed)
        );
        // From here on run.distance is no longer the train's real place; previous keeps that for
        // MoveTrain.
        carsGiven = relicsGiven = 0;
        GrantSkippedBossPickups(bossAt);
        EnsureBossPreviewLoadout();
        float landing = LandingDistance(bossAt, cruise);
        ClearTheField(bossAt);
        PassStops(landing);
        MoveTrain(previous, landing, cruise);
        foreach (Gatherer worker in game.gatherers)
            BringAboard(worker);
        game.testActions.CloseConversationsAndGuides();
        game.testPanel.Close();
        DriveOn();

        string summary = $"Boss 测试配置：现有 {game.carriages.Cars.Count} 节车厢、{RelicsHeld} 件遗物（已完成合成）";
        game.testPanel.testPanelNotice = summary;
        Notice(summary);
        // Recorded last, so that the snapshot shows the train after the move.
        game.balanceRecorder.Record("test_boss_preview", $"cars={carsGiven};relics={relicsGiven};bossAt={bossAt}");
    }

    private void GrantSkippedBossPickups(float bossAt)
    {
        // Ends only if each turn pushes one of the two distances on. With wagons at 200 and 500,
        // relics at 300 and 700 and the boss at 450, it handles 200 and 300 and stops.
        while (Min(game.run.nextWagonDistance, game.run.nextRelicDistance) <= bossAt)
        {
            // The offers depend on how far the train has come.
            game.run.distance = Min(game.run.nextWagonDistance, game.run.nextRelicDistance);
            // On a tie the wagon goes first and the relic follows in the next turn.
            if (game.run.nextWagonDistance <= game.run.nextRelicDistance)
                TakeWagonPickup();
            else
            {
                // The result is ignored: the schedule must move on even when no relic is left to
                // give, or the loop would never end.
                TryGiveRelic();
                game.run.nextRelicDistance = PickupSchedule.NextScheduledPickup(
                    game.run.relicSchedule,
                    game.run.distance,
                    game.Stage.FinishDistance
                );
            }
        }
    }

    private void TakeWagonPickup()
    {
        // A side-weapon wagon gives no carriage here but still counts as an encounter and moves
        // the schedule on.
        if (!game.NextWagonIsSideWeapon)
        {
            game.TrainChoice.SetCarChoices();
            GiveCar(game.run.encounterRandom.Next(game.cardChoice.Count));
        }
        game.run.wagonEncounterCount++;
        game.run.nextWagonDistance = PickupSchedule.NextScheduledPickup(
            game.run.wagonSchedule,
            game.run.distance,
            game.Stage.FinishDistance
        );
    }

    private void EnsureBossPreviewLoadout()
    {
        // Fused before counting, because the minimum applies to the train as it stands after
        // fusion.
        SettleBossPreviewFusion();
        for (int i = 0; i < MaxTopUps && game.carriages.Cars.Count < BossPreviewCarFloor(Boss); i++)
        {
            game.TrainChoice.SetCarChoices();
            // Takes the offered type the train has fewest of, the first on a tie, which puts off
            // the next fusion. Offers held 2, 0 and 1 times yield index 1.
            GiveCar(
                game.cardChoice.Ids.Index()
                    .MinBy(offer => game.carriages.Cars.Count(car => car.type == (CarriageType)offer.Item))
                    .Index
            );
            SettleBossPreviewFusion();
        }
        // Counts its own grants from the starting number, and stops early when the roll finds no
        // relic.
        for (int held = RelicsHeld; held < BossPreviewRelicFloor(Boss); held++)
            if (!TryGiveRelic())
                break;
    }

    private void SettleBossPreviewFusion()
    {
        // Fuses each type until too few candidates remain. The break on a refusal is needed, since
        // the candidates would stay the same and the loop would not end.
        for (CarriageType type = 0; (int)type < CarriageTypes.Count && game.research.FusionUnlocked; type++)
            while (FusionRule.FusionCandidates(game.carriages, type).Count >= FusionRule.FusionIngredients)
                if (!game.FusionBench.FuseCarriages(type))
                    break;
        game.fusion.Reset();
    }

    /// <summary>
    /// The offer is an index into the current card choice, so SetCarChoices must have filled it
    /// first.
    /// </summary>
    private void GiveCar(int offer)
    {
        game.AttachOfferedCar(game.cardChoice[offer].Carriage, game.cardChoice[offer].MarkII);
        carsGiven++;
    }

    private bool TryGiveRelic()
    {
        RelicId relic = ChoiceRolls.RollRelic(game.research, game.run.upgrades);
        if (relic == RelicIds.None)
            return false;
        game.Relics.GrantRelic(relic);
        game.Relics.relicStrip.AddWithoutFlight(relic);
        relicsGiven++;
        return true;
    }

    /// <summary>A few seconds' drive before the boss, but clear of every stop that comes before it.</summary>
    private float LandingDistance(float bossAt, float cruise)
    {
        float landing = BossPreviewDistance(bossAt, cruise);
        Clear(game.Stage.SupplyDistance, margin: 140);
        Clear(game.Stage.ShopDistance(0), margin: 45);
        Clear(game.Stage.ShopDistance(1), margin: 45);
        Clear(game.toll.Distance, margin: 30);
        Clear(game.conversion.Distance, margin: 30);
        foreach (RailObstacle obstacle in game.railObstacles)
            Clear(obstacle.distance, margin: 20);
        return landing;

        // Moves the landing forward only, and ignores a negative stop or one at or beyond the
        // boss. With the boss at 1000 and the landing at 904, a stop at 880 with margin 45 gives
        // 925, while one at 900 with margin 140 is held to 990.
        void Clear(float stop, float margin)
        {
            if (stop >= 0 && stop < bossAt)
                landing = Max(landing, Min(bossAt - ClosestLanding, stop + margin));
        }
    }

    private void ClearTheField(float bossAt)
    {
        game.BossArena.ResetMidBoss(game.run.boss);
        game.run.boss.RequestTest(bossAt);
        game.HordeLeavings.ResetEnemySpecials();
        game.run.lures.ResetThrownLures();
        // Whatever still follows one of them must see that it is gone.
        game.enemies.ForEach(enemy => enemy.dead = true);
        game.ClearBattlefield();
        game.run.sieges = new();
        game.fx.Shake.RemoveOffset();
        game.fx.Shake.Reset();
    }

    private void PassStops(float landing)
    {
        game.run.obstacles.Lift();
        foreach (RailObstacle obstacle in game.railObstacles)
            if (Passed(obstacle.distance))
                obstacle.Remove();
        if (Passed(game.Stage.SupplyDistance))
            game.supply.MarkPassed();
        for (int building = 0; building < game.shops.Count; building++)
            if (Passed(game.Stage.ShopDistance(building)))
                game.shops.MarkPassed(building);
        if (Passed(game.toll.Distance))
            game.toll.MarkPassed();
        if (Passed(game.conversion.Distance))
            game.conversion.MarkPassed();
        if (Passed(game.recycling.Distance))
            game.recycling.MarkPassed();

        // Judged by the landing alone, so stops behind the starting point pass as well. A negative
        // distance means there is no such stop.
        bool Passed(float stop) => stop >= 0 && stop <= landing;
    }

    private void MoveTrain(float from, float to, float cruise)
    {
        const float PerStation = TrackScale.MetresPerStation;
        game.run.distance = to;
        // Adds the time the drive would have taken: 300 to 925 at 12.5 is 50 seconds. A backward
        // move adds none, and the caller keeps cruise at 1 or more, so the division holds.
        game.run.elapsed += Max(0, to - from) / cruise;
        // The whole jump is presented as one frame's travel, so that the blood stains shift with
        // it; DriveOn clears it again.
        game.run.frameTravel =
            game.ActiveForkWorldPoint(to / PerStation) - game.ActiveForkWorldPoint(from / PerStation);
        game.UpdateRouteTransforms();
        game.ScrollScenery();
        game.EffectPools.stains.UpdateBloodStains(0, game.run.frameTravel);
        game.resourceHud.UpdateWoodFeedback(0);
        game.railSupplyBoxes.CollectRailSupplyBoxes(from, game.run.pendingCrates);
        game.ResourceNodes.UpdateTimberPositions();
    }

    /// <summary>
    /// The cargo is banked before its count is zeroed, so it is neither lost nor paid twice.
    /// </summary>
    private void BringAboard(Gatherer worker)
    {
        game.DepositResource(worker.pos, worker.cargoKind, animateFlight: false, worker.cargoCount);
        (worker.cargoCount, worker.pos) = (0, worker.home.Position);
        worker.Board();
    }

    private void DriveOn()
    {
        (game.run.moving, game.pauseMenu.paused, game.run.currentSpeed) = (true, false, game.TrainCruiseSpeed);
        game.run.waves.EndWave();
        game.run.waves.Reschedule(15);
        game.run.pulseCooldown = game.run.stopTime = 0;
        // Still holds the whole jump from MoveTrain; left in place, it could be applied again as
        // ordinary travel.
        game.run.frameTravel = Vector2.Zero;
        game.cam.Position = game.TrainCenter;
    }
}
