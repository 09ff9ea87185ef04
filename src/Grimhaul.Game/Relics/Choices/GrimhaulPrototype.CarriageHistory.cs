namespace Grimhaul;

// The carriage offers' marks read the player's history through this.
internal sealed partial class GrimhaulPrototype : ICarriageHistory
{
    bool ICarriageHistory.IsNewCarriage(int type) => IsNewCarriage(type);

    int ICarriageHistory.OwnedCarriageCount(int type) => OwnedCarriageCount(type);
}
