/*
 * Covers the whole window at and around the burst. UnlockShow draws the impact frame alone while
 * it holds age at exactly CarShowBurst. On other repaints it calls DrawCarShowEdges after the
 * stage, so pulses, speed lines and flash lie on top. The impact frame uses canvas units, while
 * the edges switch to window coordinates and stay outside the stage's shake and zoom.
 */
using static Grimhaul.Progression.Shows.ShowKit;

namespace Grimhaul.Progression.Shows;

/// <summary>What a show does to the whole window: pulsing edges, the black-and-white cut, speed lines and the flash.</summary>
internal static class ShowImpact
{
    public static void DrawCarShowImpactFrame(ShowContent content, ShowStyles styles)
    {
        // The caller does not filter events here, so input events must be turned away before
        // drawing.
        if (!Gui.IsRepaint)
            return;
        Gui.Fill(WindowOnCanvas.Grown(20), Colour.Black);
        // Rays stand 15 degrees apart and are shifted by at most 6, so they look uneven but keep
        // their order. The black square drawn next hides their inner ends.
        for (int i = 0; i < 24; i++)
            DrawRay(
                15 * i + 6 * RevealHash(i, 61),
                from: 60,
                width: 4 + 18 * RevealHash(i, 62),
                length: 800,
                Colour.White
            );
        HudPixel(Rect.Around(CarShowCenter, 300, 300), Colour.Black);
        int count = content.Icons.Length;
        float size = count == 1 ? 230 : 150;
        for (int i = 0; i < count; i++)
        {
            Rect slot = Rect.Around(CarShowCenter + new Vector2(170 * (i - (count - 1) / 2f), 0), size, size);
            if (content.Icons[i] is not { } icon)
            {
                CutCard(slot.Grown(-0.15f * size), Colour.White, 16);
                continue;
            }
            // The white copy covers the middle of both shifted ones and leaves accent fringes on
            // the left and right.
            DrawTinted(slot.Moved(-6, 0), styles.ShowWhite(icon), content.Accent);
            DrawTinted(slot.Moved(6, 0), styles.ShowWhite(icon), content.Accent);
            DrawTinted(slot, styles.ShowWhite(icon), Colour.White);
        }
    }

    public static void DrawCarShowEdges(float age, Colour accent)
    {
        using var onWindow = OnWindow();
        var window = new Rect(Vector2.Zero, Screen.Size);
        float burst = age - CarShowBurst;
        if (burst < 0)
        {
            float charge = age / CarShowBurst;
            float band = Max(Round(0.03f * window.Height), 6);
            // The sixth power turns the sine into short beats with dark pauses, and the growing
            // factor makes them come faster.
            float beat = Pow(Abs(Sin((6 + 16 * charge) * age)), 6);
            for (int ring = 0; ring < 3; ring++)
                HudOutline(
                    window.Grown(-ring * band),
                    band,
                    accent.WithAlpha((0.35f * charge + 0.1f) * beat * (1 - 0.3f * ring))
                );
            return;
        }
        if (burst < 0.6f)
            DrawSpeedLines(window, Colour.White.WithAlpha(0.55f * (1 - burst / 0.6f)));
        // The pattern both tests and names the value: the flash ends 0.35 s after the burst.
        // Squaring the alpha makes it drop quickly, to about 0.24 at half time.
        if (1 - burst / 0.35f is > 0 and var flash)
            Gui.Fill(window, accent.Lightened(1.6f * flash).WithAlpha(0.95f * flash * flash));
    }

    private static void DrawSpeedLines(Rect window, Colour colour)
    {
        int pattern = FloorToInt(24 * Clock.UnscaledTime);
        float dot = Max(Round(window.Height / 360), 2);
        float reach = 0.75f * Max(window.Width, window.Height);
        // Rescales the show's centre from canvas to window coordinates, because the lines are
        // drawn in the latter.
        Vector2 origin = CarShowCenter / CanvasArea.Size * window.Size;
        for (int line = 0; line < 64; line++)
        {
            Vector2 direction = HashDirection(pattern, 70 + line);
            float length = reach * (0.18f + 0.25f * RevealHash(pattern, 140 + line));
            // Squares run from the outer radius inwards with gaps of two dots. A line covers at
            // most 0.43 of the radius, so the middle stays free for the icons.
            for (float inward = 0; inward < length; inward += 3 * dot)
            {
                var square = new Rect(Vector2.Round(origin + (reach - inward) * direction), new Vector2(dot));
                if (square.Overlaps(window))
                    Gui.Fill(square, colour);
            }
        }
    }
}
