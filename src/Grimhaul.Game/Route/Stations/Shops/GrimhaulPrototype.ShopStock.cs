using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul;

// What the open shop offers; the shops price it themselves.
internal sealed partial class GrimhaulPrototype
{
    internal void RestockShop() => FillShelves(commonRelicSlots: 0, sideWeaponChance: 0.16f);

    /// <summary>The first stock of a visit leads with two common relics.</summary>
    internal void StockAffordableRelics() => FillShelves(commonRelicSlots: 2, sideWeaponChance: 0.18f);

    private void FillShelves(int commonRelicSlots, float sideWeaponChance)
    {
        List<CarriageType> carriages = AvailableCarBlueprints();
        List<CarriageType> sideWeapons = ShopStock.ShopAllowsSideWeapons(selectedLevel, endlessMode)
            ? ShopStock.AvailableShopSideWeapons(research)
            : [];
        List<RelicId> commons =
        [
            .. Enumerable
                .Range(RelicIds.First, RelicIds.Count)
                .Select(id => (RelicId)id)
                .Where(id => ShopStock.IsCommonRelicOnOffer(id, research, run.upgrades)),
        ];
        ShopOffer[] stock = ShopStock.Plan(
            new(carriages, sideWeapons, commons),
            commonRelicSlots,
            sideWeaponChance,
            research,
            excluded => ChoiceRolls.RollRelic(research, run.upgrades, excluded)
        );
        for (int slot = 0; slot < ShopSlots; slot++)
            shops.Shelve(slot, stock[slot]);
        shops.StockChanged(Clock.UnscaledTime);
    }
}
