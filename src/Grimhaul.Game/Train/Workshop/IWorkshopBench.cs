using Grimhaul.Core.Interface;

namespace Grimhaul.Train.Workshop;

/// <summary>
/// What the workshop's screen asks of the train: the coins to pay with.
/// </summary>
internal interface IWorkshopBench
{
    /// <summary>The counter of coins at the top, made when first shown.</summary>
    ServiceCoins ServiceCoins { get; }
}
