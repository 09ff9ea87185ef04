using Grimhaul.Relics.Choices;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// What the open shop offers: the pools of the run and the research, planned shelf by shelf.
internal sealed partial class GrimhaulPrototype
{
    public void RestockShop() => FillShelves(commonRelicSlots: 0, sideWeaponChance: 0.16f);

    public void StockAffordableRelics() => FillShelves(commonRelicSlots: 2, sideWeaponChance: 0.18f);

    private void FillShelves(int commonRelicSlots, float sideWeaponChance)
    {
        StockPools pools = ShopStock.PoolsFor(
            AvailableCarBlueprints(),
            selectedLevel,
            endlessMode,
            research,
            run.upgrades
        );
        ShopOffer[] stock = ShopStock.Plan(pools, commonRelicSlots, sideWeaponChance, research, excluded =>
            ChoiceRolls.RollRelic(research, run.upgrades, excluded)
        );
        shops.Restock(stock, Clock.UnscaledTime);
    }
}
