namespace Grimhaul.Route.Harvest.Workers;

/// <summary>A scratch picture for one worker frame. Row 0 is the bottom; boxes include both corners.</summary>
internal sealed class WorkerCanvas
{
    public const int Width = 16;
    public const int Height = 20;

    private readonly Colour[] pixels = new Colour[Width * Height];

    public Colour this[int x, int y] => (uint)x < Width && (uint)y < Height ? pixels[x + Width * y] : Colour.Clear;

    public void Set(int x, int y, Colour colour)
    {
        if ((uint)x < Width && (uint)y < Height)
            pixels[x + Width * y] = colour;
    }

    public void Box(int x0, int y0, int x1, int y1, Colour colour)
    {
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
            Set(x, y, colour);
    }

    public void Line(int x0, int y0, int x1, int y1, Colour colour)
    {
        int steps = Max(Abs(x1 - x0), Abs(y1 - y0));
        for (int i = 0; i <= steps; i++)
        {
            float t = Progress(0, steps, i);
            Set(RoundToInt(Lerp(x0, x1, t)), RoundToInt(Lerp(y0, y1, t)), colour);
        }
    }

    /// <summary>The pixel, or the outline colour where an empty one touches the figure on a side.</summary>
    public Colour Outlined(int x, int y, Colour outline) =>
        !Solid(x, y) && (Solid(x + 1, y) || Solid(x - 1, y) || Solid(x, y + 1) || Solid(x, y - 1))
            ? outline
            : this[x, y];

    private bool Solid(int x, int y) => this[x, y].A > 0.5f;
}
