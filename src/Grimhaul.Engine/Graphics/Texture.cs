namespace Grimhaul.Engine.Graphics;

public enum TextureFilter
{
    Point,
    Bilinear,
}

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>An RGBA picture whose row 0 is the bottom row. It starts transparent.</summary>
public sealed class Texture(
    int width,
    int height,
    TextureFilter filter = TextureFilter.Point,
    TextureWrap wrap = TextureWrap.Clamp
)
{
    private readonly Texel[] texels = new Texel[width * height];

    public string Name { get; set; } = "";
    public int Width => width;
    public int Height => height;
    public TextureFilter Filter { get; set; } = filter;
    public TextureWrap Wrap { get; set; } = wrap;
    public bool Exists { get; private set; } = true;

    /// <summary>Whether the owner still offers the texels for reading back.</summary>
    public bool Readable { get; private set; } = true;

    /// <summary>All texels, row by row from the bottom. Call <see cref="Upload"/> after changing them.</summary>
    public Span<Texel> Texels => texels;

    /// <summary>Reading clamps to the edge; writing outside the picture does nothing.</summary>
    public Colour this[int x, int y]
    {
        get => texels[Clamp(y, 0, height - 1) * width + Clamp(x, 0, width - 1)];
        set
        {
            if ((uint)x < width && (uint)y < height)
                texels[y * width + x] = value;
        }
    }

    /// <summary>A new texture with every texel taken from a function of (x, y).</summary>
    public static Texture Paint(
        int width,
        int height,
        Func<int, int, Colour> pixel,
        TextureFilter filter = TextureFilter.Point,
        TextureWrap wrap = TextureWrap.Clamp
    )
    {
        var texture = new Texture(width, height, filter, wrap);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texture.texels[y * width + x] = pixel(x, y);
        return texture;
    }

    /// <summary>Shows changes made since the texture was first drawn.</summary>
    public void Upload(bool keepReadable = true) => Readable &= keepReadable;

    public void Destroy() => Exists = false;
}
