namespace Grimhaul.Art.Terrain;

/// <summary>One texel of a small picture stamped on the ground, as an offset from the stamp's place.</summary>
internal readonly record struct StampCell(int X, int Y, Colour Colour);

/// <summary>The ground's texture as a canvas without edges: what leaves one side enters at the other.</summary>
internal sealed class GroundTile(Texture texture)
{
    /// <summary>Texels along a side; a power of two.</summary>
    public const int Size = 512;

    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public Colour this[int x, int y]
    {
        get => texture[Wrapped(x), Wrapped(y)];
        set => texture[Wrapped(x), Wrapped(y)] = value;
    }

    public static int Wrapped(int coordinate) => coordinate & (Size - 1);

    public static (int X, int Y) AnyTexel(Random random) => (random.Next(Size), random.Next(Size));

    /// <summary>Paints every texel opaque. Rows are painted in parallel, so the function must keep no state.</summary>
    public void Fill(Func<int, int, Colour> pixel) => Parallel.For(0, Size, y =>
        {
            Span<Texel> row = texture.Texels.Slice(y * Size, Size);
            for (int x = 0; x < Size; x++)
                row[x] = pixel(x, y).WithAlpha(1);
        });

    /// <summary>Draws the cells; each of them first blends its neighbours outside the stamp towards the outline.</summary>
    public void Stamp(int x, int y, StampCell[] cells, Colour outline, float outlineStrength)
    {
        foreach (StampCell cell in cells)
        foreach (var step in Neighbours)
        {
            int besideX = x + cell.X + step.X;
            int besideY = y + cell.Y + step.Y;
            this[besideX, besideY] = Colour.Lerp(this[besideX, besideY], outline, outlineStrength);
        }
        foreach (StampCell cell in cells)
            this[x + cell.X, y + cell.Y] = cell.Colour;
    }
}
