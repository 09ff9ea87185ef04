using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Structures;

/// <summary>Gives a flat <see cref="StructureCanvas"/> grain, bricks, planks, edges, shadows and glow. Light falls from the upper left.</summary>
internal sealed class StructureShading(StructureCanvas canvas)
{
    private const int ShadowReach = 3;
    private const int BloomReach = 3;
    private const int BrickLength = 12;
    private const int BrickHeight = 9;

    /// <summary>Parts below this order are markings on the ground, which take no outline against it.</summary>
    private const int LowestOutlinedOrder = -4;

    private static readonly Colour StructureInk = new(0.06f, 0.08f, 0.11f);
    private static readonly Colour DropShadow = new(0.03f, 0.03f, 0.08f, 0.35f);
    private static readonly Colour CoolShade = new(0.85f, 0.9f, 1.1f);

    /// <summary>The finished pixels, row by row from the bottom.</summary>
    public Colour[] Shade()
    {
        var pixels = new Colour[canvas.Width * canvas.Height];
        Parallel.For(0, canvas.Height, y =>
        {
            for (int x = 0; x < canvas.Width; x++)
                pixels[y * canvas.Width + x] = Pixel(x, y);
        });
        AddBloom(pixels);
        return pixels;
    }

    private Colour Pixel(int x, int y)
    {
        if (canvas.Owner(x, y) is not { } part)
            return InDropShadow(x, y) ? DropShadow : Colour.Clear;
        if (part.Glows)
            return Opaque(canvas.Flat(x, y) * 1.15f + new Colour(0.05f, 0.05f, 0.05f));
        Colour colour = WithEdges(Surface(part, x, y), part, x, y);
        if (InCastShadow(part, x, y))
            colour *= new Colour(0.82f, 0.86f, 1.12f) * 0.62f;
        return Opaque(colour + new Colour(0.05f, 0.04f, 0.1f) * (0.35f * (1 - colour.Luminance)));
    }

    private static Colour Opaque(Colour colour) => new(Clamp01(colour.R), Clamp01(colour.G), Clamp01(colour.B));

    private Colour Surface(StructurePart part, int x, int y)
    {
        float grain = 0.14f * (FlameHash(x / 2, y / 2, 3 + 7 * canvas.OwnerIndex(x, y)) - 0.5f) + 0.07f * FxBayer(x, y);
        Colour colour = canvas.Flat(x, y) * (1 + grain);
        var (left, bottom) = canvas.PixelOf(part.Corner);
        var (across, up) = (x - left, y - bottom);
        if (part is { Raised: false, Area: >= 20 })
            return Paving(colour, x, y, across, up) * Bevel(part, across, up);
        if (part is not { Raised: true, Area: >= 2.5f } || colour.R + colour.G + colour.B <= 0.4f)
            return colour;
        int inPlank = (part.Size.Y >= part.Size.X ? across : up) % 4;
        return colour
            * inPlank switch
            {
                0 => 0.84f,
                1 => 1.06f,
                _ => 1,
            };
    }

    private Colour Paving(Colour colour, int x, int y, int across, int up)
    {
        int course = up / BrickHeight;
        int along = across + course % 2 * BrickLength / 2;
        if (up % BrickHeight == 0 || along % BrickLength == 0)
            return colour * CoolShade * 0.8f;
        int seed = canvas.OwnerIndex(x, y);
        colour *= 1 + 0.12f * (FlameHash(along / BrickLength, course, seed) - 0.5f);
        if (FlameHash(x, y, 50 + seed) > 0.985f)
            colour *= 0.75f;
        bool moss = FlameHash(x / 3, y / 3, 60 + seed) > 0.93f && FxBayer(x, y) > 0.1f;
        return moss ? colour * 0.88f + new Colour(0.04f, 0.06f, 0.02f) : colour;
    }

    private float Bevel(StructurePart part, int across, int up)
    {
        int fromRight = RoundToInt(part.Size.X * canvas.Density) - 1 - across;
        int fromTop = RoundToInt(part.Size.Y * canvas.Density) - 1 - up;
        int inset = Min(Min(across, up), Min(fromRight, fromTop));
        return inset < 3 ? 0.78f + 0.07f * inset : 1;
    }

    private Colour WithEdges(Colour colour, StructurePart part, int x, int y)
    {
        if (canvas.Owner(x - 1, y + 1) != part)
            colour = colour * 1.18f + new Colour(0.05f, 0.04f, 0);
        else if (canvas.Owner(x + 1, y - 1) != part)
            colour *= CoolShade * 0.72f;
        bool outlined =
            StandsOver(part, x + 1, y)
            || StandsOver(part, x - 1, y)
            || StandsOver(part, x, y + 1)
            || StandsOver(part, x, y - 1);
        return outlined ? colour * 0.42f + StructureInk * 0.4f : colour;
    }

    private bool StandsOver(StructurePart part, int x, int y) =>
        canvas.Owner(x, y) is not { } other || other.Order < part.Order && part.Order >= LowestOutlinedOrder;

    private bool InDropShadow(int x, int y)
    {
        for (int step = 1; step <= ShadowReach; step++)
            if (canvas.Owner(x - step, y + step) is { Raised: true })
                return true;
        return false;
    }

    private bool InCastShadow(StructurePart part, int x, int y)
    {
        for (int step = 1; step <= ShadowReach; step++)
            if (
                canvas.Owner(x - step, y + step) is { Glows: false } other
                && other.Order - part.Order >= Max(1, step - 1)
            )
                return true;
        return false;
    }

    private void AddBloom(Colour[] pixels)
    {
        foreach (var ((x, y), (distance, glow)) in NearestGlows())
        {
            float strength = 0.55f * (1 - distance / 3.5f);
            if (distance > BloomReach || strength + 0.5f * FxBayer(x, y) <= 0.25f)
                continue;
            ref Colour pixel = ref pixels[y * canvas.Width + x];
            pixel = Colour.Lerp(pixel, glow, strength).WithAlpha(Max(pixel.A, strength + 0.2f));
        }
    }

    private Dictionary<(int X, int Y), (float Distance, Colour Glow)> NearestGlows()
    {
        Dictionary<(int X, int Y), (float Distance, Colour Glow)> nearest = [];
        for (int y = 0; y < canvas.Height; y++)
        for (int x = 0; x < canvas.Width; x++)
            if (canvas.Owner(x, y) is { Glows: true })
                Spread(x, y);
        return nearest;

        void Spread(int fromX, int fromY)
        {
            for (int y = fromY - BloomReach; y <= fromY + BloomReach; y++)
            for (int x = fromX - BloomReach; x <= fromX + BloomReach; x++)
            {
                if (!canvas.Contains(x, y) || canvas.Owner(x, y) is { Glows: true })
                    continue;
                float distance = Hypot(x - fromX, y - fromY);
                if (!nearest.TryGetValue((x, y), out var known) || distance < known.Distance)
                    nearest[(x, y)] = (distance, canvas.Flat(fromX, fromY));
            }
        }
    }
}
