/*
 * Keeps the supply station's scene object, null until assigned, and reports that the train never
 * enters a roadside shop; nothing is built or drawn.
 */
namespace Grimhaul;

// Shops and the supply station.
internal sealed partial class GrimhaulPrototype
{
    internal void BuildRoadsideShops() { }

    internal void UpdateShopPositions() { }

    internal bool TryEnterRoadsideShop(float previousDistance) => false;

    internal void DrawRoadsideShop() { }

    internal SceneObject? supplyStation;

    internal void BuildSupplyStation() { }

    internal void EnterSupplyStation() { }

    internal void DrawSupplyStation() { }
}
