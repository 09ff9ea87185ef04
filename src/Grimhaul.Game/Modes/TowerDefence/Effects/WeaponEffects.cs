/*
 * Builds the pictures of shots, hits and explosions out of short-lived effects, which EffectPool
 * then moves, ages and draws. TdFireFx picks a recipe by weapon, and helpers such as MuzzleFlash,
 * SideSparks and Impact are shared between recipes. The only state here is tdFxSerial, which must
 * be advanced before it picks a frame or seeds a hash, or successive effects look alike. Pixels,
 * segments and animations may fill the whole pool, while the chips of TdHitSparks stop at the
 * lower cap.
 */
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Train;
using static Grimhaul.Combat.Effects.Art.FxPalettes;
using static Grimhaul.Modes.TowerDefence.Effects.EffectPool;
using static Grimhaul.Progression.StageMap.MapScenery;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>The flashes, casings, bolts, impacts and blasts of the towers.</summary>
internal sealed class WeaponEffects(EffectPool pool, EffectArt art)
{
    /// <summary>Squares are stood on a corner.</summary>
    private const float Diamond = 45;

    private static readonly Colour whiteHeat = new(1, 0.98f, 0.85f);
    private static readonly Colour sparkYellow = new(1, 0.9f, 0.55f);
    private static readonly Colour railGold = new(1, 0.84f, 0.4f);

    /// <summary>Varies frames, sides and angles from one effect to the next.</summary>
    private int tdFxSerial;

    public void TdFireFx(in FxEvent shot)
    {
        // Effects start 3 units above the tower's position, the same lift the thermal jets use.
        Vector2 mount = shot.Position + new Vector2(0, -3);
        Vector2 forward = shot.Direction * TdArtUnit;
        switch (shot.Weapon)
        {
            case CarriageType.MachineGun:
                GunShot(mount, forward, reach: 1.12f, flash: new(25, 26.25f));
                break;
            case CarriageType.TripleAutocannon:
                GunShot(mount, forward, reach: 1.18f, flash: new(21.25f, 22.5f));
                break;
            case CarriageType.Railgun:
                // For the railgun, Radius is the length of the bolt along Direction. It is
                // measured from the tower's position, not from the muzzle.
                RailShot(mount + 1.5f * forward, forward, shot.Position + shot.Direction * shot.Radius);
                break;
            // Any weapon without its own case gets the cannon's flash and smoke.
            default:
                CannonShot(mount + 1.05f * forward, forward);
                break;
        }
    }

    public void TdBulletHitFx(Vector2 body, Vector2 direction)
    {
        Impact(body, direction);
        for (int i = 0; i < 3; i++)
        {
            // Sparks alternate sides and fly back against the shot. The factors only set the
            // angle, since the sum is normalized: the first has 0.8 sideways to 0.5 back, about 58
            // degrees off straight back.
            Vector2 sideways = (0.8f + 0.2f * i) * (i % 2 == 0 ? 1 : -1) * direction.Perpendicular();
            Vector2 away = (sideways - direction * (0.5f + 0.3f * i)).Normalized();
            pool.TdPixel(
                body,
                new(1.25f, 3.75f),
                new(1, 0.86f, 0.45f),
                0.13f + 0.02f * i,
                TdDirAngle(away),
                away * (2.4f + 0.5f * i) * TdArtUnit
            );
        }
    }

    public void TdThermalHitFx(Vector2 body, bool frost)
    {
        int serial = ++tdFxSerial;
        // The hash gives the same result for the same serial, so the increment above is what moves
        // each hit's spark. Subtracting 0.5 lets it fall on either side of the body.
        var scatter = new Vector2(MapHash(serial, 0, 3513726484) - 0.5f, MapHash(serial, 0, 555289714) - 0.5f);
        Colour colour = frost ? new(0.66f, 0.94f, 1) : new(1, 0.63f, 0.2f);
        // Negative y is up, so both kinds rise, flame faster than frost.
        pool.TdPixel(body + 10 * scatter, new(0.15f * TdArtUnit), colour, 0.18f, Diamond, new(0, frost ? -6.25f : -15));
    }

    public void TdHitSparks(Vector2 body, Vector2 direction)
    {
        for (int i = 0; i < 4; i++)
        {
            // Unlike the hashed effects, these sparks roll dice, and they leave tdFxSerial
            // untouched.
            Vector2 velocity = (direction * Dice.Between(0.5f, 1.7f) + Dice.InDisc * 2.4f) * TdTrainUnit;
            pool.Chip(body, new(i == 0 ? 4.2f : 2.4f), i == 0 ? Colour.White : new(1, 0.85f, 0.48f), 0.22f, velocity);
        }
    }

    public void TdExplosionFx(Vector2 centre, float radius, bool heavy)
    {
        // The fireball fills only this much of its frame.
        const float FrameFill = 0.83f;
        int serial = ++tdFxSerial;
        int variant = serial % ExplosionArt.BlastVariants;
        // Steps of 67 degrees keep successive blasts from lining up: serial 1 gives 67, serial 6
        // gives 402, which wraps to 42.
        float angle = 67 * serial % 360;
        // The frame is enlarged so that the visible fireball matches the radius: for a radius of
        // 50 the frame is about 120 wide and the fire in it 100.
        var size = new Vector2(2 * radius / FrameFill);
        ExplosionArt blasts = art.Explosions;
        // The scorch shares the blast's variant and angle, lies under the zombies, and outlasts
        // the fireball by fading over 1.5 or 2.4 s.
        pool.TdSpawn(
            Animation(blasts.scorchFrames[variant], centre, 0.75f * size, heavy ? 2.4f : 1.5f, angle) with
            {
                Ground = true,
                Fade = true,
            }
        );
        pool.TdSpawn(Animation(blasts.blastFrames[variant], centre, size, heavy ? 0.75f : 0.55f, angle));
        pool.TdSpawn(Animation(blasts.blastRingFrames, centre, 1.15f * size, 0.22f, angle));

        // A light blast gets three sparks per metre of radius, within 4 to 9: 2 metres give 6, and
        // 4 metres would give 12 but stop at 9.
        int sparks = heavy ? 14 : Clamp(RoundToInt(3 * radius / Board.BoardUnitsPerMetre), 4, 9);
        float speed = (heavy ? 5 : 3.4f) * 1.4f * Board.BoardUnitsPerMetre;
        for (int i = 0; i < sparks; i++)
        {
            // Adding i to the hash starts each spark in its own slice of the circle, so they
            // scatter without leaving one side bare.
            Vector2 outward = DirectionRadians((MapHash(i, serial, 1508930695) + i) * Tau / sparks);
            Vector2 velocity = outward * speed * (0.7f + 0.6f * MapHash(i, serial, 99353481));
            float life = 0.22f + 0.12f * MapHash(i, serial, 2984743563);
            pool.TdPixel(
                centre + 0.3f * radius * outward,
                new(2, 6),
                FxFire[i % 3 == 0 ? 1 : 2],
                life,
                TdDirAngle(outward),
                velocity
            );
            // One spark in three also sheds a dark square, slower and longer-lived; six sparks
            // give two, at i = 1 and 4.
            if (i % 3 == 1)
                pool.TdPixel(
                    centre + 0.2f * radius * outward,
                    new(0.16f * TdArtUnit),
                    new(0.22f, 0.19f, 0.17f),
                    0.45f,
                    41 * i,
                    0.7f * velocity
                );
        }
    }

    // Below, "forward" is one art unit along the barrel.
    private void GunShot(Vector2 mount, Vector2 forward, float reach, Vector2 flash)
    {
        // With forward 25 units long, a reach of 1.12 puts the muzzle 28 units from the mount.
        Vector2 muzzle = mount + reach * forward;
        // Must come before EjectCasing, which reads the serial advanced here.
        MuzzleFlash(BulletArt.GunFlash, muzzle, forward, flash, 0.09f);
        EjectCasing(mount, forward);
        pool.TdPixel(muzzle + 0.12f * forward, new(0.26f * TdArtUnit), new(1, 0.98f, 0.82f), 0.05f, Diamond);
        SideSparks(muzzle, forward);
    }

    private void RailShot(Vector2 muzzle, Vector2 forward, Vector2 end)
    {
        MuzzleFlash(BulletArt.RailFlash, muzzle, forward, new(27.5f, 45), 0.14f);
        pool.TdRing(muzzle, 9.5f, railGold.WithAlpha(0.85f), 0.2f);
        pool.TdPixel(muzzle, new(0.42f * TdArtUnit), whiteHeat, 0.07f, Diamond);
        TdRailBolt(muzzle, end);
        SideSparks(muzzle, forward);
    }

    private void CannonShot(Vector2 muzzle, Vector2 forward)
    {
        pool.TdPixel(muzzle, new(0.35f * TdArtUnit), sparkYellow.WithAlpha(0.8f), 0.1f, Diamond);
        pool.TdPixel(
            muzzle - 0.25f * forward,
            new(0.4f * TdArtUnit),
            new(0.36f, 0.32f, 0.29f, 0.28f),
            0.35f,
            30,
            -forward
        );
        // Spawned last because the pool draws in order of spawning, so the white core covers the
        // smoke.
        pool.TdPixel(muzzle, new(0.22f * TdArtUnit), whiteHeat, 0.06f, Diamond);
    }

    private void MuzzleFlash(int style, Vector2 muzzle, Vector2 forward, Vector2 size, float life)
    {
        Sprite[] frames = art.Bullets.muzzleFlashFrames[style][++tdFxSerial % BulletArt.FlashVariants];
        // The flash drifts forward at 15 units per second, and its art, drawn pointing up, is
        // turned along the barrel.
        pool.TdSpawn(Animation(frames, muzzle, size, life, TdDirAngle(forward)) with { Velocity = 0.6f * forward });
    }

    private void EjectCasing(Vector2 mount, Vector2 forward)
    {
        // The serial is read, not advanced. Two shots in a row throw to opposite sides unless
        // another effect takes a number in between.
        int hand = tdFxSerial % 2 == 0 ? 1 : -1;
        Vector2 side = hand * forward.Perpendicular();
        Sprite[] frames = art.Bullets.casingFrames;
        TdFx casing = Animation(
            frames,
            mount + 0.3f * side,
            TdSpriteSize(frames[0], 1.2f * TdArtUnit),
            0.55f,
            TdDirAngle(forward) + 90
        );
        Vector2 velocity = side * (2.4f + 0.6f * MapHash(tdFxSerial, 0, 3586773172)) - 0.6f * forward;
        // Spin takes its sign from the side, so left and right casings tumble in opposite ways, a
        // little over one turn in 0.55 s. Drag slows the flight but not the spin.
        pool.TdSpawn(casing with { Spin = 720 * hand, Fade = true, Drag = 4.5f, Velocity = velocity });
    }

    private void SideSparks(Vector2 muzzle, Vector2 forward)
    {
        for (int hand = 1; hand >= -1; hand -= 2)
        {
            // Each spark leaves about 19 degrees off the barrel, one to either side.
            Vector2 away = (forward + 0.35f * hand * forward.Perpendicular()).Normalized();
            pool.TdPixel(muzzle, new(1.25f, 4), sparkYellow, 0.1f, TdDirAngle(away), 3 * TdArtUnit * away);
        }
    }

    private void TdRailBolt(Vector2 start, Vector2 end)
    {
        // Three layers go from wide and faint to thin and white. The core must be spawned last to
        // lie on top, and the glow fades last.
        pool.TdSegment(start, end, 15.5f, new(1, 0.62f, 0.2f, 0.16f), 0.3f);
        pool.TdSegment(start, end, 6.5f, new(1, 0.78f, 0.32f, 0.9f), 0.2f);
        pool.TdSegment(start, end, 2.25f, Colour.White, 0.13f);

        // Sparks wind around the bolt, bright where the coil passes in front of it.
        Vector2 direction = (end - start).Normalized();
        float length = Vector2.Distance(start, end) / TdArtUnit;
        // A bolt of 250 units is 10 art units long and gets 16 sparks; very short ones still get
        // 6, and long ones stop at 30.
        int sparks = Clamp(RoundToInt(1.6f * length), 6, 30);
        for (int i = 0; i < sparks; i++)
        {
            float along = (i + 0.5f) / sparks;
            // Winding is in radians, 5.5 to each art unit, or one turn in about 29 board units.
            // Its sine is the sideways offset and its cosine tells front from back.
            float winding = 5.5f * length * along;
            // Swing also sets the velocity below, so each spark flies out on the side where it
            // started.
            Vector2 swing = direction.Perpendicular() * Sin(winding) * TdArtUnit;
            Colour colour = Cos(winding) > 0 ? new(1, 0.95f, 0.7f) : new(1, 0.6f, 0.2f, 0.8f);
            pool.TdPixel(
                Lerp(start, end, along) + 0.24f * swing,
                new(0.09f * TdArtUnit),
                colour,
                0.18f + 0.1f * along,
                Diamond,
                0.8f * swing
            );
        }
        // The float divisor matters: integer division would put all three rings at the start.
        for (int quarter = 1; quarter <= 3; quarter++)
            pool.TdRing(Lerp(start, end, quarter / 4f), 5.5f, railGold.WithAlpha(0.55f), 0.22f);
        Impact(end, direction);
        pool.TdRing(end, 11.25f, new(1, 0.8f, 0.35f, 0.8f), 0.25f);
    }

    private void Impact(Vector2 point, Vector2 direction)
    {
        // The serial chooses between two impact animations and also sets the angle, so repeated
        // hits on one spot differ.
        Sprite[] frames = art.Bullets.impactFrames[++tdFxSerial % 2];
        pool.TdSpawn(
            Animation(
                frames,
                point - 0.08f * TdArtUnit * direction,
                TdSpriteSize(frames[0], 0.62f * TdArtUnit),
                0.15f,
                37 * tdFxSerial % 360
            )
        );
    }
}
