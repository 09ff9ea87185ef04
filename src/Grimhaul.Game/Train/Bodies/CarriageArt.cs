/*
 * Stacks a carriage's look from flat shapes, where a higher order number covers a lower one.
 * AddRailwayRoof takes its two colours from CarriagePaint, lays the shared detail and then the
 * roof, and calls AddWeaponTierTrim, which also works alone for bodies without a roof. The methods
 * keep no state; they only add children to the body they are given, whose armour plate lies at
 * order 3.
 */
using Grimhaul.Combat.Weapons;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.Turrets.TurretArt;

namespace Grimhaul.Train.Bodies;

/// <summary>The flat shapes that a carriage's body is stacked from. Its front is local +y.</summary>
internal static class CarriageArt
{
    /// <summary>
    /// Standoff measures from these half extents where an attacker stops, so changing them moves
    /// attackers as well as art.
    /// </summary>
    public const float CarBaseHalfWidth = 0.95f;
    public const float CarBaseHalfLength = 1.05f;

    /// <summary>Adds the bumper and headlights that tell a locomotive from a carriage.</summary>
    public static void BuildLocomotiveVisual(SceneObject body)
    {
        // The amber bar is 0.2 narrower than the ink one beneath it, which leaves an outline of
        // 0.1 at each end.
        Shape("Front bumper outline", new(0, 1.16f), new(2.45f, 0.42f), ink, 4, false, body);
        Shape("Front bumper", new(0, 1.17f), new(2.25f, 0.25f), amber, 5, false, body);
        foreach (float x in (ReadOnlySpan<float>)[-0.66f, 0.66f])
        {
            Shape("Headlight rim", new(x, 0.82f), new(0.42f), ink, 6, true, body);
            Shape("Warm headlight", new(x, 0.82f), new(0.29f), new(0.67f, 1, 0.95f), 7, true, body);
        }
    }

    /// <summary>
    /// Arms are tried from the top, so a type named here keeps its own paint before the weapon test
    /// is reached.
    /// </summary>
    public static (Colour Shell, Colour Accent) CarriagePaint(CarriageType type) =>
        type switch
        {
            CarriageType.Locomotive => (new(0.67f, 0.75f, 0.75f), mint),
            CarriageType.AuxiliaryEngine => (new(0.67f, 0.75f, 0.75f), amber),
            CarriageType.Repair => (new(0.41f, 0.56f, 0.49f), new(0.6f, 0.83f, 0.6f)),
            CarriageType.RapidFire => (new(0.46f, 0.49f, 0.63f), new(0.74f, 0.65f, 0.92f)),
            _ when IsWeaponCar(type) => (WeaponHullPaint(type), WeaponTint(type)),
            _ => (new(0.39f, 0.54f, 0.6f), mint),
        };

    public static Colour WeaponHullPaint(CarriageType type)
    {
        // The weapon's own colour is first pulled 40% towards ink; the tier then leaves it,
        // lightens it by 8%, or greys it by 22%.
        Colour paint = Colour.Lerp(WeaponIdentityColor(type), ink, 0.4f);
        return GetWeaponTier(type) switch
        {
            WeaponTier.Intermediate => paint,
            WeaponTier.Advanced => Colour.Lerp(paint, Colour.White, 0.08f),
            _ => Colour.Lerp(paint, new(0.36f, 0.42f, 0.45f), 0.22f),
        };
    }

    /// <summary>The bevels, rivets and roof of a railway carriage.</summary>
    public static void AddRailwayRoof(SceneObject body, CarriageType type)
    {
        var (shell, accent) = CarriagePaint(type);
        AddCarriageDetail(body, shell);
        BodyPart(body, "Roof highlight", -0.67f, 0, 0.1f, 1.3f, new(1, 1, 1, 0.55f), 4);
        // Larger than the glass and one order below it, so that its edge shows as a dark frame.
        BodyPart(body, "Roof panel", 0, 0.12f, 1.2f, 1.1f, ink, 4);
        BodyPart(
            body,
            "Roof glass",
            0,
            0.15f,
            1.02f,
            0.88f,
            IsWeaponCar(type) ? Colour.Lerp(shell, ink, 0.58f) : new(0.15f, 0.43f, 0.52f),
            5
        );
        AddWeaponTierTrim(body, type, accent);
        BodyPart(body, "Energy strip", 0.69f, 0, 0.08f, 0.48f, accent, 6);
        for (int i = -1; i <= 1; i++)
            BodyPart(body, "Cooling vent", 0.3f * i, -0.67f, 0.16f, 0.18f, ink, 6);
    }

    /// <summary>One chevron for each tier, and a gold frame for the third. Nothing on a utility carriage.</summary>
    public static void AddWeaponTierTrim(SceneObject body, CarriageType type, Colour accent)
    {
        // A count of 0 makes both loops below do nothing, and the last arm serves the lowest
        // weapon tier.
        var (trim, chevrons) = GetWeaponTier(type) switch
        {
            WeaponTier.None => (accent, 0),
            WeaponTier.Advanced => (new Colour(1, 0.8f, 0.3f), 3),
            WeaponTier.Intermediate => (new Colour(0.86f, 0.92f, 0.95f), 2),
            _ => (Colour.Lerp(accent, Colour.White, 0.25f), 1),
        };
        for (int i = 0; i < chevrons; i++)
        {
            // Centres the row: two chevrons stand at -0.13 and 0.13, three at -0.26, 0 and 0.26.
            // Dividing by 2f matters, since whole-number division would push a pair off centre.
            float x = (i - (chevrons - 1) / 2f) * 0.26f;
            BodyPart(body, "Tier chevron outline", x, -0.84f, 0.2f, 0.16f, ink, 6);
            BodyPart(body, "Tier chevron", x, -0.84f, 0.14f, 0.1f, trim, 7);
        }
        // Each pass draws two bars, the left and bottom ones for -1, the right and top ones for 1.
        for (int side = -1; chevrons == 3 && side <= 1; side += 2)
        {
            BodyPart(body, "Advanced gold frame", 0.97f * side, 0, 0.07f, 1.86f, trim, 5);
            BodyPart(body, "Advanced gold frame", 0, 0.97f * side, 1.86f, 0.07f, trim, 5);
        }
    }

    /// <summary>Returns the mount, which aiming turns.</summary>
    public static SceneObject BuildWeaponCarVisual(SceneObject body, CarriageType type)
    {
        // A separate child of the body, so that the turret can turn without the hull. Its scale
        // enlarges the whole silhouette.
        var mount = new SceneObject("Weapon mount", body) { LocalScale = new Vector2(1.15f) };
        BuildWeaponSilhouette(mount, type);
        return mount;
    }

    private static void AddCarriageDetail(SceneObject body, Colour shell)
    {
        // Both edge tones are mixed from the shell, so the bevels suit any paint.
        Colour light = Colour.Lerp(shell, Colour.White, 0.32f);
        Colour dark = Colour.Lerp(shell, ink, 0.35f);
        BodyPart(body, "Top bevel", 0, 0.88f, 1.6f, 0.08f, light, 4);
        BodyPart(body, "Lower bevel", 0, -0.88f, 1.68f, 0.12f, dark, 4);
        for (int side = -1; side <= 1; side += 2)
        {
            BodyPart(body, "Side seam", 0.72f * side, 0, 0.08f, 1.4f, dark, 4);
            for (int end = -1; end <= 1; end += 2)
            {
                BodyPart(body, "Corner rivet", 0.72f * side, 0.8f * end, 0.08f, 0.08f, light, 6);
                BodyPart(body, "Corner bevel", 0.92f * side, 0.92f * end, 0.16f, 0.16f, dark, 4);
            }
        }
        // Order 6 puts this and the divider above the roof glass at 5, although the glass is added
        // later.
        BodyPart(body, "Panel reflection", 0, 0.52f, 0.88f, 0.08f, new(0.49f, 0.68f, 0.69f), 6);
        BodyPart(body, "Panel divider", 0, 0.15f, 0.08f, 0.88f, ink, 6);
        BodyPart(body, "Coupler latch", 0, -1.16f, 0.16f, 0.16f, dark, 2);
    }
}
