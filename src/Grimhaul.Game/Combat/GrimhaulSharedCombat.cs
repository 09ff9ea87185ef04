using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Combat;

/// <summary>
/// The names and formulas that the campaign and the minigames share. The relics' shares of the weapons' numbers are
/// summed by <see cref="ShareRelics"/>; the carriages' names and numbers are in <see cref="CarriageTable"/>.
/// </summary>
internal static partial class GrimhaulSharedCombat
{
    /// <summary>By <see cref="CarriageType"/>.</summary>
    public static readonly string[] WeaponNames = [.. CarriageTable.Rows.Select(row => row.Name)];

    public static bool UniqueRelic(RelicId type) => SharedRelic(type).Unique;

    /// <summary>The relic's row as the minigames know it.</summary>
    public static RelicDefinition SharedRelic(RelicId relic) => Relics[(int)relic - RelicIds.First];

    // A carriage's level is 1, 2 or 3 for Mark I, II or III.
    public static float ModelDamage(int level) =>
        level switch
        {
            > 2 => 4,
            2 => 2,
            _ => 1,
        };

    public static float ModelFireRate(int level) =>
        level switch
        {
            > 2 => 1.5625f,
            2 => 1.25f,
            _ => 1,
        };

    public static float ModelRange(int level) =>
        level switch
        {
            > 2 => 1.4f,
            2 => 1.2f,
            _ => 1,
        };

    public static float EnemyHealth(EnemyKind type) => EnemyStats.Of(type).Health;

    public static float EnemySpeed(EnemyKind type) => EnemyStats.Of(type).Speed;
}
