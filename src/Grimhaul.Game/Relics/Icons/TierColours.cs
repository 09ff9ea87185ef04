using Grimhaul.Combat.Weapons;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Relics.Icons;

/// <summary>The colours in which cards show how good a carriage is.</summary>
internal static class TierColours
{
    /// <summary>The gold of whatever a minigame awards.</summary>
    public static readonly Colour TdRewardGold = new(1, 0.82f, 0.08f);

    public static Colour WeaponTierColor(WeaponTier tier) =>
        tier switch
        {
            < WeaponTier.Basic => new(0.4f, 0.9f, 0.8f),
            >= WeaponTier.Divine => new(1, 0.36f, 0.43f),
            _ => rarityColors[(int)tier],
        };

    public static Colour CarriageTierColor(CarriageType type) =>
        type == CarriageType.ThunderstormArray ? TdRewardGold
        : IsWeaponCar(type) ? WeaponTierColor(GetWeaponTier(type))
        : mint;
}
