/*
 * Paints the burial against a sunset and ends the story on a dark screen. The sky stays still
 * while hills, grave and mourners sink together inside one translation, which makes the view seem
 * to rise. The dark layer comes last and outside that translation, so it covers everything. All
 * timing is taken from the current line.
 */
using Grimhaul.Frontend.Story.Art.Actors;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Lei and Mary at Tony's grave. The view rises into the sunset, then goes dark.</summary>
internal static class GravesideScene
{
    private static readonly Vector2[] trees = [new(140, 402), new(245, 385), new(1070, 386), new(1170, 415)];

    public static void DrawFinalGraveside(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.15f, 0.12f, 0.16f));
        // Bands are 21 high on a step of 20, so no seam shows between them. The blend reaches the
        // orange at i = 23, or y = 460.
        for (int i = 0; i < 36; i++)
            Band(20 * i, 21, Colour.Lerp(new(0.32f, 0.24f, 0.34f), new(0.94f, 0.54f, 0.3f), i / 23f));
        // Eased is asked about the current line, so the move starts over if the line changes.
        // After a delay of 2 seconds it takes 7, and ends at 9.
        using (Gui.Translate(0, 300 * now.Eased(now.Line, 7, delay: 2)))
        {
            DrawLandscape(now.Age);
            DrawGrave();
            FinalFigures.DrawFinalBody(now, new(470, 346), 0, new(Lei: true));
            StandingFigures.DrawMaryBody(564, 417);
            Portraits.DrawMaryPortrait(new(536, 312, 56, 56), talking: false, scared: false, now.PortraitAge);
            Shovel(new(602, 405, 97, 5), new(684, 395, 28, 18));
        }
        // Clear until 9 seconds into the line, just as the move ends, and at its full strength
        // from 10.
        DrawScreenBackdrop(new(0.018f, 0.025f, 0.031f, Clamp01(now.LineAge - 9)));
    }

    private static void DrawLandscape(float age)
    {
        // Outlined, the sun's two blocks would read as boxes in the sky.
        using (StoryPixelRules.Apply(autoDither: false))
        {
            HudPixel(850, 156, 118, 98, new(1, 0.77f, 0.43f));
            HudPixel(837, 174, 144, 61, new(1, 0.77f, 0.43f));
        }
        // Columns overlap by one unit to hide seams. The far hills end no higher than y = 436 and
        // the near ones start no lower than 409, so no sky shows between them.
        foreach (int column in Across(10))
        {
            float x = 10 * column;
            HudPixel(x, 284 + 20 * Sin(0.007f * x) + 8 * Sin(0.017f * x), 11, 180, new(0.31f, 0.31f, 0.32f));
            HudPixel(x, 366 + 43 * Sin(0.004f * x + 1), 11, 720, new(0.24f, 0.29f, 0.25f));
        }
        for (int i = 0; i < trees.Length; i++)
            DrawTree(trees[i].X, trees[i].Y, 1.2f * Sin(0.7f * age + i));
    }

    /// <summary>
    /// Takes the point where the trunk meets the ground and builds upwards from it. Only the leaves
    /// use the sway, so the trunk stays rooted.
    /// </summary>
    private static void DrawTree(float x, float foot, float sway)
    {
        Colour bark = new(0.2f, 0.18f, 0.18f),
            leaves = new(0.18f, 0.25f, 0.23f);
        HudPixel(x - 7, foot - 152, 14, 152, bark);
        HudPixel(x + 7, foot - 105, 29, 6, bark);
        HudPixel(x - 53 + sway, foot - 191, 106, 44, leaves);
        HudPixel(x - 69 + sway, foot - 164, 138, 40, leaves);
        HudPixel(x - 43 + sway, foot - 132, 89, 26, new(0.2f, 0.28f, 0.24f));
    }

    private static void DrawGrave()
    {
        Colour blossom = new(0.88f, 0.77f, 0.54f);
        HudPixel(335, 402, 617, 36, new(0.27f, 0.31f, 0.24f));
        HudPixel(683, 405, 224, 15, new(0.39f, 0.28f, 0.22f)); // the mound
        HudPixel(701, 395, 180, 13, new(0.44f, 0.32f, 0.24f));
        // Stands in front of the mound because it is painted after it; the photo and the strip
        // below it then go on top of the inner panel.
        HudPixel(745, 301, 89, 109, new(0.54f, 0.52f, 0.44f)); // the headstone
        HudPixel(754, 291, 71, 12, new(0.61f, 0.58f, 0.48f));
        HudPixel(755, 309, 68, 83, new(0.45f, 0.45f, 0.39f));
        Portraits.DrawFinalMemorialPhoto(new(767, 317, 44, 55));
        HudPixel(772, 378, 35, 3, new(0.66f, 0.61f, 0.47f));
        HudPixel(717, 391, 25, 4, new(0.37f, 0.47f, 0.29f)); // flowers
        HudPixel(723, 382, 8, 10, blossom);
        HudPixel(716, 385, 21, 5, blossom);
    }
}
