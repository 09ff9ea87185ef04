using Grimhaul.Train;

namespace Grimhaul.Relics.Icons;

/// <summary>Side-on carriage pictures for the stations, the settlement and the pause menu, each baked when first shown.</summary>
/// <param name="bake">Bakes a type's side-on picture, of the convoy's road vehicle when asked for the road.</param>
internal sealed class SupplyCarIcons(Func<CarriageType, bool, Texture> bake)
{
    private readonly Dictionary<CarriageType, Texture> railIcons = [];
    private readonly Dictionary<CarriageType, Texture> roadIcons = [];

    public Texture SupplyCarIcon(CarriageType type, bool road)
    {
        Dictionary<CarriageType, Texture> cache = road ? roadIcons : railIcons;
        if (cache.TryGetValue(type, out Texture? icon))
            return icon;
        return cache[type] = bake(type, road);
    }
}
