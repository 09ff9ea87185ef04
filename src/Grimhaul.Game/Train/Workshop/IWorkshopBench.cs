using Grimhaul.Core.Interface;

namespace Grimhaul.Train.Workshop;

/// <summary>
/// What the workshop's screen asks of the train: strengthening a card, the coins to pay with, and leaving.
/// </summary>
internal interface IWorkshopBench
{
    /// <summary>Pays for the card's next rank and starts its motion; false when it may not be strengthened.</summary>
    bool UpgradeWorkshopCar(int index);

    /// <summary>The counter of coins at the top, made when first shown.</summary>
    ServiceCoins ServiceCoins { get; }

    void LeaveRoadsideShop();
}
