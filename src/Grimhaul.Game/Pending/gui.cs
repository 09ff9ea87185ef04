namespace Grimhaul;

partial class GrimhaulPrototype
{
    // Economy.
    internal int storedCoins = 0;

    internal static void DrawPixelResourceIcon(Vector2 centre, float size, ResourceKind kind, float alpha) { }

    // Rewarded ads.
    internal bool AdCanOfferCoins => false;

    internal void DrawCoinAdPlus(Rect area) { }
}
