using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>Hounds and dive birds come in packs, standing in pairs left and right of their leader.</summary>
internal static class EnemyPacks
{
    /// <summary>Spawns the leader's pack, as many as the horde has room for, sharing its target, site and strength.</summary>
    /// <param name="level">The stage, whose new infected roll their packs by the kind the leader was rolled as.</param>
    public static void SpawnEnemyCompanions(IBattlefield battle, ICombat combat, LevelId level, Enemy leader)
    {
        bool mixedPack = EnemyRoster.UsesNewInfected(level);
        EnemyKind kind = mixedPack ? leader.sourceType : leader.type;
        int count = SpawnRules.CompanionCount(kind);
        for (int i = 0; i < count && battle.HordeHasRoom; i++)
        {
            Enemy companion = combat.SpawnEnemy(kind);
            companion.targetCar = leader.targetCar;
            // A siege enlists its site with the leader, which then counts the whole pack as standing there.
            companion.siegeSite = leader.siegeSite;
            companion.flankSide = leader.flankSide;
            companion.encounterAttackScale = leader.encounterAttackScale;
            companion.hp = mixedPack
                ? SpawnRules.SpawnEnemyHealth(battle, level, companion.type, companion.sourceType, leader.siegeSite > 0)
                : leader.hp;
            if (!mixedPack)
                companion.speed = leader.speed;
            float offset = SpawnRules.CompanionOffset(i);
            combat.PlaceEnemy(
                companion,
                leader.pos + battle.cam.Right * offset + battle.cam.Up * Dice.Between(-0.45f, 0.45f)
            );
        }
    }
}
