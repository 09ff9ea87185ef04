/*
 * Computes the sprites of the skill effects pixel by pixel, once for each SkillArt built, while
 * its fields are initialised. Each frame array hands the baker a pixel function, which gets a
 * pixel's place and a frame number and returns a colour, or Colour.Clear for a hole. These
 * functions test their shapes from the top layer down and return at the first that covers the
 * pixel, so the order of the tests is the drawing order.
 */
using Grimhaul.Combat.Effects.Art;
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Relics.Skills;

/// <summary>
/// The values index skillWaveFrames, so their order must match the order of the palettes in its
/// initialiser.
/// </summary>
internal enum SkillPalette
{
    Ice,
    Heal,
    Gold,
    Shield,
}

/// <summary>The baked frames of the skills' effects. Every sprite is one unit wide.</summary>
internal sealed class SkillArt
{
    /// <summary>
    /// Like the other palettes, this runs from lightest to darkest. IceShardPixel also picks
    /// entries by index, up to 4, so all five are needed.
    /// </summary>
    private static readonly Colour[] PalIce =
    [
        new(1, 1, 1),
        new(0.86f, 0.97f, 1),
        new(0.58f, 0.86f, 1),
        new(0.32f, 0.62f, 0.96f),
        new(0.16f, 0.32f, 0.66f),
    ];
    private static readonly Colour[] PalHeal =
    [
        new(0.95f, 1, 0.9f),
        new(0.7f, 1, 0.6f),
        new(0.4f, 0.92f, 0.45f),
        new(0.2f, 0.7f, 0.3f),
        new(0.1f, 0.42f, 0.18f),
    ];
    private static readonly Colour[] PalGold =
    [
        new(1, 1, 0.9f),
        new(1, 0.92f, 0.55f),
        new(1, 0.78f, 0.28f),
        new(0.9f, 0.55f, 0.12f),
        new(0.55f, 0.3f, 0.06f),
    ];
    private static readonly Colour[] PalShield =
    [
        new(1, 1, 1),
        new(0.85f, 0.92f, 1),
        new(0.6f, 0.76f, 1),
        new(0.38f, 0.52f, 0.95f),
        new(0.2f, 0.28f, 0.65f),
    ];
    /// <summary>
    /// One entry for each frame that still shows blades. IceShardPixel takes the frame equal to
    /// this length, 4, as the shattered one, so the length and the count of five baked frames go
    /// together.
    /// </summary>
    private static readonly float[] ShardReach = [0.45f, 0.85f, 1, 1];
    /// <summary>
    /// One radius for each of the charge frames 2 to 4, after the two flash frames.
    /// </summary>
    private static readonly float[] ChargeRingRadius = [0.6f, 0.8f, 0.92f];

    /// <summary>By <see cref="SkillPalette"/>.</summary>
    public readonly Sprite[][] skillWaveFrames = Array.ConvertAll([PalIce, PalHeal, PalGold, PalShield], palette =>
        FxTexel.BakeSquare(96, 6, (texel, frame) => SkillWavePixel(texel, frame, palette))
    );
    public readonly Sprite[] iceShardFrames = FxTexel.BakeSquare(40, 5, IceShardPixel);
    public readonly Sprite[] healPillarFrames = BakeFrames(24, 56, 6, new(0.5f, 0), 24, HealPillarPixel);
    public readonly Sprite[] chargeFrames = FxTexel.BakeSquare(40, 5, (texel, frame) =>
        frame < 2 ? ChargeFlashPixel(texel, frame) : ChargeRingPixel(texel, frame)
    );
    public readonly Sprite[] shieldDomeFrames = FxTexel.BakeSquare(48, 8, ShieldDomePixel);

    /// <summary>A growing ring with spokes and a dissolving trail.</summary>
    private static Colour SkillWavePixel(FxTexel texel, int frame, Colour[] palette)
    {
        // Growth runs from 1/6 to 1 over the six frames, which takes the ring's radius from 0.26
        // to 0.96, just inside the sprite's edge.
        float growth = (frame + 1) / 6f;
        float outside = texel.Radius - (0.12f + 0.84f * growth);
        // The circle is cut into sixteenths and only the even ones carry a spoke. The 3.2 is a
        // little over pi, so bearings from -pi upwards give no negative segment.
        if (
            outside is > -0.16f and < 0.07f
            && FloorToInt((texel.Bearing + 3.2f) * 16 / Tau) is var segment
            && segment % 2 == 0
        )
        {
            // The spoke lies at the middle of its segment, shifted by a hash that takes in the
            // frame, so it jumps about from frame to frame.
            float spoke = (segment + 0.5f) * Tau / 16 - 3.2f + (FlameHash(segment, frame, 3) - 0.5f) * 0.2f;
            if (Abs(texel.OnAxis(spoke).Across) < 0.018f)
                return palette[1].WithAlpha(1 - 0.5f * growth);
        }
        if (Abs(outside) < 0.035f)
            return FxPalette(palette, 0.95f - 0.25f * growth + 0.1f * texel.Dither).WithAlpha(1 - 0.35f * growth);
        // Zero at the ring and one at the trail's inner end, which lies 0.11 behind the ring in
        // the first frame and 0.28 in the last. Outside the ring it is negative and the pixel
        // stays clear.
        float trail = -outside / (0.08f + 0.2f * growth);
        if (trail is <= 0 or >= 1)
            return Colour.Clear;
        if (texel.Grain(frame + 40) > 0.95f)
            return palette[0];
        // The threshold rises with the distance behind the ring, so holes spread towards the inner
        // end.
        return texel.Clump(frame + 7) < 0.85f * trail + 0.3f * texel.Dither
            ? Colour.Clear
            : FxPalette(palette, 0.62f - 0.3f * trail).WithAlpha((1 - 0.45f * growth) * (1 - trail) * 0.85f);
    }

    /// <summary>Seven blades that grow, crumble and shatter.</summary>
    private static Colour IceShardPixel(FxTexel texel, int frame)
    {
        if (frame == ShardReach.Length)
            return texel.Radius < 0.95f && texel.Grain(77) > 0.9f + 0.05f * texel.Dither
                ? PalIce[texel.Grain(78) > 0.5f ? 0 : 1]
                : Colour.Clear;
        for (int shard = 0; shard < 7; shard++)
        {
            // The seeds leave out the frame, so each blade keeps its angle and length while
            // ShardReach makes it grow.
            var (along, across) = texel.OnAxis(Tau * shard / 7 + (FlameHash(shard, 5, 1) - 0.5f) * 0.5f);
            float toTip = along / (ShardReach[frame] * (0.55f + 0.4f * FlameHash(shard, 5, 2)));
            float halfWidth = (1 - toTip) * 0.15f + 0.01f;
            if (toTip is < 0 or > 1 || Abs(across) > halfWidth)
                continue;
            // Returns instead of trying the next blade, so a crumbled hole goes right through
            // overlapping blades.
            if (frame == 3 && texel.Grain(60 + shard) > 0.7f)
                return Colour.Clear;
            // The outline is dark, one half of the blade is lit and the other shaded, and each is
            // a step lighter near the tip. Past about 0.83 of the length the blade is narrower
            // than the outline, so the tip is all dark.
            return PalIce[Abs(across) > halfWidth - 0.035f ? 4 : (across > 0 ? 0 : 2) + (toTip > 0.7f ? 0 : 1)];
        }
        return texel.Radius < 0.24f && texel.Clump(frame) > 0.3f + 0.3f * texel.Dither ? PalIce[1] : Colour.Clear;
    }

    /// <summary>A column of light with climbing bands and rising crosses.</summary>
    private static Colour HealPillarPixel(int frame, int column, int row)
    {
        // The 24 columns span -1 to 1 and the 56 rows 0 to 1, so equal numbers are not equal
        // lengths: 0.17 across and 0.035 up are both about two pixels.
        var (x, y) = ((column + 0.5f) / 12 - 1, (row + 0.5f) / 56);
        float fade = 1 - 0.3f * Max(0, frame - 3);
        for (int mote = 0; mote < 4; mote++)
        {
            float across = Abs(x - (FlameHash(mote, 2, 3) - 0.5f) * 1.1f);
            // A cross climbs about 0.09 of the height each frame, and Fraction brings it back to
            // the bottom once it passes the top.
            float up = Abs(y - (Fraction(0.11f * frame + 0.27f * mote) * 0.85f + 0.1f));
            if (up < 0.154f && across < 0.07f || up < 0.035f && across < 0.17f)
                return PalHeal[0].WithAlpha(fade);
        }
        // A lens of light at the foot: every column at y = 0.05, but only those with |x| below
        // 0.58 at y = 0.
        if (y < 0.1f && 0.6f * Abs(x) + 8 * Abs(y - 0.05f) < 0.75f)
            return PalHeal[2].WithAlpha(0.8f * fade);
        // The column's half-width narrows from 0.55 at the foot to about 0.3 at the top.
        float toEdge = Abs(x) / (0.55f * (1 - 0.45f * y));
        float heat =
            1
            - 0.8f * toEdge
            - 0.4f * y
            + (Fraction(3 * y - 0.35f * frame) < 0.25f ? 0.3f : 0)
            + 0.15f * FxBayer(column, row);
        // Cool pixels are dropped by a hash, which frays the column instead of ending it in a hard
        // line.
        return toEdge > 1 || heat < 0.3f && FlameHash(column, row, frame) < 0.5f
            ? Colour.Clear
            : FxPalette(PalHeal, heat).WithAlpha(Clamp01(1.1f - y) * 0.85f * fade);
    }

    private static Colour ChargeFlashPixel(FxTexel texel, int frame)
    {
        float size = frame == 0 ? 1 : 0.75f;
        float heat = 1 - texel.Radius / (0.3f * size);
        for (int ray = 0; ray < 8; ray++)
        {
            var (along, across) = texel.OnAxis(ray * Pi / 4);
            var (reach, width) = ray % 2 == 0 ? (0.95f, 0.08f) : (0.5f, 0.05f);
            // One at the centre and zero at the ray's tip, it serves both as the taper and as
            // heat: halfway out, a long ray is 0.04 wide to each side. Beyond the tip it is
            // negative, so the width test fails.
            float left = 1 - along / (reach * size);
            if (along > 0 && Abs(across) < width * left)
                heat = Max(heat, left);
        }
        if (heat > 0)
            return FxPalette(PalGold, 0.2f + 1.3f * heat + 0.1f * texel.Dither);
        for (int streak = 0; streak < 4; streak++)
        {
            // Four streaks a quarter turn apart, between the rays in frame 0 and turned by 0.4
            // radians in frame 1. The hash changes with each twelfth of the length, which makes
            // them jagged.
            var (along, across) = texel.OnAxis(0.4f * frame + (streak + 0.5f) * Pi / 2);
            if (
                along is > 0.25f and < 0.85f
                && Abs(across - 0.16f * (FlameHash(FloorToInt(12 * along), 5 * frame + streak, 9) - 0.5f)) < 0.035f
            )
                return PalGold[1];
        }
        return Colour.Clear;
    }

    private static Colour ChargeRingPixel(FxTexel texel, int frame)
    {
        int age = frame - 2;
        float outside = texel.Radius - ChargeRingRadius[age];
        // The threshold rises with age, so the ring breaks into fewer specks as it widens and
        // fades.
        if (Abs(outside) < 0.05f)
            return texel.Grain(frame) > 0.3f + 0.2f * age + 0.3f * texel.Dither
                ? PalGold[age == 0 ? 1 : 2].WithAlpha(1 - 0.3f * age)
                : Colour.Clear;
        return outside < 0 && texel.Grain(frame + 20) > 0.94f ? PalGold[0] : Colour.Clear;
    }

    /// <summary>A bubble of hexagons that a shine sweeps across.</summary>
    private static Colour ShieldDomePixel(FxTexel texel, int frame)
    {
        // The shine's middle moves along the diagonal from -1.6 to 1.2 in steps of 0.4. In frames
        // 0, 1 and 7 it lies wholly off the dome, which leaves a pause between sweeps.
        bool shining = Abs(0.7f * (texel.X + texel.Y) - (0.4f * frame - 1.6f)) < 0.14f;
        if (texel.Radius > 0.86f)
            return texel.Radius > 0.95f ? Colour.Clear : PalShield[shining ? 0 : 1].WithAlpha(0.95f);
        if (HexagonDistance(texel.Point) > 0.14320508f)
            return (shining ? PalShield[0].WithAlpha(0.9f) : PalShield[2].WithAlpha(0.55f)).Faded(
                1 - 0.35f * texel.Radius
            );
        if (shining && texel.Grain(frame) > 0.5f)
            return PalShield[1].WithAlpha(0.35f);
        return texel.Radius > 0.62f && texel.Clump(frame + 3) > 0.55f + 0.3f * texel.Dither
            ? PalShield[3].WithAlpha(0.22f)
            : Colour.Clear;
    }

    /// <summary>How far a point is from the centre of its flat-topped cell, measured towards the nearest side.</summary>
    private static float HexagonDistance(Vector2 point)
    {
        // The cells' centres are two interleaved rectangular grids.
        var period = new Vector2(0.6f, 0.34641016f);
        // Abs folds the cell into one quadrant, so first is at most half a period each way and
        // second cannot be negative either.
        Vector2 first = Vector2.Abs(point - period * Vector2.Round(point / period));
        Vector2 second = period / 2 - first;
        Vector2 offset = first.LengthSquared() < second.LengthSquared() ? first : second;
        // After the folding two sides are enough, the flat top and one slanted side, and the
        // farther one decides.
        return Max(offset.Y, Vector2.Dot(offset, Direction(30)));
    }
}
