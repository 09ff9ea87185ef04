using static Grimhaul.Art.PixelNoise;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>The noise of the battlefield's ground, the same in every battle.</summary>
internal static class FieldNoise
{
    public static float LpHash(int x, int y, int seed) => SaltedHash(x, y, Salt(seed));

    public static float LpNoise(float x, float y, int seed) => SaltedNoise(x, y, Salt(seed));

    /// <summary>How far the nest's flesh has overgrown a point of the canvas: 0 left of a wavy edge, 1 at the nest.</summary>
    public static float LpCreep(float x, float y)
    {
        float edge = 880 + (LpNoise(y / 70, 3.7f, 5) - 0.5f) * 180;
        return Clamp01((x - edge) / 200);
    }

    private static int Salt(int seed) => unchecked(seed * 144665 + 1013904223);
}
