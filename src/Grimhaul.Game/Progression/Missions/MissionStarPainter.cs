/*
 * Paints the gold and the empty mission star as 32 by 32 textures, pixel by pixel.
 * BuildMissionStar calls Paint for each pixel, and Paint picks a colour by asking Inside about the
 * pixel and its neighbours.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Progression.Missions;

internal static class MissionStarPainter
{
    private const int Size = 32;

    /// <summary>Tips and notches in turn, from the top, with y growing downwards.</summary>
    private static readonly Vector2[] corners =
    [
        .. Enumerable.Range(0, 10).Select(i => new Vector2(15.5f) + Direction(36 * i - 90) * (i % 2 == 0 ? 14 : 6.5f)),
    ];

    public static Texture BuildMissionStar(bool complete)
    {
        // Paint's y grows downwards, so the row is flipped: row 0 becomes y 31, the bottom of the
        // star.
        Texture star = KeepArt(Texture.Paint(Size, Size, (x, row) => Paint(x, Size - 1 - row, complete)));
        star.Name = complete ? "Challenge star gold" : "Challenge star empty";
        return star;
    }

    private static Colour Paint(int x, int y, bool complete)
    {
        if (!Inside(x, y))
            return Colour.Clear;
        // An inside pixel with at least one direct neighbour outside forms the one-pixel outline.
        bool edge = !Inside(x - 1, y) || !Inside(x + 1, y) || !Inside(x, y - 1) || !Inside(x, y + 1);
        if (!complete)
            return edge ? new Colour(0.43f, 0.55f, 0.62f) : new Colour(0.17f, 0.23f, 0.29f);
        if (edge)
            return new Colour(0.62f, 0.36f, 0.1f);
        // Outline pixels have already returned, so y - 1 is inside here and this finds the second
        // pixel from the top, which gets the highlight.
        bool upperRim = !Inside(x, y - 2);
        return upperRim
            ? new Colour(1, 0.98f, 0.79f)
            : Colour.Lerp(new Colour(1, 0.94f, 0.61f), new Colour(0.96f, 0.59f, 0.16f), y / (float)Size);
    }

    /// <summary>
    /// Even-odd test: each polygon side crossed to the right of the point flips the answer. At y 3
    /// the top tip spans about 14.8 to 16.2, so x 15 crosses one side and is inside, while x 14
    /// crosses two and is outside.
    /// </summary>
    private static bool Inside(int x, int y)
    {
        bool inside = false;
        // Starting from the last corner closes the outline.
        Vector2 previous = corners[^1];
        foreach (Vector2 corner in corners)
        {
            // The first condition admits only sides whose ends lie on different sides of y, which
            // also keeps the divisor from being zero.
            if (
                corner.Y > y != previous.Y > y
                && x < Extrapolate(corner.X, previous.X, (y - corner.Y) / (previous.Y - corner.Y))
            )
                inside = !inside;
            previous = corner;
        }
        return inside;
    }
}
