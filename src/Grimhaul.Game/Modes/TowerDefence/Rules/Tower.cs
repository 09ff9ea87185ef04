/*
 * Holds what changes about a tower, and works out its range, damage and firing interval on each
 * read from Weapon and Level. An upgrade therefore has to set just those two, and add its price to
 * Invested, for the combat numbers, the next options and the sale price to follow.
 */
using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Modes.TowerDefence.Rules;

/// <summary>
/// The numeric order matters: the build panel uses it as the row number.
/// </summary>
internal enum TowerKind
{
    Gun,
    Cannon,
    Frost,
}

/// <summary>A tower on its pad, with the numbers it has before relics.</summary>
internal sealed class Tower(TowerKind kind, int pad)
{
    public readonly TowerKind Kind = kind;
    public readonly int Pad = pad;
    public int Level = 1;

    /// <summary>A <see cref="CarriageType"/>.</summary>
    public CarriageType Weapon = TowerCatalog.WeaponType(kind);

    /// <summary>The building price and every upgrade since.</summary>
    public int Invested = TowerCatalog.BuildCost(kind);
    public Vector2 Aim = Board.Pads[pad];
    public float Cooldown;
    public int BurstRemaining;
    public float BurstTimer;

    public Vector2 Position => Board.Pads[Pad];

    /// <summary>
    /// Integer division rounds down: a Frost tower bought for 75 returns 52, and a Gun with a 100
    /// upgrade returns 112 of 160.
    /// </summary>
    public int SellValue => Invested * 7 / 10;

    public UpgradeOption[] UpgradeOptions => TowerCatalog.UpgradeOptions(Weapon, Level);

    public float Range =>
        BaseWeaponRange(Weapon) * Board.BoardUnitsPerMetre * GrimhaulSharedCombat.ModelRange(ModelLevel);

    public float Damage =>
        GrimhaulSharedCombat.ModelDamage(ModelLevel)
        * Weapon switch
        {
            MachineGun or Mortar or Flamethrower or IceMaker => CarriageTable.Of(Weapon).Damage,
            _ => (IsAdvanced ? AdvancedDamage : IntermediateDamage)[WeaponFamily(Weapon)],
        };

    /// <summary>
    /// Dividing by the fire rate means that a higher rate gives a shorter wait.
    /// </summary>
    public float Interval =>
        Weapon switch
        {
            MachineGun or Mortar or Flamethrower or IceMaker => CarriageTable.Of(Weapon).Cooldown,
            _ => (IsAdvanced ? AdvancedCooldown : IntermediateCooldown)[WeaponFamily(Weapon)],
        } / GrimhaulSharedCombat.ModelFireRate(ModelLevel);

    private int ModelLevel => TowerCatalog.ModelLevel(Weapon, Level);

    private bool IsAdvanced => GetWeaponTier(Weapon) == WeaponTier.Advanced;
}
