using Grimhaul.Relics.Icons;
using Grimhaul.Train;

namespace Grimhaul;

// Side-on carriage pictures for the stations, the settlement and the pause menu.
internal sealed partial class GrimhaulPrototype
{
    private SupplyCarIcons SideOnIcons =>
        field ??= new((type, road) => IconBaker.BakeCarriageIcon(type, road, angle: -90));

    public Texture SupplyCarIcon(CarriageType type) => SideOnIcons.SupplyCarIcon(type, phase2Mode);
}
