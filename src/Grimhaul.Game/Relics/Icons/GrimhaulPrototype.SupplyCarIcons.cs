using Grimhaul.Train;

namespace Grimhaul;

// Side-on carriage pictures for the stations, the settlement and the pause menu.
internal sealed partial class GrimhaulPrototype
{
    private readonly Dictionary<CarriageType, Texture> supplyCarIcons = [];
    private readonly Dictionary<CarriageType, Texture> phase2SupplyCarIcons = [];

    public Texture SupplyCarIcon(CarriageType type)
    {
        Dictionary<CarriageType, Texture> cache = phase2Mode ? phase2SupplyCarIcons : supplyCarIcons;
        if (cache.TryGetValue(type, out Texture? icon))
            return icon;
        return cache[type] = BakeCarriageIcon(type, road: phase2Mode, angle: -90);
    }
}
