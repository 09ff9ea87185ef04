namespace Grimhaul.Art;

/// <summary>The hash and noise behind all generated effect art. They give the same picture on every run.</summary>
internal static class PixelNoise
{
    /// <summary>A repeatable value in 0..1.</summary>
    public static float FlameHash(int x, int y, int seed)
    {
        uint hash = unchecked((uint)(374761393 * x + 668265263 * y + 1442695041 * seed));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        return ((hash ^ hash >> 16) & 0xFFFFFF) / 16777215f;
    }

    /// <summary>Smooth value noise in 0..1 that repeats along y.</summary>
    public static float FlameNoise(float x, float y, int seed, int periodY = 1000)
    {
        int column = FloorToInt(x);
        int row = FloorToInt(y);
        float across = Smooth(x - column);
        return Lerp(Along(Wrap(row, periodY)), Along(Wrap(row + 1, periodY)), Smooth(y - row));

        float Along(int at) => Lerp(FlameHash(column, at, seed), FlameHash(column + 1, at, seed), across);
    }
}
