using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Relics;
using Grimhaul.Relics.Icons;
using Grimhaul.Train;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul;

// The pictures of carriages and relics. A carriage's is taken of the very body that runs on the rails.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The roll at which cards show a carriage, in degrees.</summary>
    internal const float CarriageIconRoll = -45;

    private readonly ChoiceIcons offerIcons = new();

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
    ) => BakeCarriageIcon(type, road: false, angle, skin, carSkin);

    /// <summary>A new picture of a carriage, or of the locomotive for a negative type.</summary>
    /// <param name="road">Pictures the convoy's road vehicle instead.</param>
    /// <param name="skin">The locomotive's livery; negative for none.</param>
    /// <param name="carSkin">A carriage's livery; below 1 for none.</param>
    internal Texture BakeCarriageIcon(
        CarriageType type,
        bool road,
        float angle = CarriageIconRoll,
        int skin = -1,
        int carSkin = -1
    )
    {
        var source = new SceneObject("Carriage icon source") { Active = false };
        try
        {
            SceneObject body = BuildCar(source, 0, type, road);
            if (type >= 0)
                DressIconCarriage(body, type, carSkin);
            else if (road)
                VehicleArt.BuildPhase2LeadWarRigVisual(body);
            else
                DressIconLocomotive(body, skin);
            body.Rotation = angle;
            return IconRasteriser.Rasterise(body, "Carriage preview " + (int)type);
        }
        finally
        {
            source.Destroy();
        }
    }

    private void BuildChoiceIcons() => offerIcons.BuildChoiceIcons(type => BuildCarriageIcon(type));

    private void DressIconCarriage(SceneObject body, CarriageType type, int carSkin)
    {
        if (IsWeaponCar(type))
            BuildWeaponCarVisual(body, type);
        else
            UtilityArt.BuildFunctionalCarVisual(body, type);
        if (carSkin >= 1)
            ApplyCarriageSkin(body, type, carSkin);
    }

    private void DressIconLocomotive(SceneObject body, int skin)
    {
        BuildLocomotiveVisual(body);
        if (skin >= 0)
            ApplyLocomotiveSkin(body, skin);
    }
}
