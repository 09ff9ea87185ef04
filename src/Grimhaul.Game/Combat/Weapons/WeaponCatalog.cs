using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Train.CarriageTable;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Weapons;

/// <summary>
/// Which carriages are weapons, and their base numbers, as read from <see cref="CarriageTable"/>. There are ten
/// families of one weapon per tier, two families to a category; the tier II and tier III tables are indexed by
/// <see cref="WeaponFamily"/>.
/// </summary>
internal static class WeaponCatalog
{
    private const float MechanicalReach = 1.25f;

    /// <summary>The aim of a carriage that is no weapon.</summary>
    private const float UnarmedRange = 13;

    /// <summary>The pellets of one shotgun blast before relics.</summary>
    public const int BasePellets = 6;

    /// <summary>The pellets in one shotgun blast, with the relics of <paramref name="ranks"/>.</summary>
    public static int PelletCount(IReadOnlyList<int> ranks) => BasePellets + BulletRelics.Campaign.ExtraPellets(ranks);

    /// <summary>The way one pellet of a blast flies, fanned around the aim; the hive magazine packs the fan tighter.</summary>
    public static Vector2 PelletDirection(Vector2 aim, int pellet, IReadOnlyList<int> ranks) =>
        aim.Rotated(
            (ranks.Of(RelicId.HiveMagazine) > 0 ? 55 * (1 + RelicCatalog.Relic(RelicId.HiveMagazine).Bonus) : 55)
                * (pellet / (PelletCount(ranks) - 1f) - 0.5f)
        );

    /// <summary>
    /// The share of a plain blast's pellets that the copies of a pellet relic add, which a weapon of the shotgun's
    /// family that fires one shell gains as damage instead.
    /// </summary>
    public static float PelletShare(RelicDefinition row, int copies) => row.Count * copies / (float)BasePellets;

    /// <summary>The tier I weapon of each family.</summary>
    public static readonly CarriageType[] IntermediateBaseTypes =
    [
        .. Families(WeaponTier.Basic).Select(row => row.Type),
    ];
    public static readonly float[] IntermediateRange = [.. Families(WeaponTier.Intermediate).Select(row => row.Range)];
    public static readonly float[] IntermediateDamage =
    [
        .. Families(WeaponTier.Intermediate).Select(row => row.Damage),
    ];
    public static readonly float[] IntermediateCooldown =
    [
        .. Families(WeaponTier.Intermediate).Select(row => row.Cooldown),
    ];
    public static readonly float[] AdvancedRange = [.. Families(WeaponTier.Advanced).Select(row => row.Range)];
    public static readonly float[] AdvancedDamage = [.. Families(WeaponTier.Advanced).Select(row => row.Damage)];
    public static readonly float[] AdvancedCooldown = [.. Families(WeaponTier.Advanced).Select(row => row.Cooldown)];

    /// <summary>The strikes of one tier III shot.</summary>
    public static readonly int[] AdvancedPulses = [.. Families(WeaponTier.Advanced).Select(row => row.Pulses)];

    /// <summary>The seconds between those strikes.</summary>
    public static readonly float[] AdvancedInterval = [.. Families(WeaponTier.Advanced).Select(row => row.Interval)];

    /// <summary>By <see cref="WeaponCategoryId"/>.</summary>
    public static readonly Colour[] categoryIdentity =
    [
        new(0.98f, 0.8f, 0.3f),
        new(0.28f, 0.8f, 1),
        new(0.74f, 0.5f, 1),
        new(0.5f, 0.9f, 0.34f),
        new(1, 0.36f, 0.28f),
    ];

    public static bool IsWeaponCar(CarriageType type) => GetWeaponTier(type) != WeaponTier.None;

    public static bool IsThermalWeapon(CarriageType type) => CarriageTable.Find(type)?.Fire == WeaponFire.Jet;

    public static bool IsSawWeapon(CarriageType type) => type is Saw or BoomerangSaw or OrbitingSaws;

    public static bool IsShellWeapon(CarriageType type) => type is Rocket or Mortar or HomingMissile or ClusterBomb;

    public static bool IsMechanicalWeapon(CarriageType type) =>
        IsWeaponCar(type) && WeaponCategory(type) == WeaponCategoryId.Mechanical;

    /// <summary>Whether a projectile of this kind detonates over an area.</summary>
    public static bool IsExplosiveProjectile(CarriageType kind) => kind == Acid || IsShellWeapon(kind);

    public static WeaponTier GetWeaponTier(CarriageType type) => CarriageTable.Find(type)?.Tier ?? WeaponTier.None;

    /// <summary>0 to 9, or -1 for the thermal weapons and for other carriages than weapons.</summary>
    public static int WeaponFamily(CarriageType car) => CarriageTable.Find(car)?.Family ?? -1;

    /// <summary>One of <see cref="WeaponCategoryId"/>. Other carriages get a valid one that means nothing.</summary>
    public static int WeaponCategory(CarriageType type) =>
        CarriageTable.Find(type)?.Category ?? WeaponCategoryId.Bullet;

    public static float BaseWeaponRange(CarriageType type) =>
        IsWeaponCar(type) ? CarriageTable.Of(type).Range : UnarmedRange;

    public static float WeaponRange(CarriageType type) =>
        BaseWeaponRange(type) * (IsMechanicalWeapon(type) ? MechanicalReach : 1);

    /// <summary>The <see cref="WeaponRange"/> of a weapon's row.</summary>
    public static float Reach(CarriageRow row) =>
        row.Range * (row.IsWeapon && row.Category == WeaponCategoryId.Mechanical ? MechanicalReach : 1);
}
