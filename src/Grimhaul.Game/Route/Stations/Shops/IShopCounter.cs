using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the roadside shop's screen asks of its counter: whether a purchase is still under way, buying, restocking, and
/// what a carriage on offer would do to the train.
/// </summary>
internal interface IShopCounter
{
    /// <summary>A purchase is still under way, and the counter takes nothing more until it ends.</summary>
    bool ShopBusy { get; }

    void BuyShopRelic(int slot);

    void RefreshShop();

    /// <summary>The carriage would complete a fusion of its type once it joins.</summary>
    bool ChoiceTriggersFusion(CarriageType type, bool incomingMarkII);
}
