using Grimhaul.Relics;
using Grimhaul.Relics.Icons;
using Grimhaul.Train;
using static Grimhaul.Relics.Icons.CarriageIconBaker;

namespace Grimhaul;

// The pictures of carriages and relics, which every screen and mode draws with, and the side-on ones of the stations,
// the settlement and the pause menu.
internal sealed partial class GrimhaulPrototype
{
    private readonly ChoiceIcons offerIcons = new();

    internal CarriageIconBaker IconBaker =>
        field ??= new((parent, type, road) => CarriageBodies.BuildCar(parent, 0, type, road), Fitter);

    public Texture[] carIcons => offerIcons.carIcons;
    public Texture[] choiceIcons => offerIcons.choiceIcons;

    public Texture RelicIcon(RelicId relic) => offerIcons.RelicIcon(relic);

    /// <summary>The icon of a research node that unlocks a pack of relics.</summary>
    public void DrawRelicPackIcon(Vector2 centre, float size, int node) =>
        offerIcons.DrawRelicPackIcon(centre, size, node);

    public Texture BuildCarriageIcon(
        CarriageType type,
        float angle = CarriageIconRoll,
        int skin = -1,
        int carSkin = -1
    ) => IconBaker.BakeCarriageIcon(type, road: false, angle, skin, carSkin);

    private SupplyCarIcons SideOnIcons =>
        field ??= new((type, road) => IconBaker.BakeCarriageIcon(type, road, angle: -90));

    public Texture SupplyCarIcon(CarriageType type) => SideOnIcons.SupplyCarIcon(type, phase2Mode);
}
