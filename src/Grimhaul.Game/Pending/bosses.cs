namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The convoy.
    internal void CompactPhase2Formation() { }

    /// <summary>Deletes a body's entries in phase2CarSlots and phase2DriveStates.</summary>
    internal void ForgetPhase2Vehicle(SceneObject body) { }

    // Shops.

    // Developer tools.
    internal void RecordBalancePurchase(string operation, int type, string name, int cost, int? coinsAfter = null) { }

    internal void RecordBalanceShopOffers(string reason) { }
}
