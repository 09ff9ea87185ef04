using Grimhaul.Progression.Research;
using Grimhaul.Relics.Choices;

namespace Grimhaul.Route.Stations;

/// <summary>What the open shop offers: the pools of the run and the research, planned shelf by shelf.</summary>
internal sealed class ShopShelves(IStationPurse purse, IStationStop stop, IResearchDesk desk, RoadsideShops shops)
{
    public void RestockShop() => FillShelves(commonRelicSlots: 0, sideWeaponChance: 0.16f);

    /// <summary>The first stock of a visit leads with two common relics.</summary>
    public void StockAffordableRelics() => FillShelves(commonRelicSlots: 2, sideWeaponChance: 0.18f);

    private void FillShelves(int commonRelicSlots, float sideWeaponChance)
    {
        ResearchSave research = purse.Research;
        int[] held = stop.Run.upgrades;
        StockPools pools = ShopStock.PoolsFor(
            desk.AvailableCarBlueprints(),
            purse.Stage,
            purse.Endless,
            research,
            held
        );
        ShopOffer[] stock = ShopStock.Plan(pools, commonRelicSlots, sideWeaponChance, research, excluded =>
            ChoiceRolls.RollRelic(research, held, excluded)
        );
        shops.Restock(stock, Clock.UnscaledTime);
    }
}
