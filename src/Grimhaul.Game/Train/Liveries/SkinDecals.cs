/*
 * Paints a livery on a train body out of small coloured shapes, all parented to one root object.
 * Constructing an instance attaches that root to the body at once; the caller then uses one of two
 * entry points, for the locomotive or for a carriage. Each switches on theme.pattern and hands
 * over to roof and flank helpers, which end in SkinPx or Blot. Drawing only adds shapes and
 * ClearSkinDecals removes the root with everything on it, so a second drawing without clearing
 * would lie over the first.
 */
namespace Grimhaul.Train.Liveries;

/// <summary>Lays a theme's pattern and emblem on a body, in its own units: x across, y along.</summary>
internal sealed class SkinDecals(SceneObject body, LocomotiveSkin theme)
{
    public const string RootName = "Skin decals";
    private const float Flank = 0.85f;
    /// <summary>
    /// Sorting orders, the higher lying on top. Inlays must stay above the flank shapes they sit
    /// in, and the emblem needs a free step below its own order, because its dark rim is drawn at
    /// order - 1.
    /// </summary>
    private const int FlankOrder = 5,
        InlayOrder = 6,
        RoofOrder = 7,
        BadgeOrder = 8;

    private static readonly int[] sides = [-1, 1];
    private static readonly Vector2[] roofBlots =
    [
        new(-0.35f, 0.45f),
        new(0.28f, 0.32f),
        new(-0.1f, 0.02f),
        new(0.36f, -0.18f),
        new(-0.38f, -0.2f),
        new(0.05f, 0.5f),
    ];

    private readonly SceneObject root = new(RootName, body);

    /// <summary>
    /// Static and by name, so that old decals can be removed without the instance that drew them. A
    /// body that has none is left as it is.
    /// </summary>
    public static void ClearSkinDecals(SceneObject body) => body.Find(RootName)?.Destroy();

    /// <summary>The locomotive's decals cover its roof as well as its flanks.</summary>
    public void DrawSkinPattern()
    {
        // A pattern with no case here adds no shapes of its own, but the emblem after the switch
        // is still tried.
        switch (theme.pattern)
        {
            case SkinPattern.SideStripes:
                Stripes(0.12f, inlay: 0.04f);
                break;
            case SkinPattern.Chevrons:
                RoofChevrons();
                Stripes(0.1f);
                break;
            case SkinPattern.Emblem:
                Stripes(0.07f);
                break;
            case SkinPattern.Flames:
                FlankFlames(0.14f, 0.07f, shortest: 0.22f, longest: 0.34f);
                SkinPx(0, -0.24f, 0.9f, 0.07f, theme.c2, RoofOrder);
                break;
            case SkinPattern.Camo:
                RoofCamo();
                FlankCamo();
                break;
            case SkinPattern.Waves:
                RoofWaves();
                Stripes(0.07f);
                break;
            case SkinPattern.Neon:
                RoofNeon();
                FlankNeon();
                break;
        }
        DrawSkinEmblem(new Vector2(0, 0.18f), 0.062f, BadgeOrder);
    }

    /// <summary>A carriage's roof is taken by its turret or its equipment.</summary>
    public void DrawCarSkinPattern()
    {
        switch (theme.pattern)
        {
            case SkinPattern.Chevrons:
                FlankChevrons();
                break;
            case SkinPattern.Flames:
                FlankFlames(0.13f, 0.06f, shortest: 0.2f, longest: 0.3f);
                break;
            case SkinPattern.Camo:
                FlankCamo();
                break;
            case SkinPattern.Waves:
                FlankWaves();
                break;
            case SkinPattern.Neon:
                FlankNeon();
                break;
            default:
                // Catches each pattern without a case above, and is the only branch that gives a
                // carriage an emblem. The inlay is dropped when c2 is fully transparent, as a
                // width of 0 makes Stripes skip it.
                Stripes(0.1f, inlay: theme.c2.A > 0 ? 0.035f : 0);
                DrawSkinEmblem(new Vector2(0.62f, -0.62f), 0.032f, RoofOrder);
                break;
        }
    }

    private void Stripes(float width, float inlay = 0)
    {
        foreach (int side in sides)
        {
            SkinPx(Flank * side, 0, width, 1.5f, theme.c1, FlankOrder);
            if (inlay > 0)
                SkinPx(Flank * side, 0, inlay, 1.5f, theme.c2, InlayOrder);
        }
    }

    private Colour Alternate(int index) => index % 2 == 0 ? theme.c1 : theme.c2;

    private void RoofChevrons()
    {
        // Rows sit at y = -0.18, 0.08 and 0.34. The two bars of a row lean by opposite angles and
        // meet near the centre line to form the arrow.
        for (int row = 0; row < 3; row++)
            foreach (int side in sides)
                SkinPx(0.17f * side, 0.26f * row - 0.18f, 0.34f, 0.09f, Alternate(row), RoofOrder, -32 * side);
    }

    private void FlankChevrons()
    {
        foreach (int side in sides)
            for (int row = 0; row < 3; row++)
                SkinPx(Flank * side, 0.5f * row - 0.5f, 0.16f, 0.07f, theme.c1, FlankOrder, -35 * side);
    }

    private void FlankFlames(float width, float coreWidth, float shortest, float longest)
    {
        foreach (int side in sides)
            for (int tongue = 0; tongue < 5; tongue++)
            {
                // Tops step down by 0.32 from 0.7 to -0.58. The outer shape hangs from its top:
                // tongue 1 with a length of 0.34 runs from 0.38 to 0.04. The core covers 0.05 to
                // 0.65 of the length, so it stays inside.
                float top = 0.7f - 0.32f * tongue;
                float length = tongue % 2 == 0 ? shortest : longest;
                SkinPx(0.86f * side, top - 0.5f * length, width, length, theme.c1, FlankOrder);
                SkinPx(0.86f * side, top - 0.35f * length, coreWidth, 0.6f * length, theme.c2, InlayOrder);
            }
    }

    private void RoofCamo()
    {
        Colour[] shades = [theme.c1, theme.c2, theme.c3];
        for (int blot = 0; blot < roofBlots.Length; blot++)
        {
            // Cycles of 3 and 2 give the six blots six different sizes, from 0.32 by 0.22 to 0.44
            // by 0.30.
            var size = new Vector2(0.32f + 0.06f * (blot % 3), 0.22f + 0.08f * (blot % 2));
            Blot(roofBlots[blot], size, shades[blot % 3], InlayOrder).LocalRotation = 37 * blot;
        }
    }

    private void FlankCamo()
    {
        foreach (int side in sides)
            for (int blot = 0; blot < 4; blot++)
                Blot(
                    new(Flank * side, 0.4f * blot - 0.6f),
                    new(0.16f, 0.26f),
                    blot % 2 == 0 ? theme.c1 : theme.c3,
                    FlankOrder
                );
    }

    private void RoofWaves()
    {
        // Six dashes run from x = -0.4 to 0.4. The odd ones are lifted by 0.05 and tilted the
        // other way, which turns a straight row into a ripple.
        for (int row = 0; row < 3; row++)
        for (int dash = 0; dash < 6; dash++)
            SkinPx(
                0.16f * dash - 0.4f,
                0.3f * row - 0.16f + 0.05f * (dash % 2),
                0.12f,
                0.05f,
                Alternate(row),
                RoofOrder,
                dash % 2 == 0 ? 20 : -20
            );
    }

    private void FlankWaves()
    {
        foreach (int side in sides)
            for (int dash = 0; dash < 5; dash++)
                SkinPx(
                    Flank * side,
                    0.32f * dash - 0.64f,
                    0.14f,
                    0.05f,
                    Alternate(dash),
                    FlankOrder,
                    dash % 2 == 0 ? 25 : -25
                );
    }

    private void RoofNeon()
    {
        SkinPx(0, 0.6f, 1, 0.03f, theme.c1, RoofOrder);
        SkinPx(0, -0.3f, 1, 0.03f, theme.c2, RoofOrder);
        // The uprights are centred at 0.15 and 0.9 long, so they span -0.3 to 0.6 and close the
        // frame with the two bars above.
        SkinPx(-0.5f, 0.15f, 0.03f, 0.9f, theme.c2, RoofOrder);
        SkinPx(0.5f, 0.15f, 0.03f, 0.9f, theme.c1, RoofOrder);
    }

    private void FlankNeon()
    {
        foreach (int side in sides)
        {
            Colour tube = side < 0 ? theme.c1 : theme.c2;
            SkinPx(0.86f * side, 0, 0.05f, 1.6f, tube, FlankOrder);
            // A wider, faint copy of the tube serves as its glow.
            SkinPx(0.86f * side, 0, 0.14f, 1.6f, tube.WithAlpha(0.25f), FlankOrder);
        }
    }

    private void DrawSkinEmblem(Vector2 centre, float pixel, int order)
    {
        // Themes without an emblem are normal and draw nothing.
        if (theme.emblem is not { } rows)
            return;
        for (int row = 0; row < rows.Length; row++)
        for (int column = 0; column < rows[row].Length; column++)
        {
            char mark = rows[row][column];
            if (mark == '.')
                continue;
            // Centres the grid on the given point, with row 0 at the top. The width comes from the
            // first row, so the rows must be equally long. With 9 columns and a pixel of 0.062,
            // column 0 lies 0.248 left of the centre.
            float x = centre.X + (column - (rows[0].Length - 1) / 2f) * pixel;
            float y = centre.Y + ((rows.Length - 1) / 2f - row) * pixel;
            // The dark squares overlap into a soft rim.
            SkinPx(x, y, 1.9f * pixel, 1.9f * pixel, Colour.Black.WithAlpha(0.45f), order - 1);
            SkinPx(
                x,
                y,
                pixel,
                pixel,
                mark switch
                {
                    'A' => theme.c1,
                    'B' => theme.c2,
                    _ => theme.c3,
                },
                order
            );
        }
    }

    /// <summary>
    /// Hands the shape back because RoofCamo turns it afterwards; SkinPx takes its angle as an
    /// argument instead.
    /// </summary>
    private SceneObject Blot(Vector2 centre, Vector2 size, Colour colour, int order) =>
        Shape("Skin camo", centre, size, colour, order, disc, root);

    private void SkinPx(float x, float y, float width, float height, Colour colour, int order, float angle = 0) =>
        Shape("Skin pixel", new(x, y), new(width, height), colour, order, square, root).LocalRotation = angle;
}
