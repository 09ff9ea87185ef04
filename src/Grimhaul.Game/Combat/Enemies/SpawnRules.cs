using System.Runtime.CompilerServices;
using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>The limits on what spawns, and the rolls a new zombie and its pack are made with.</summary>
internal static class SpawnRules
{
    /// <summary>The convoy's cap on live zombies, whatever the stage.</summary>
    public const int ConvoyEnemyLimit = 220;

    /// <summary>Giants and boulder throwers beyond this many come as heavies instead.</summary>
    public const int MaxLiveGiants = 3;

    /// <summary>
    /// The kind that spawns for the one rolled or asked for: the harbour has no slime carriers, and giants beyond the cap
    /// come as heavies.
    /// </summary>
    public static EnemyKind AllowedKind(EnemyKind type, LevelId level, List<Enemy> horde) =>
        type switch
        {
            _ when EnemyStats.Of(type).LaysSlime && level == LevelId.FogboundHarbour => EnemyKind.Walker,
            _ when EnemyStats.Of(type).Cap == HordeCap.Giants && CountLive(horde, HordeCap.Giants) >= MaxLiveGiants =>
                EnemyKind.Heavy,
            _ => type,
        };

    /// <summary>Seconds before a new zombie's first special move; the plain kinds have none.</summary>
    public static float FirstSpecialDelay(EnemyKind type) =>
        EnemyStats.Of(type).SpecialDelay is { } delay ? Dice.Between(delay.From, delay.To) : 0;

    /// <summary>The health of a zombie that spawns now, of a wave or of a siege.</summary>
    /// <param name="sourceType">The kind it was rolled as, before the stage changed it: the new infected's bouncers and
    /// rammers take most of that kind's health.</param>
    public static float SpawnEnemyHealth(
        IBattlefield battle,
        LevelId level,
        EnemyKind type,
        EnemyKind sourceType,
        bool siege
    ) =>
        EnemyRoster.UsesNewInfected(level) && EnemyStats.Of(type).StandIn
            ? 0.85f * battle.EnemyHealth(sourceType, siege)
            : battle.EnemyHealth(type, siege);

    /// <summary>How far from the haven's fence a zombie of this drawn size stays for its picture not to overlap it.</summary>
    public static float HavenMargin(float drawnSize) => Max(1.25f, drawnSize * 1.05f + 0.35f);

    /// <summary>How many come with a pack's leader: dive birds and hounds hunt in packs, the rest alone.</summary>
    public static int CompanionCount(EnemyKind kind) =>
        EnemyStats.Of(kind).Pack is { } pack ? Dice.Whole(pack.From, pack.Below) : 0;

    /// <summary>In metres across the view from the leader: in pairs, left and right, each pair farther out.</summary>
    public static float CompanionOffset(int companion) =>
        (1.05f + 0.8f * (companion / 2)) * (companion % 2 == 0 ? -1 : 1);

    /// <summary>The living members of the horde whose kinds count towards <paramref name="cap"/>.</summary>
    // Asked for some spawns, each time over the whole horde: compiled optimised at once, as the medic's heal is (see there).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int CountLive(List<Enemy> horde, HordeCap cap)
    {
        int count = 0;
        foreach (Enemy enemy in horde)
            if (!enemy.dead && EnemyStats.Of(enemy.type).Cap == cap)
                count++;
        return count;
    }
}
