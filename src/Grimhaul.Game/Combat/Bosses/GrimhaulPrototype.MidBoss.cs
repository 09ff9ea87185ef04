using Grimhaul.Audio;
using Grimhaul.Combat.Bosses;

namespace Grimhaul;

// Where and when endless mode's boss appears, and what its death pays. The fight itself is MidBoss.
internal sealed partial class GrimhaulPrototype
{
    internal BossArena BossArena => field ??= new(this, this, this, this, balanceRecorder);

    public Enemy? midBoss => run.boss.Fight?.Enemy;
    internal bool MidBossAllowed => endlessMode || run.boss.TestRequested;

    /// <summary>Where this sector's boss bursts out, in metres: as far from every stop as the middle of the route allows.</summary>
    internal float MidBossDistance =>
        run.boss.PlannedDistance >= 0
            ? run.boss.PlannedDistance
            : run.boss.Plan(
                BossRules.PlanDistance(
                    FinishDistance,
                    SupplyDistance,
                    [ShopDistance(0), ShopDistance(1), toll.Distance, conversion.Distance, recycling.Distance],
                    railObstacles
                )
            );

    private bool MidBossDue =>
        !run.boss.Visited
        && MidBossAllowed
        && BossRules.MidBossIndex(selectedLevel) >= 0
        && run.distance >= MidBossDistance
        && run.obstacles.Active < 0
        && !rangeActive;

    internal void BeginMidBoss()
    {
        run.boss.Fight?.Dismiss();
        ResetEnemySpecials();
        foreach (Enemy enemy in enemies)
            enemy.dead = true;
        var fight = BossArena.NewMidBoss(
            BossRules.MidBossIndex(selectedLevel),
            CurrentLevel.health,
            endlessMode ? EndlessDifficultyNow.EndlessHealthScale : 1
        );
        run.boss.Begin(fight);
        enemies.Add(fight.Enemy);
        balanceRecorder.QueueSpawn(fight.Enemy);
        run.pulseCooldown = 0;
        BossArena.bossScenery.BeginMidBossEntrance(fight);
        Notice("地面正在开裂！" + fight.Name + " 即将破土而出！");
        PlaySfx(Sfx.Wave);
        balanceRecorder.Record("boss_start", fight.Name);
    }

    internal void UpdateMidBoss(float dt)
    {
        MidBoss? fight = run.boss.Fight;
        BossArena.bossScenery.Update(fight, dt);
        if (fight is { Enemy.dead: true })
            CompleteMidBoss();
        else if (fight != null)
            fight.Update(dt);
        else if (MidBossDue)
            BeginMidBoss();
    }

    internal void CompleteMidBoss()
    {
        if (run.boss.Fight is not { } fight)
            return;
        fight.Dismiss();
        BossArena.bossScenery.Death.Begin(fight);
        Vector2 origin = fight.Position;
        foreach (var (resource, amount) in BossRules.LootFlights(fight.Index))
            DepositResource(origin, resource, animateFlight: true, amount, scatter: true);
        RestoreCarHealth(40 + 10 * fight.Index, playSound: false);
        balanceRecorder.Record("boss_defeated", fight.Name);
        Notice(fight.Name + " 已击败！大量资源已自动收入，修复存活车厢。");
        run.boss.End();
        run.waves.EndWave();
        run.waves.Reschedule(8);
    }

    internal void ResetMidBoss()
    {
        BossArena.ResetMidBossPresentation(run.boss);
        run.boss.CallOff();
    }
}
