/*
 * Bakes the ten digits into sprites and draws whole numbers with them. The sprites are made on
 * first use and again if the first of them no longer exists. DrawWoodDigits formats the number on
 * the stack and places a sprite for each digit, and DigitCount tells how many characters a number
 * takes.
 */
using System.Globalization;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art;

/// <summary>The 3 x 5 digits of damage numbers and counters.</summary>
internal static class PixelDigits
{
    // Row by row from the top.
    private static readonly string[] DigitBits =
    [
        "111101101101111",
        "010110010010111",
        "111001111100111",
        "111001111001111",
        "101101111001001",
        "111100111001111",
        "111100111101111",
        "111001010010010",
        "111101111101111",
        "111101111001111",
    ];

    /// <summary>By digit; each is one world unit high.</summary>
    public static Sprite[] numberArt => field is [{ Exists: true }, ..] ? field : field = BuildNumberSprites();

    /// <summary>
    /// Texel y counts from the bottom but the strings start at the top, hence 4 - y: the top row, y
    /// 4, reads characters 0 to 2.
    /// </summary>
    private static Sprite[] BuildNumberSprites() =>
        BakeFrames(3, 5, DigitBits.Length, Sprite.Centred, 5, (digit, x, y) =>
            DigitBits[digit][(4 - y) * 3 + x] == '1' ? Colour.White : Colour.Clear
        );

    /// <summary>
    /// Counts the minus sign as a character: 0 gives 1, and -45 gives 3.
    /// </summary>
    public static int DigitCount(int amount)
    {
        int count = amount < 0 ? 2 : 1;
        while ((amount /= 10) != 0)
            count++;
        return count;
    }

    /// <summary>Draws a number on the interface; each digit advances four pixels.</summary>
    public static void DrawWoodDigits(Vector2 topLeft, int amount, float pixel, Colour colour)
    {
        // Eleven characters hold the longest int, -2147483648.
        Span<char> text = stackalloc char[11];
        amount.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
        using var tint = Gui.Tint(colour);
        for (int i = 0; i < length; i++)
        {
            var cell = new Rect(topLeft.X + 4 * i * pixel, topLeft.Y, 3 * pixel, 5 * pixel);
            // The digits have no minus glyph, so a bar one pixel high is filled in the middle row
            // of the cell.
            if (text[i] == '-')
                GrimhaulFocusFx.Fill(cell.Inner(0, 2 * pixel, cell.Width, pixel), colour);
            else
                GrimhaulFocusFx.DrawSprite(cell, numberArt[text[i] - '0']);
        }
    }
}
