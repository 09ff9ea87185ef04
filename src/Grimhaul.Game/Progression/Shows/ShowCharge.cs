/*
 * Draws the locked box for the time before the burst, from back to front: inflowing light, glow,
 * box, contents, chains, padlock, cracks and bolts. UnlockShow calls it on repaint while age is
 * below CarShowBurst, so charge runs from 0 towards 1 and drives speed, brightness and rattle.
 * Parts that must shake with the box take their position from the rattled rectangle, not from
 * CarShowCenter. Nothing is kept between frames. The bolts take their pattern from the unscaled
 * clock, everything else follows age.
 */
using static Grimhaul.Progression.Shows.ShowKit;

namespace Grimhaul.Progression.Shows;

/// <summary>The first phase of a show: a chained box that rattles, cracks and draws in the light.</summary>
internal static class ShowCharge
{
    private static readonly Colour Steel = new(0.62f, 0.64f, 0.7f),
        DarkSteel = new(0.42f, 0.45f, 0.52f);

    /// <summary>
    /// Points are relative to the box's centre. The box is 236 by 184, so an x of ±118 or a y of 92
    /// lies on its edge. The times match the two clangs and the snap in UnlockShow's cue list, so
    /// change them together.
    /// </summary>
    private static readonly (float At, Vector2[] Points)[] Cracks =
    [
        (0.26f, [new(-118, -40), new(-80, -30), new(-62, 4), new(-30, 10)]),
        (0.42f, [new(118, -70), new(84, -48), new(70, -10), new(34, 2), new(26, 30)]),
        (0.54f, [new(-40, 92), new(-20, 60), new(10, 52), new(18, 26), new(60, 92)]),
    ];

    /// <summary>
    /// Cells of x, y, width and height on a coarse grid. Row 5 stays empty to separate the stem
    /// from the dot.
    /// </summary>
    private static readonly Rect[] QuestionMark =
    [
        new(0, 0, 4, 1),
        new(3, 1, 1, 2),
        new(2, 3, 1, 1),
        new(1, 4, 1, 1),
        new(1, 6, 1, 1),
        new(-1, 1, 1, 1),
    ];

    public static void DrawCarShowCharge(ShowContent content, float age)
    {
        float charge = age / CarShowBurst;
        DrawInflow(age, charge, content.Accent);
        // The largest square comes first and is the faintest. At full charge the half sizes are
        // 178, 152 and 126 with alphas of 0.07, 0.1 and 0.2, which add up towards the box.
        for (int ring = 3; ring >= 1; ring--)
            HudPixel(
                new Rect(CarShowCenter, Vector2.Zero).Grown(30 * charge + 70 + 26 * ring),
                content.Accent.WithAlpha(0.2f * Square(charge) / ring)
            );
        // The swing grows from 1 unit to 8 at the burst. Unequal frequencies for x and y keep it
        // from running along one line, and rounding keeps the box on whole units.
        Vector2 rattle = Vector2.Round((7 * Square(charge) + 1) * new Vector2(Sin(71 * age), 0.6f * Cos(59 * age)));
        Rect box = Rect.Around(CarShowCenter + rattle, 236, 184);
        DrawBox(box);
        DrawContents(content, box.Centre, Square(charge));
        DrawCarShowChain(new(box.X - 14, box.Y - 10), new(box.Right + 14, box.Bottom + 10));
        DrawCarShowChain(new(box.Right + 14, box.Y - 10), new(box.X - 14, box.Bottom + 10));
        DrawPadlock(new Rect(box.Centre, Vector2.Zero));
        foreach (var (at, points) in Cracks)
        {
            if (age >= at)
                DrawCarShowCrack(age, at, box.Centre, points, content.Accent);
        }
        // The bolts come in steps: none up to 0.3 s, two up to 0.5 s, then four, one for each
        // corner.
        DrawBolts(
            box,
            count: age > 0.5f ? 4
                : age > 0.3f ? 2
                : 0,
            content.Accent
        );
    }

    private static void DrawInflow(float age, float charge, Colour accent)
    {
        for (int i = 0; i < 30; i++)
        {
            // The rate itself rises with charge, so the streams speed up. Fraction restarts a
            // stream at the outside, and since alpha is proportional to phase the restart is
            // invisible.
            float phase = Fraction(RevealHash(i, 12) + age * (2.4f * charge + 1.6f));
            Colour colour = accent.Lightened(0.6f * phase).WithAlpha(phase * (0.5f * charge + 0.35f));
            for (int dot = 0; dot < 4; dot++)
            {
                float size = dot == 0 ? 4 : 3;
                // The leading dot moves from 620 to 70 units, where the box drawn later covers it.
                // The other three trail outwards, with gaps that widen from 4.5 to 14.5 units as
                // the charge grows.
                HudPixel(
                    Snapped(
                        CarShowCenter + HashDirection(i, 11) * (620 - 550 * phase + (10 * charge + 4.5f) * dot),
                        size,
                        size
                    ),
                    colour
                );
            }
        }
    }

    private static void DrawBox(Rect box)
    {
        Rect face = box.Grown(-8);
        var grid = new Colour(0.25f, 0.45f, 0.7f, 0.35f);
        CutCard(box.Grown(6), new Colour(0.03f, 0.03f, 0.05f), 10);
        CutCard(box, DarkSteel, 8);
        CutCard(face, new Colour(0.06f, 0.14f, 0.24f), 6);
        // Starting one step in keeps grid lines off the rim. The face is 220 wide, so lines fall
        // at 37, 74, 111, 148 and 185.
        for (int x = 37; x < face.Width; x += 37)
            HudPixel(face.Inner(x, 0, 1, face.Height), grid);
        for (int y = 34; y < face.Height; y += 34)
            HudPixel(face.Inner(0, y, face.Width, 1), grid);
    }

    /// <summary>Dark silhouettes whose rims brighten with the charge.</summary>
    private static void DrawContents(ShowContent content, Vector2 centre, float glow)
    {
        int count = content.Icons.Length;
        float size = count == 1 ? 112 : 74;
        for (int i = 0; i < count; i++)
        {
            // Subtracting half the count centres the row: two icons of 74 start at -74 and 0 from
            // the centre.
            var slot = new Rect(centre.X + size * (i - count / 2f), centre.Y - size / 2, size, size);
            if (content.Icons[i] is not { } icon)
            {
                DrawShowMystery(slot, content.Accent, glow);
                continue;
            }
            // The shifted accent copy is covered again by the dark one, so only a 2-unit rim at
            // the top left stays visible.
            DrawTinted(slot, icon, new(0, 0.02f, 0.05f, 0.9f));
            DrawTinted(slot.Moved(-2, -2), icon, content.Accent.WithAlpha(0.25f + 0.5f * glow));
            DrawTinted(slot, icon, new(0, 0.02f, 0.05f, 0.95f));
        }
    }

    private static void DrawShowMystery(Rect slot, Colour accent, float glow)
    {
        CutCard(slot, new Colour(0.02f, 0.03f, 0.05f, 0.95f), 10);
        // A whole unit makes the blocks meet without seams: a slot of 112 gives 8, one of 74 gives
        // 5.
        float unit = Round(slot.Width / 14);
        foreach (Rect block in QuestionMark)
            HudPixel(
                new Rect(slot.Centre + unit * (block.Position - new Vector2(2, 3.5f)), unit * block.Size),
                accent.WithAlpha(0.35f + 0.5f * glow)
            );
    }

    private static void DrawCarShowChain(Vector2 from, Vector2 to)
    {
        // Links sit every 14 units from the start point and alternate between lying flat and
        // standing upright, so the chain reads as interlocked.
        for (int i = 0; i <= Vector2.Distance(from, to) / 14; i++)
        {
            bool flat = i % 2 == 0;
            Rect link = Snapped(Approach(from, to, 14 * i), flat ? 12 : 6, flat ? 6 : 12);
            HudPixel(link.Grown(1), new Colour(0.05f, 0.04f, 0.05f));
            HudPixel(link, flat ? Steel : DarkSteel);
        }
    }

    /// <summary>
    /// Expects a rectangle without size at the box's centre, so the offsets below are measured from
    /// that point.
    /// </summary>
    private static void DrawPadlock(Rect at)
    {
        HudPixel(at.Inner(-14, -26, 6, 22), Steel);
        HudPixel(at.Inner(8, -26, 6, 22), Steel);
        HudPixel(at.Inner(-14, -30, 28, 6), Steel);
        CutCard(at.Inner(-25, -9, 50, 42), new Colour(0.04f, 0.03f, 0.03f), 5);
        CutCard(at.Inner(-22, -6, 44, 36), new Colour(1, 0.78f, 0.3f), 4);
        HudPixel(at.Inner(-3, 6, 6, 12), new Colour(0.25f, 0.14f, 0.04f));
    }

    private static void DrawCarShowCrack(float age, float at, Vector2 centre, Vector2[] points, Colour accent)
    {
        float open = age - at;
        // The crack runs through its points in 0.06 s. With four points, 0.03 s gives 1.5: the
        // first stroke is whole and the second half drawn. The value stops at Length - 1, which
        // keeps points[i + 1] in range.
        float segments = Clamp01(open / 0.06f) * (points.Length - 1);
        Colour line = accent.Lightened(0.6f).WithAlpha(0.7f + 0.3f * Sin(40 * age));
        for (int i = 0; i < segments; i++)
            DrawStroke(
                centre + points[i],
                centre + Lerp(points[i], points[i + 1], segments - i),
                new(0.02f, 0.02f, 0.03f),
                line,
                coreSize: 3
            );
        // Six chips fly off for 0.25 s, exactly when their alpha reaches zero. The crack's time
        // serves as salt (26, 42 or 54), so each crack throws its chips differently.
        for (int chip = 0; open < 0.25f && chip < 6; chip++)
        {
            Vector2 point =
                centre
                + 0.6f * points[0]
                + 260 * open * HashDirection(chip, RoundToInt(at * 100))
                + new Vector2(0, 300 * open * open);
            HudPixel(Snapped(point, 3, 3), new Colour(1, 0.85f, 0.4f, 1 - 4 * open));
        }
    }

    private static void DrawBolts(Rect box, int count, Colour accent)
    {
        // The pattern changes 20 times a second and seeds all the hashes below, so a bolt holds
        // its shape for 50 ms instead of changing on each repaint.
        int pattern = FloorToInt(20 * Clock.UnscaledTime);
        for (int i = 0; i < count; i++)
        {
            int corner = (pattern + i) % 4;
            // About three in ten bolts are left out, which makes the flicker irregular.
            if (RevealHash(pattern, 50 + i) >= 0.3f)
                DrawCarShowBolt(
                    box.Position + box.Size * new Vector2(corner % 2, corner / 2),
                    box.Centre + new Vector2(0, 8),
                    7 * pattern + i,
                    accent
                );
        }
    }

    private static void DrawCarShowBolt(Vector2 from, Vector2 to, int seed, Colour accent)
    {
        const int Kinks = 7;
        // The inner joints move sideways by up to 17 units along this direction. The last joint is
        // exactly the target, so the bolt still meets the padlock.
        Vector2 across = (to - from).Normalized().Perpendicular();
        Vector2 last = from;
        for (int i = 1; i <= Kinks; i++)
        {
            Vector2 next =
                i == Kinks ? to : Lerp(from, to, (float)i / Kinks) + across * 34 * (RevealHash(seed, i) - 0.5f);
            DrawStroke(last, next, accent.WithAlpha(0.45f), accent.Lightened(0.75f), coreSize: 2);
            last = next;
        }
    }

    private static void DrawStroke(Vector2 from, Vector2 to, Colour edge, Colour core, float coreSize)
    {
        // Stamps at most 3 units apart overlap, being 5 wide, so the stroke has no gaps. The
        // minimum of 1 avoids a division by zero when both ends coincide.
        int steps = Max(1, CeilToInt(Vector2.Distance(from, to) / 3));
        for (int i = 0; i <= steps; i++)
        {
            Vector2 point = Vector2.Round(Lerp(from, to, (float)i / steps));
            HudPixel(point.X - 2, point.Y - 2, 5, 5, edge);
            HudPixel(point.X - 1, point.Y - 1, coreSize, coreSize, core);
        }
    }
}
