namespace Grimhaul;

// Side-on carriage pictures for the stations, the settlement and the pause menu.
internal sealed partial class GrimhaulPrototype
{
    private readonly Dictionary<int, Texture> supplyCarIcons = [];
    private readonly Dictionary<int, Texture> phase2SupplyCarIcons = [];

    public Texture SupplyCarIcon(int type)
    {
        Dictionary<int, Texture> cache = phase2Mode ? phase2SupplyCarIcons : supplyCarIcons;
        if (cache.TryGetValue(type, out Texture? icon))
            return icon;
        return cache[type] = BakeCarriageIcon(type, road: phase2Mode, angle: -90);
    }
}
