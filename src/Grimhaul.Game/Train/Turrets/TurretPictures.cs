using Grimhaul.Relics.Icons;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul.Train.Turrets;

/// <summary>Pictures of bare turrets, pointing up, for side weapons and the minigames. Each is baked once.</summary>
internal sealed class TurretPictures
{
    private readonly Texture?[] tdTowerArt = new Texture?[CarriageTypes.Count];

    public Texture TdBuildTowerArt(CarriageType type) => tdTowerArt.Of(type) ??= Bake(type);

    private static Texture Bake(CarriageType type)
    {
        var body = new SceneObject("Turret picture source") { Active = false };
        BuildWeaponCarVisual(body, type);
        Texture picture = IconRasteriser.Rasterise(
            body,
            "Tower defense shared carriage weapon " + (int)type,
            span: 3.22f
        );
        body.Destroy();
        return picture;
    }
}
