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
    internal bool ShopAllowsSideWeapons => selectedLevel >= LevelId.OldForestTrail || endlessMode;
    internal int BaseShopRefreshPrice =>
        endlessMode ? EndlessPriceList.EndlessShopRefreshCost(shops.RefreshCount) : StagePrices.BaseShopRefreshPrice;
    private ShopPrices StagePrices => new(selectedLevel, shops.Active);

    /// <summary>The restock button's caption when paying with coins; translated.</summary>
    internal string RestockPriceText =>
        ShopRefreshPrice == 0 ? L("刷新商品 · 免费") : Phrase.Of("刷新商品 · {0} 金币", ShopRefreshPrice);

    internal int SecondShopScaled(int price) => endlessMode ? price : StagePrices.SecondShopScaled(price);

    internal int ShopItemPrice(int slot)
    {
        ShopOffer offer = shops.OfferAt(slot);
        int price = SecondShopScaled(
            endlessMode ? ShopPrices.EndlessListPrice(EndlessPriceList, offer) : StagePrices.ShopItemListPrice(offer)
        );
        float roll = shops.PriceRoll(slot);
        return NearlyEqual(roll, 1) ? price : ShopPrices.WholeCoins(roll * price);
    }

    /// <summary>Unlike carriages, side weapons cannot be banned.</summary>
    internal List<CarriageType> AvailableShopSideWeapons() =>
        [
            .. Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(type =>
                    IsWeaponCar(type) && research.CarBlueprintUnlocked(type) && !research.CarriageWithheld(type)
                ),
        ];

    internal void RestockShop() => FillShelves(commonRelicSlots: 0, sideWeaponChance: 0.16f);

    /// <summary>The first stock of a visit leads with two common relics.</summary>
    internal void StockAffordableRelics() => FillShelves(commonRelicSlots: 2, sideWeaponChance: 0.18f);

    private void FillShelves(int commonRelicSlots, float sideWeaponChance)
    {
        List<CarriageType> carriages = AvailableCarBlueprints();
        List<CarriageType> sideWeapons = ShopAllowsSideWeapons ? AvailableShopSideWeapons() : [];
        List<RelicId> commons =
        [
            .. Enumerable.Range(RelicIds.First, RelicIds.Count).Select(id => (RelicId)id).Where(IsCommonRelicOnOffer),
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

    private bool IsCommonRelicOnOffer(RelicId id) =>
        research.RelicBlueprintUnlocked(id)
        && Relic(id).rarity == RelicRarity.Common
        && !(UniqueRelic(id) && HasRelic(id));
}
