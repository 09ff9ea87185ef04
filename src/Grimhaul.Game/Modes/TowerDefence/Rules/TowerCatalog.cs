/*
 * Sets the prices, names and upgrade tree of the towers. A TowerKind gives the starting weapon and
 * building price; after that the pair of weapon and level is the key to the next options. Tower
 * passes its own pair in, and the battle copies the chosen option's weapon and level back, which
 * moves the tower to its next key.
 */
using Grimhaul.Combat;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Modes.TowerDefence.Rules;

/// <param name="Level">The level it brings the tower to.</param>
internal sealed record UpgradeOption(CarriageType Weapon, int Level, int Cost)
{
    /// <summary>
    /// Worked out once, when the option is made. Railgun at level 2 is Mark 1 and gets no suffix,
    /// while at level 3 it is Mark 2 and gets one.
    /// </summary>
    public string UpgradeName { get; } =
        TowerCatalog.WeaponName(Weapon)
        + TowerCatalog.ModelLevel(Weapon, Level) switch
        {
            2 => " · 二型",
            3 => " · 三型",
            _ => "",
        };

    public string UpgradeDescription =>
        Weapon switch
        {
            TripleAutocannon => "三发点射 · 集中压制",
            HomingMissile => "追踪目标 · 稳定命中",
            ClusterBomb => "三枚落弹 · 密集轰炸",
            Railgun => "贯穿整线 · 重击尸群",
            TwinBlast => "二次爆破 · 扩圈震爆",
            CarpetBomber => "四轮地毯轰炸",
            Flamethrower => "扇形喷火 · 更高伤害",
            _ => "扇形冷气 · 持续减速",
        };
}

/// <summary>What can be built, and what each tower can become: two branches at level 1, then one last step.</summary>
internal static class TowerCatalog
{
    public static readonly TowerKind[] Kinds = Enum.GetValues<TowerKind>();

    /// <summary>
    /// Must stay above upgrades: static fields are initialised in the order written, and building
    /// an UpgradeOption already reads this array through WeaponName.
    /// </summary>
    private static readonly string[] names =
    [
        .. GrimhaulSharedCombat.WeaponNames.Select(name => name.Replace("车厢", "")),
    ];

    /// <summary>
    /// An option's place in its array is the branch number that Upgrade takes and the panel draws,
    /// so reordering a pair swaps the two branches. Level 3 has no keys, which ends the tree.
    /// </summary>
    private static readonly Dictionary<(CarriageType Weapon, int Level), UpgradeOption[]> upgrades = new()
    {
        [(MachineGun, 1)] = [new(TripleAutocannon, 2, Cost: 100), new(Railgun, 2, Cost: 190)],
        [(TripleAutocannon, 2)] = [new(TripleAutocannon, 3, Cost: 220)],
        [(Railgun, 2)] = [new(Railgun, 3, Cost: 320)],
        [(Mortar, 1)] = [new(ClusterBomb, 2, Cost: 115), new(HomingMissile, 2, Cost: 125)],
        [(ClusterBomb, 2)] = [new(CarpetBomber, 3, Cost: 250)],
        [(HomingMissile, 2)] = [new(TwinBlast, 3, Cost: 270)],
        [(IceMaker, 1)] = [new(IceMaker, 2, Cost: 100), new(Flamethrower, 2, Cost: 105)],
        [(IceMaker, 2)] = [new(IceMaker, 3, Cost: 180)],
        [(Flamethrower, 2)] = [new(Flamethrower, 3, Cost: 190)],
    };

    /// <summary>Every weapon a tower can carry.</summary>
    public static readonly CarriageType[] Weapons =
    [
        .. Kinds
            .Select(WeaponType)
            .Union(upgrades.Values.SelectMany(options => options).Select(option => option.Weapon)),
    ];

    public static CarriageType WeaponType(TowerKind kind) =>
        kind switch
        {
            TowerKind.Gun => MachineGun,
            TowerKind.Cannon => Mortar,
            _ => IceMaker,
        };

    public static int BuildCost(TowerKind kind) =>
        kind switch
        {
            TowerKind.Gun => 60,
            TowerKind.Cannon => 90,
            _ => 75,
        };

    public static string WeaponName(CarriageType type) => names.Of(type);

    public static string TdTowerName(TowerKind kind) => WeaponName(WeaponType(kind));

    /// <summary>
    /// A pair with no entry gives an empty array, so callers can loop over it or read its length
    /// without a null check.
    /// </summary>
    public static UpgradeOption[] UpgradeOptions(CarriageType weapon, int level) =>
        upgrades.GetValueOrDefault((weapon, level), []);

    /// <summary>The weapon's Mark, which rises only when an upgrade has no better weapon to offer.</summary>
    public static int ModelLevel(CarriageType weapon, int level) =>
        weapon switch
        {
            TripleAutocannon or Railgun => Max(1, level - 1),
            Flamethrower or IceMaker => level,
            _ => 1,
        };
}
