using Grimhaul.Art.Landmarks;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Progression.StageMap;

/// <summary>The stage map's land when its picture is missing: tinted bands, clearings and small props.</summary>
internal static class PlainTerrain
{
    private const int BandHeight = 32;
    private const int GridSpacing = 48;
    private const int PropsPerStage = 16;

    /// <param name="visible">The whole window, in map units.</param>
    public static void DrawLevelMapTerrainFallback(Rect visible)
    {
        // Starting on a multiple of the band height, at or above the window's top, ties the bands
        // to the land and not to the window's edge.
        for (float y = Floor(visible.Y / BandHeight) * BandHeight; y < visible.Bottom; y += BandHeight)
        {
            // Stages climb the map 130 units apart, so y = 96 gives 524 / 130, which rounds to
            // stage 4. Land below the first stage or above the last takes the nearest stage's
            // tint.
            int stage = Clamp(RoundToInt((620 - y) / 130), 0, (int)LevelId.FinalFurnace);
            HudPixel(visible.X, y, visible.Width, BandHeight, Ground(stage, 0.12f));
        }
        for (float y = Floor(visible.Y / GridSpacing) * GridSpacing; y < visible.Bottom; y += GridSpacing)
        for (float x = Floor(visible.X / GridSpacing) * GridSpacing; x < visible.Right; x += GridSpacing)
            HudPixel(x, y, 2, 2, new Colour(0.25f, 0.38f, 0.39f, 0.18f));
        // The margins let a region whose station lies just outside the window still show its
        // props, which reach up to 78 units above or below the station.
        for (int stage = 0; stage < LevelIds.Count; stage++)
            if (levelStationPoints[stage].Y >= visible.Y - 150 && levelStationPoints[stage].Y <= visible.Bottom + 130)
                DrawRegion(stage);
    }

    private static Colour Ground(int stage, float share) =>
        Colour.Lerp(StageMapArt.Backdrop, biomeGround[stage], share);

    private static void DrawRegion(int stage)
    {
        Vector2 station = levelStationPoints[stage];
        // Seven strips stack into a rough oval, 380 units wide in the middle and 272 at the top
        // and bottom.
        for (int strip = -3; strip <= 3; strip++)
            HudPixel(
                Rect.Around(station + new Vector2(0, 14 * strip), 380 - 36 * Abs(strip), 14),
                Ground(stage, 0.22f)
            );
        for (int prop = 0; prop < PropsPerStage; prop++)
        {
            // Remainders scatter the props from -260 to 589 across and from -78 to 77 down. Stage
            // 1's prop 2 lands at (-35, 25), inside the clearing, and is skipped; its prop 0 at
            // (-229, -61) is drawn.
            var offset = new Vector2((31 * stage + 97 * prop) % 850 - 260, (17 * stage + 43 * prop) % 156 - 78);
            if (Abs(offset.X) >= 230 || Abs(offset.Y) >= 58)
                DrawLevelMapProp(station + offset, (LevelId)stage, 0.65f + 0.15f * (prop % 3));
        }
    }

    private static void DrawLevelMapProp(Vector2 point, LevelId stage, float scale)
    {
        // Later stages have their own miniatures, which take the map point and scale directly, so
        // this must return before the local transform is set.
        if (stage > LevelId.EmberTerminus)
        {
            MapMiniatures.DrawFrontierMapProp(point, stage, scale);
            return;
        }
        using GuiScope local = Gui.Transform(
            Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Round(point.X), Round(point.Y))
        );
        Colour accent = biomeAccent.Of(stage);
        Colour body = Colour.Lerp(accent, new Colour(0.08f, 0.15f, 0.17f), 0.52f);
        if (stage is LevelId.VerdantFrontier or LevelId.GlowingMarsh)
            DrawTree(body);
        else if (stage == LevelId.GoldenDunes)
            DrawDune(body, accent);
        else
            DrawPeak(body, accent, volcanic: stage == LevelId.EmberTerminus);
    }

    /// <summary>
    /// Drawn around the origin with y down: the trunk hangs below it and the crown narrows upwards.
    /// </summary>
    private static void DrawTree(Colour crown)
    {
        HudPixel(-2, 0, 4, 14, new Colour(0.19f, 0.23f, 0.2f));
        HudPixel(-10, -5, 20, 9, crown);
        HudPixel(-6, -12, 12, 8, crown);
        HudPixel(-3, -17, 6, 6, crown);
    }

    private static void DrawDune(Colour sand, Colour accent)
    {
        for (int slab = 0; slab < 3; slab++)
            HudPixel(5 * slab - 18, -5 * slab, 36 - 10 * slab, 5, sand);
        HudPixel(-8, -13, 14, 2, accent * 0.65f);
    }

    private static void DrawPeak(Colour rock, Colour accent, bool volcanic)
    {
        // Each slab is 8 narrower than the one below and starts 4 further right, which keeps the
        // peak symmetrical.
        for (int slab = 0; slab < 4; slab++)
            HudPixel(4 * slab - 15, -6 * slab, 30 - 8 * slab, 6, rock);
        HudPixel(-3, -18, 6, 5, accent * 0.8f);
        if (volcanic)
            HudPixel(4, 6, 19, 3, new Colour(0.6f, 0.25f, 0.13f));
    }
}
