using System.Collections.Concurrent;

namespace Grimhaul.Engine.Graphics;

/// <summary>Where a texture's copy lies in the atlas, and how its coordinates map there. No page: it has no copy.</summary>
internal readonly record struct AtlasPlace(AtlasPage? Page, TexelArea Area, Vector2 UvOrigin, Vector2 UvScale);

/// <summary>Copies small textures into a few shared pages when they are first drawn, so that they draw in one call.</summary>
internal static class Atlas
{
    private const int MaxSide = AtlasPage.Size - 2 * AtlasPage.Border;
    private const int MaxHeight = 512;
    private const int MaxTexels = 512 * 256;

    private static readonly List<AtlasPage> pages = [];
    private static readonly ConcurrentQueue<AtlasPlace> abandoned = new();

    public static int PageCount => pages.Count;

    /// <summary>Brings the texture's copy up to date, making it if the texture belongs in the atlas.</summary>
    public static void Refresh(Texture texture)
    {
        texture.AtlasCopyIsCurrent = true;
        if (texture.AtlasPlace.Page is { } page && page.Texture.Filter != texture.Filter)
            ReleaseLater(texture);
        if (texture.AtlasPlace.Page == null && Belongs(texture))
            texture.AtlasPlace = FindPlace(texture);
        texture.AtlasPlace.Page?.Copy(texture, texture.AtlasPlace.Area);
    }

    /// <summary>The frame being built may already show the texture, so its space is kept until the next one.</summary>
    public static void ReleaseLater(Texture texture)
    {
        abandoned.Enqueue(texture.AtlasPlace);
        texture.AtlasPlace = default;
    }

    /// <summary>Frees the space of destroyed textures. Call it between frames.</summary>
    public static void Reclaim()
    {
        while (abandoned.TryDequeue(out AtlasPlace place))
        {
            AtlasPage page = place.Page!;
            page.Free(place.Area);
            if (page.IsEmpty)
            {
                pages.Remove(page);
                page.Texture.Destroy();
            }
        }
    }

    /// <summary>
    /// Empties the atlas, so that a new application lays out its pictures as it would in a process of its own:
    /// where a picture lies decides how its texels round when they are sampled.
    /// </summary>
    public static void Reset()
    {
        abandoned.Clear();
        foreach (AtlasPage page in pages)
        {
            page.Empty();
            page.Texture.Destroy();
        }
        pages.Clear();
    }

    private static bool Belongs(Texture texture) =>
        !texture.ChangesOften
        && texture.Width <= MaxSide
        && texture.Height <= MaxHeight
        && texture.Texels.Length is > 0 and <= MaxTexels;

    private static AtlasPlace FindPlace(Texture texture)
    {
        for (int index = 0; ; index++)
        {
            if (index == pages.Count)
                pages.Add(new AtlasPage(texture.Filter));
            AtlasPage page = pages[index];
            if (
                page.Texture.Filter != texture.Filter
                || !page.TryAllocate(texture.Width, texture.Height, out TexelArea area)
            )
                continue;
            var origin = new Vector2(area.Left + AtlasPage.Border, area.Bottom + AtlasPage.Border);
            return new AtlasPlace(
                page,
                area,
                origin / AtlasPage.Size,
                new Vector2(texture.Width, texture.Height) / AtlasPage.Size
            );
        }
    }
}
