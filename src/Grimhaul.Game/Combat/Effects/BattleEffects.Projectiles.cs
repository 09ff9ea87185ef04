/*
 * Draws projectile trails, bullet contacts, detonations, acid sprays and injections.
 * UpdateProjectileVisual counts down a timer kept on the bullet and calls ProjectileTrailVisual
 * when it runs out. DrawBulletContact and DrawWeaponDetonation choose by weapon type; where a
 * sprite method reports that it did not play, they fall back on plain rings, pixels and segments.
 */
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Effects;

// What projectiles leave behind them, and where they land.
internal sealed partial class BattleEffects
{
    public static float ProjectileTrailInterval(CarriageType kind) => IsShellWeapon(kind) ? 0.06f : 0.09f;

    public void UpdateProjectileVisual(Bullet bullet, float dt)
    {
        // A defense bullet is ruled out before the subtraction, so its timer does not move. For
        // others visualAt falls by dt, and a mark is due once it reaches zero or less.
        if (bullet.defense || (bullet.visualAt -= dt) > 0)
            return;
        // The timer restarts at the full interval and drops any overshoot: with 0.01 left and a dt
        // of 0.016, a shell still waits 0.06. A long step therefore leaves one mark, not several.
        bullet.visualAt = ProjectileTrailInterval(bullet.kind);
        ProjectileTrailVisual(bullet.body.Position, bullet.velocity.Normalized(), bullet.kind, bullet.visualType);
    }

    /// <summary>
    /// The kind decides the form of the trail; visualType only affects the streak colour of
    /// ordinary bullets.
    /// </summary>
    public void ProjectileTrailVisual(Vector2 position, Vector2 direction, CarriageType kind, CarriageType visualType)
    {
        if (kind == Acid)
            EnergyPixel(position, new(0.15f), new(0.65f, 0.95f, 0.25f, 0.7f), 0.24f, 45, -0.6f * direction);
        else if (IsShellWeapon(kind))
        {
            // A shell trails an orange flame from 0.1 to 0.55 behind it, a shorter and paler core
            // drawn with its own order, and a puff of smoke near the flame's end.
            EnergySegment(
                position - 0.1f * direction,
                position - 0.55f * direction,
                0.14f,
                new(1, 0.45f, 0.12f, 0.65f),
                0.15f
            );
            EnergySegment(
                position,
                position - 0.3f * direction,
                0.065f,
                new(1, 0.96f, 0.72f),
                0.09f,
                SortingOrder.Flash
            );
            EnergyPixel(
                position - 0.45f * direction,
                new(0.24f),
                new(0.35f, 0.33f, 0.3f, 0.25f),
                0.35f,
                45,
                -0.45f * direction
            );
        }
        else
        {
            // The order matters: a RicochetShotgun bullet stays greenish even if its visualType is
            // Shotgun.
            Colour streak =
                kind == RicochetShotgun ? new(0.6f, 1, 0.87f, 0.65f)
                : visualType == Shotgun ? new(1, 0.76f, 0.4f, 0.55f)
                : new(1, 0.9f, 0.6f, 0.65f);
            // The streak ends at the bullet and reaches back along its path, 0.7 for
            // TripleAutocannon and 0.4 for the rest, so it never runs ahead of the shot.
            EnergySegment(
                position - (kind == TripleAutocannon ? 0.7f : 0.4f) * direction,
                position,
                0.045f,
                streak,
                0.1f
            );
        }
    }

    public void DrawBulletContact(Vector2 position, Vector2 direction, bool ricochet)
    {
        if (PlayBulletImpact(position, direction, ricochet))
            return;
        EnergyPixel(position, new(0.14f), new(1, 0.97f, 0.8f), 0.07f, 45);
        for (int i = 0; i < (ricochet ? 5 : 3); i++)
        {
            // Sparks alternate sides, and the backward part grows with i, from 0.3 to 1.26 at i =
            // 4. The first therefore flies almost sideways, and later ones lean closer to straight
            // back.
            Vector2 back = (
                (i % 2 == 0 ? 1 : -1) * direction.Perpendicular() - (0.3f + 0.24f * i) * direction
            ).Normalized();
            EnergyPixel(
                position,
                new(0.035f, 0.16f),
                ricochet ? mint : amber,
                0.14f + 0.02f * i,
                back.Heading(),
                2 * back
            );
        }
    }

    /// <summary>
    /// The direction matters only to AirburstShotgun and DrillHammer; the other cases ignore it.
    /// </summary>
    public void DrawWeaponDetonation(Vector2 position, float radius, CarriageType type, Vector2 direction)
    {
        switch (type)
        {
            case Acid or PlagueInjector or FungalMat:
                if (!PlayBioBurst(position, radius, type))
                    DrawPlainBioBurst(position, radius, type);
                break;
            // The guarded case must stand before the unguarded one for the same type, which would
            // otherwise take it.
            case AirburstShotgun when Capturing:
                DrawPlainExplosion(position, radius, fanAlong: direction);
                break;
            case AirburstShotgun:
                PlayFlakBurst(position, radius, direction);
                EnergyRing(position, radius, new(1, 0.6f, 0.25f, 0.45f), 0.25f);
                break;
            case ThunderstormArray:
                DrawStormStrike(position, radius);
                break;
            case DrillHammer:
                MechanicalSlam(position, radius, direction, 0.06f);
                break;
            default:
                // The sprite explosion also receives the shake strength, 0.05 for TwinBlast and
                // CarpetBomber and 0 for the rest; the plain fallback takes none.
                if (!PlayExplosion(position, radius, type is TwinBlast or CarpetBomber ? 0.05f : 0, heavy: false))
                    DrawPlainExplosion(position, radius, fanAlong: null);
                break;
        }
    }

    public void DrawAcidSpray(Vector2 origin, Vector2 direction, float range)
    {
        for (int jet = 0; jet < 5; jet++)
        {
            // Five jets 12 degrees apart, from -24 to 24 degrees around the direction.
            Vector2 way = direction.Rotated(12 * (jet - 2));
            EnergySegment(origin, origin + range * way, 0.07f, new(0.55f, 0.84f, 0.26f, 0.22f), 0.2f);
            // Drops sit at one to four fifths of the range, leaving the origin and the far end
            // free. They grow from 0.135 to 0.24 on the way and last slightly longer.
            for (int drop = 1; drop <= 4; drop++)
                EnergyPixel(
                    origin + range * way * drop / 5,
                    new(0.1f + 0.035f * drop),
                    new(0.66f, 0.96f, 0.32f, 0.64f),
                    0.22f + 0.025f * drop,
                    37 * jet + 21 * drop - 74,
                    2 * way
                );
        }
    }

    public void DrawInjection(Vector2 origin, Vector2 target)
    {
        EnergySegment(origin, target, 0.035f, new(0.65f, 0.92f, 0.32f, 0.6f), 0.14f);
        // The long thin pixel is turned along the line from origin to target, so it looks like a
        // needle continuing the stroke.
        EnergyPixel(target, new(0.07f, 0.35f), new(0.86f, 1, 0.65f), 0.24f, (target - origin).Heading());
        EnergyRing(target, 0.26f, new(0.7f, 0.4f, 0.9f, 0.6f), 0.3f);
    }

    /// <summary>
    /// A null fanAlong gives a full circle of sparks; a direction gives a fan around it.
    /// </summary>
    private void DrawPlainExplosion(Vector2 position, float radius, Vector2? fanAlong)
    {
        var fire = new Colour(1, 0.57f, 0.2f);
        EnergyRing(position, radius, fire.WithAlpha(0.55f), 0.3f);
        EnergyPixel(position, new(0.65f), new(1, 0.96f, 0.76f), 0.12f, 45);
        for (int i = 0; i < (fanAlong == null ? 8 : 10); i++)
        {
            // The fan covers 2.5 radians, about 143 degrees: i = 0 lies 72 degrees to one side, i
            // = 9 as far to the other. The division must stay in floating point, as i / 9 in
            // integers would be 0 up to i = 8. The circle uses eight steps of 45 degrees.
            Vector2 outward = Direction(
                fanAlong is { } axis ? axis.Angle() + 2.5f * DegreesPerRadian * (i / 9f - 0.5f) : 45 * i
            );
            EnergyPixel(
                position + 0.38f * radius * outward,
                new(0.055f, 0.24f),
                fire,
                0.26f,
                outward.Heading(),
                3 * outward
            );
            // Smoke follows every second spark, starting further in and moving more slowly, so the
            // sparks run ahead of it.
            if (i % 2 == 0)
                EnergyPixel(
                    position + 0.22f * radius * outward,
                    new(0.38f),
                    new(0.34f, 0.3f, 0.27f, 0.28f),
                    0.43f,
                    41 * i,
                    0.8f * outward,
                    order: SortingOrder.Projectile
                );
        }
    }

    private void DrawPlainBioBurst(Vector2 position, float radius, CarriageType type)
    {
        Colour colour = type == PlagueInjector ? new(0.77f, 0.48f, 0.9f) : new(0.56f, 0.85f, 0.28f);
        EnergyRing(position, radius, colour.WithAlpha(0.3f), 0.45f);
        if (type != FungalMat)
            EnergyPixel(position, new(0.36f), colour, 0.12f, 45);
        for (int i = 0; i < 8; i++)
        {
            Vector2 outward = Direction(45 * i);
            Vector2 end = position + 0.38f * radius * outward;
            // Acid and PlagueInjector throw droplets outward and skip the rest. FungalMat instead
            // grows threads from the centre with slow spots at their ends, and it has no central
            // flash.
            if (type != FungalMat)
            {
                EnergyPixel(end, new(0.14f), colour, 0.4f, outward.Heading(), 1.1f * outward);
                continue;
            }
            EnergySegment(position, end, 0.045f, new(0.51f, 0.65f, 0.28f, 0.45f), 0.48f, SortingOrder.GroundWarning);
            EnergyPixel(
                end,
                new(0.2f),
                new(0.73f, 0.47f, 0.86f, 0.48f),
                0.48f,
                31 * i,
                0.15f * outward,
                order: SortingOrder.Enemy
            );
        }
    }
}
