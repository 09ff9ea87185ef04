/*
 * Bakes the arena floor into a single texture, one texel for each 3 by 3 units.
 * BuildSurvivorGround lays soil first, then shadows, then obstacles, and passes the result to
 * StylizeGround. Each layer goes through SgForEach, which hands a Stamp the arena point and the
 * colour already there. The painters draw their randomness from noise and hashes seeded by the
 * arena or the obstacle, so a colour depends on the point and the seed, not on the order in which
 * texels are visited.
 */
using Grimhaul.Modes.Survivor.Rules;
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.Terrain.GrimhaulStyle;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>Paints the whole arena as one picture: dirt and grass, with the obstacles stamped into it.</summary>
internal static class GroundPainter
{
    /// <summary>Arena units to a texel.</summary>
    public const int SurvivorGroundTexel = 3;

    /// <summary>
    /// The cast comes before the division, so this is integer division and a remainder narrower
    /// than one texel is dropped.
    /// </summary>
    private const int Width = (int)Arena.ArenaWidth / SurvivorGroundTexel;
    private const int Height = (int)Arena.ArenaHeight / SurvivorGroundTexel;
    private const float WallFrontHeight = 12;
    /// <summary>
    /// Course and BrickLength include the joint, which leaves a visible brick of 6 by 15 units.
    /// </summary>
    private const float Course = 9;
    private const float BrickLength = 18;
    private const float Joint = 3;

    private static readonly Vector2 shadowOffset = new(7, 10);
    /// <summary>
    /// Both ramps run from dark to light and are indexed by the shade that Soil picks, so they need
    /// three entries each.
    /// </summary>
    private static readonly Texel[] SgDirt = [new(58, 61, 51), new(66, 69, 57), new(75, 77, 64)];
    private static readonly Texel[] SgGrass = [new(45, 73, 53), new(52, 82, 58), new(61, 93, 64)];
    private static readonly Texel SgGrassTip = new(92, 124, 80),
        SgPebble = new(118, 118, 104),
        SgPebbleShade = new(38, 42, 38),
        SgCrack = new(36, 39, 34);
    private static readonly Texel SgWaterDeep = new(24, 52, 66),
        SgWaterShallow = new(40, 86, 94),
        SgWaterEdge = new(78, 130, 128),
        SgWaterGlint = new(150, 196, 190),
        SgSandDark = new(82, 78, 60),
        SgSandLight = new(98, 92, 70),
        SgReed = new(46, 78, 48);
    private static readonly Texel SgRockOutline = new(28, 32, 34),
        SgRockDark = new(56, 61, 63),
        SgRockMid = new(84, 89, 88),
        SgRockLight = new(114, 118, 112),
        SgRockHighlight = new(146, 149, 138);
    private static readonly Texel SgBrick = new(112, 78, 64),
        SgBrickAlt = new(98, 70, 60),
        SgMortar = new(64, 58, 52),
        SgCap = new(124, 122, 110);

    /// <summary>The new colour at an arena point, given the one that lies there.</summary>
    private delegate Texel Stamp(Vector2 point, Texel below);

    public static Texture BuildSurvivorGround(Arena arena)
    {
        var picture = new Texture(Width, Height) { Name = "Survivor ground" };
        SgForEach(picture, new(Vector2.Zero, Arena.Size), (point, _) =>
            DarkenedAtTheEdge(point, Soil(point, arena.TerrainSeed))
        );
        // All shadows are laid before any obstacle is painted, so a shadow never darkens a
        // neighbouring obstacle. Ponds cast none.
        foreach (Obstacle obstacle in arena.Obstacles.Where(obstacle => obstacle.Kind != TerrainKind.Pond))
            SgStampShadow(picture, obstacle);
        // The margin of 26 leaves room for what lies outside an obstacle: rubble round a wall, or
        // a pond's sand, which reaches 23 units past the radius where the noise is 0. A painter
        // returns null to keep the colour below, and later obstacles cover earlier ones.
        foreach (Obstacle obstacle in arena.Obstacles)
            SgForEach(picture, obstacle.Bounds.Grown(26), (point, below) => obstacle.Kind switch
                {
                    TerrainKind.Pond => Pond(obstacle, point),
                    TerrainKind.Rock => Rock(obstacle, point),
                    _ => obstacle.Bounds.Contains(point) ? Wall(obstacle, point) : Rubble(obstacle, point),
                } ?? below);
        StylizeGround(picture.Texels, Width, Height, SurvivorGroundTexel, arena.TerrainSeed, strength: 1);
        return picture;
    }

    /// <summary>
    /// Replaces each texel whose cell the area touches, clipped to the picture, so an area may
    /// stick out over the arena's edge. The stamp receives the texel's centre in arena units.
    /// </summary>
    private static void SgForEach(Texture picture, Rect area, Stamp stamp)
    {
        Span<Texel> texels = picture.Texels;
        var (left, top) = Cell(area.Position);
        var (right, bottom) = Cell(area.Position + area.Size);
        for (int row = Max(0, top); row <= Min(Height - 1, bottom); row++)
        for (int column = Max(0, left); column <= Min(Width - 1, right); column++)
        {
            // Arena rows count downwards, but the texture stores its bottom row first, so row 0
            // goes into the last row.
            ref Texel texel = ref texels[(Height - 1 - row) * Width + column];
            texel = stamp(SurvivorGroundTexel * new Vector2(column + 0.5f, row + 0.5f), texel);
        }
    }

    /// <summary>
    /// Flooring keeps cells even below zero: -1 falls into cell -1, where a plain cast would give
    /// 0.
    /// </summary>
    private static (int Column, int Row) Cell(Vector2 point) =>
        (FloorToInt(point.X / SurvivorGroundTexel), FloorToInt(point.Y / SurvivorGroundTexel));

    /// <summary>
    /// A larger size stretches the noise into broader patches.
    /// </summary>
    private static float SgNoise(Vector2 point, float size, int seed) => Noise(point.X / size, point.Y / size, seed);

    private static Texel SgShade(Texel colour, float factor) => ((Colour)colour).Shaded(factor);

    private static Texel Soil(Vector2 point, int seed)
    {
        var (column, row) = Cell(point);
        // Broad patches decide where grass grows, and the two finer layers fray their outline. The
        // weights add up to 1.
        float lush =
            0.62f * SgNoise(point, 300, seed)
            + 0.28f * SgNoise(point, 110, seed + 1)
            + 0.1f * SgNoise(point, 36, seed + 2);
        float grain = FlameHash(column, row, seed + 3);
        float speck = FlameHash(column, row, seed + 6);
        // The grain shifts the smooth noise by up to 0.125 either way, which roughens the borders
        // between shades. Noise 0.45 with grain 0.1 gives 0.35 and shade 0; with grain 0.9 it
        // gives 0.55 and shade 1.
        float band = (grain - 0.5f) * 0.25f + SgNoise(point, 22, seed + 4);
        int shade =
            band < 0.38f ? 0
            : band < 0.66f ? 1
            : 2;
        // Grass thins out over a band instead of ending at a line: at lush 0.51 the progress is
        // 0.5, so about half of the texels turn to grass.
        if (Progress(0.47f, 0.55f, lush) > grain)
            return speck < 0.045f ? SgGrassTip : SgGrass[shade];
        // Noise close to 0.5 forms thin winding lines, used as cracks. The pebble shade repeats
        // the pebble test for the texel above, which puts it directly under a pebble.
        return Abs(SgNoise(point, 46, seed + 5) - 0.5f) < 0.011f ? SgCrack
            : speck < 0.01f ? SgPebble
            : FlameHash(column, row - 1, seed + 6) < 0.01f ? SgPebbleShade
            : SgDirt[shade];
    }

    private static Texel DarkenedAtTheEdge(Vector2 point, Texel colour)
    {
        Vector2 inset = Vector2.Min(point, Arena.Size - point);
        // Distance to the nearest edge. The factor is 0.68 at the edge, 0.84 at 35 units and 1 at
        // 70, so the darkening ends without a step.
        float edge = Min(inset.X, inset.Y);
        return edge < 70 ? SgShade(colour, 0.68f + 0.32f * edge / 70) : colour;
    }

    private static void SgStampShadow(Texture picture, Obstacle obstacle) =>
        SgForEach(picture, obstacle.Bounds.Moved(shadowOffset).Grown(2), (point, below) =>
        {
            // Moves the point back by the shadow's offset to ask whether the obstacle covers it
            // there. Walls shade the whole rectangle, other kinds a circle.
            Vector2 caster = point - shadowOffset;
            bool shaded =
                obstacle.Kind == TerrainKind.Wall || Vector2.Distance(caster, obstacle.Center) <= obstacle.Radius + 2;
            return shaded ? SgShade(below, 0.62f) : below;
        });

    private static Texel? Pond(Obstacle pond, Vector2 point)
    {
        // Positive inside the water and negative outside, with the noise moving the shoreline by
        // up to 7 units either way.
        float fromShore =
            pond.Radius - Vector2.Distance(point, pond.Center) - (SgNoise(point, 26, pond.Seed) - 0.5f) * 14;
        // Reaches 1 at 55% of the radius inwards: in a pond of radius 100, 27.5 units from the
        // shore gives 0.5.
        float depth = Clamp01(fromShore / (0.55f * pond.Radius));
        float speck = FlameHash((int)point.X, (int)point.Y, pond.Seed);
        // The arms are tried in order, so the rare glint has to precede plain water. Beyond the
        // thin edge lies a 16-unit belt of sand with a few reeds, and past that the ground stays.
        return fromShore switch
        {
            > 5 when speck < 0.006f && depth > 0.15f => SgWaterGlint,
            > 5 => (Texel)Colour.Lerp(SgWaterShallow, SgWaterDeep, Smooth(depth)),
            > 0 => SgWaterEdge,
            > -16 => speck > 0.95f ? SgReed
            : speck < 0.5f ? SgSandDark
            : SgSandLight,
            _ => null,
        };
    }

    private static Texel? Rock(Obstacle rock, Vector2 point)
    {
        Vector2 offset = point - rock.Center;
        // Depth below the rock's uneven outline, which the noise shifts by up to 5 units. The
        // outermost 4 units become the outline colour.
        float inside = rock.Radius - offset.Length() - (SgNoise(point, 12, rock.Seed) - 0.5f) * 10;
        if (inside < 4)
            return inside > 0 ? SgRockOutline : null;
        if (Abs(SgNoise(point, 18, rock.Seed + 7) - 0.5f) < 0.02f)
            return SgRockDark;
        // Light comes from the upper left, since Y grows downwards, and depth adds to it. With
        // radius 40 and no wobble, 20 units above the centre gives 0.625 (light), 20 below gives
        // -0.175 (mid).
        float light = (0.45f * inside - 0.6f * offset.X - 0.8f * offset.Y) / rock.Radius;
        return light switch
        {
            > 0.75f => SgRockHighlight,
            > 0.3f => SgRockLight,
            > -0.2f => SgRockMid,
            _ => SgRockDark,
        };
    }

    private static Texel? Rubble(Obstacle wall, Vector2 point)
    {
        var (column, row) = Cell(point);
        // About 6% of the texels round a wall get a crumb; the rest keep the ground.
        if (FlameHash(column, row, wall.Seed + 11) >= 0.06f)
            return null;
        return FlameHash((int)point.X, 0, wall.Seed) < 0.5f ? SgBrickAlt : SgMortar;
    }

    /// <summary>
    /// Expects a point inside the wall's bounds, as the casts below assume local coordinates that
    /// are not negative.
    /// </summary>
    private static Texel Wall(Obstacle wall, Vector2 point)
    {
        Rect bounds = wall.Bounds;
        Vector2 local = point - bounds.Position;
        int strip = (int)(local.X / Course);
        // About a third of the 9-unit strips lose up to 9 units of their top, painted as bare
        // mortar.
        float brokenOff = FlameHash(strip, 1, wall.Seed) < 0.35f ? Course * FlameHash(strip, 2, wall.Seed) : 0;
        if (local.Y < brokenOff)
            return SgMortar;
        int course = (int)(local.Y / Course);
        // Odd courses shift by half a brick, 9 units. Local point (20, 13) lies in course 1 with
        // along 29, so in brick 1, 11 units past its start and clear of the joint.
        float along = local.X + course % 2 * BrickLength / 2;
        int brick = (int)(along / BrickLength);
        bool front = point.Y >= bounds.Bottom - WallFrontHeight;
        bool rim = local.X < 3 || local.Y < 3 || point.X > bounds.Right - 3;
        Texel colour =
            local.Y % Course < Joint || along % BrickLength < Joint ? SgMortar
            : !front && FlameHash(brick, course, wall.Seed + 3) < 0.25f ? SgCap
            : FlameHash(brick, course, wall.Seed) < 0.5f ? SgBrick
            : SgBrickAlt;
        // The factors multiply: a rim texel on the front face comes out at 0.68 × 0.75 = 0.51.
        return SgShade(colour, (front ? 0.68f : 1) * (rim ? 0.75f : 1));
    }
}
