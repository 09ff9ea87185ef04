/*
 * Paints the fixed scenery from the path and pads in Board, keeping no state between calls.
 * DrawGround comes first, as it covers the whole map: it takes the picture if there is one, or
 * else paints terrain and road itself, and puts arrows on either. TdDrawBase and DrawEntrance are
 * separate calls, so that the caller can draw other things between them and the ground.
 */
using Grimhaul.Modes.TowerDefence.Rules;
using static Grimhaul.Modes.Shared.MiniGameShapes;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>The parts of the board that never move: ground, road, arrows, base and entrance.</summary>
internal static class BoardScenery
{
    private const float TuftGrid = 40;

    private static readonly Colour tdGround = new(0.105f, 0.18f, 0.16f);
    /// <summary>
    /// Painted from first to last, each over the one before, so widths must shrink down the list.
    /// The first two leave a dark edge of (62 - 54) / 2 = 4 units on each side.
    /// </summary>
    private static readonly (float Width, Colour Colour)[] roadLayers =
    [
        (62, new(0.065f, 0.11f, 0.1f)),
        (54, new(0.32f, 0.34f, 0.25f)),
        (Board.RoadWidth, new(0.48f, 0.43f, 0.31f)),
        (36, new(0.53f, 0.48f, 0.35f)),
    ];

    /// <param name="picture">Without it a plainer board is painted.</param>
    public static void DrawGround(Texture? picture)
    {
        HudPixel(tdMapBounds.Grown(4), picture != null ? new(0.03f, 0.05f, 0.05f) : tdGround);
        // The picture is drawn at twice its own size and starts left of and above the board's
        // origin.
        if (picture != null)
            Gui.DrawTexture(new(-360, -160, 2 * picture.Width, 2 * picture.Height), picture);
        else
        {
            TdDrawTerrain();
            // One layer runs the whole path before the next begins. Painted segment by segment,
            // the dark edge of one segment would cut across the finished surface of the last at
            // each corner.
            foreach (var (width, colour) in roadLayers)
                TdDrawRoadLayer(width, colour);
        }
        for (int i = 1; i < Board.Path.Length; i++)
            DrawArrows(Board.Path[i - 1], Board.Path[i]);
    }

    public static void TdDrawBase()
    {
        // Moves the origin to the end of the path until the method returns, so the numbers below
        // are offsets from that point.
        using var atGate = Gui.Translate(Board.Path[^1]);
        CutCard(-14, -42, 86, 83, new(0.075f, 0.12f, 0.12f), 8);
        CutCard(-8, -36, 74, 70, new(0.32f, 0.43f, 0.38f), 6);
        HudPixel(-10, -39, 78, 8, new(0.57f, 0.67f, 0.52f));
        HudPixel(-2, -17, 20, 34, new(0.035f, 0.085f, 0.08f));
        HudPixel(-8, -17, 5, 34, mint);
        HudPixel(28, -21, 8, 25, mint);
        HudPixel(20, -13, 24, 8, mint);
        HudPixel(26, 19, 28, 6, new(0.19f, 0.29f, 0.25f));
        var plate = new Rect(-32, 48, 105, 25);
        CutCard(plate, new(0.065f, 0.13f, 0.12f), 4);
        Text(plate, "补给基地", tdCenter);
    }

    public static void DrawEntrance()
    {
        float y = Board.Path[0].Y;
        HudPixel(12, y - 26, 5, 52, new(0.75f, 0.32f, 0.23f));
        // Below the road: above it, the supplies and the materials in hand lie over the board's corner.
        Text(18, y + 28, 94, 23, "入口 →", tdCenter);
    }

    private static void DrawArrows(Vector2 from, Vector2 to)
    {
        var colour = new Colour(0.78f, 0.72f, 0.51f);
        Vector2 forward = (to - from).Normalized();
        // One arrow for each full 112 units, but at least one. A segment of 300 gets two, at a
        // quarter and three quarters of its length; one of 50 gets a single arrow in the middle.
        int count = Max(1, FloorToInt(Vector2.Distance(from, to) / 112));
        for (int i = 0; i < count; i++)
        {
            Vector2 place = Lerp(from, to, (i + 0.5f) / count);
            // Two strokes make the arrowhead: each starts 5 units back and 5 to one side, and both
            // meet 2 units ahead of the place.
            for (int side = -1; side <= 1; side += 2)
                TdLine(place + 5 * (side * forward.Perpendicular() - forward), place + 2 * forward, 2, colour);
        }
    }

    private static void TdDrawRoadLayer(float width, Colour colour)
    {
        for (int i = 1; i < Board.Path.Length; i++)
            TdLine(Board.Path[i - 1], Board.Path[i], width, colour);
        // A disc as wide as the road fills the gap where two straight segments meet at an angle.
        // The two ends of the path need none.
        for (int i = 1; i < Board.Path.Length - 1; i++)
            TdCircleFill(Board.Path[i], width / 2, colour);
    }

    private static void TdDrawTerrain()
    {
        Colour bank = new(0.07f, 0.145f, 0.15f),
            water = new(0.08f, 0.17f, 0.18f);
        CutCard(790, 24, 88, 194, bank, 18);
        CutCard(27, 381, 117, 93, bank, 16);
        // The water lies about 10 to 13 units inside the banks painted just before, which leaves a
        // rim of shore.
        CutCard(802, 33, 65, 171, water, 15);
        CutCard(37, 392, 94, 69, water, 14);
        Rect bounds = tdMapBounds;
        // Starts a cell early because tufts are shifted within their cells and can reach into the
        // next one.
        for (int row = FloorToInt(bounds.Y / TuftGrid) - 1; row <= CeilToInt(bounds.Bottom / TuftGrid); row++)
        for (int column = FloorToInt(bounds.X / TuftGrid) - 1; column <= CeilToInt(bounds.Right / TuftGrid); column++)
            DrawTuft(row, column);
    }

    private static void DrawTuft(int row, int column)
    {
        // Depends on the cell alone, so a tuft looks the same in every frame. Abs is needed
        // because rows and columns can be negative. Row 1, column 2 gives 173 % 101 = 72: the
        // place is (98, 66), the strip is 19 wide and, 72 being even, two blades stand on it.
        int hash = Abs(((7 * row + 61) * column + 37 * row) % 101);
        var place = new Vector2(TuftGrid * column + 18 + hash % 9, TuftGrid * row + 24 + hash % 7);
        // Only hashes divisible by 3 grow anything, about a third of the cells.
        if (hash % 3 != 0 || IsBuiltOn(place))
            return;
        HudPixel(place.X, place.Y, 13 + hash % 11, 4, new(0.15f, 0.23f, 0.19f));
        if (hash % 2 != 0)
            return;
        HudPixel(place.X + 3, place.Y - 6, 2, 8, new(0.22f, 0.3f, 0.22f));
        HudPixel(place.X + 9, place.Y - 4, 2, 6, new(0.19f, 0.28f, 0.21f));
    }

    private static bool IsBuiltOn(Vector2 place)
    {
        foreach (Vector2 pad in Board.Pads)
            if (Vector2.Distance(pad, place) < 43)
                return true;
        // The lower right corner is kept bare for the base.
        bool atBase = place is { X: > 775, Y: > 350 };
        return atBase || Board.TdNearRoad(place, 53);
    }
}
