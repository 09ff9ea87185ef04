/*
 * Paints the state marks of a node from small filled rectangles, with later ones covering earlier
 * ones. Nothing is stored between calls: the animated marks work out their shape from the unscaled
 * clock or from an age passed in, so they move only if drawn again each frame.
 */
namespace Grimhaul.Progression.Research.Screens;

/// <summary>What is drawn around a node's card to show that it is owned, affordable or just bought.</summary>
internal static class ResearchMarks
{
    private static readonly Colour FrameInk = new(0.025f, 0.08f, 0.075f);

    public static void DrawResearchCompletedFrame(Rect card)
    {
        // Drawn from the largest to the smallest, which leaves a mint band 3 wide between dark
        // ones of 2 and 4. The last one also fills the card's own area, so the face has to be
        // drawn afterwards.
        CutCard(card.Grown(9), FrameInk, 8);
        CutCard(card.Grown(7), mint, 7);
        CutCard(card.Grown(4), FrameInk, 5);
    }

    public static void DrawResearchCompletedCheck(Rect card)
    {
        var badge = new Rect(card.Right - 15, card.Bottom - 15, 22, 22);
        CutCard(badge.Grown(2), FrameInk, 5);
        CutCard(badge, mint, 4);
        DrawResearchCheckMark(badge.Position + new Vector2(8, 14), 4, new Colour(0.025f, 0.12f, 0.105f));
    }

    /// <summary>A tick whose short stroke goes up and left from its foot, and whose long one goes twice as far right.</summary>
    public static void DrawResearchCheckMark(Vector2 foot, int shortStroke, Colour colour)
    {
        // A stroke of 3 gives ten overlapping squares, from 3 left of the foot to 6 right of it,
        // covering 12 by 9 units in all.
        for (int i = -shortStroke; i <= 2 * shortStroke; i++)
            HudPixel(foot.X + i, foot.Y - Abs(i), 3, 3, colour);
    }

    public static void DrawResearchFire(int id, Rect card, int flames)
    {
        // Twelve steps a second, so that the flames move like drawn frames.
        float time = Floor(Clock.UnscaledTime * 12) / 12;
        HudOutline(card.Grown(4), 4, new Colour(1, 0.38f, 0.08f, 0.24f + 0.08f * Sin(6 * time + id)));
        for (int i = 0; i < flames; i++)
        {
            // The id shifts the phase so that neighbouring nodes do not flicker in step, and i % 3
            // gives the flames three speeds.
            float phase = 2.1f * i + 0.73f * id + time * (5 + i % 3);
            // Flames are spread from 4 inside one edge to 4 inside the other. The spacing divides
            // by flames - 1, so it takes at least two. Heights are even numbers from 8 to 20.
            DrawFlame(
                Round(card.X + 4 + (card.Width - 8) * i / (flames - 1)),
                card.Y,
                height: 2 * Round(3 * Sin(phase) + 3) + 8,
                lean: Round(Sin(0.8f * phase))
            );
        }
        for (int i = 0; i < 3; i++)
        {
            // Runs from 0 to 1 and starts over every 1.25 seconds, with the three sparks about a
            // third apart. Each rises 24 units and fades out before it jumps back.
            float rise = Fraction(0.07f * id + 0.8f * time + 0.33f * i);
            float x = Round(card.Centre.X + card.Width * 0.38f * Sin(2.7f * i + id) + Round(2 * Sin(3 * time + i)));
            HudPixel(x, card.Y - 12 - 24 * rise, 2, 3, new Colour(1, 0.72f, 0.23f, 0.85f * (1 - rise)));
        }
    }

    public static void DrawResearchUpgradeHint(Rect card, Colour accent)
    {
        float beat = Sin(3.6f * Clock.UnscaledTime) * 0.5f + 0.5f;
        Colour colour = accent.Lightened(0.35f).WithAlpha(0.4f + 0.5f * beat);
        Rect frame = card.Grown(3 * beat + 5);
        for (int corner = 0; corner < 4; corner++)
        {
            // Corners 0 to 3 read as two bits: the remainder picks left or right, the quotient top
            // or bottom.
            var (right, bottom) = (corner % 2, corner / 2);
            HudPixel(frame.Inner(right * (frame.Width - 9), bottom * frame.Height, 11, 2), colour);
            HudPixel(frame.Inner(right * frame.Width, bottom * (frame.Height - 9), 2, 11), colour);
        }
        var (x, y) = (card.Centre.X, card.Y - 14 - Round(3 * beat));
        HudPixel(x - 2, y, 4, 3, colour);
        HudPixel(x - 5, y + 3, 3, 3, colour);
        HudPixel(x + 2, y + 3, 3, 3, colour);
    }

    public static void DrawResearchUnlockPulse(Rect card, Colour colour, float age)
    {
        // Draws nothing for a negative age or from 0.8 on. At 0.4, t is 0.5: the outline stands 15
        // out at an alpha of 0.325.
        if (age / 0.8f is >= 0 and < 1 and var t)
            HudOutline(card.Grown(5 + 20 * t), 2, colour.WithAlpha(0.65f * (1 - t)));
    }

    public static void DrawResearchArrow(Rect button, bool up, bool active)
    {
        Colour colour = active ? new(0.86f, 0.96f, 1) : new(0.45f, 0.55f, 0.6f);
        var (x, y) = (button.Centre.X, button.Centre.Y);
        // Five rows widen from 2 to 18 away from the tip; the stem then joins the widest row.
        for (int half = 1; half <= 9; half += 2)
            HudPixel(x - half, up ? y - 6 + half : y + 4 - half, 2 * half, 2, colour);
        HudPixel(x - 2, up ? y + 5 : y - 9, 4, 4, colour);
    }

    private static void DrawFlame(float x, float foot, float height, float lean)
    {
        // The base stays in place and only the upper tongue leans; the two overlap, so no gap
        // opens between them.
        var red = new Colour(1, 0.3f, 0.055f, 0.86f);
        HudPixel(x - 4, foot - 0.6f * height, 8, 0.6f * height + 4, red);
        HudPixel(x - 2 + 2 * lean, foot - height, 4, 0.55f * height, red);
        HudPixel(x - 2, foot - 0.45f * height, 4, 0.45f * height + 3, new Colour(1, 0.65f, 0.1f, 0.96f));
        HudPixel(x - 1, foot - 3, 2, 5, new Colour(1, 0.94f, 0.62f));
    }
}
