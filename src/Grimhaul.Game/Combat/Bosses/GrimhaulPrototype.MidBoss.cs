using Grimhaul.Combat.Bosses;

namespace Grimhaul;

// Where endless mode's boss appears. Its coming and what its death pays are the arena's; the fight itself is MidBoss.
internal sealed partial class GrimhaulPrototype : IBossGround
{
    internal BossArena BossArena =>
        field ??= new(this, this, this, this, balanceRecorder, this, this, this, this, railObstacles);

    public Enemy? midBoss => run.boss.Fight?.Enemy;

    /// <summary>Where this sector's boss bursts out, in metres: as far from every stop as the middle of the route allows.</summary>
    public float MidBossDistance =>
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
}
