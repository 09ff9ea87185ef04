/*
 * Takes balance records of purchases and shop offers, and stores none.
 */
namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Shops.

    // Developer tools.
    internal void RecordBalancePurchase(string operation, int type, string name, int cost, int? coinsAfter = null) { }

    internal void RecordBalanceShopOffers(string reason) { }
}
