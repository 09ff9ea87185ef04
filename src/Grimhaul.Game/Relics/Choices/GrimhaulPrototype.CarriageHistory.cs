using Grimhaul.Relics.Choices;
using Grimhaul.Train;

namespace Grimhaul;

// The carriage offers' marks read the player's history through this.
internal sealed partial class GrimhaulPrototype : ICarriageHistory
{
    bool ICarriageHistory.IsNewCarriage(CarriageType type) => carriageUsage.IsNewCarriage(type, research);

    int ICarriageHistory.OwnedCarriageCount(CarriageType type) => carriages.CountOf(type);
}
