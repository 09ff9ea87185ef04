/*
 * Shows the flash, sparks and category effect of a shot and returns the turret's recoil.
 * WeaponMuzzleFeedback first tries the bullet sprite, which replaces the rest apart from two
 * sparks. Otherwise it draws the effect of the weapon's category through WeaponMuzzleVisual, then
 * adds sparks and, except for saws and hammers, two flash shapes.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Train;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Effects;

// What every weapon shows at its muzzle.
internal sealed partial class BattleEffects
{
    private const int MuzzleFlashLimit = 240;

    /// <summary>The flash and sparks of one shot. Returns how far it throws the turret back.</summary>
    public float WeaponMuzzleFeedback(Vector2 mount, CarriageType type, Vector2 direction, float rotation)
    {
        Colour tint = WeaponTint(type);
        // PlayBulletMuzzle comes last because it draws as well as answers; the cheaper tests must
        // rule out thermal and other weapons before it runs.
        if (
            !IsThermalWeapon(type)
            && WeaponCategory(type) == WeaponCategoryId.Bullet
            && PlayBulletMuzzle(mount, type, direction)
        )
        {
            Muzzle muzzle = MuzzleOf(type);
            HitSparks(mount + muzzle.Reach * direction, direction, tint, 2);
            return muzzle.Recoil;
        }
        WeaponMuzzleVisual(mount, type, direction);
        Vector2 tip = mount + 1.1f * direction;
        // Saws and hammers leave before the flash shapes, since nothing is fired.
        if (type is Saw or Hammer or BoomerangSaw or QuakeHammer)
        {
            HitSparks(tip, direction, tint, type == Hammer ? 8 : 4);
            return type == Hammer ? 0.3f : 0.08f;
        }
        MuzzleFlash(tip, new(0.3f, 0.25f), Colour.White, SortingOrder.Muzzle, rotation);
        MuzzleFlash(tip + 0.12f * direction, new(0.13f, 0.52f), tint, MuzzleFlameOrder, rotation);
        HitSparks(tip, direction, tint, type == Shotgun ? 7 : 4);
        return type switch
        {
            Shotgun => 0.24f,
            Arc => 0.12f,
            _ => 0.15f,
        };
    }

    private void MuzzleFlash(Vector2 position, Vector2 size, Colour colour, int order, float rotation)
    {
        // Without room under the limit the flash is dropped quietly; the sparks and the returned
        // recoil do not depend on it.
        if (HasRoom(MuzzleFlashLimit))
            Sink.Flat(position, size, colour, order, rotation, default, 0.075f, solid: true, rounded);
    }

    private void WeaponMuzzleVisual(Vector2 mount, CarriageType type, Vector2 direction)
    {
        Vector2 tip = mount + 1.05f * direction;
        switch (WeaponCategory(type))
        {
            // Reached by thermal weapons of this category, or when PlayBulletMuzzle has declined.
            // It draws a short streak ahead and a small amber piece thrown to the right and
            // slightly back.
            case WeaponCategoryId.Bullet:
                Vector2 right = -direction.Perpendicular();
                float length = type is Shotgun or RicochetShotgun ? 0.65f : 1;
                EnergySegment(tip, tip + length * direction, 0.075f, new(1, 0.94f, 0.72f), 0.08f, MuzzleFlameOrder);
                EnergyPixel(tip + 0.2f * right, new(0.07f, 0.14f), amber, 0.28f, 35, 2 * right - 0.6f * direction);
                break;
            case WeaponCategoryId.Energy:
                EnergyTone tone = EnergyToneFor(type);
                // The ring and core stand in only when PixelSpark refuses, which it does while
                // Capturing is set.
                if (PixelSpark(tip, 0.18f, tone))
                    break;
                EnergyRing(tip, 0.28f, tone.Mid.WithAlpha(0.6f), 0.18f);
                EnergyPixel(tip, new(0.2f), tone.Core, 0.07f, 45, order: SortingOrder.Muzzle);
                break;
            case WeaponCategoryId.Bio:
                // Three blobs from 0.09 to 0.14 in size; the larger ones fly faster, at 1, 2 and 3
                // times the direction, so they string out.
                for (int i = 0; i < 3; i++)
                    EnergyPixel(
                        tip,
                        new(0.09f + 0.025f * i),
                        new(0.63f, 0.9f, 0.3f, 0.6f),
                        0.22f,
                        35 * i,
                        (i + 1) * direction
                    );
                break;
            case WeaponCategoryId.Explosive:
                EnergyPixel(tip, new(0.35f), new(1, 0.9f, 0.55f, 0.8f), 0.1f, 45);
                // The smoke starts behind the tip and drifts backwards, away from the flash.
                EnergyPixel(tip - 0.25f * direction, new(0.4f), new(0.36f, 0.32f, 0.29f, 0.28f), 0.35f, 30, -direction);
                break;
        }
    }
}
