using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Props;

/// <summary>Bakes the variants of a prop into sprites that stand on their pivot.</summary>
internal static class PropBaker
{
    public const float TexelsPerUnit = 16;

    /// <param name="foot">The pivot's height, as a share of the canvas.</param>
    /// <param name="outline">Replaces every see-through texel that touches a solid one.</param>
    public static Sprite[] Bake(
        int variants,
        int width,
        int height,
        float foot,
        Func<PropTexel, Colour> pixel,
        Colour? outline = null,
        float texelsPerUnit = TexelsPerUnit
    )
    {
        var plain = new Colour[variants, width, height];
        for (int variant = 0; variant < variants; variant++)
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            plain[variant, x, y] = pixel(new PropTexel(x, y, width, height, variant));
        return BakeFrames(width, height, variants, new Vector2(0.5f, foot), texelsPerUnit, Outlined);

        Colour Outlined(int variant, int x, int y)
        {
            bool Solid(int atX, int atY) => (uint)atX < width && (uint)atY < height && plain[variant, atX, atY].A >= 1;
            bool touches = Solid(x + 1, y) || Solid(x - 1, y) || Solid(x, y + 1) || Solid(x, y - 1);
            return outline is { } line && touches && !Solid(x, y) ? line : plain[variant, x, y];
        }
    }
}
