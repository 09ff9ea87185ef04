/*
 * Holds the settings from which OpeningLandscape computes a backdrop, with one preset per shot.
 * The landscape dithers along each ramp, so a ramp needs two or more stops, and it multiplies
 * Horizon by the picture's height to find the row where the ground begins. GlowAmount scales both
 * the glow in the sky and the rim on the far hills, while the three flags switch whole effects on.
 */
namespace Grimhaul.Frontend.Story.Art.Opening;

/// <summary>The colours and weather of one backdrop. Ramps run from top to bottom.</summary>
/// <param name="Horizon">A share of the backdrop's height.</param>
internal sealed record OpeningPalette(
    Colour[] Sky,
    Colour[] Far,
    Colour[] Near,
    Colour[] Ground,
    float Horizon,
    Colour Glow,
    float GlowAmount,
    bool Stars = false,
    bool Smoke = false,
    bool Fog = false
)
{
    /// <summary>
    /// Any number other than 0, 1 or 2 gets the last palette, which has no weather. Each call
    /// builds new arrays, so two results for one shot do not compare equal.
    /// </summary>
    public static OpeningPalette OpeningPaletteFor(int shot) =>
        shot switch
        {
            0 => new(
                Ramp(0x0a0d1c, 0x16142c, 0x2c1830, 0x55202a, 0x8a3222, 0xc25a24),
                Ramp(0x2a1a2c, 0x1e1424),
                Ramp(0x1a1420, 0x120e18),
                Ramp(0x221a1c, 0x17121a, 0x0e0b12),
                0.72f,
                Colour.Hex(0xe07a2c),
                0.55f,
                Smoke: true
            ),
            1 => new(
                Ramp(0x081010, 0x0f1c18, 0x17291f, 0x22392a, 0x355036),
                Ramp(0x1d2e24, 0x15231c),
                Ramp(0x13201a, 0x0d1712),
                Ramp(0x18221c, 0x111a15, 0x0a110e),
                0.86f,
                Colour.Hex(0x5f8a4a),
                0.15f,
                Fog: true
            ),
            2 => new(
                Ramp(0x05070f, 0x0a1220, 0x102031, 0x183042, 0x244456),
                Ramp(0x13212e, 0x0e1924),
                Ramp(0x0e1a1e, 0x0a1317),
                Ramp(0x1d2a27, 0x141f1d, 0x0c1413),
                0.8f,
                Colour.Hex(0xe0b25a),
                0,
                Stars: true
            ),
            _ => new(
                Ramp(0x0e1530, 0x22244a, 0x46345a, 0x7a4a5e, 0xb86a52, 0xe8a25e),
                Ramp(0x3a2c4a, 0x2c2240),
                Ramp(0x251e36, 0x1a162a),
                Ramp(0x262a32, 0x1a1e26, 0x11141a),
                0.8f,
                Colour.Hex(0xf0b870),
                0.45f
            ),
        };

    /// <summary>
    /// Keeps the order given, so the first number becomes the top of the ramp.
    /// </summary>
    private static Colour[] Ramp(params int[] stops) => Array.ConvertAll(stops, Colour.Hex);
}
