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

// What the open shop offers, and at what price.
internal sealed partial class GrimhaulPrototype
{
    internal int BaseShopRefreshPrice =>
        endlessMode ? EndlessPriceList.EndlessShopRefreshCost(shops.RefreshCount) : StagePrices.BaseShopRefreshPrice;
    private ShopPrices StagePrices => new(selectedLevel, shops.Active);

    internal int SecondShopScaled(int price) => endlessMode ? price : StagePrices.SecondShopScaled(price);

    public int ShopItemPrice(int slot)
    {
        ShopOffer offer = shops.OfferAt(slot);
        int price = SecondShopScaled(
            endlessMode ? ShopPrices.EndlessListPrice(EndlessPriceList, offer) : StagePrices.ShopItemListPrice(offer)
        );
        float roll = shops.PriceRoll(slot);
        return NearlyEqual(roll, 1) ? price : ShopPrices.WholeCoins(roll * price);
    }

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
