using static Grimhaul.Relics.Icons.IconPalette;

namespace Grimhaul.Relics.Icons;

/// <summary>
/// The strokes of a 32 x 32 icon, with y counting down from the top. A stroke replaces what it covers, so a clear
/// one erases; whatever falls outside the icon is dropped.
/// </summary>
internal static class IconBrush
{
    public const int Size = 32;

    /// <summary>Polygons keep this far from the edge, which leaves room for the outline.</summary>
    private const int Margin = 2;

    private static readonly Colour DropShadow = new(0.025f, 0.04f, 0.07f, 0.35f);

    public static void IconBlock(this Texture icon, int x, int y, int width, int height, Colour colour)
    {
        for (int row = y; row < y + height; row++)
        for (int column = x; column < x + width; column++)
            icon[column, Size - 1 - row] = colour;
    }

    /// <summary>A bevelled plate, lit from the top left.</summary>
    public static void RelicIconMetal(this Texture icon, int x, int y, int width, int height, Colour colour)
    {
        icon.IconBlock(x, y, width, height, colour);
        icon.IconBlock(x, y, width, 1, iconLight);
        icon.IconBlock(x, y, 1, height, Colour.Lerp(colour, iconLight, 0.5f));
        icon.IconBlock(x + width - 1, y + 1, 1, height - 1, iconShade);
        icon.IconBlock(x + 1, y + height - 1, width - 1, 1, iconShade);
    }

    /// <param name="points">The corners, as x0, y0, x1, y1 and so on.</param>
    public static void RelicIconPolygon(this Texture icon, Colour colour, ReadOnlySpan<int> points)
    {
        for (int y = Margin; y < Size - Margin; y++)
        for (int x = Margin; x < Size - Margin; x++)
            if (Encloses(points, x + 0.5f, y + 0.5f))
                icon.IconBlock(x, y, 1, 1, colour);
    }

    public static void RelicIconOval(this Texture icon, int x, int y, int width, int height, Colour colour)
    {
        float halfWidth = width / 2f;
        float halfHeight = height / 2f;
        for (int row = 0; row < height; row++)
        for (int column = 0; column < width; column++)
            if (Square((column + 0.5f - halfWidth) / halfWidth) + Square((row + 0.5f - halfHeight) / halfHeight) <= 1)
                icon.IconBlock(x + column, y + row, 1, 1, colour);
    }

    /// <summary>A cartridge standing upright.</summary>
    public static void RelicIconBullet(this Texture icon, int x, int y, int width, int height, Colour casing)
    {
        icon.RelicIconPolygon(iconSteel, [x + width / 2, y, x + width, y + 6, x + width, y + 9, x, y + 9, x, y + 6]);
        icon.IconBlock(x + 1, y + 5, 1, 4, iconLight);
        icon.RelicIconMetal(x, y + 9, width, height - 9, casing);
        icon.IconBlock(x - 1, y + height - 3, width + 2, 2, iconGoldLight);
    }

    /// <summary>A line with both its ends; a thick one grows to the right and downwards.</summary>
    public static void RelicIconLine(this Texture icon, int x, int y, int endX, int endY, Colour colour, int width)
    {
        int across = Abs(endX - x);
        int down = Abs(endY - y);
        int stepX = x < endX ? 1 : -1;
        int stepY = y < endY ? 1 : -1;
        int error = across - down;
        icon.IconBlock(x, y, width, width, colour);
        while (x != endX || y != endY)
        {
            int doubled = 2 * error;
            if (doubled >= -down)
            {
                error -= down;
                x += stepX;
            }
            if (doubled <= across)
            {
                error += across;
                y += stepY;
            }
            icon.IconBlock(x, y, width, width, colour);
        }
    }

    /// <summary>A gear that fills the icon.</summary>
    public static void RelicIconGear(this Texture icon, Colour colour)
    {
        icon.IconBlock(12, 4, 8, 24, colour);
        icon.IconBlock(4, 12, 24, 8, colour);
        icon.IconBlock(7, 7, 18, 18, colour);
        icon.RelicIconOval(7, 7, 18, 18, iconGoldLight);
        icon.RelicIconOval(10, 10, 12, 12, iconShade);
        icon.RelicIconOval(12, 12, 8, 8, iconInk);
        icon.IconBlock(9, 8, 5, 1, iconLight);
        icon.IconBlock(6, 13, 1, 5, iconLight);
    }

    /// <summary>A plus sign about a centre.</summary>
    public static void RelicIconCross(this Texture icon, int x, int y, int arm, int thickness, Colour colour)
    {
        icon.IconBlock(x - arm, y - thickness / 2, 2 * arm, thickness, colour);
        icon.IconBlock(x - thickness / 2, y - arm, thickness, 2 * arm, colour);
    }

    /// <summary>A little carriage from the side, twelve pixels high with its wheels.</summary>
    public static void RelicIconCarriage(this Texture icon, int x, int y, int width, Colour colour)
    {
        icon.RelicIconMetal(x, y, width, 9, colour);
        icon.IconBlock(x + 2, y + 2, width - 4, 3, iconInk);
        icon.IconBlock(x + 2, y + 2, 2, 1, iconBlue);
        icon.RelicIconOval(x, y + 8, 4, 4, iconSteel);
        icon.RelicIconOval(x + width - 4, y + 8, 4, 4, iconSteel);
    }

    /// <summary>Outlines everything painted so far and drops a soft shadow two pixels below it.</summary>
    public static void FinishRelicIcon(this Texture icon)
    {
        // Decided from a copy, or each outline pixel would be outlined in turn.
        Texel[] before = icon.Texels.ToArray();
        bool Painted(int x, int y) => before[y * Size + x].A > 0;

        for (int y = 1; y < Size - 1; y++)
        for (int x = 1; x < Size - 1; x++)
        {
            if (Painted(x, y))
                continue;
            if (Painted(x - 1, y) || Painted(x + 1, y) || Painted(x, y - 1) || Painted(x, y + 1))
                icon[x, y] = iconInk;
            else if (y < Size - 3 && Painted(x, y + 2))
                icon[x, y] = DropShadow;
        }
    }

    /// <summary>The even-odd rule, with a ray cast to the right.</summary>
    private static bool Encloses(ReadOnlySpan<int> points, float x, float y)
    {
        bool inside = false;
        var from = new Vector2(points[^2], points[^1]);
        for (int i = 0; i < points.Length; i += 2)
        {
            var to = new Vector2(points[i], points[i + 1]);
            if (from.Y > y != to.Y > y && x < from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y))
                inside = !inside;
            from = to;
        }
        return inside;
    }
}
