namespace Grimhaul.Art;

/// <summary>The hash and noise behind all generated effect art. They give the same picture on every run.</summary>
internal static class PixelNoise
{
    private const int FlameSalt = 1442695041;
    public const int NoRepeat = 0;

    /// <summary>A repeatable value in 0..1.</summary>
    public static float FlameHash(int x, int y, int seed) => SaltedHash(x, y, unchecked(FlameSalt * seed));

    /// <summary>Smooth value noise in 0..1 that repeats along y.</summary>
    /// <param name="periodY">Rows after which it repeats; <see cref="NoRepeat"/> for a lattice that never does.</param>
    public static float FlameNoise(float x, float y, int seed, int periodY = 1000) =>
        SaltedNoise(x, y, unchecked(FlameSalt * seed), periodY);

    /// <summary>The same hash, for a painter that spreads its seeds in its own way.</summary>
    public static float SaltedHash(int x, int y, int salt)
    {
        uint hash = ScrambledBits(x, y, salt);
        return ((hash ^ hash >> 16) & 0xFFFFFF) / 16777215f;
    }

    /// <summary>The mixed bits behind every hash of the game's art, for a painter that reads fewer of them.</summary>
    public static uint ScrambledBits(int x, int y, int salt)
    {
        uint hash = unchecked((uint)(374761393 * x + 668265263 * y + salt));
        return unchecked((hash ^ hash >> 13) * 1274126177);
    }

    public static float SaltedNoise(float x, float y, int salt, int periodY = 1000)
    {
        int column = FloorToInt(x);
        int row = FloorToInt(y);
        float across = Smooth(x - column);
        return Lerp(Along(Repeat(row)), Along(Repeat(row + 1)), Smooth(y - row));

        int Repeat(int at) => periodY == NoRepeat ? at : Wrap(at, periodY);
        float Along(int at) => Lerp(SaltedHash(column, at, salt), SaltedHash(column + 1, at, salt), across);
    }
}
