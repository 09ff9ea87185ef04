using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the roadside shop's screen asks of the run: the prices, whether a purchase is still under way, buying, restocking
/// and leaving, and what a carriage on offer would do to the train.
/// </summary>
internal interface IShopCounter
{
    /// <summary>A purchase is still under way, and the counter takes nothing more until it ends.</summary>
    bool ShopBusy { get; }

    /// <summary>What the slot's offer costs now, its rolled discount included.</summary>
    int ShopItemPrice(int slot);

    /// <summary>What a restock costs in coins.</summary>
    int ShopRefreshPrice { get; }

    void BuyShopRelic(int slot);

    void RefreshShop();

    void LeaveRoadsideShop();

    /// <summary>The carriage would complete a fusion of its type once it joins.</summary>
    bool ChoiceTriggersFusion(CarriageType type, bool incomingMarkII);
}
