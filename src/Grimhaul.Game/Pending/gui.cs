/*
 * Reports that ads offer no coins, and draws no button.
 */
namespace Grimhaul;

partial class GrimhaulPrototype
{
    // Rewarded ads.
    internal bool AdCanOfferCoins => false;

    internal void DrawCoinAdPlus(Rect area) { }
}
