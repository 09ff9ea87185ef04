/*
 * Draws a stage's landmark on the map as a handful of flat rectangles. The table holds them as
 * offsets from the landmark's foot, and DrawFrontierMapProp scales and colours them on each call.
 * Blocks are drawn in table order, so details such as windows and eyes must follow the body they
 * lie on.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;

namespace Grimhaul.Art.Landmarks;

/// <summary>The small landmarks that stand for the later stages on the stage map.</summary>
internal static class MapMiniatures
{
    /// <summary>
    /// Brightness of the blocks that should recede, against 1 for those in the full accent.
    /// </summary>
    private const float InShade = 0.45f;

    /// <summary>
    /// X and Y give a block's upper left corner, with y growing downwards: the pyramid's base
    /// starts at x -16 and is 32 wide, so it is centred on the foot, and its higher steps have
    /// negative y. The last stage's ring has eight blocks, 45 degrees apart and 15 from the foot;
    /// taking 3 off each coordinate centres a block of size 6 on its point.
    /// </summary>
    private static readonly Dictionary<LevelId, Block[]> ByStage = new()
    {
        [LevelId.OldForestTrail] =
        [
            new(-2, -3, 4, 20, InShade),
            new(-12, -5, 24, 7),
            new(-9, -12, 18, 7),
            new(-6, -19, 12, 7),
        ],
        [LevelId.WindsweptCanyon] = [new(-14, -17, 8, 27, InShade), new(6, -17, 8, 27, InShade), new(-16, -21, 32, 7)],
        [LevelId.FrozenOutpost] = [new(-12, -8, 24, 18, InShade), new(-1, -27, 2, 20), new(-11, -28, 22, 4)],
        [LevelId.FogboundHarbour] = [new(-12, -23, 4, 34, InShade), new(-12, -23, 31, 4), new(17, -23, 2, 22)],
        [LevelId.ScorchedFactory] =
        [
            new(-13, -8, 28, 20, InShade),
            new(5, -30, 7, 22, InShade),
            new(-9, -3, 4, 7),
            new(-1, -3, 4, 7),
            new(7, -3, 4, 7),
        ],
        [LevelId.ThornheartWilds] =
        [
            new(-2, -8, 4, 22, InShade),
            new(-14, -17, 28, 7, Own: new(0.8f, 0.4f, 0.5f)),
            new(-10, -25, 20, 5),
        ],
        [LevelId.ForbiddenSands] = [new(-16, 0, 32, 5), new(-12, -6, 24, 5), new(-8, -12, 16, 5), new(-4, -18, 8, 5)],
        [LevelId.FrostPlateau] = [new(-13, -16, 6, 22), new(-3, -24, 6, 30), new(7, -16, 6, 22)],
        [LevelId.UndertowDepths] =
        [
            new(-12, -23, 24, 32, InShade),
            new(-8, -13, 4, 3),
            new(4, -13, 4, 3),
            new(-2, -9, 4, 9),
        ],
        [LevelId.FinalFurnace] =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(step => 15 * Direction(45 * step))
                .Select(at => new Block(at.X - 3, at.Y - 3, 6, 6)),
            new(-2, -6, 4, 12, Own: Colour.White),
        ],
    };

    public static void DrawFrontierMapProp(Vector2 foot, LevelId theme, float scale)
    {
        // A stage with no entry draws nothing.
        if (!ByStage.TryGetValue(theme, out Block[]? blocks))
            return;
        // Offsets and sizes take the same scale, so the shape grows around its foot. A block's own
        // colour replaces the accent, and its brightness is then ignored.
        foreach (var (x, y, width, height, brightness, own) in blocks)
            HudPixel(
                foot.X + x * scale,
                foot.Y + y * scale,
                width * scale,
                height * scale,
                own ?? biomeAccent.Of(theme).Shaded(brightness)
            );
    }

    /// <summary>In the stage's accent, unless it has a colour of its own.</summary>
    private readonly record struct Block(
        float X,
        float Y,
        float Width,
        float Height,
        float Brightness = 1,
        Colour? Own = null
    );
}
