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

/// <summary>An RGBA picture whose row 0 is the bottom row. It starts transparent. Any thread may make and fill one.</summary>
public sealed class Texture
{
    private static int liveCount;

    private Texel[] texels;
    private readonly int width;
    private readonly int height;
    private readonly bool counted;
    private TexelArea changed;

    public Texture(
        int width,
        int height,
        TextureFilter filter = TextureFilter.Point,
        TextureWrap wrap = TextureWrap.Clamp
    )
        : this(width, height, new Texel[width * height], counted: true)
    {
        Filter = filter;
        Wrap = wrap;
    }

    /// <param name="texels">Empty for a picture that exists only on the graphics device.</param>
    /// <param name="counted">False for the engine's own textures, which no game can leak.</param>
    internal Texture(int width, int height, Texel[] texels, bool counted)
    {
        this.width = width;
        this.height = height;
        this.texels = texels;
        this.counted = counted;
        if (counted)
            Interlocked.Increment(ref liveCount);
    }

    /// <summary>One white texel: what untextured shapes are drawn with.</summary>
    public static Texture White { get; } = new(1, 1, [new Texel(255, 255, 255)], counted: false);

    /// <summary>How many textures have been made and not destroyed.</summary>
    public static int LiveCount => liveCount;

    public string Name { get; set; } = "";
    public int Width => width;
    public int Height => height;
    public TextureFilter Filter
    {
        get;
        set
        {
            field = value;
            AtlasCopyIsCurrent = false;
        }
    }
    public TextureWrap Wrap { get; set; }
    public bool Exists { get; private set; } = true;

    /// <summary>Keeps the texture out of the shared atlas, so that a partial upload costs only its own area.</summary>
    public bool ChangesOften { get; init; }

    internal AtlasPlace AtlasPlace;
    internal bool AtlasCopyIsCurrent;

    /// <summary>For an atlas page: the pictures it holds, which take their texels to the device.</summary>
    internal AtlasPage? Pieces { get; init; }

    /// <summary>Whether only the device holds the texels now.</summary>
    internal bool LetGo { get; private set; }

    /// <summary>Whether the owner still offers the texels for reading back.</summary>
    public bool Readable { get; private set; } = true;

    /// <summary>All texels, row by row from the bottom; none once let go. Call <see cref="Upload"/> after changing them.</summary>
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
    /// <param name="keepReadable">
    /// False when the owner will neither read nor change the texels again: once the device has them, they are let go.
    /// </param>
    public void Upload(bool keepReadable = true)
    {
        Readable &= keepReadable;
        Upload(0, 0, width, height);
    }

    /// <summary>Shows changes made inside one area.</summary>
    /// <exception cref="InvalidOperationException">The texels were let go.</exception>
    public void Upload(int x, int y, int areaWidth, int areaHeight)
    {
        if (LetGo)
            throw new InvalidOperationException($"The texture \"{Name}\" was uploaded for the last time already.");
        changed = changed.Including(
            new TexelArea(Max(x, 0), Max(y, 0), Min(x + areaWidth, width), Min(y + areaHeight, height))
        );
        AtlasCopyIsCurrent = false;
    }

    /// <summary>Forgets the texture's place in the atlas, which finds it another when it is next drawn.</summary>
    internal void LeaveAtlas()
    {
        AtlasPlace = default;
        AtlasCopyIsCurrent = false;
    }

    public void Destroy()
    {
        if (!Exists)
            return;
        Exists = false;
        if (counted)
            Interlocked.Decrement(ref liveCount);
        if (AtlasPlace.Page != null)
            Atlas.ReleaseLater(this);
    }

    /// <summary>
    /// Called by the back end once its own copy of the texture holds every texel. What nobody reads any more is then
    /// let go, unless the atlas may still need it to fill its page (which a texture destroyed in this frame may).
    /// </summary>
    internal void Sent()
    {
        if (Readable || !Exists || !changed.IsEmpty || AtlasPlace.Page != null || texels.Length == 0)
            return;
        texels = [];
        LetGo = true;
    }

    /// <summary>The area changed since the last call, for the back end to send to the device.</summary>
    internal TexelArea TakeChanges()
    {
        TexelArea area = changed;
        changed = default;
        return area;
    }
}
