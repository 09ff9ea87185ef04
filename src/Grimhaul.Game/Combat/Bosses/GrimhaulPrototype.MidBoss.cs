using Grimhaul.Combat.Bosses;

namespace Grimhaul;

// Where endless mode's boss appears. Its coming and what its death pays are the arena's; the fight itself is MidBoss.
internal sealed partial class GrimhaulPrototype : IBossGround
{
    internal BossArena BossArena =>
        field ??= new(
            this,
            this,
            this,
            this,
            balanceRecorder,
            this,
            HordeLeavings,
            this,
            this,
            this,
            toll,
            conversion,
            recycling,
            railObstacles
        );

    public Enemy? midBoss => run.boss.Fight?.Enemy;
}
