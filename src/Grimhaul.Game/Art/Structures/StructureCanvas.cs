namespace Grimhaul.Art.Structures;

/// <summary>A structure's shapes rasterised together: each pixel's flat colour and the part that shows there.</summary>
internal sealed class StructureCanvas
{
    private const float Margin = 0.6f;
    private const int MaxPixels = 1_200_000;

    private readonly StructurePart[] parts;

    // One more than the part's index, so that 0 is an empty pixel.
    private readonly int[] owners;
    private readonly Colour[] colours;

    private StructureCanvas(StructurePart[] parts, Vector2 origin, int width, int height, float density)
    {
        this.parts = parts;
        (Origin, Width, Height, Density) = (origin, width, height, density);
        owners = new int[width * height];
        colours = new Colour[width * height];
        for (int part = 0; part < parts.Length; part++)
            Draw(part);
    }

    /// <summary>The bottom left corner, in the root's space.</summary>
    public Vector2 Origin { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels to a unit.</summary>
    public float Density { get; }

    /// <summary>Null when the canvas would be too large.</summary>
    /// <param name="parts">At least one, in drawing order.</param>
    public static StructureCanvas? Rasterise(StructurePart[] parts, float density)
    {
        Vector2 low = parts.Select(part => part.Corner).Aggregate(Vector2.Min) - new Vector2(Margin);
        Vector2 high = parts.Select(part => part.Corner + part.Size).Aggregate(Vector2.Max) + new Vector2(Margin);
        int width = CeilToInt((high.X - low.X) * density);
        int height = CeilToInt((high.Y - low.Y) * density);
        return width < 1 || height < 1 || (long)width * height > MaxPixels
            ? null
            : new(parts, low, width, height, density);
    }

    public bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    /// <summary>The part's place in the drawing order; -1 where the canvas is empty, and beyond it.</summary>
    public int OwnerIndex(int x, int y) => Contains(x, y) ? owners[y * Width + x] - 1 : -1;

    public StructurePart? Owner(int x, int y) => OwnerIndex(x, y) is >= 0 and int index ? parts[index] : null;

    public Colour Flat(int x, int y) => colours[y * Width + x];

    public (int X, int Y) PixelOf(Vector2 point) =>
        (FloorToInt((point.X - Origin.X) * Density), FloorToInt((point.Y - Origin.Y) * Density));

    private void Draw(int index)
    {
        StructurePart part = parts[index];
        var (left, bottom) = PixelOf(part.Corner);
        var (right, top) = PixelOf(part.Corner + part.Size);
        for (int y = Max(0, bottom); y <= Min(Height - 1, top); y++)
        for (int x = Max(0, left); x <= Min(Width - 1, right); x++)
        {
            Colour colour = part.ColourAt(Origin + new Vector2(x + 0.5f, y + 0.5f) / Density);
            if (colour.A < 0.5f)
                continue;
            colours[y * Width + x] = colour;
            owners[y * Width + x] = index + 1;
        }
    }
}
