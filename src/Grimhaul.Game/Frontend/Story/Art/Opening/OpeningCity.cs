/*
 * Draws one city in two ways: in detail with walls, roofs and broken panes, or as flat shapes for
 * a far skyline. Both take their layout from the same helpers for buildings, windows and lights,
 * which depend only on indices and time, so the two views agree at equal times and nothing is
 * stored between frames. Opacity is passed down through every call, which lets a whole view fade
 * as one.
 */
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Opening;

/// <summary>The burning city, close by and as a far skyline. Its lights go out between the second and fourth second.</summary>
internal static class OpeningCity
{
    private const int Buildings = 16;
    private const int WindowRows = 6;
    private const int WindowColumns = 3;
    private const float Street = 412;
    /// <summary>
    /// A window whose top lies below this is skipped, so the lowest possible one ends at 405, clear
    /// of the street at 412.
    /// </summary>
    private const float LowestWindow = 397;

    /// <summary>
    /// Picked by index modulo 3, so the count here and that divisor must change together.
    /// </summary>
    private static readonly Colour[] walls =
    [
        new(0.13f, 0.17f, 0.22f),
        new(0.11f, 0.15f, 0.2f),
        new(0.15f, 0.18f, 0.21f),
    ];

    public static void StoryCityScene(float time, float alpha)
    {
        for (int i = 0; i < Buildings; i++)
        {
            Rect building = Building(i, time);
            (float x, float top, float width, float height) = building;
            Colour wall = walls[i % 3];
            SBox(x, top, width, height, wall, alpha, 1);
            DrawRoof(i % 4, x, top, wall, time, alpha);
            // The two lines split the 66-wide front into thirds and run between the window
            // columns, which start at 12, 29 and 46.
            SPx(x + 21, top, 1, height, Shade(wall, 0.4f), alpha);
            SPx(x + 43, top, 1, height, Shade(wall, 0.4f), alpha);
            DitherShadeBlock(x, top, width, height, wall.Faded(alpha), new(0.66f, 0.32f, 0.18f, alpha));
            // Which panes are broken follows from the indices alone, so it holds from frame to
            // frame. In building 0 that includes row 0, column 0 (0) and row 1, column 2 (7).
            // Windows come after the wall's shading, which would otherwise lie over them.
            for (int row = 0; row < WindowRows; row++)
            for (int column = 0; column < WindowColumns; column++)
                DrawWindow(
                    Window(building, row, column),
                    broken: (3 * i + 5 * row + column) % 7 == 0,
                    IsLit(i, row, column, time),
                    alpha
                );
            // Adding the index to the time keeps the fires from flickering in unison.
            if (i % 3 == 0)
                StoryFire(x + 30, 402, i + time, alpha);
        }
        DrawStreet(time, alpha);
    }

    /// <summary>The same city, flat and faint.</summary>
    public static void StoryCity(float time, float alpha)
    {
        for (int i = 0; i < Buildings; i++)
        {
            Rect building = Building(i, time);
            HudPixel(building, new(0.12f, 0.18f, 0.22f, alpha));
            for (int row = 0; row < WindowRows; row++)
            for (int column = 0; column < WindowColumns; column++)
            {
                Rect window = Window(building, row, column);
                // Broken panes are not told apart here, so one that is dark in the near view can
                // be lit in this one.
                if (window.Y <= LowestWindow)
                    HudPixel(
                        window,
                        IsLit(i, row, column, time) ? new(0.87f, 0.61f, 0.29f, alpha) : new(0.07f, 0.11f, 0.14f, alpha)
                    );
            }
            if (i % 3 == 0)
                DrawDistantFire(building.X, 12 + 5 * Sin(5 * time + i), time, alpha);
        }
        SPx(48, Street, 1184, 5, new(0.29f, 0.31f, 0.3f), alpha);
    }

    private static void StoryFire(float centre, float foot, float time, float alpha)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = centre - 18 + 8 * i;
            float width = 8 + 3 * (i % 3);
            // Heights swing between 14 and 26 for even tongues and between 20 and 32 for odd ones.
            float height = 6 * Sin(7 * time + 1.7f * i) + 20 + 6 * (i % 2);
            SPx(x, foot - height, width, height, new(0.82f, 0.24f, 0.12f), 0.95f * alpha);
            // The inner layers share the foot but are narrower and only 70% and 35% as high, so
            // the hotter colours stay low and inside.
            SPx(x + 2, foot - 0.7f * height, width - 4, 0.7f * height, new(0.96f, 0.52f, 0.16f), alpha);
            SPx(x + 3, foot - 0.35f * height, width - 6, 0.35f * height, new(1, 0.86f, 0.4f), alpha);
            DitherCover(new(x - 2, foot - height - 6, width + 4, 8), new(0.9f, 0.36f, 0.14f), 0.5f * alpha, 2);
        }
        DitherCover(new(centre - 30, foot - 40, 60, 30), new(1, 0.5f, 0.2f), 0.18f * alpha, 2);
        for (int puff = 0; puff < 4; puff++)
        {
            // Each puff lives 6.25 seconds, a quarter apart from the next. It grows from 14 to 40
            // and fades to nothing before it starts again at the fire.
            float rise = Fraction(0.16f * time + 0.25f * puff);
            float size = 26 * rise + 14;
            DitherCover(
                new(centre - 8 + 20 * rise - size / 2, foot - 36 - 90 * rise, size, 0.7f * size),
                new(0.24f, 0.24f, 0.27f),
                0.75f * (1 - rise) * alpha,
                2
            );
        }
    }

    private static Rect Building(int index, float time)
    {
        // Evaluated as (43 * index) % 137 + 60, which scatters heights between 60 and 196: index 0
        // gives 60 and index 4 gives 172 % 137 + 60 = 95.
        float height = 43 * index % 137 + 60;
        // The whole row slides left by 2 a second, and the windows follow because they are placed
        // relative to this rectangle.
        return new(58 + 76 * index - 2 * time, Street - height, 66, height);
    }

    private static Rect Window(Rect building, int row, int column) =>
        building.Inner(12 + 17 * column, 13 + 24 * row, 6, 8);

    /// <summary>
    /// A quarter of the index sums pass the first test. The second puts buildings out by remainder:
    /// 0 at two seconds, 1 at three and 2 at four.
    /// </summary>
    private static bool IsLit(int building, int row, int column, float time) =>
        (building + row + column) % 4 == 0 && time < building % 3 + 2;

    private static void DrawWindow(Rect window, bool broken, bool lit, float alpha)
    {
        (float x, float y, float width, float height) = window;
        // Callers ask for six rows whatever the height. Building 0, with its top at 352, has rows
        // at 365 and 389 and drops the one at 413.
        if (y > LowestWindow)
            return;
        Colour lamp = new(0.92f, 0.64f, 0.3f);
        SBox(
            x,
            y,
            width,
            height,
            broken ? new(0.02f, 0.03f, 0.04f)
                : lit ? lamp
                : new(0.07f, 0.11f, 0.15f),
            alpha,
            1
        );
        // Broken is tested before lit, so a broken pane shows only a glint and no glow, even where
        // IsLit is true.
        if (broken)
            SPx(x, y, 3, 3, new(0.3f, 0.36f, 0.4f), alpha);
        else if (lit)
        {
            SPx(x, y, width, 2, new(1, 0.86f, 0.55f), alpha);
            DitherCover(window.Grown(4), lamp.WithAlpha(0.5f), 0.25f * alpha, 2);
        }
        else
            SPx(x, y, 2, height, new(0.12f, 0.17f, 0.21f), alpha);
    }

    private static void DrawRoof(int kind, float x, float top, Colour wall, float time, float alpha)
    {
        switch (kind)
        {
            case 0: // a ledge
                SPx(x - 2, top - 4, 70, 4, Lit(wall, 0.08f), alpha);
                break;
            case 1: // a stepped gable
                // Each step is 8 further in on both sides and 3 higher, so the widths run 66, 50,
                // 34 and 18.
                for (int step = 0; step < 4; step++)
                    SPx(x + 8 * step, top - 4 - 3 * step, 66 - 16 * step, 3, wall, alpha);
                break;
            case 2: // a hut on legs
                SBox(x + 10, top - 14, 16, 10, Shade(wall, 0.2f), alpha, 1);
                SPx(x + 12, top - 4, 2, 4, StoryInk, alpha);
                SPx(x + 22, top - 4, 2, 4, StoryInk, alpha);
                break;
            default: // a mast with a warning light
                SPx(x + 44, top - 22, 2, 22, StoryInk, alpha);
                SPx(x + 39, top - 16, 12, 2, StoryInk, alpha);
                // Full brightness for the first half of each second, 30% for the second half.
                SPx(x + 43, top - 25, 4, 3, new(0.9f, 0.3f, 0.2f), Fraction(time) < 0.5f ? alpha : 0.3f * alpha);
                break;
        }
    }

    private static void DrawStreet(float time, float alpha)
    {
        Colour kerb = new(0.18f, 0.17f, 0.17f);
        SPx(-40, Street, 1360, 5, new(0.29f, 0.28f, 0.27f), alpha);
        SPx(-40, Street + 5, 1360, 3, kerb, alpha);
        DitherCover(StoryScreenBounds with { Y = Street + 8, Height = 8 }, kerb, 0.5f * alpha, 2);
        // Rubble drifts at the buildings' speed and re-enters on the right after wrapping at 1360.
        // The mask gives widths of 4 to 10, and the y offset cancels the height so that each piece
        // rests on 412.
        for (int i = 0; i < 60; i++)
            SPx(
                Wrap(53 * i - 2 * time, 1360) - 40,
                409 - i % 3,
                (2 * i & 6) + 4,
                i % 3 + 3,
                new(0.33f, 0.3f, 0.28f),
                alpha
            );
    }

    private static void DrawDistantFire(float x, float height, float time, float alpha)
    {
        // The middle of the flame is 30 from the building's left edge, as in the near view; the
        // flicker arrives through the height.
        SPx(x + 24, 402 - height, 12, height, new(0.88f, 0.32f, 0.12f), 0.8f * alpha);
        for (int puff = 0; puff < 4; puff++)
        {
            float rise = Fraction(0.16f * time + 0.25f * puff);
            SPx(
                x + 22 + 18 * rise,
                384 - 85 * rise,
                12 + 20 * rise,
                12 + 12 * rise,
                new(0.29f, 0.31f, 0.32f),
                0.6f * (1 - rise) * alpha
            );
        }
    }
}
