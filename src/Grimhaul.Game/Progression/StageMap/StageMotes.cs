/*
 * Draws the drifting specks of one stage's region by computing each speck afresh from the clock,
 * so nothing is stored between frames. DrawZone looks up the stage's kind and colour, hashes the
 * stage and speck numbers into a fixed home spot and a phase, and adds the offset and opacity that
 * Drift returns. The same stage and speck number feed the same hashes on each call, which keeps a
 * speck on one continuous path.
 */
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Progression.StageMap;

internal enum MapMote
{
    Pollen,
    Dust,
    Snow,
    Firefly,
    Ember,
    Leaf,
    Spore,
    Bubble,
    Mist,
}

/// <summary>The specks that drift over each stage's region. They depend on nothing but the time.</summary>
internal static class StageMotes
{
    /// <summary>
    /// Indexed by stage number, so the order of the rows is the order of the stages, and a stage
    /// beyond the last row throws.
    /// </summary>
    private static readonly (MapMote Kind, Colour Colour)[] levelMapMotes =
    [
        (MapMote.Pollen, new(1, 0.93f, 0.55f)),
        (MapMote.Dust, new(0.93f, 0.78f, 0.52f)),
        (MapMote.Snow, new(0.95f, 0.98f, 1)),
        (MapMote.Firefly, new(0.5f, 1, 0.88f)),
        (MapMote.Ember, new(1, 0.62f, 0.22f)),
        (MapMote.Leaf, new(0.95f, 0.55f, 0.22f)),
        (MapMote.Dust, new(1, 0.7f, 0.48f)),
        (MapMote.Snow, new(0.92f, 0.97f, 1)),
        (MapMote.Mist, new(0.8f, 0.88f, 0.92f)),
        (MapMote.Ember, new(1, 0.55f, 0.25f)),
        (MapMote.Spore, new(1, 0.55f, 0.85f)),
        (MapMote.Dust, new(1, 0.92f, 0.64f)),
        (MapMote.Snow, new(0.86f, 0.8f, 1)),
        (MapMote.Bubble, new(0.45f, 0.95f, 1)),
        (MapMote.Ember, new(1, 0.32f, 0.42f)),
    ];

    public static void DrawZone(int stage)
    {
        var (kind, colour) = levelMapMotes[stage];
        float size = kind switch
        {
            MapMote.Mist => 6,
            MapMote.Leaf => 3,
            _ => 2,
        };
        float glow = kind is MapMote.Firefly or MapMote.Ember or MapMote.Bubble ? 0.22f : 0;
        for (int mote = 0; mote < MapScenery.LevelMapMotesPerZone; mote++)
        {
            // The differing multipliers and offsets give each hash its own inputs, so across, down
            // and phase do not simply repeat one another.
            float across = MapScenery.MapHash(stage, mote);
            float down = MapScenery.MapHash(stage + 31, 7 * mote + 3);
            var (x, y, alpha) = Drift(kind, MapScenery.MapHash(5 * stage + 11, mote + 17), across, down);
            var place = new Vector2((across - 0.5f) * 380 + x, (down - 0.5f) * 190 + y);
            MapScenery.DrawMote(levelStationPoints[stage] + place, size, colour, alpha, glow);
        }
    }

    /// <summary>
    /// Returns the offset from the home spot in map units, with y growing downwards, and the
    /// opacity.
    /// </summary>
    private static (float X, float Y, float Alpha) Drift(MapMote kind, float phase, float across, float down)
    {
        float time = Clock.UnscaledTime;
        float period = kind switch
        {
            MapMote.Dust => 6,
            MapMote.Mist => 9,
            _ => 4 + 2 * phase,
        };
        // Runs from 0 to 1 and starts over; phase shifts the start, and for most kinds the period
        // too, so specks do not restart together.
        float life = Fraction(phase + time / period);
        // Zero at both ends of a life, which hides the jump back to the start, such as snow's from
        // 30 to -30. Firefly ignores it: it moves on unbroken time and blinks by its own sine.
        float fade = Sin(Pi * life);
        return kind switch
        {
            MapMote.Dust => (120 * life - 60, 6 * Sin(6 * across + 4 * life), 0.6f * fade),
            MapMote.Mist => (120 * life - 60, 6 * Sin(6 * across + 4 * life), 0.35f * fade),
            MapMote.Snow => (10 * Sin(7 * down + 5 * life), 60 * life - 30, fade),
            MapMote.Firefly => (
                22 * Sin(0.6f * time + 11 * across),
                14 * Cos(0.45f * time + 7 * down),
                Square(Max(0, Sin(2.2f * time + 20 * phase)))
            ),
            MapMote.Leaf => (30 * life + 12 * Sin(7 * down + 5 * life), 55 * life - 25, fade),
            MapMote.Ember or MapMote.Spore => (8 * Sin(9 * across + 6 * life), -60 * life, fade),
            MapMote.Bubble => (8 * Sin(9 * across + 6 * life), -40 * life, fade),
            _ => (14 * Sin(0.5f * time + 9 * across), 8 * Sin(0.35f * time + 5 * down) - 10 * life, 0.8f * fade),
        };
    }
}
