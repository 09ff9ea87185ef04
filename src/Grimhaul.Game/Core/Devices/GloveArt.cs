/*
 * Turns a character grid into the pointer's textures, one per GloveFrame at a whole-number scale.
 * Build maps every image pixel back to a grid cell, offset by the frame, and Shade picks that
 * cell's colour from Palette and adjusts it for the frame. Nothing is kept between calls, so the
 * caller must destroy the textures.
 */
namespace Grimhaul.Core.Devices;

/// <summary>
/// The values index the image array in GrimhaulCursor, so they must run from zero without gaps.
/// </summary>
internal enum GloveFrame
{
    Normal,
    Flash,
    Pressed,
    Pop,
}

/// <summary>Paints the pointer: a leather glove with steel cuffs and a brass button.</summary>
internal static class GloveArt
{
    /// <summary>The fingertip, in art pixels from the top left corner of an image.</summary>
    public static readonly Vector2 HotspotPx = new(2.5f, 2.5f);

    /// <summary>
    /// The grid must stay square, because Build checks both row and column against Art.Length.
    /// </summary>
    private static readonly string[] Art =
    [
        ".KKK...............",
        "KMMMK..............",
        "KsMMK......KK......",
        "KsMdlK....KsMK.....",
        ".KLLllK.KKMMMlK....",
        ".KLLLdKKMsMlllK....",
        "..KdLdlsMMldlMMK...",
        "..KLLLlldLllBmmlK..",
        "...KLLllLdBMmlllK..",
        "....KLLldMmllllllK.",
        "....KLLLLmLLlldllDK",
        "....KLLLLLLdldlDDDK",
        "....KLLLdLLLLlDDMMK",
        "....KddlLLddDDDMMmK",
        "....KdlLLLLDDMMmmK.",
        ".....KKKLDDDMMmKK..",
        "........KDMMmmK....",
        ".........KMmKK.....",
        "..........KK.......",
    ];

    /// <summary>The art has a margin of one pixel, into which it sinks when pressed and springs when released.</summary>
    public static Texture Build(int scale, GloveFrame frame)
    {
        int shift = frame switch
        {
            GloveFrame.Normal => 1,
            GloveFrame.Pop => 0,
            _ => 2,
        };
        int side = scale * (Art.Length + 2);
        Texture image = Texture.Paint(side, side, (x, y) =>
        {
            // Rows are flipped, since y grows upwards: at scale 2 in the Normal frame, y = 38
            // gives row 20 - 1 - 19 = 0, the fingertip's.
            int row = Art.Length + 1 - shift - y / scale;
            int column = x / scale - shift;
            // A negative index becomes huge as a uint, so one comparison rejects both ends and
            // leaves the margin clear.
            return (uint)row < Art.Length && (uint)column < Art.Length ? Shade(Art[row][column], frame) : Colour.Clear;
        });
        image.Name = "Cursor " + frame;
        return image;
    }

    /// <summary>
    /// Order matters: empty and outline cells match first, so no frame tints them, and only Pop
    /// reaches the last arm.
    /// </summary>
    private static Colour Shade(char symbol, GloveFrame frame) =>
        (symbol, frame) switch
        {
            ('.' or 'K', _) or (_, GloveFrame.Normal) => Palette(symbol),
            ('B', GloveFrame.Flash) => Colour.Bytes(255, 250, 230),
            ('B', GloveFrame.Pressed) => Colour.Bytes(255, 96, 48),
            (_, GloveFrame.Flash) => Colour.Lerp(Palette(symbol), Colour.Bytes(255, 240, 210), 0.45f),
            (_, GloveFrame.Pressed) => Palette(symbol) * new Colour(0.8f, 0.78f, 0.78f),
            _ => Colour.Lerp(Palette(symbol), Colour.White, 0.15f),
        };

    private static Colour Palette(char symbol) =>
        symbol switch
        {
            'K' => Colour.Bytes(22, 15, 18),
            'L' => Colour.Bytes(176, 124, 78),
            'l' => Colour.Bytes(132, 88, 54),
            'd' => Colour.Bytes(92, 60, 40),
            'D' => Colour.Bytes(84, 54, 38),
            'M' => Colour.Bytes(200, 204, 216),
            'm' => Colour.Bytes(118, 122, 138),
            's' => Colour.Bytes(240, 242, 248),
            'B' => Colour.Bytes(255, 212, 102),
            _ => Colour.Clear,
        };
}
