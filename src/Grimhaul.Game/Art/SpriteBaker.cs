namespace Grimhaul.Art;

/// <summary>Turns pixel functions into sprites, and keeps every generated texture until shutdown.</summary>
internal static class SpriteBaker
{
    /// <summary>The 4 x 4 ordered-dither matrix, row by row.</summary>
    public static readonly int[] FlameBayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    private static readonly HashSet<Texture> artTextures = [];

    /// <summary>Registers a generated texture, so that shutdown destroys it.</summary>
    public static Texture KeepArt(Texture texture)
    {
        lock (artTextures)
            artTextures.Add(texture);
        return texture;
    }

    /// <summary>Destroys a generated texture that is no longer needed.</summary>
    public static void ReleaseArt(Texture? texture)
    {
        if (texture == null)
            return;
        lock (artTextures)
            artTextures.Remove(texture);
        texture.Destroy();
    }

    public static void DestroyAllArt()
    {
        lock (artTextures)
        {
            foreach (Texture texture in artTextures)
                texture.Destroy();
            artTextures.Clear();
        }
    }

    /// <summary>A registered texture from a function of (x, y), y counting up from the bottom row.</summary>
    public static Texture BakeTexture(
        int width,
        int height,
        Func<int, int, Colour> pixel,
        TextureFilter filter = TextureFilter.Point,
        TextureWrap wrap = TextureWrap.Clamp
    ) => KeepArt(Texture.Paint(width, height, pixel, filter, wrap));

    /// <summary>An animation from a function of (frame, x, y), its frames side by side in one texture.</summary>
    public static Sprite[] BakeFrames(
        int width,
        int height,
        int count,
        Vector2 pivot,
        float pixelsPerUnit,
        Func<int, int, int, Colour> pixel
    )
    {
        Texture strip = BakeTexture(width * count, height, (x, y) => pixel(x / width, x % width, y));
        strip.Upload(keepReadable: false);
        var frames = new Sprite[count];
        for (int frame = 0; frame < count; frame++)
            frames[frame] = new Sprite(strip, new Rect(frame * width, 0, width, height), pivot, pixelsPerUnit);
        return frames;
    }

    /// <summary>The dither threshold of a pixel, -0.5 to 0.4375.</summary>
    public static float FxBayer(int x, int y) => FlameBayer[(y & 3) * 4 + (x & 3)] / 16f - 0.5f;

    /// <summary>Picks from five colours, hottest first.</summary>
    public static Colour FxPalette(Colour[] palette, float heat) =>
        palette[
            heat switch
            {
                > 0.86f => 0,
                > 0.66f => 1,
                > 0.46f => 2,
                > 0.26f => 3,
                _ => 4,
            }
        ];
}
