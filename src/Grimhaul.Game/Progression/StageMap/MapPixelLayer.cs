using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Progression.StageMap;

/// <summary>Filled rectangles in map units, to be turned into one texture at a texel per unit.</summary>
internal sealed class MapPixelLayer
{
    private readonly List<(Rect Area, Colour Colour)> fills = [];

    public void Add(Rect area, Colour colour) => fills.Add((area, colour));

    /// <summary>The texels, bottom row first, and the part of the map that they cover.</summary>
    public Texel[] Rasterize(out Rect bounds)
    {
        bounds =
            fills.Count == 0
                ? new Rect(0, 0, 1, 1)
                : Rect.FromEdges(
                    Floor(fills.Min(fill => fill.Area.X)),
                    Floor(fills.Min(fill => fill.Area.Y)),
                    Ceil(fills.Max(fill => fill.Area.Right)),
                    Ceil(fills.Max(fill => fill.Area.Bottom))
                );
        int width = (int)bounds.Width,
            height = (int)bounds.Height;
        var texels = new Texel[width * height];
        foreach (var (area, colour) in fills)
        {
            Rect local = area.Moved(-bounds.Position);
            for (int row = FloorToInt(local.Y); row < Min(height, CeilToInt(local.Bottom)); row++)
            for (int column = FloorToInt(local.X); column < Min(width, CeilToInt(local.Right)); column++)
                Paint(ref texels[column + width * (height - 1 - row)], colour);
        }
        return texels;
    }

    private static void Paint(ref Texel texel, Colour colour)
    {
        if (colour.A >= 0.999f)
        {
            texel = colour;
            return;
        }
        Colour below = texel;
        float showing = (1 - colour.A) * below.A;
        float alpha = colour.A + showing;
        if (alpha > 0)
            texel = ((colour * colour.A + below * showing) * (1 / alpha)).WithAlpha(alpha);
    }
}

/// <summary>A layer of thousands of squares, kept as a texture so that it draws as one quad.</summary>
internal sealed class CachedMapLayer
{
    private Texture? texture;
    private Rect bounds;

    public bool Exists => texture is { Exists: true };

    public void ReplaceMapLayer(MapPixelLayer layer)
    {
        ReleaseArt(texture);
        Texel[] texels = layer.Rasterize(out bounds);
        texture = KeepArt(new Texture((int)bounds.Width, (int)bounds.Height) { Name = "Cached map route" });
        texels.CopyTo(texture.Texels);
        texture.Upload(keepReadable: false);
    }

    public void DrawCachedMapLayer()
    {
        using (Gui.Tint(Colour.White))
            Gui.DrawTexture(bounds, texture);
    }
}
