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

    public static bool UniqueRelic(RelicId type) => Relics[(int)type - RelicIds.First].Unique;

    public static float GeneralDamage(int[] ranks) =>
        (1 + 0.2f * ranks.Of(IncendiaryAmmo)) * (1 + 0.3f * ranks.Of(SecondCharge)) * (1 + 0.5f * ranks.Of(WarEngine));

    public static float CategoryDamage(int category, int[] ranks) =>
        category switch
        {
            WeaponCategoryId.Bullet => 1 + 0.35f * ranks.Of(HeavySlug) + 0.4f * ranks.Of(RicochetAlloy),
            WeaponCategoryId.Energy => 1 + 0.4f * ranks.Of(Capacitor) + 0.25f * ranks.Of(FocusCrystal),
            WeaponCategoryId.Mechanical => 1 + 0.25f * (ranks.Of(SerratedAlloy) + ranks.Of(HydraulicBooster)),
            WeaponCategoryId.Bio => 1 + 0.25f * (ranks.Of(CorrosionCatalyst) + ranks.Of(CultureDish)),
            WeaponCategoryId.Explosive => 1 + 0.25f * (ranks.Of(ShockFuse) + ranks.Of(ClusterCharge)),
            _ => 1,
        };

    /// <summary>A bonus to add, not a factor.</summary>
    public static float BulletFireBonus(int[] ranks) => 0.2f * ranks.Of(FeedGear) + 0.25f * ranks.Of(DrumFire);

    public static float ClockRate(int count) => 1 + 0.1f * count;

    /// <summary>A bonus to add, not a factor.</summary>
    public static float ScopeRange(int count) => 0.2f * count;

    /// <summary>The damage factor of the three fire-control relics, given their counts.</summary>
    public static float PackDamage(bool moving, int parked, int cruising, int universal) =>
        1 + 0.15f * (moving ? cruising : parked) + 0.2f * universal;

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
