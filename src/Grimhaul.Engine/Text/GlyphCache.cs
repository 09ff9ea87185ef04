using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Text;

/// <summary>
/// The glyphs in use, at the pixel sizes they are shown in. Each is a tiny texture of its own, which the runtime
/// atlas packs beside fills and icons, so text does not interrupt a batch.
/// </summary>
internal static class GlyphCache
{
    /// <summary>How many horizontal positions within a pixel get a picture of their own.</summary>
    public const int Phases = 3;

    private const int TexelBudget = 1_500_000;
    private const int FramesKept = 2;

    private static readonly Dictionary<long, (GlyphImage Image, Typeface Face, int UsedAt)> images = [];
    private static int texels;
    private static int frame;

    /// <summary>Sizes come in steps that widen as they grow, so a zoom does not rasterise anew on every frame.</summary>
    public static float NearestSize(float pixels)
    {
        float step = pixels switch
        {
            < 16 => 0.5f,
            < 48 => 1,
            < 96 => 4,
            _ => 16,
        };
        return Clamp(Round(pixels / step) * step, 2f, 240f);
    }

    public static GlyphImage ImageOf(Glyph glyph, float pixelSize, int phase, TextureFilter filter)
    {
        long key = (long)(pixelSize * 2) << 3 | (long)phase << 1 | (long)filter | (long)glyph.Id << 12;
        ref (GlyphImage Image, Typeface Face, int UsedAt) entry = ref CollectionsMarshal.GetValueRefOrAddDefault(
            images,
            key,
            out bool known
        );
        if (!known)
        {
            entry.Image = glyph.Face.Rasterise(glyph.Index, pixelSize, phase / (float)Phases, filter);
            entry.Face = glyph.Face;
            texels += Area(entry.Image);
        }
        entry.UsedAt = frame;
        return entry.Image;
    }

    /// <summary>Once over budget, drops the glyphs that have left the screen.</summary>
    public static void NextFrame()
    {
        frame++;
        if (texels <= TexelBudget)
            return;
        foreach ((long key, (GlyphImage image, _, int usedAt)) in images)
        {
            if (frame - usedAt > FramesKept)
                Remove(key, image);
        }
    }

    /// <summary>Drops the glyphs of typefaces that are no longer shown.</summary>
    public static void Drop(HashSet<Typeface> faces)
    {
        foreach ((long key, (GlyphImage image, Typeface face, _)) in images)
        {
            if (faces.Contains(face))
                Remove(key, image);
        }
    }

    public static void Clear()
    {
        foreach ((GlyphImage image, _, _) in images.Values)
            image.Texture?.Destroy();
        images.Clear();
        texels = 0;
    }

    private static void Remove(long key, GlyphImage image)
    {
        image.Texture?.Destroy();
        texels -= Area(image);
        images.Remove(key);
    }

    private static int Area(GlyphImage image) => (int)(image.Box.Width * image.Box.Height);
}
