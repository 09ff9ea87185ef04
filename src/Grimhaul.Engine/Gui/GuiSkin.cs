/*
 * Builds the default styles once, when the class is first used, from five palette colours and
 * small bevelled tiles painted in code. Tile paints one face, Raised combines three of them into
 * normal, hover and pressed looks, and the fields add sizes and padding. Initialisers run from top
 * to bottom, so the colours must stay above the styles, and groove above slider, which copies it.
 */
using Grimhaul.Engine.Text;

namespace Grimhaul.Engine.Gui;

/// <summary>The default styles, dark and square-cut. Each property hands out a fresh copy to change and keep.</summary>
public static class GuiSkin
{
    private const int TileSize = 8;

    private static readonly Colour outline = new(0.02f, 0.03f, 0.06f);
    private static readonly Colour paper = new(0.9f, 0.93f, 0.94f);
    private static readonly Colour steel = new(0.22f, 0.43f, 0.49f);
    private static readonly Colour glow = new(0.35f, 0.78f, 0.76f);
    private static readonly Colour brass = new(1, 0.8f, 0.4f);

    /// <summary>
    /// These internal instances are mutable and shared: a change to one would reach its every user
    /// and later copy.
    /// </summary>
    internal static readonly GuiStyle label = new()
    {
        TextColour = paper,
        WordWrap = true,
        Clip = true,
        Padding = new(0, 0, 3, 3),
    };
    internal static readonly GuiStyle button = Raised(steel, steel.Shaded(1.25f), steel.Shaded(0.75f)) with
    {
        Alignment = Alignment.MiddleCentre,
        Clip = true,
        Padding = new(6, 6, 3, 3),
    };
    internal static readonly GuiStyle groove = new()
    {
        Background = Tile(new Colour(0.06f, 0.1f, 0.14f), sunken: true),
        Border = new(3),
    };
    internal static readonly GuiStyle scrollThumb = Raised(steel, glow, glow.Shaded(0.8f));
    internal static readonly GuiStyle slider = groove with { FixedHeight = 12 };
    internal static readonly GuiStyle sliderThumb = Raised(glow, brass, brass.Shaded(0.85f)) with
    {
        FixedWidth = 16,
        FixedHeight = 26,
    };

    public static GuiStyle Label => label with { };
    public static GuiStyle Button => button with { };
    public static GuiStyle Slider => slider with { };

    /// <summary>
    /// Pressing swaps the bevel as well as the colour, so the face seems to sink. The border of 3
    /// leaves 2 of the tile's 8 texels to stretch.
    /// </summary>
    private static GuiStyle Raised(Colour normal, Colour hover, Colour pressed) =>
        new()
        {
            TextColour = paper,
            Border = new(3),
            Background = Tile(normal, sunken: false),
            Hover = new(Tile(hover, sunken: false), Colour.White),
            Pressed = new(Tile(pressed, sunken: true), paper),
        };

    private static Texture Tile(Colour face, bool sunken)
    {
        Colour light = Colour.Lerp(face, Colour.White, sunken ? 0.16f : 0.35f);
        Colour dark = face.Shaded(0.55f);
        return Texture.Paint(TileSize, TileSize, Pixel);

        Colour Pixel(int x, int y)
        {
            int fromSide = Min(x, TileSize - 1 - x);
            int fromEnd = Min(y, TileSize - 1 - y);
            // One distance is already 0 here, so equal distances mean a corner, left clear to
            // notch it.
            if (fromSide == 0 || fromEnd == 0)
                return fromSide == fromEnd ? Colour.Clear : outline;
            // Tested before the opposite edges, so it wins where they meet: (1, 1) and (6, 6) are
            // light on a raised tile.
            if (y == TileSize - 2 || x == 1)
                return sunken ? dark : light;
            if (y == 1 || x == TileSize - 2)
                return sunken ? light : dark;
            return face;
        }
    }
}
