using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Weapons;

/// <summary>What the cards say about carriages, in the railway's wording. Composed texts are built once.</summary>
internal static class WeaponLabels
{
    public static readonly string[] wagonNames = GrimhaulSharedCombat.WeaponNames;
    public static readonly string[] weaponCategories = ["子弹类", "能量类", "机械类", "生化类", "爆炸类"];
    public static readonly string[] weaponTierNames = ["初级", "中级", "高级", "顶级", "神化"];

    /// <summary>By tier: the tier's weapons as a whole, for the carriage tags.</summary>
    public static readonly string[] weaponTierTitles = ["初级武器", "中级武器", "高级武器", "顶级武器", "神化武器"];

    private static readonly string?[,] weaponTags = new string?[CarriageTypes.Count, 2];

    /// <summary>A weapon's category, or what a utility carriage is for.</summary>
    public static string CarFunction(CarriageType type) =>
        IsWeaponCar(type) ? weaponCategories[WeaponCategory(type)] : CarriageTable.Find(type)?.Function ?? "支援车厢";

    /// <summary>A weapon's tier and category.</summary>
    public static string WeaponTag(CarriageType type, bool compact) =>
        weaponTags[(int)type, compact ? 1 : 0] ??= ComposeTag(type, compact);

    private static string ComposeTag(CarriageType type, bool compact)
    {
        int tier = (int)GetWeaponTier(type);
        if (type == ThunderstormArray)
            return compact ? "传说 · " + weaponTierNames[tier] : "传说专属 · " + CarFunction(type);
        return (compact ? weaponTierNames[tier] : weaponTierTitles[tier]) + " · " + CarFunction(type);
    }
}
