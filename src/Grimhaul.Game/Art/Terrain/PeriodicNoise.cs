using static Grimhaul.Art.PixelNoise;

namespace Grimhaul.Art.Terrain;

/// <summary>
/// Value noise, 0 to 1, whose lattice of cells spans one ground tile and wraps around. A tile takes millions of
/// samples, so the lattice and the blend weights are worked out once.
/// </summary>
internal sealed class PeriodicNoise
{
    private readonly int stride;
    private readonly float[] lattice;
    private readonly (int Cell, float Blend)[] steps = new (int, float)[GroundTile.Size];

    public PeriodicNoise(int cells, int seed)
    {
        // One more row and column repeat the first, which spares the samples a remainder.
        stride = cells + 1;
        lattice = new float[stride * stride];
        for (int i = 0; i < lattice.Length; i++)
            lattice[i] = FlameHash(i % stride % cells, i / stride % cells, seed);
        for (int i = 0; i < steps.Length; i++)
        {
            float along = (float)cells * i / GroundTile.Size;
            steps[i] = ((int)along, Smooth(Fraction(along)));
        }
    }

    /// <summary>The noise at a texel; coordinates wrap around the tile.</summary>
    public float this[int x, int y]
    {
        get
        {
            var (column, across) = steps[GroundTile.Wrapped(x)];
            var (row, up) = steps[GroundTile.Wrapped(y)];
            int corner = row * stride + column;
            float bottom = Extrapolate(lattice[corner], lattice[corner + 1], across);
            float top = Extrapolate(lattice[corner + stride], lattice[corner + stride + 1], across);
            return Extrapolate(bottom, top, up);
        }
    }
}
