namespace Grimhaul.Audio.Synthesis;

/// <summary>Seeded noise in -1..1. Holding each value for a few samples makes it duller and grainier.</summary>
internal sealed class Hiss(int seed, int hold = 1)
{
    private readonly Random random = new(seed);
    private int drawn;
    private double value;

    public double Next()
    {
        if (drawn++ % hold == 0)
            value = 2 * random.NextDouble() - 1;
        return value;
    }
}
