/*
 * Paints the ground layer of the convoy map in immediate mode: a screen-wide backdrop, then, on
 * repaint only, the desert picture with cloud shadows, motes and fog, and the road's dots on top.
 * Clouds and motes hold no state, since their places are worked out from hashes and the clock on
 * each repaint. The dots are costlier, so they are built once from the curve through the stations
 * and then redrawn from their cached layer.
 */
using Grimhaul.Progression.StageMap;

namespace Grimhaul.Modes.PhaseTwo.Map;

/// <summary>The desert and the dotted road under the convoy map's stations.</summary>
internal sealed class Phase2MapArt(MapView view)
{
    private const int Clouds = 6;
    private const int RoadSamples = 550;
    private const float DotSpacing = 18;

    /// <summary>The share of the first stretch whose dots are lit.</summary>
    private const float LitRoad = 0.12f;

    private const uint CloudSeed = 843618074,
        PhaseSeed = 529936353,
        AcrossSeed = 1477397957,
        DownSeed = 715849469;

    /// <summary>
    /// Must stay above road: static initialisers run in the order they are written, and the curve
    /// reads these bends.
    /// </summary>
    private static readonly float[] phase2RoadBend = [28, -34, 26, -28, 24];
    private static readonly MapCurve road = new([.. Stages.Select(stage => stage.point)], phase2RoadBend);

    private readonly MapScenery scenery = new("Map/Phase2LevelMap", new Vector2(-560, -1220));
    private readonly CachedMapLayer dots = new();

    private static Phase2MapStage[] Stages => Phase2MapStage.phase2MapStages;

    public void Draw()
    {
        DrawScreenBackdrop(new Colour(0.16f, 0.09f, 0.045f));
        if (!Gui.IsRepaint)
            return;
        using GuiScope map = view.OnMap();
        DrawPhase2MapTerrain();
        // The layer is in map units, so panning and zooming need no rebuild.
        if (!dots.Exists)
            BuildPhase2MapRoadCache();
        dots.DrawCachedMapLayer();
    }

    private void DrawPhase2MapTerrain()
    {
        // Without the picture a plain sand rectangle stands in, and clouds, motes and fog are left
        // out; the road is still drawn by the caller.
        if (!scenery.HasPicture)
        {
            HudPixel(-720, -1220, 2600, 2600, new Colour(0.22f, 0.13f, 0.06f));
            return;
        }
        scenery.DrawPicture();
        for (int cloud = 0; cloud < Clouds; cloud++)
            DrawCloudShadow(cloud);
        // Motes are skipped for stations far above or below the window; the margin lets those near
        // its edge still drift into sight.
        for (int station = 0; station < Stages.Length; station++)
            if (view.ToCanvas(Stages[station].point).Y is >= -280 and <= 1000)
                DrawMotes(station);
        MapScenery.DrawFog(Stages[0].point, Stages[1].point, 12, 0.062f, new Colour(0.025f, 0.02f, 0.015f, 0.52f));
    }

    private void DrawCloudShadow(int cloud)
    {
        float Roll(int trait) => MapScenery.MapHash(cloud, -trait, CloudSeed);

        // The wrap at 2500 and the shift by 700 carry a cloud from -700 to 1800 and back to the
        // start. Its own roll varies the speed, so the clouds don't move in step.
        float x = Wrap(Roll(2) * 2500 + 11 * Clock.UnscaledTime * (1 + 0.18f * Roll(3)), 2500) - 700;
        scenery.DrawCloudShadow(x, Roll(1) * 2100 - 1100, 0.85f + 0.55f * Roll(0));
    }

    private static void DrawMotes(int station)
    {
        Phase2MapStage stage = Stages[station];
        for (int mote = 0; mote < MapScenery.LevelMapMotesPerZone; mote++)
        {
            float across = MapScenery.MapHash(station, mote, AcrossSeed);
            float down = MapScenery.MapHash(station, 7 * mote, DownSeed);
            var (x, y, alpha) = Drift(stage.motes, MapScenery.MapHash(5 * station, mote, PhaseSeed), across, down);
            // Centres the scatter on the station: an across of 0.5 adds nothing, while 0 and 1 lie
            // 220 units to either side.
            var place = new Vector2((across - 0.5f) * 440 + x, (down - 0.5f) * 200 + y);
            MapScenery.DrawMote(stage.point + place, 2, stage.accent, alpha, stage.motes == MapMote.Dust ? 0 : 0.24f);
        }
    }

    private static (float X, float Y, float Alpha) Drift(MapMote kind, float phase, float across, float down)
    {
        float time = Clock.UnscaledTime;
        // Runs from 0 to 1 and starts over. The phase shifts the start and stretches the span: an
        // ember with phase 0.5 lives 5.5 seconds. Embers and dust fade with Sin(Pi * life), which
        // is zero at both ends and hides the jump back.
        float life = Fraction(phase + time / (2 * phase + (kind == MapMote.Ember ? 4.5f : 5.5f)));
        return kind switch
        {
            MapMote.Ember => (9 * Sin(9 * across + 6 * life), -58 * life, Sin(Pi * life)),
            MapMote.Firefly => (
                18 * Sin(0.7f * time + 11 * across),
                12 * Cos(0.5f * time + 7 * down),
                Square(Max(0, Sin(2.4f * time + 20 * phase)))
            ),
            _ => (135 * life - 65, 7 * Sin(6 * across + 4 * life), 0.65f * Sin(Pi * life)),
        };
    }

    private void BuildPhase2MapRoadCache()
    {
        var layer = new MapPixelLayer();
        float sinceDot = 0;
        Vector2 previous = road.Point(0);
        for (int sample = 1; sample <= RoadSamples; sample++)
        {
            float t = sample / (float)RoadSamples;
            Vector2 point = road.Point(t);
            // Adds up the short chords between samples, so dots are spaced by length along the
            // road and not by t, which may run unevenly over the bends.
            sinceDot += Vector2.Distance(previous, point);
            previous = point;
            if (sinceDot < DotSpacing)
                continue;
            // Starts again from zero and drops the excess, so a gap is 18 or slightly more: with
            // samples 4 units apart, a dot falls on each fifth one, at 20.
            sinceDot = 0;
            Colour colour =
                t * road.Stretches <= LitRoad ? new(1, 0.78f, 0.3f, 0.95f) : new(0.78f, 0.62f, 0.42f, 0.52f);
            layer.Add(Rect.Around(Vector2.Round(point), 4, 4), colour);
        }
        dots.ReplaceMapLayer(layer);
    }
}
