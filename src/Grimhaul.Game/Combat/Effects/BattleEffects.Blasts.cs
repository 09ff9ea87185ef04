/*
 * Explosions and bio bursts are one-shot pictures: PlayExplosion and PlayBioBurst start baked
 * sprites, throw loose pixels around them and return true, or return false with nothing drawn when
 * Capturing or when too many sprites are alive. Each raises fxVisualSerial once at the start, and
 * that number picks the variant and seeds FlameHash for the pieces thrown. Spore clouds last
 * longer: AttachSporeCloudSprite puts the fog on a body, AnimateSporeCloud then sets its frame,
 * tint and size from the age, and DrawDriftingSpores adds short-lived motes.
 */
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Train;
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Combat.Effects.Art.FxPalettes;

namespace Grimhaul.Combat.Effects;

// Explosions, and the splashes and clouds of the bio weapons.
internal sealed partial class BattleEffects
{
    /// <summary>
    /// The motes of DrawDriftingSpores live 0.42, so batches at this spacing overlap, with two or
    /// three showing at once.
    /// </summary>
    public const float DriftingSporesInterval = 0.18f;

    private const int BlastSpriteLimit = 256;

    /// <summary>The share of its frame that the grown fireball fills.</summary>
    private const float FireballFill = 0.83f;

    /// <summary>The picture only: the caller plays the sound.</summary>
    public bool PlayExplosion(Vector2 position, float radius, float shake, bool heavy)
    {
        // Tested once on entry. An explosion let in at 255 sprites still adds all its pieces, so
        // the limit can be overshot.
        if (Capturing || Sprites.Count >= BlastSpriteLimit)
            return false;
        ExplosionArt art = Art.Explosions;
        // The serial must move before SerialAngle and ThrowFireStreaks are called, as they draw on
        // it too. One variant indexes both the scorch and the blast, so the two need equally many.
        int variant = ++fxVisualSerial % ExplosionArt.BlastVariants;
        float angle = SerialAngle(67);
        // The frame is made larger than the blast because the fireball does not fill it: radius 2
        // gives 4 / 0.83, about 4.8. Radii under 1.2 are drawn as 1.2.
        var size = new Vector2(Max(radius, 1.2f) * 2 / FireballFill);
        PlayFxSprite(
            art.scorchFrames[variant],
            position,
            angle,
            0.75f * size,
            heavy ? 2.4f : 1.5f,
            SortingOrder.GroundWarning,
            fade: true
        );
        PlayFxSprite(art.blastFrames[variant], position, angle, size, heavy ? 0.75f : 0.55f, SortingOrder.FlashCore);
        PlayFxSprite(art.blastRingFrames, position, angle, 1.15f * size, 0.22f, SortingOrder.Muzzle);
        ThrowFireStreaks(position, radius, heavy);
        if (shake > 0)
            Shake.Trigger(shake, heavy ? 0.4f : 0.18f);
        return true;
    }

    private void ThrowFireStreaks(Vector2 position, float radius, bool heavy)
    {
        // A light blast of radius 2 throws 6 streaks, and a heavy one 14 at any radius.
        int count = heavy ? 14 : Clamp(RoundToInt(3 * radius), 4, 9);
        for (int i = 0; i < count; i++)
        {
            // Each streak has its own slice of the circle and the hash shifts it within that
            // slice, so they look irregular but leave no large gap. The last argument differs for
            // angle, speed and life to keep the three unrelated.
            Vector2 outward = DirectionRadians((FlameHash(i, fxVisualSerial, 7) + i) * Tau / count);
            Vector2 velocity = outward * (heavy ? 5 : 3.4f) * (0.7f + 0.6f * FlameHash(i, fxVisualSerial, 9));
            float life = 0.22f + 0.12f * FlameHash(i, fxVisualSerial, 11);
            EnergyPixel(
                position + outward * radius * 0.3f,
                new(0.06f, 0.2f),
                FxFire[i % 3 == 0 ? 1 : 2],
                life,
                outward.Heading(),
                velocity,
                order: MuzzleFlameOrder
            );
            // Every third streak drags a grey, slower lump of smoke behind it, which is two for a
            // count of 6.
            if (i % 3 == 1)
                EnergyPixel(
                    position + outward * radius * 0.2f,
                    new(0.13f),
                    new(0.22f, 0.19f, 0.17f),
                    0.45f,
                    41 * i,
                    velocity * 0.7f,
                    order: SortingOrder.Flash
                );
        }
    }

    public bool PlayBioBurst(Vector2 position, float radius, CarriageType type)
    {
        if (Capturing || Sprites.Count > BlastSpriteLimit)
            return false;
        int variant = ++fxVisualSerial % 2;
        // Any type other than the two named gets the acid splash.
        var (frames, scale, life, order) = type switch
        {
            CarriageType.FungalMat => (Art.Bio.myceliumFrames, 2.2f, 0.55f, SortingOrder.Enemy),
            CarriageType.PlagueInjector => (Art.Bio.plagueFrames, 2.3f, 0.6f, SortingOrder.EnergyCore),
            _ => (Art.Bio.acidSplashFrames, 2.1f, 0.48f, SortingOrder.EnergyCore),
        };
        PlayFxSprite(frames[variant], position, SerialAngle(59), new(scale * radius), life, order, fade: true);
        // The fungal mat spreads without droplets.
        if (type != CarriageType.FungalMat)
            ThrowDroplets(position, radius, plague: type == CarriageType.PlagueInjector);
        return true;
    }

    private void ThrowDroplets(Vector2 position, float radius, bool plague)
    {
        int count = plague ? 8 : 5;
        for (int i = 0; i < count; i++)
        {
            Vector2 outward = DirectionRadians((FlameHash(i, fxVisualSerial, 3) + i) * Tau / count);
            // Acid alternates between two of its shades. Plague mixes one acid drop into every
            // three.
            Colour colour =
                !plague ? FxAcid[1 + i % 2]
                : i % 3 == 0 ? FxAcid[1]
                : FxPlague[1];
            EnergyPixel(
                position + outward * radius * 0.3f,
                new(0.11f),
                colour,
                0.3f,
                45,
                outward * (2.2f + 1.8f * FlameHash(i, fxVisualSerial, 5)),
                order: SortingOrder.Flash
            );
        }
        if (!plague)
            return;
        // Plague also leaves four large, faint puffs, roughly a quarter turn apart (1.57 radians),
        // which drift outwards and up.
        for (int i = 0; i < 4; i++)
        {
            Vector2 outward = DirectionRadians(1.57f * i + 0.4f);
            EnergyPixel(
                position + outward * radius * 0.5f,
                new(0.5f),
                new(0.56f, 0.74f, 0.3f, 0.22f),
                0.8f,
                30 * i,
                outward * 0.5f + ViewUp * 0.4f,
                order: SortingOrder.EnemyDetail
            );
        }
    }

    public void ApplyAcidGlobSprite(SceneObject? body)
    {
        // A missing or destroyed body, or one without a renderer, is passed over, and while
        // Capturing the body keeps the look it has.
        if (Capturing || body is not { Exists: true, SpriteRenderer: { } picture })
            return;
        picture.Sprite = Art.Bio.acidGlobSprite;
        // White leaves the baked colours untinted.
        picture.Colour = Colour.White;
        body.LocalScale = new(0.9f);
    }

    /// <summary>True when the cloud now shows the baked fog and wants <see cref="AnimateSporeCloud"/> every step.</summary>
    public bool AttachSporeCloudSprite(SceneObject? body)
    {
        if (Capturing || body is not { Exists: true, SpriteRenderer: { } picture })
            return false;
        picture.Sprite = Art.Bio.sporeFogFrames[0];
        picture.Order = SortingOrder.Enemy;
        return true;
    }

    /// <param name="reach">The radius in which the cloud hurts, range research included.</param>
    public void AnimateSporeCloud(SpriteRenderer picture, float age, float life, float reach, bool seeking)
    {
        if (Capturing)
            return;
        Sprite[] frames = Art.Bio.sporeFogFrames;
        // The fog takes a quarter of a second to appear, growing from 85 percent to the full width
        // of twice the reach.
        float appeared = Clamp01(4 * age);
        // The frames loop, faster when seeking. The age must not be negative, or the index would
        // be as well.
        picture.Sprite = frames[FloorToInt(age * (seeking ? 9 : 6)) % frames.Length];
        // Once life drops below 1 it becomes the opacity, so the cloud thins out at the end and
        // does not vanish at a stroke.
        picture.Colour = new Colour(1, seeking ? 0.9f : 1, 1, appeared * Clamp01(life));
        picture.Owner.LocalScale = new((0.85f + 0.15f * appeared) * 2 * reach);
    }

    /// <summary>The motes that circle in a spore cloud with this many seconds left.</summary>
    public void DrawDriftingSpores(Vector2 centre, float life, float reach, bool seeking)
    {
        // The swirl grows with the time already spent, so each new batch of motes starts a little
        // further round than the last.
        float swirl = (BioCloud.FullLife - life) * (seeking ? 1.5f : 0.45f);
        for (int i = 0; i < 5; i++)
        {
            Vector2 outward = DirectionRadians(Tau / 5 * i + swirl);
            // The motes sit at 0.6, 0.85 or 1.1, scaled by how far the reach differs from the full
            // radius.
            float distance = (0.6f + 0.25f * (i % 3)) * reach / BioCloud.FullRadius;
            var (size, colour) =
                i % 2 == 1
                    ? (0.19f, new Colour(0.77f, 0.51f, 0.9f, 0.45f))
                    : (0.13f, new Colour(0.83f, 0.61f, 1, 0.65f));
            EnergyPixel(
                centre + distance * outward,
                new(size),
                colour.Faded(Clamp01(life)),
                0.42f,
                45,
                0.25f * outward + 0.3f * ViewUp
            );
        }
    }
}
