/*
 * Gives MapPainter the colour of one pixel at a time. At reads the pixel's plot, picks a painter
 * by its footing, darkens the result below cliffs and higher land, and lays the route on top.
 * Neighbours are looked up as well, so the terrain is asked for places beyond the map's edge, such
 * as (-2, -3) for the first pixel.
 */
using static Grimhaul.Assets.Maps.Terrain;

namespace Grimhaul.Assets.Maps;

/// <summary>Colours the bare terrain: soil, water, cliffs and the route.</summary>
internal sealed class GroundPainter(MapPlan plan, Terrain terrain)
{
    private static readonly Ramp Ocean = new(0x0b1c28, 0x0e2736, 0x123648, 0x19495a, 0x246470);
    private static readonly Colour Foam = Colour.Hex(0x8cc4bd);

    public Colour At(int x, int y)
    {
        Plot plot = terrain[x, y];
        Colour route = plan.Surface(plot.RouteDistance, x, y);
        Colour ground = plot.Footing switch
        {
            Footing.Sea => Sea(plot, x, y),
            Footing.Pool => Pool(plot, x, y),
            Footing.Cliff => Cliff(plot, x, y),
            _ => Land(plot, x, y),
        };
        bool overshadowed =
            plot.Footing != Footing.Cliff
            && plot.Room > 0
            && (terrain[x - 2, y - 3].Footing == Footing.Cliff || terrain[x - 3, y].Level > plot.Level);
        // The route's alpha serves as the blend weight, so a clear surface leaves the ground as it
        // is. Blending after the shadow keeps the road itself unshaded.
        return Colour.Lerp(
            overshadowed ? Colour.Lerp(ground, Materials.Ink, 0.32f) : ground,
            route.WithAlpha(1),
            route.A
        );
    }

    private Colour Land(Plot plot, int x, int y)
    {
        Biome biome = plot.Biome;
        // Light comes from the west, so these brinks are lit and the eastern one is dark. This
        // test comes first, so a corner that drops both south and east is lit.
        if (
            terrain[x, y + 1].Level < plot.Level
            || terrain[x - 1, y].Level < plot.Level
            || terrain[x, y - 1].Level < plot.Level
        )
            return biome.Ground.Top;
        if (terrain[x + 1, y].Level < plot.Level)
            return biome.Cliff[1];
        if (!biome.Molten && terrain[x, y + 2].Footing == Footing.Pool)
            return biome.Cliff[1];

        float brightness = 0.5f + 0.75f * (Clouds(x, y, 46, 6) - 0.5f) + 0.2f * (plot.Level - biome.Elevation);
        // The fraction climbs from 0 to 1 over 21 rows and then falls back at once, which gives
        // each dune a slow slope and a sharp crest. The noise bends the crests, and 0.35 * x tilts
        // them.
        if (biome.Dunes)
            brightness = Lerp(
                brightness,
                0.12f + 0.85f * Fraction((y + 0.35f * x) / 21 + 2.3f * Noise.Gradient(x / 47f, y / 53f)),
                0.6f
            );
        Colour soil = biome.Ground.At(brightness + Speckle(x, y), x, y);
        // Rounds the glow to thirds, with dithering between the steps. A molten biome must have a
        // Liquid.
        float glow = biome.Molten ? Floor(3 * Progress(-5, 0, plot.Depth) + Ramp.Dither(x, y) + 0.5f) / 3 : 0;
        return glow > 0 ? Colour.Lerp(soil, biome.Liquid![0], 0.5f * glow) : soil;
    }

    /// <summary>Short light dashes with a dark one below, which read as tufts, pebbles or ripples.</summary>
    private static float Speckle(int x, int y)
    {
        // The noise changes slowly along x and fast along y, so high values form short runs within
        // a row.
        static bool Dash(int x, int y) => Noise.Gradient(x * 0.413f + y * 7.31f, y * 3.77f) > 0.87f;
        return Dash(x, y) ? 0.22f
            : Dash(x, y - 1) ? -0.2f
            : 0;
    }

    private static Colour Pool(Plot plot, int x, int y)
    {
        Ramp liquid = plot.Biome.Liquid!;
        if (plot.Biome.Molten)
            return liquid.At(plot.Depth / 4.5f + Speckle(x, y), x, y);
        return plot.Depth < 0.7f || Glint(x, y) ? liquid.Top : liquid.At(0.68f - plot.Depth / 11, x, y);
    }

    private static Colour Sea(Plot plot, int x, int y)
    {
        // Brightness falls quickly near the shore and slowly further out: before the clouds it is
        // 1 at depth 0, 0.5 at 52.5 and 0 at 210.
        Colour water = Ocean.At(1 - Sqrt(plot.Depth / 210) + 0.2f * (Clouds(x, y, 60, 7) - 0.5f), x, y);
        bool surf = plot.Depth < 1.6f || (Abs(plot.Depth - 11) < 0.7f && Clouds(x, y, 14, 8) > 0.45f);
        return Colour.Lerp(
            water,
            Foam,
            surf ? 0.7f
                : Glint(x, y) ? 0.16f
                : 0
        );
    }

    private static bool Glint(int x, int y) => Noise.Gradient(x * 0.13f + y * 5.37f, y * 2.63f) > 0.91f;

    private static Colour Cliff(Plot plot, int x, int y)
    {
        float furrows = Noise.Gradient(x * 0.47f, y * 0.09f) - 0.5f;
        float seam = plot.RowsBelowBrink % 3 == 0 ? -0.14f : 0;
        return plot.Biome.Cliff.At(0.72f + 0.9f * furrows + seam - 0.42f * plot.RowsBelowBrink / CliffHeight, x, y);
    }
}
