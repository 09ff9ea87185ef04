/*
 * Paints a stage's ground from a StageGroundLook, so that stages differ by data and not by code.
 * PaintStageGround fills the tile with Pixel, which starts from shaded relief and lays patches,
 * cracks, vines and specks over it in that order, later layers covering earlier ones. Litter is
 * dropped afterwards, one piece at a time from the caller's generator, because its outlines blend
 * with the finished ground. Pixel runs on several threads and only reads the look and the noise
 * fields built with the instance.
 */
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.Ramps;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Terrain;

/// <summary>Paints the ground of the third and later stages from its <see cref="StageGroundLook"/>.</summary>
internal sealed class StageGround(StageGroundLook look, int seed)
{
    /// <summary>
    /// Divides the tile's 512 texels into 16 whole plates, so the grid continues across the tile's
    /// edge.
    /// </summary>
    private const int PlateSize = 32;
    private static readonly Colour LitterInk = new(0.07f, 0.05f, 0.09f);

    private readonly Hills hills = new(seed);
    private readonly PeriodicNoise grain = new(24, seed + 3);

    // A layer that the look leaves out gets a single cell that is never sampled.
    private readonly PeriodicNoise patchShapes = new(look.Patch?.Cells ?? 1, seed + 5);
    /// <summary>
    /// The multiplication binds before the fallback: 5 cells give 15, and a missing patch gives 1.
    /// Three times the cells makes finer detail than the patch shapes have.
    /// </summary>
    private readonly PeriodicNoise patchEdges = new(3 * look.Patch?.Cells ?? 1, seed + 6);
    private readonly VoronoiEdges crackNet = new(look.Crack?.Cells ?? 1, seed + 7);
    /// <summary>
    /// Whole-number division rounds down, so 5 crack cells give 7 here.
    /// </summary>
    private readonly PeriodicNoise crackOpening = new(3 * look.Crack?.Cells / 2 ?? 1, seed + 8);
    private readonly PeriodicNoise vineCourse = new(look.Vine?.Cells ?? 1, seed + 9);

    public static void PaintStageGround(GroundTile tile, Random random, StageGroundLook look)
    {
        tile.Fill(new StageGround(look, random.Next(1000)).Pixel);
        foreach (StageGroundLook.Scatter litter in look.Litter)
            for (int i = 0; i < litter.Count; i++)
                DropLitter(tile, random, litter.Kind, litter.Colours);
    }

    private Colour Pixel(int x, int y)
    {
        Colour ground = Relief(x, y);
        if (look.Patch is { } patch)
            ground = WithPatch(ground, x, y, patch);
        if (look.Crack is { } crack)
            ground = WithCrack(ground, x, y, crack);
        // The vine follows the line where the noise crosses 0.5, and Width is a distance in noise
        // value, not in texels. Hashing x / 3 and y / 3 brightens whole blocks of three by three
        // texels.
        if (look.Vine is { } vine && Abs(vineCourse[x, y] - 0.5f) < vine.Width)
            ground = vine.Colour.Shaded(FlameHash(x / 3, y / 3, 12) > 0.85f ? 1.5f : 1);
        // The chance also salts the hash, 0.002 giving 211 and 0.003 giving 311, so specks of
        // these two chances are scattered independently. Where several hit one texel, the last in
        // the list wins.
        foreach (StageGroundLook.Speck speck in look.Specks)
            if (FlameHash(x, y, (int)(speck.Chance * 100000) + 11) < speck.Chance)
                ground = speck.Colour;
        return ground;
    }

    private Colour Relief(int x, int y)
    {
        float height = hills.Height(x, y);
        float slope = hills.Slope(x, y, height);
        float level =
            0.42f + 0.15f * (height - 0.5f) + 0.28f * slope + 0.12f * (grain[x, y] - 0.5f) + 0.14f * FxBayer(x, y);
        Colour ground = Tone(look.Palette, level);
        if (look.Ripple is { } ripples)
        {
            float wave = hills.Ripple(x, y, height, ripples.Across, ripples.Up);
            // The wave shifts the level and the palette is read again, so ripples step through the
            // stage's own colours.
            ground = Tone(look.Palette, level + ripples.Amplitude * wave);
            ground = Hills.TintRipple(ground, wave, slope, ripples.Crest, ripples.Trough);
        }
        if (look.Plates)
            ground = WithPlates(ground, x, y);
        // Shading comes last so that slopes also darken and light the ripples and plates.
        return Hills.ShadeSlope(ground, slope, ground * look.Shade * 0.85f, ground * look.Lit * 1.06f);
    }

    /// <summary>
    /// The order of the arms matters: a texel such as (0, 1) belongs to the seam, not to the bright
    /// bevel just inside it. The rivet sits at (3, 3) of each plate.
    /// </summary>
    private static Colour WithPlates(Colour ground, int x, int y) =>
        (x % PlateSize, y % PlateSize) switch
        {
            (0, _) or (_, 0) => ground.Shaded(0.55f),
            (3, 3) => ground.Shaded(0.6f) + new Colour(0.2f, 0.12f, 0.14f, 0),
            (1, _) or (_, 1) => ground.Shaded(1.15f),
            _ => ground,
        };

    private Colour WithPatch(Colour ground, int x, int y, StageGroundLook.Patches patch)
    {
        // Depth counts from the patch's border inwards. With a threshold of 0.6, noise of 0.62 and
        // no dither it is 0.02, which lies in the rim; in water, anything beyond 0.06 is darkened
        // as deep.
        float depth = 0.7f * patchShapes[x, y] + 0.3f * patchEdges[x, y] + 0.05f * FxBayer(x, y) - patch.Threshold;
        if (depth <= 0)
            return ground;
        ground = Colour.Lerp(ground, patch.Colour, patch.Alpha);
        if (patch.Rim is { } rim && depth < 0.025f)
            ground = Colour.Lerp(ground, rim, 0.6f);
        if (!patch.Water)
            return ground;
        if (depth > 0.06f)
            ground = ground.Shaded(0.8f);
        // The sine picks rows about ten texels apart, shifted for each strip of seven columns, and
        // the hash keeps only some runs of five texels, which leaves short scattered dashes.
        bool glints = Sin(0.6f * y + 1.7f * (x / 7)) > 0.97f && FlameHash(x / 5, y, 9) > 0.6f;
        return glints ? Colour.Lerp(ground, patch.Rim ?? patch.Colour, 0.6f) : ground;
    }

    private Colour WithCrack(Colour ground, int x, int y, StageGroundLook.Cracks crack)
    {
        float opening = crackOpening[x, y];
        // Low noise closes the crack here, which breaks the net into separate pieces.
        if (opening < 0.36f)
            return ground;
        // Distance from the crack's line, measured in crack widths; the divisor grows from about
        // 0.87 where cracks begin to 1.45 at full opening, which widens them.
        float widthsAway =
            (crackNet.StageVoronoiEdge(x, y) / crack.Width + 0.35f * FxBayer(x, y)) / (0.9f * opening + 0.55f);
        // The first matching arm wins. At 2 widths a glowing crack tints the ground while a plain
        // one leaves it alone; at 1.5 the plain one darkens it as a shadow.
        return widthsAway switch
        {
            < 0.45f when crack.Glow => crack.Colour.Shaded(1.25f),
            < 1 => crack.Colour,
            < 2.8f when crack.Glow => Colour.Lerp(ground, crack.Colour, 0.4f),
            < 1.9f => ground.Shaded(0.82f),
            _ => ground,
        };
    }

    private static void DropLitter(GroundTile tile, Random random, LitterKind kind, Colour[] colours)
    {
        var (x, y) = GroundTile.AnyTexel(random);
        // Needs at least two colours; with exactly two, the light one is the same as the middle
        // one.
        var (dark, middle, light) = (colours[0], colours[1], colours[^1]);
        switch (kind)
        {
            case LitterKind.Pebble:
                Stamp([new(0, 0, middle), new(1, 0, dark), new(0, 1, light)]);
                break;
            case LitterKind.Tuft:
                Stamp([
                    new(-1, 0, dark),
                    new(0, 1, middle),
                    new(1, 0, dark),
                    new(0, 0, dark),
                    new(-2, 1, dark),
                    new(2, 1, dark),
                    new(0, 2, middle),
                ]);
                break;
            case LitterKind.Shard:
                Stamp([new(0, 0, middle), new(1, 1, light), new(-1, 0, dark), new(0, 1, light)]);
                break;
            case LitterKind.Leaf:
                // A leaf takes one more random draw than other litter, so adding leaves moves all
                // litter after them.
                tile[x, y] = tile[x + 1, y] = colours[random.Next(colours.Length)];
                break;
            case LitterKind.Bubble:
                (tile[x, y], tile[x + 1, y], tile[x, y + 1]) = (middle, dark, light);
                break;
        }

        // A strength of 0.6 lets 40 percent of the ground show through the outline, unless
        // neighbouring cells blend the same texel again.
        void Stamp(StampCell[] cells) => tile.Stamp(x, y, cells, LitterInk, outlineStrength: 0.6f);
    }
}
