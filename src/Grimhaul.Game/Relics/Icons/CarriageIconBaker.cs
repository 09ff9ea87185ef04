using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Train;
using Grimhaul.Train.Liveries;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul.Relics.Icons;

/// <summary>The pictures of carriages. Each is taken of the very body that runs on the rails.</summary>
/// <param name="buildBody">Builds a type's body under a parent; the convoy's road vehicle when asked for the road.</param>
internal sealed class CarriageIconBaker(
    Func<SceneObject, CarriageType, bool, SceneObject> buildBody,
    LiveryFitter fitter
)
{
    /// <summary>The roll at which cards show a carriage, in degrees.</summary>
    public const float CarriageIconRoll = -45;

    /// <summary>A new picture of a carriage, or of the locomotive for a negative type.</summary>
    /// <param name="road">Pictures the convoy's road vehicle instead.</param>
    /// <param name="skin">The locomotive's livery; negative for none.</param>
    /// <param name="carSkin">A carriage's livery; below 1 for none.</param>
    public Texture BakeCarriageIcon(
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
            SceneObject body = buildBody(source, type, road);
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

    private void DressIconCarriage(SceneObject body, CarriageType type, int carSkin)
    {
        if (IsWeaponCar(type))
            BuildWeaponCarVisual(body, type);
        else
            UtilityArt.BuildFunctionalCarVisual(body, type);
        if (carSkin >= 1)
            fitter.ApplyCarriageSkin(body, type, carSkin);
    }

    private void DressIconLocomotive(SceneObject body, int skin)
    {
        BuildLocomotiveVisual(body);
        if (skin >= 0)
            fitter.ApplyLocomotiveSkin(body, skin);
    }
}
