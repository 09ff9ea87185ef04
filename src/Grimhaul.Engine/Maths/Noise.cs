/*
 * Blends slopes hashed from a cell's four corners, so equal coordinates give equal noise.
 */
namespace Grimhaul.Engine.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise in about 0..1; 0.5 at whole coordinates.</summary>
    public static float Gradient(float x, float y)
    {
        // Floor, not a plain cast, keeps u from going negative: -0.25 gives column -1 and u 0.75.
        int column = FloorToInt(x);
        int row = FloorToInt(y);
        float u = x - column;
        float v = y - row;
        float below = Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        float above = Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        // Four diagonal slopes rising towards mid-cell give 1.1 there, hence the clamp.
        return Clamp01(0.5f + 0.6f * Lerp(below, above, Fade(v)));
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        // Three bits remain, so the last arm is 7.
        return (hash >> 29) switch
        {
            0 => x + y,
            1 => x - y,
            2 => y - x,
            3 => -x - y,
            4 => x,
            5 => -x,
            6 => y,
            _ => -y,
        };
    }
}
