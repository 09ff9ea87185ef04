using Grimhaul.Audio;
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Enemies;
using Grimhaul.DevTools.Balance;
using Grimhaul.Route.Map;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;

namespace Grimhaul.Combat.Bosses;

/// <summary>
/// What every boss fight of the game shares and outlives: the ground it leaves, its own art and its panel, and the
/// making of a new fight with them; and when endless mode's boss comes, and what its death pays.
/// </summary>
internal sealed class BossArena(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    IGameArt art,
    BalanceRecorder recorder,
    IBossGround ground,
    HordeLeavings leavings,
    ISpawnGround stage,
    IRouteMarkers markers,
    IEndlessProgress progress,
    TollGate toll,
    ConversionStation conversion,
    RecyclingYard recycling,
    RailObstacles railObstacles
)
{
    internal BossScenery bossScenery => field ??= new(feedback, battle, combat);
    internal BossSprites bossSprites { get; } = new();
    internal BossPanel bossPanel => field ??= new();

    /// <param name="levelHealth">The stage's factor of the horde's health.</param>
    /// <param name="endlessHealth">The endless run's factor of it where the boss rises, or 1.</param>
    internal MidBoss NewMidBoss(int index, float levelHealth, float endlessHealth) =>
        new(feedback, battle, combat, art, bossSprites, bossScenery, recorder, index, levelHealth, endlessHealth);

    /// <summary>Takes everything of the boss's off the ground, but leaves the boss itself.</summary>
    internal void ResetMidBossPresentation(BossState boss)
    {
        boss.Fight?.CallOffAttacks();
        bossScenery.Reset();
    }

    /// <summary>Where this sector's boss bursts out, in metres: as far from every stop as the middle of the route allows.</summary>
    internal float MidBossDistance(BossState boss) =>
        boss.PlannedDistance >= 0
            ? boss.PlannedDistance
            : boss.Plan(
                BossRules.PlanDistance(
                    battle.Stage.FinishDistance,
                    markers.Stage.SupplyDistance,
                    [
                        markers.Stage.ShopDistance(0),
                        markers.Stage.ShopDistance(1),
                        toll.Distance,
                        conversion.Distance,
                        recycling.Distance,
                    ],
                    railObstacles
                )
            );

    private bool MidBossAllowed(BossState boss) => progress.endlessMode || boss.TestRequested;

    private bool MidBossDue(BossState boss) =>
        !boss.Visited
        && MidBossAllowed(boss)
        && BossRules.MidBossIndex(markers.Stage.Level) >= 0
        && battle.distance >= MidBossDistance(boss)
        && railObstacles.Active < 0
        && !battle.rangeActive;

    /// <summary>Clears the field and raises this stage's boss.</summary>
    internal void BeginMidBoss(RunState run)
    {
        run.boss.Fight?.Dismiss();
        // The boss's field has no room for the horde's hazards and special spawns.
        leavings.ResetEnemySpecials();
        foreach (Enemy enemy in battle.enemies)
            enemy.dead = true;
        var fight = NewMidBoss(
            BossRules.MidBossIndex(markers.Stage.Level),
            battle.Stage.CurrentLevel.health,
            progress.endlessMode ? stage.EndlessDifficultyNow.EndlessHealthScale : 1
        );
        run.boss.Begin(fight);
        combat.JoinHorde(fight.Enemy);
        run.pulseCooldown = 0;
        bossScenery.BeginMidBossEntrance(fight);
        Notice("地面正在开裂！" + fight.Name + " 即将破土而出！");
        feedback.PlaySfx(Sfx.Wave);
        recorder.Record("boss_start", fight.Name);
    }

    internal void UpdateMidBoss(RunState run, float dt)
    {
        MidBoss? fight = run.boss.Fight;
        bossScenery.Update(fight, dt);
        if (fight is { Enemy.dead: true })
            CompleteMidBoss(run);
        else if (fight != null)
            fight.Update(dt);
        else if (MidBossDue(run.boss))
            BeginMidBoss(run);
    }

    /// <summary>Pays out the fallen boss's loot, mends the train and lets the waves come again.</summary>
    internal void CompleteMidBoss(RunState run)
    {
        if (run.boss.Fight is not { } fight)
            return;
        fight.Dismiss();
        bossScenery.Death.Begin(fight);
        Vector2 origin = fight.Position;
        foreach (var (resource, amount) in BossRules.LootFlights(fight.Index))
            ground.DepositResource(origin, resource, animateFlight: true, amount, scatter: true);
        ground.RestoreCarHealth(40 + 10 * fight.Index, playSound: false);
        recorder.Record("boss_defeated", fight.Name);
        Notice(fight.Name + " 已击败！大量资源已自动收入，修复存活车厢。");
        run.boss.End();
        run.waves.EndWave();
        run.waves.Reschedule(8);
    }

    internal void ResetMidBoss(BossState boss)
    {
        ResetMidBossPresentation(boss);
        boss.CallOff();
    }
}
