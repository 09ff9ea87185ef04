/*
 * Draws the symbols that lie over the map's lines: finish flag, shops, supply, obstacles,
 * facilities and the train. DrawMarkers runs at the end of the map's Draw, once the scale is
 * ready, and reads the state of the stops afresh, so a visited stop changes colour without any
 * notice to the map. Distances in metres go through MapAtDistance, and the shapes are filled with
 * HudPixel. Later marks cover earlier ones, which is why the train comes last.
 */
using Grimhaul.Route.Stations;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul.Route.Map;

// The map's symbols. A glyph is a few rectangles around its point.
internal sealed partial class RouteMap
{
    /// <summary>
    /// Offsets from the marked point as x, y, width and height, with y pointing down. These two
    /// bars span -4 to 4 on one axis and -1 to 1 on the other, which makes a plus.
    /// </summary>
    private static readonly Rect[] SupplyGlyph = [new(-1, -4, 2, 8), new(-4, -1, 8, 2)];
    private static readonly Rect[] WorkshopGlyph = [new(-1, -2, 2, 7), new(-3, -4, 2, 4), new(1, -4, 2, 4)];
    private static readonly Rect[] ShopGlyph = [new(-4, -1, 8, 3)];
    private static readonly Rect[] BarrierGlyph = [new(-1, 0, 2, 7), new(-5, 5, 10, 5)];
    private static readonly Rect[] BarrierStripes = [new(-4, 5, 1, 4), new(-1, 5, 1, 4), new(2, 5, 1, 4)];
    /// <summary>
    /// These sit above the point, from y -13 to -6, to fit inside the pin's dark head, which
    /// DrawMapFacility fills from -15 to -5.
    /// </summary>
    private static readonly Dictionary<string, Rect[]> FacilityGlyphs = new()
    {
        ["W"] = [new(-4, -13, 2, 6), new(2, -13, 2, 6), new(-2, -10, 4, 2)],
        ["T"] = [new(-4, -13, 8, 2), new(-1, -12, 2, 6)],
        ["R"] = [new(-3, -10, 6, 2), new(-4, -13, 8, 2), new(-4, -8, 8, 2)],
        ["="] = [new(-4, -13, 8, 2), new(-4, -8, 8, 2)],
    };

    /// <summary>A pin with a letter; nothing for a facility that this route lacks.</summary>
    public void DrawMapFacility(float metres, Colour colour, string symbol)
    {
        if (metres <= 0)
            return;
        Vector2 at = MapAtDistance(metres);
        HudPixel(at.X - 1, at.Y - 7, 2, 7, colour);
        HudPixel(at.X - 6, at.Y - 15, 12, 10, ink);
        // A symbol without a glyph falls back to the two bars of "=".
        DrawGlyph(at, FacilityGlyphs.GetValueOrDefault(symbol) ?? FacilityGlyphs["="], colour);
    }

    private void DrawMarkers()
    {
        DrawFinishFlag(MapAtDistance(battle.Stage.FinishDistance));
        DrawRoadsideBuilding(0);
        DrawService(markers.Stage.SupplyDistance, mint, SupplyGlyph);
        DrawRoadsideBuilding(1);
        DrawObstacles();
        DrawNextSideWeaponMapNode();
        DrawMapFacility(conversion.Distance, conversion.Used ? mint : amber, "=");
        DrawMapFacility(toll.Distance, toll.Paid ? mint : new Colour(1, 0.38f, 0.22f), "T");
        DrawMapFacility(recycling.Distance, recycling.Visited ? mint : amber, "R");
        DrawTrainArrow(MapAtDistance(battle.distance));
    }

    private void DrawNextSideWeaponMapNode()
    {
        if (markers.NextSideWeaponNode is { } metres)
            DrawMapFacility(metres, SideNodeColor, "W");
    }

    private static void DrawFinishFlag(Vector2 at)
    {
        HudPixel(at.X, at.Y - 13, 2, 13, Colour.White);
        // Six cells in two rows of three. As a row holds an odd number, the parity of the cell
        // also flips from row to row: cell 1 is dark and cell 4, right below it, is white.
        for (int cell = 0; cell < 6; cell++)
            HudPixel(at.X + 2 + cell % 3 * 3, at.Y - 13 + cell / 3 * 3, 3, 3, cell % 2 == 0 ? Colour.White : ink);
    }

    private void DrawRoadsideBuilding(int index)
    {
        bool workshop = RoadsideShops.IsWorkshop(markers.Stage.Level, index);
        Colour unvisited = workshop ? new Colour(0.55f, 0.83f, 1) : amber;
        DrawService(
            markers.Stage.ShopDistance(index),
            shops.Visited(index) ? mint : unvisited,
            workshop ? WorkshopGlyph : ShopGlyph
        );
    }

    private void DrawService(float metres, Colour fill, Rect[] glyph)
    {
        Vector2 at = MapAtDistance(metres);
        // Lasts to the end of the method, so dot and glyph shrink together and stay centred on
        // their point.
        using var shrink = Gui.ScaleAround(at, 0.8f);
        DrawDot(at, 16, 12, fill);
        DrawGlyph(at, glyph, ink);
    }

    private void DrawObstacles()
    {
        var waiting = new Colour(1, 0.53f, 0.24f);
        // The sine moves the blend between 0.2 and 0.8, so the obstacle holding the train pulses
        // without reaching either colour.
        Colour holding = Colour.Lerp(waiting, Colour.White, 0.5f + 0.3f * Sin(6 * Clock.UnscaledTime));
        for (int i = 0; i < railObstacles.Count; i++)
        {
            var obstacle = railObstacles[i];
            Vector2 at = MapAtDistance(obstacle.distance);
            DrawGlyph(
                at,
                BarrierGlyph,
                obstacle.cleared ? mint
                    : i == railObstacles.Active ? holding
                    : waiting
            );
            DrawGlyph(at, BarrierStripes, ink);
        }
    }

    private void DrawTrainArrow(Vector2 at)
    {
        const int Rows = 6;
        // The arrow is built pointing up, while an angle of 0 points right, hence the extra 90
        // degrees.
        using var turn = Gui.RotateAround(
            at,
            RouteMapAxes(battle.RouteDirection(battle.distance / MetresPerStation)).Angle() + 90
        );
        // The dark rows are 3 high but only 2 apart, so they must all be down before the white
        // ones, or each would cut into the white row above it.
        for (int row = 0; row < Rows; row++)
            HudPixel(at.X - 1 - row, at.Y - 7 + 2 * row, 3 + 2 * row, 3, ink);
        for (int row = 0; row < Rows; row++)
            HudPixel(at.X - row, at.Y - 6 + 2 * row, 1 + 2 * row, 2, Colour.White);
    }

    private static void DrawDot(Vector2 at, float rim, float core, Colour colour)
    {
        HudPixel(Rect.Around(at, rim, rim), ink);
        HudPixel(Rect.Around(at, core, core), colour);
    }

    private static void DrawGlyph(Vector2 at, Rect[] glyph, Colour colour)
    {
        foreach (Rect stroke in glyph)
            HudPixel(at.X + stroke.X, at.Y + stroke.Y, stroke.Width, stroke.Height, colour);
    }
}
