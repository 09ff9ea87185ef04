/*
 * Computes the colour of any single texel of a backdrop, so a caller can fill the picture one
 * coordinate at a time. At sorts a texel by row into inked edge, sky, far hills, near hills or
 * ground, hands it to the matching helper, and lays fog over the result last. Gradients go through
 * DitherPick, which chooses between two neighbouring ramp stops by an ordered threshold. Variation
 * comes from noise and hashes offset from the one seed, and the only value kept besides the
 * constructor's arguments is the horizon row.
 */
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Core.Interface.BayerMasks;
using static Grimhaul.Frontend.Story.Art.Opening.OpeningBackdrops;

namespace Grimhaul.Frontend.Story.Art.Opening;

/// <summary>The texels of one backdrop; rows count down from the top.</summary>
internal sealed class OpeningLandscape(OpeningPalette palette, int seed)
{
    private readonly float horizon = palette.Horizon * OpeningArtH;

    /// <summary>Picks from a ramp, mixing neighbouring stops in an ordered pattern and never blending them.</summary>
    public static Colour DitherPick(Colour[] stops, float position, int x, int y)
    {
        // The ramp needs at least two stops. With six stops, position 0.5 gives 2.5, so stop 3 is
        // taken where the threshold is below 0.5 and stop 2 elsewhere.
        float along = Clamp01(position) * (stops.Length - 1);
        // The cap keeps stop + 1 inside the array at position 1, where the remainder becomes 1 and
        // the last stop wins.
        int stop = Min(stops.Length - 2, FloorToInt(along));
        return stops[BayerThreshold(x, y) < along - stop ? stop + 1 : stop];
    }

    public Colour At(int x, int row)
    {
        // The top and bottom rows dissolve into ink: three rows in, a texel is inked where its
        // threshold exceeds a third, and from nine rows in the picture is whole.
        int fromEdge = Min(row, OpeningArtH - 1 - row);
        if (BayerThreshold(x + 2, row + 1) > fromEdge / 9f)
            return OpeningInk;
        // The ridge lies 5 rows above the horizon when both noises are 0 and 17 when both are 1.
        // Where it dips below nearTop, the order of the tests lets sky meet the near hills
        // directly.
        float ridge = horizon - (9 * Noise(x / 38f, 0, 11) + 5 + 3 * Noise(x / 11f, 3, 11));
        float nearTop = horizon - (5 * Noise(x / 23f, 7, 12) + 1);
        Colour colour =
            row < ridge ? Sky(x, row, ridge)
            : row < nearTop ? FarHills(x, row, ridge, nearTop)
            : row < horizon ? DitherPick(palette.Near, (row - nearTop) / Max(1, horizon - nearTop), x, row)
            : Ground(x, row);
        // Fog tints sky, hills and ground alike, but not the inked edge, which has already
        // returned.
        return palette.Fog && InFog(x, row) ? Colour.Lerp(colour, Colour.Hex(0x4d6b4a), 0.5f) : colour;
    }

    private Colour Sky(int x, int row, float ridge)
    {
        Colour colour = DitherPick(palette.Sky, row / horizon + 0.12f * (Noise(x / 30f, row / 12f, 13) - 0.5f), x, row);
        // Strongest at the ridge, half as strong 16.1 rows above it and gone at 32.2. A GlowAmount
        // of 0 turns it off.
        float glow = palette.GlowAmount * Clamp01(1 - (ridge - row) / 32.2f) * (0.6f * Noise(x / 26f, 1, 14) + 0.7f);
        if (BayerThreshold(x + 1, row) < glow)
            colour = Colour.Lerp(colour, palette.Glow, 0.55f);
        if (palette.Smoke && InSmoke(x, row))
            colour = Colour.Lerp(colour, Colour.Hex(0x2b2630), 0.75f);
        // Comes after smoke, so a star would show through it. A second hash picks the bright or
        // the dim strength, independently of the one that placed the star.
        if (palette.Stars && row < 0.6f * horizon && FlameHash(x, row, seed + 17) > 0.985f)
            colour = Colour.Lerp(colour, Colour.Hex(0xc8d6e8), FlameHash(x, row, seed + 18) > 0.5f ? 0.9f : 0.5f);
        return colour;
    }

    private Colour FarHills(int x, int row, float ridge, float nearTop)
    {
        Colour colour = DitherPick(palette.Far, (row - ridge) / Max(1, nearTop - ridge), x, row);
        // Only the first row under the ridge gets this rim; it keeps 8% of the glow colour even
        // when GlowAmount is 0.
        return row - ridge < 1 ? Colour.Lerp(colour, palette.Glow, 0.25f * palette.GlowAmount + 0.08f) : colour;
    }

    private Colour Ground(int x, int row)
    {
        float depth = (row - horizon) / Max(1, OpeningArtH - horizon);
        Colour colour = DitherPick(palette.Ground, depth + 0.35f * (Noise(x / 9f, row / 4f, 19) - 0.5f), x, row);
        return FlameHash(x, row, seed + 20) > 0.965f ? colour + new Colour(0.05f, 0.05f, 0.05f, 0) : colour;
    }

    /// <summary>
    /// The noise product must pass 0.25 before any smoke appears; above that, the threshold frays
    /// its edges.
    /// </summary>
    private bool InSmoke(int x, int row) =>
        1.8f * Noise(x / 16f, row / 7f, 15) * Noise(x / 45f, row / 20f, 16) - 0.45f > 0.35f * BayerThreshold(x, row);

    private bool InFog(int x, int row)
    {
        // Density peaks 4 rows above the horizon and falls to 0 at 13 rows above and 5 below.
        float density = 1 - Abs(row - horizon + 4) / 9;
        return BayerThreshold(x, row + 2) < 0.8f * density * (0.6f * Noise(x / 20f, row / 5f, 21) + 0.6f);
    }

    private float Noise(float x, float y, int layer) => FlameNoise(x, y, seed + layer);
}
