namespace Grimhaul;

// Shops and the supply station.
internal sealed partial class GrimhaulPrototype
{
    internal int activeShop = -1;

    internal void BuildRoadsideShops() { }

    internal void ResetRoadsideShops() { }

    internal void UpdateShopPositions() { }

    internal bool TryEnterRoadsideShop(float previousDistance) => false;

    internal void DrawRoadsideShop() { }

    internal SceneObject? supplyStation;

    internal bool supplyDocked;

    internal bool supplyVisited;

    internal void BuildSupplyStation() { }

    internal void ResetSupplyStation() { }

    internal void EnterSupplyStation() { }

    internal void DrawSupplyStation() { }
}
