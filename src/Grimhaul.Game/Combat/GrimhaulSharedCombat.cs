using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Combat;

/// <summary>
/// The names and formulas that the campaign and the minigames share. Rank arrays are indexed by relic id; the
/// carriages' names and numbers are in <see cref="CarriageTable"/>.
/// </summary>
internal static partial class GrimhaulSharedCombat
{
    /// <summary>By <see cref="CarriageType"/>.</summary>
    public static readonly string[] WeaponNames = [.. CarriageTable.Rows.Select(row => row.Name)];

    public static bool UniqueRelic(RelicId type) => SharedRelic(type).Unique;

    /// <summary>What the held copies of a relic add, by its row's <see cref="RelicDefinition.Effect"/>.</summary>
    private static float Gain(int[] ranks, RelicId relic) => Gain(relic, ranks.Of(relic));

    private static float Gain(RelicId relic, int count) => SharedRelic(relic).Effect * count;

    /// <summary>The relic's row as the minigames know it.</summary>
    public static RelicDefinition SharedRelic(RelicId relic) => Relics[(int)relic - RelicIds.First];

    public static float GeneralDamage(int[] ranks) =>
        (1 + Gain(ranks, SecondCharge)) * (1 + Gain(ranks, WarEngine)) * (1 + Gain(ranks, IncendiaryAmmo));

    public static float CategoryDamage(int category, int[] ranks) =>
        category switch
        {
            WeaponCategoryId.Bullet => 1 + Gain(ranks, HeavySlug) + Gain(ranks, RicochetAlloy),
            WeaponCategoryId.Energy => 1 + Gain(ranks, Capacitor) + Gain(ranks, FocusCrystal),
            WeaponCategoryId.Mechanical => 1 + Gain(ranks, SerratedAlloy) + Gain(ranks, HydraulicBooster),
            WeaponCategoryId.Bio => 1 + Gain(ranks, CorrosionCatalyst) + Gain(ranks, CultureDish),
            WeaponCategoryId.Explosive => 1 + Gain(ranks, ShockFuse) + Gain(ranks, ClusterCharge),
            _ => 1,
        };

    /// <summary>A bonus to add, not a factor.</summary>
    public static float BulletFireBonus(int[] ranks) => Gain(ranks, FeedGear) + Gain(ranks, DrumFire);

    public static float ClockRate(int count) => 1 + Gain(SalvoProtocol, count);

    /// <summary>A bonus to add, not a factor.</summary>
    public static float ScopeRange(int count) => Gain(EagleEye, count);

    /// <summary>
    /// The damage factor of the three fire-control relics, given their counts. The parked one is the shared table's
    /// form of the cruising fortress.
    /// </summary>
    public static float PackDamage(bool moving, int parked, int cruising, int universal) =>
        1
        + (moving ? Gain(CruisingFireControl, cruising) : Gain(CruisingFortress, parked))
        + Gain(TerminusFireControl, universal);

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
