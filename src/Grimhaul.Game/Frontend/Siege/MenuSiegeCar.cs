/*
 * Builds one carriage of the title's train and redraws it each step. The scene writes home and
 * rotation from the route, the horde calls TakeBite, and Present then fades both bite effects and
 * places the body. Only the body shakes, so code that aims at home is not disturbed by it.
 */
using Grimhaul.Train;
using Grimhaul.Train.Liveries;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul.Frontend.Siege;

/// <summary>A carriage of the title's train. Bites only make it flash and shake.</summary>
internal sealed class MenuSiegeCar
{
    private const float FlashTime = 0.22f;
    private static readonly Colour Bitten = new(1, 0.34f, 0.25f);

    public readonly CarriageType type;
    public readonly SceneObject body;

    /// <summary>The turret; null on the locomotive and on utility carriages.</summary>
    public readonly SceneObject? mount;
    /// <summary>
    /// A random start keeps the turrets from all firing together.
    /// </summary>
    public float cooldown = Dice.Between(0, 1.2f);
    /// <summary>
    /// Volleys fired so far by a Burst weapon; MenuSiegeGuns pauses after each 24th.
    /// </summary>
    public int burst;
    public Vector2 home;
    public float rotation;
    private readonly SpriteRenderer armor;
    private readonly Colour armorColor;
    private float flash;
    private float shake;

    public MenuSiegeCar(ILiveriedCars cars, SceneObject root, CarriageType type)
    {
        (this.type, body) = (type, cars.BuildCar(root, 0, type));
        if (type == CarriageType.Locomotive)
        {
            BuildLocomotiveVisual(body);
            cars.WearLocomotiveLivery(body);
        }
        else if (IsWeaponCar(type))
        {
            cars.WearCarriageLivery(body, type);
            mount = BuildWeaponCarVisual(body, type);
            mount.LocalRotation = Dice.Between(0, 360);
        }
        else
        {
            UtilityArt.BuildFunctionalCarVisual(body, type);
            cars.WearCarriageLivery(body, type);
        }
        // Read after the livery is on, because Present blends back to this colour as the flash
        // runs out.
        armor = body.Find("Armor")!.SpriteRenderer!;
        armorColor = armor.Colour;
    }

    public Vector2 Forward => Vector2.UnitY.Rotated(rotation);

    public Vector2 PointAround(float nearest, float farthest) =>
        home + Direction(Dice.Between(0, 360)) * Dice.Between(nearest, farthest);

    /// <summary>
    /// The flash restarts with each bite, but a light bite cannot cut short the longer shake of a
    /// heavy one.
    /// </summary>
    public void TakeBite(bool heavy) => (flash, shake) = (FlashTime, Max(shake, heavy ? 0.22f : 0.14f));

    public void Present(float dt)
    {
        (flash, shake) = (Max(0, flash - dt), Max(0, shake - dt));
        armor.Colour = Colour.Lerp(armorColor, Bitten, flash / FlashTime);
        // The offset shrinks with the time left: its factor starts near 0.07 * 0.14 / 0.16 = 0.06
        // for a light bite and near 0.1 for a heavy one.
        body.Position = shake > 0 ? home + Dice.InDisc * 0.07f * (shake / 0.16f) : home;
        body.Rotation = rotation;
    }
}
