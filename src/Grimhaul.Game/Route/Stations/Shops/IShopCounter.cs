using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the roadside shop's and the workshop's screens ask of the counter: whether a purchase is still under way, buying,
/// restocking, what a carriage on offer would do to the train, and leaving.
/// </summary>
internal interface IShopCounter
{
    /// <summary>A purchase is still under way, and the counter takes nothing more until it ends.</summary>
    bool ShopBusy { get; }

    void BuyShopRelic(int slot);

    void RefreshShop();

    /// <summary>Leaves the shop and sets off, unless a purchase or a workshop result still holds the train.</summary>
    void LeaveRoadsideShop();

    /// <summary>The carriage would complete a fusion of its type once it joins.</summary>
    bool ChoiceTriggersFusion(CarriageType type, bool incomingMarkII);
}
