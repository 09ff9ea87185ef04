/*
 * Guns, tracers and hits get their baked sprites here, with loose pixels, rings and segments for
 * sparkle. The entry points do nothing while Capturing, and those that return a bool then answer
 * false. PlayBulletMuzzle reads its sizes from MuzzleOf and ejects a casing, PlayBulletImpact and
 * PlayFlakBurst show the hit, and DrawRailBolt draws a whole rail shot and ends it with
 * PlayBulletImpact. The shared fxVisualSerial is raised before each flash, hit or burst to choose
 * the variant and seed the scatter.
 */
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Train;
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Effects;

// The baked pictures of the bullet weapons.
internal sealed partial class BattleEffects
{
    /// <summary>
    /// Also used by the fire streaks of explosions and by the plain prism split.
    /// </summary>
    private const int MuzzleFlameOrder = 22;
    /// <summary>
    /// One above the flame, so that the white glint is not covered by it.
    /// </summary>
    private const int MuzzleGlintOrder = 23;

    /// <summary>The flash of one gun: how far ahead of the mount it sits, and how far the shot throws the turret back.</summary>
    private readonly record struct Muzzle(int Style, float Life, float Reach, Vector2 Scale, float Recoil);

    /// <summary>
    /// A type without a line of its own gets the ordinary gun flash, so a new gun works before it
    /// is given one.
    /// </summary>
    private static Muzzle MuzzleOf(CarriageType type) =>
        type switch
        {
            Shotgun => new(BulletArt.ShotgunFlash, 0.13f, 0.95f, new(2.03f, 1.33f), 0.24f),
            TripleAutocannon => new(BulletArt.GunFlash, 0.1f, 1.18f, new(1.19f, 1.26f), 0.13f),
            RicochetShotgun => new(BulletArt.ShotgunFlash, 0.13f, 1, new(1.82f, 1.19f), 0.24f),
            Railgun => new(BulletArt.RailFlash, 0.14f, 1.5f, new(1.54f, 2.52f), 0.2f),
            AirburstShotgun => new(BulletArt.ShotgunFlash, 0.13f, 1.12f, new(2.24f, 1.54f), 0.13f),
            _ => new(BulletArt.GunFlash, 0.1f, 1.12f, new(1.4f, 1.47f), 0.13f),
        };

    public bool PlayBulletMuzzle(Vector2 mount, CarriageType type, Vector2 direction)
    {
        if (Capturing)
            return false;
        Muzzle muzzle = MuzzleOf(type);
        Vector2 tip = mount + direction * muzzle.Reach;
        // Raised before EjectCasing runs, which takes the side and speed of the casing from the
        // same serial.
        Sprite[] flash = Art.Bullets.muzzleFlashFrames[muzzle.Style][++fxVisualSerial % BulletArt.FlashVariants];
        PlayFxSprite(flash, tip, direction.Heading(), muzzle.Scale, muzzle.Life, MuzzleFlameOrder, direction * 0.6f);
        // The rail shot has a ring and glint of its own and returns before any casing is thrown.
        if (type == Railgun)
        {
            EnergyRing(tip, 0.38f, new(1, 0.84f, 0.4f, 0.85f), 0.2f);
            EnergyPixel(tip, new(0.42f), new(1, 0.98f, 0.85f), 0.07f, 45, order: MuzzleGlintOrder);
            return true;
        }
        // The flash style decides between shell and casing, so the three types with the shotgun
        // flash throw shells.
        EjectCasing(mount, direction, muzzle.Style == BulletArt.ShotgunFlash, type == AirburstShotgun ? 1.2f : 1);
        EnergyPixel(tip + direction * 0.12f, new(0.4f), new(1, 0.98f, 0.82f), 0.06f, 45, order: MuzzleGlintOrder);
        EnergyRing(tip + direction * 0.1f, 0.3f, new(1, 0.85f, 0.4f, 0.7f), 0.1f);
        return true;
    }

    private void EjectCasing(Vector2 mount, Vector2 direction, bool shell, float scale)
    {
        // Odd serials throw to one side and even ones to the other. Other effects raise the serial
        // too, so two shots in a row may share a side.
        int side = fxVisualSerial % 2 == 1 ? -1 : 1;
        Vector2 outward = side * direction.Perpendicular();
        // Mostly sideways, with a slight drift back against the shot. Drag then slows it, and the
        // spin below turns with the side.
        Vector2 velocity = outward * (FlameHash(fxVisualSerial, 1, 5) * 0.6f + 2.4f) - direction * 0.6f;
        Sprite[] frames = shell ? Art.Bullets.shellFrames : Art.Bullets.casingFrames;
        PlayFxSprite(
            frames,
            mount + outward * 0.3f,
            direction.Angle(),
            new(scale),
            0.55f,
            SortingOrder.ProjectileGlow,
            velocity,
            fade: true,
            spin: side * 720,
            drag: 4.5f
        );
    }

    public void ApplyTracerSprite(SceneObject? body, CarriageType kind)
    {
        if (Capturing || body is not { Exists: true, SpriteRenderer: { } picture })
            return;
        // Kinds other than the two shotguns named share the tracer picture.
        picture.Sprite = kind switch
        {
            Shotgun => Art.Bullets.pelletSprite,
            RicochetShotgun => Art.Bullets.ricochetPelletSprite,
            _ => Art.Bullets.tracerSprite,
        };
        picture.Colour = Colour.White;
        body.LocalScale = kind is Shotgun or RicochetShotgun ? new(1, 0.95f) : new(0.85f);
    }

    public bool PlayBulletImpact(Vector2 position, Vector2 direction, bool ricochet)
    {
        if (Capturing)
            return false;
        // Rows 0 and 1 hold the plain hits and rows 2 and 3 the ricochets, and the serial picks
        // one of the pair.
        Sprite[] frames = Art.Bullets.impactFrames[(ricochet ? 2 : 0) + ++fxVisualSerial % 2];
        PlayFxSprite(frames, position - direction * 0.08f, SerialAngle(37), new(1.1f), 0.18f, SortingOrder.Muzzle);
        Colour colour = ricochet ? mint : new(1, 0.86f, 0.45f);
        for (int i = 0; i < 5; i++)
        {
            // Sparks fly back from the surface on alternate sides. The first leaves at about 50
            // degrees from straight back, the last at about 41 and nearly twice as fast.
            Vector2 sideways = (i % 2 == 0 ? 1 : -1) * (0.6f + 0.18f * i) * direction.Perpendicular();
            Vector2 back = (sideways - direction * (0.5f + 0.25f * i)).Normalized();
            EnergyPixel(position, new(0.06f, 0.24f), colour, 0.15f + 0.02f * i, back.Heading(), back * (3 + 0.6f * i));
        }
        return true;
    }

    public void PlayFlakBurst(Vector2 position, float radius, Vector2 direction)
    {
        if (Capturing)
            return;
        Sprite[] frames = Art.Bullets.flakFrames[++fxVisualSerial % 2];
        // The picture never shrinks below 1.4, which holds for radii up to about 1.56.
        PlayFxSprite(frames, position, SerialAngle(53), new(Max(1.4f, 0.9f * radius)), 0.24f, SortingOrder.FlashCore);
        for (int i = 0; i < 12; i++)
        {
            // Twelve splinters fan out around the line of flight, from -1.3 to 1.3 radians.
            // Dividing by 11 puts one on each edge, with about 13.5 degrees between neighbours.
            Vector2 outward = Direction(direction.Angle() + (i / 11f - 0.5f) * 2.6f * DegreesPerRadian);
            float reach = radius * (FlameHash(i, fxVisualSerial, 3) * 0.3f + 0.55f);
            EnergySegment(
                position + outward * 0.25f,
                position + outward * reach,
                0.05f,
                new(1, 0.86f, 0.5f, 0.8f),
                0.12f,
                SortingOrder.Flash
            );
            EnergyPixel(
                position + outward * radius * 0.6f,
                new(0.06f, 0.12f),
                new(0.95f, 0.75f, 0.4f),
                0.25f,
                outward.Heading(),
                outward * 3.2f
            );
        }
    }

    public void DrawRailBolt(Vector2 start, Vector2 end)
    {
        // DrawWeaponBeam tests Capturing as well and draws a common beam then, so the two tests
        // must stay in step.
        if (Capturing)
            return;
        EnergySegment(start, end, 0.62f, new(1, 0.62f, 0.2f, 0.16f), 0.3f, SortingOrder.Blade);
        EnergySegment(start, end, 0.26f, new(1, 0.78f, 0.32f, 0.9f), 0.2f);
        EnergySegment(start, end, 0.09f, Colour.White, 0.13f, SortingOrder.Flash);
        DrawRailHelix(start, end - start);
        for (int quarter = 1; quarter <= 3; quarter++)
            EnergyRing(Lerp(start, end, 0.25f * quarter), 0.22f, new(1, 0.84f, 0.4f, 0.55f), 0.22f);
        PlayBulletImpact(end, (end - start).Normalized(), ricochet: false);
        EnergyRing(end, 0.45f, new(1, 0.8f, 0.35f, 0.8f), 0.25f);
    }

    private void DrawRailHelix(Vector2 start, Vector2 span)
    {
        float length = span.Length();
        Vector2 across = span.Normalized().Perpendicular();
        // 10 units of length give 16 motes. From about 19 units on the count stays at 30 and they
        // spread out.
        int count = Clamp(RoundToInt(1.6f * length), 6, 30);
        for (int i = 0; i < count; i++)
        {
            // The half step keeps the motes clear of both ends.
            float along = (i + 0.5f) / count;
            // One turn takes about 1.14 units of length. The sine moves the mote across the beam
            // and the cosine tells front from back: front ones are bright and drawn high, back
            // ones dimmer and one below SortingOrder.Energy, which makes the flat picture read as
            // a coil.
            var (swing, depth) = MathF.SinCos(5.5f * length * along);
            var (colour, order) =
                depth > 0
                    ? (new Colour(1, 0.95f, 0.7f), SortingOrder.FlashCore)
                    : (new Colour(1, 0.6f, 0.2f, 0.8f), SortingOrder.Energy - 1);
            EnergyPixel(
                start + span * along + across * swing * 0.24f,
                new(0.09f),
                colour,
                0.18f + 0.1f * along,
                45,
                across * swing * 0.8f,
                order: order
            );
        }
    }
}
