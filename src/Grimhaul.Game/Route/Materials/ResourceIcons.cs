/*
 * Turns text maps into small textures, one per resource kind, and draws them centred at a wanted
 * size and opacity. The first draw of a kind paints its texture and caches it for later draws.
 * Painting gives each character a colour derived from the kind's body colour, so the maps hold
 * shape and shading but no hue of their own.
 */
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Materials;

/// <summary>Paints and draws the pixel icon of each resource.</summary>
internal static class ResourceIcons
{
    private const int IconSize = 18;
    private static readonly Colour Outline = new(0.09f, 0.12f, 0.17f);

    // An entry is painted again when an earlier game has destroyed it.
    private static readonly Texture?[] resourceIconTextures = new Texture?[ResourceKindCount];

    public static void DrawPixelResourceIcon(Vector2 centre, float size, ResourceKind kind, float alpha = 1)
    {
        // The unsigned cast turns a negative kind into a huge number, so one comparison rejects
        // both ends of the range.
        if ((uint)kind >= ResourceKindCount || size <= 0)
            return;
        // Taken by reference so that the assignment below fills the cache slot and not a local
        // copy.
        ref Texture? icon = ref resourceIconTextures[(int)kind];
        if (icon is not { Exists: true })
            icon = CreateResourcePixelIcon(kind);
        using (Gui.Fade(alpha))
            GrimhaulFocusFx.DrawTexture(Rect.Around(centre, size, size), icon);
    }

    private static Texture CreateResourcePixelIcon(ResourceKind kind)
    {
        string[] rows = ResourceIconMaps.resourcePixelArt[(int)kind].Split('\n');
        Texture icon = KeepArt(new Texture(IconSize, IconSize) { Name = "Resource icon - " + kind });
        Colour body = BaseColour(kind);
        // Centres the map vertically and paints downwards from the top: 14 rows fill y 15 to 2. A
        // map must fit in 18 by 18, or pixels fall outside the texture.
        int top = IconSize - 1 - (IconSize - rows.Length) / 2;
        for (int row = 0; row < rows.Length; row++)
        {
            // Rows are centred one by one, so they may differ in length; one of 13 starts at x 2.
            int left = (IconSize - rows[row].Length) / 2;
            for (int i = 0; i < rows[row].Length; i++)
                icon[left + i, top - row] = MapColour(rows[row][i], body);
        }
        return icon;
    }

    private static Colour BaseColour(ResourceKind kind) =>
        kind switch
        {
            ResourceKind.Wood => new(0.65f, 0.39f, 0.2f),
            ResourceKind.Stone => new(0.52f, 0.61f, 0.69f),
            ResourceKind.Iron => new(0.48f, 0.65f, 0.7f),
            _ => ResourceTint(kind),
        };

    /// <summary>
    /// Characters not listed become transparent, which makes them usable as padding.
    /// </summary>
    private static Colour MapColour(char symbol, Colour body) =>
        symbol switch
        {
            'o' => Outline,
            's' => Colour.Lerp(body, Outline, 0.48f),
            'b' => body,
            'l' => Colour.Lerp(body, Colour.White, 0.3f),
            'h' => Colour.Lerp(body, Colour.White, 0.68f),
            'm' => new(0.29f, 0.38f, 0.46f),
            'n' => new(0.68f, 0.79f, 0.83f),
            _ => Colour.Clear,
        };
}
