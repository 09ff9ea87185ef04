/*
 * Supplies the colours in which energy effects and weapons are drawn. A carriage type leads either
 * to a four-layer tone or to a single tint, through two separate switches that each end in a
 * fallback, so a type they do not name still gets a colour. A tone can then be turned into the
 * index of its baked palette.
 */
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Combat.Weapons;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Combat.Effects;

/// <summary>The colours of an energy effect: its wide faint layer, its body, its bright centre and its sparks.</summary>
internal readonly record struct EnergyTone(Colour Glow, Colour Mid, Colour Core, Colour Spark);

/// <summary>The identity colours of the weapons.</summary>
internal static class WeaponColours
{
    /// <summary>
    /// Static fields are initialised in textual order, so these two must stay above ToneArc, and
    /// the tones above BakedTones; otherwise they would be read as default values.
    /// </summary>
    public static readonly Colour energyCyan = new(0.38f, 0.88f, 1);
    public static readonly Colour energyWhite = new(0.88f, 0.98f, 1);

    public static readonly EnergyTone ToneArc = new(
        new(0.16f, 0.43f, 1, 0.24f),
        energyCyan,
        energyWhite,
        new(0.36f, 0.71f, 1, 0.65f)
    );
    public static readonly EnergyTone ToneStorm = new(
        new(0.45f, 0.24f, 1, 0.28f),
        new(0.72f, 0.58f, 1),
        new(0.96f, 0.93f, 1),
        new(0.8f, 0.62f, 1, 0.75f)
    );
    public static readonly EnergyTone ToneLaser = new(
        new(1, 0.1f, 0.08f, 0.2f),
        new(1, 0.32f, 0.22f, 0.88f),
        new(1, 0.93f, 0.86f),
        new(1, 0.58f, 0.32f, 0.85f)
    );
    public static readonly EnergyTone TonePrism = new(
        new(0.62f, 0.55f, 1, 0.2f),
        new(0.82f, 0.78f, 1),
        Colour.White,
        new(0.92f, 0.88f, 1, 0.85f)
    );
    public static readonly EnergyTone ToneLance = new(
        new(1, 0.18f, 0.72f, 0.2f),
        new(1, 0.46f, 0.86f),
        new(1, 0.94f, 0.98f),
        new(1, 0.62f, 0.92f, 0.85f)
    );

    /// <summary>By <see cref="EnergyPalette"/>.</summary>
    private static readonly EnergyTone[] BakedTones = [ToneArc, ToneStorm, ToneLaser, ToneLance, TonePrism];

    public static EnergyTone EnergyToneFor(CarriageType type) =>
        type switch
        {
            CarriageType.Laser => ToneLaser,
            CarriageType.PrismCannon => TonePrism,
            CarriageType.ThunderstormArray => ToneStorm,
            CarriageType.SweepingLance => ToneLance,
            _ => ToneArc,
        };

    /// <summary>The palette baked for a tone, or the neutral one.</summary>
    public static int EnergyToneIndex(in EnergyTone tone)
    {
        // Only Mid is compared, so a tone that differs from a baked one in Glow alone still gets
        // its palette, and two baked tones must not share a Mid. ToneLance matches at index 3.
        for (int palette = 0; palette < BakedTones.Length; palette++)
            if (BakedTones[palette].Mid == tone.Mid)
                return palette;
        return EnergyPalette.Neutral;
    }

    /// <summary>
    /// Flamethrower and IceMaker are decided before the category is looked up; other types share
    /// one tint per category, with orange for a category not listed.
    /// </summary>
    public static Colour WeaponTint(CarriageType type) =>
        type switch
        {
            CarriageType.Flamethrower => new(1, 0.4f, 0.12f),
            CarriageType.IceMaker => new(0.46f, 0.87f, 1),
            _ => WeaponCategory(type) switch
            {
                WeaponCategoryId.Bullet => amber,
                WeaponCategoryId.Energy => new(0.48f, 0.82f, 1),
                WeaponCategoryId.Mechanical => new(0.83f, 0.72f, 0.52f),
                WeaponCategoryId.Bio => new(0.53f, 0.88f, 0.36f),
                _ => new(1, 0.47f, 0.27f),
            },
        };
}
