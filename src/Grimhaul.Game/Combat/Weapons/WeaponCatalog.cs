using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Weapons;

/// <summary>
/// Which carriages are weapons, and their base numbers. There are ten families of one weapon per tier, two families to
/// a category; the tier II and tier III tables are indexed by <see cref="WeaponFamily"/>.
/// </summary>
internal static class WeaponCatalog
{
    private const int FamilyCount = 10;
    private const float MechanicalReach = 1.25f;

    /// <summary>The tier I weapon of each family.</summary>
    public static readonly int[] IntermediateBaseTypes =
    [
        MachineGun,
        Shotgun,
        Arc,
        Laser,
        Saw,
        Hammer,
        Acid,
        Spore,
        Rocket,
        Mortar,
    ];
    public static readonly float[] IntermediateRange = [13, 8, 13, 13, 5, 4, 10, 9, 13, 16];
    public static readonly float[] IntermediateDamage = [16, 24, 15, 60, 40, 110, 32, 24, 96, 140f / 3];
    public static readonly float[] IntermediateCooldown = [0.54f, 1.25f, 1.35f, 0.85f, 1, 1.6f, 0.9f, 2.8f, 1.5f, 2.2f];
    public static readonly float[] AdvancedRange = [15, 10, 14, 15, 6, 7, 11, 10, 14, 17];
    public static readonly float[] AdvancedDamage = [96, 288, 34, 24, 32, 55, 64, 8, 96, 70];
    public static readonly float[] AdvancedCooldown = [.. IntermediateCooldown];

    /// <summary>The strikes of one tier III shot.</summary>
    public static readonly int[] AdvancedPulses = [1, 1, 4, 5, 5, 4, 1, 8, 2, 4];

    /// <summary>The seconds between those strikes.</summary>
    public static readonly float[] AdvancedInterval = [0, 0, 0.2f, 0.1f, 0.16f, 0.16f, 0, 0.5f, 0.3f, 0.18f];

    /// <summary>By <see cref="WeaponCategoryId"/>.</summary>
    public static readonly Colour[] categoryIdentity =
    [
        new(0.98f, 0.8f, 0.3f),
        new(0.28f, 0.8f, 1),
        new(0.74f, 0.5f, 1),
        new(0.5f, 0.9f, 0.34f),
        new(1, 0.36f, 0.28f),
    ];

    private static readonly float[] basicRange = [13, 8, 13, 13, 3, 4, 10, 9, 13, 16];

    public static bool IsWeaponCar(int type) => GetWeaponTier(type) != WeaponTier.None;

    public static bool IsThermalWeapon(int type) => type is Flamethrower or IceMaker;

    public static bool IsSawWeapon(int type) => type is Saw or BoomerangSaw or OrbitingSaws;

    public static bool IsShellWeapon(int type) => type is Rocket or Mortar or HomingMissile or ClusterBomb;

    public static bool IsMechanicalWeapon(int type) =>
        IsWeaponCar(type) && WeaponCategory(type) == WeaponCategoryId.Mechanical;

    /// <summary>Whether a projectile of this kind detonates over an area.</summary>
    public static bool IsExplosiveProjectile(int kind) => kind == Acid || IsShellWeapon(kind);

    public static WeaponTier GetWeaponTier(int type) =>
        type switch
        {
            (>= MachineGun and <= Arc) or (>= Laser and <= Mortar) or Flamethrower or IceMaker => WeaponTier.Basic,
            >= TripleAutocannon and <= ClusterBomb => WeaponTier.Intermediate,
            >= Railgun and <= CarpetBomber => WeaponTier.Advanced,
            _ => WeaponTier.None,
        };

    /// <summary>0 to 9, or -1 for the thermal weapons. Meaningless for other carriages than weapons.</summary>
    public static int WeaponFamily(int car) =>
        car switch
        {
            Flamethrower or IceMaker => -1,
            >= TripleAutocannon => (car - TripleAutocannon) % FamilyCount,
            <= Arc => car,
            _ => car - (Laser - Arc - 1),
        };

    /// <summary>One of <see cref="WeaponCategoryId"/>. Other carriages get a valid one that means nothing.</summary>
    public static int WeaponCategory(int type) =>
        type switch
        {
            < 0 => WeaponCategoryId.Bullet,
            >= AuxiliaryEngine and <= RapidFire => WeaponCategoryId.Mechanical,
            Flamethrower or IceMaker => WeaponCategoryId.Bio,
            _ => WeaponFamily(type) / 2,
        };

    public static float BaseWeaponRange(int type) =>
        GetWeaponTier(type) switch
        {
            WeaponTier.Basic => IsThermalWeapon(type) ? 6 : basicRange[WeaponFamily(type)],
            WeaponTier.Intermediate => IntermediateRange[WeaponFamily(type)],
            WeaponTier.Advanced => AdvancedRange[WeaponFamily(type)],
            _ => 13,
        };

    public static float WeaponRange(int type) =>
        BaseWeaponRange(type) * (IsMechanicalWeapon(type) ? MechanicalReach : 1);
}
