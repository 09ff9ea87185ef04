/*
 * Builds round and slanted shapes from upright rectangles. A disc is a stack of bands, and a
 * circle is a ring of chords drawn by TdLine, which uses one rectangle for a level or upright line
 * and leaves the rest to DrawSlope. The health bar is layered from plain strips.
 */
namespace Grimhaul.Modes.Shared;

/// <summary>The minigames' discs, lines and health bars, made of upright rectangles so that they keep a pixel edge.</summary>
internal static class MiniGameShapes
{
    /// <summary>How long a health bar glows after a hit, in seconds.</summary>
    public const float HealthLossPulse = 0.18f;

    private const float DiscBand = 8;
    private const int CircleChords = 64;

    public static void TdCircleFill(Vector2 centre, float radius, Colour colour)
    {
        if (!Gui.IsRepaint)
            return;
        // The last band is cut to fit: a radius of 10 gives bands of 8, 8 and 4.
        for (float top = -radius; top < radius; top += DiscBand)
        {
            float height = Min(DiscBand, radius - top);
            // Half the chord at the band's middle: for radius 10 the first band's middle is at -6,
            // which gives 8. The floor of 0 keeps rounding from putting a negative under the root.
            float halfWidth = Sqrt(Max(0, Square(radius) - Square(top + height / 2)));
            HudPixel(centre.X - halfWidth, centre.Y + top, 2 * halfWidth, height, colour);
        }
    }

    public static void TdLine(Vector2 from, Vector2 to, float thickness, Colour colour)
    {
        Vector2 span = to - from;
        // The length is squared, so lines shorter than 0.1 are dropped.
        if (!Gui.IsRepaint || thickness <= 0 || span.LengthSquared() < 0.01f)
            return;
        if (Abs(span.Y) < 0.01f)
            HudPixel(Min(from.X, to.X), from.Y - thickness / 2, Abs(span.X), thickness, colour);
        else if (Abs(span.X) < 0.01f)
            HudPixel(from.X - thickness / 2, Min(from.Y, to.Y), thickness, Abs(span.Y), colour);
        else
            DrawSlope(from, to, thickness, colour);
    }

    public static void TdCircle(Vector2 centre, float radius, Colour colour, float thickness, bool dashed = false)
    {
        if (!Gui.IsRepaint)
            return;
        // Dashes draw two chords and skip two, which makes 16 dashes.
        for (int chord = 0; chord < CircleChords; chord++)
            if (!dashed || chord % 4 < 2)
                TdLine(Corner(chord), Corner(chord + 1), thickness, colour);

        // Corner 64 falls on corner 0, which closes the ring.
        Vector2 Corner(int index) => centre + radius * DirectionRadians(Tau * index / CircleChords);
    }

    /// <summary>A health bar whose latest loss lingers, hops and glows. The bar's own height is not used.</summary>
    /// <param name="health">A fraction, like <paramref name="trail"/>, the health before the loss.</param>
    /// <param name="pulse">Seconds left of <see cref="HealthLossPulse"/>.</param>
    public static void TdDrawHealthLoss(Rect bar, float health, float trail, float pulse, bool chilled, float alpha)
    {
        float left = bar.Width * Clamp01(health);
        // With width 100, health 0.5 and trail 0.7 the loss is 20. A trail below the health, as
        // after healing, gives 0.
        float lost = Max(0, bar.Width * Clamp01(trail) - left);
        Colour fill = chilled ? new(0.43f, 0.85f, 1, alpha) : new(0.88f, 0.39f, 0.25f, alpha);
        HudPixel(bar.X - 1, bar.Y - 1, bar.Width + 2, 6, new(0.035f, 0.06f, 0.07f, 0.9f * alpha));
        // Painted over the full old length; the fill then covers all but the loss.
        HudPixel(bar.X, bar.Y, left + lost, 4, new(0.63f, 0.26f, 0.13f, alpha));
        HudPixel(bar.X, bar.Y, left, 4, fill);
        if (lost <= 0.05f)
            return;
        float glow = Clamp01(pulse / HealthLossPulse);
        // Half a sine wave: level at the hit, 3 higher with 0.09 seconds left, and level again at
        // the end.
        float top = bar.Y - 3 * Sin((1 - glow) * Pi);
        HudPixel(
            bar.X + left,
            top,
            lost,
            3,
            Colour.Lerp(new(0.91f, 0.52f, 0.18f, alpha), new(1, 0.94f, 0.66f, alpha), glow)
        );
        if (glow > 0)
            HudPixel(bar.X + left, top - 1, lost, 1, new(1, 0.96f, 0.8f, 0.8f * glow * alpha));
    }

    /// <summary>One slice for each unit along the longer axis.</summary>
    private static void DrawSlope(Vector2 from, Vector2 to, float thickness, Colour colour)
    {
        // A steep line has its axes swapped, and a backward one its ends, so that the loop below
        // runs forward along the longer axis with a positive span.X.
        bool steep = Abs(to.Y - from.Y) > Abs(to.X - from.X);
        if (steep)
            (from, to) = (new(from.Y, from.X), new(to.Y, to.X));
        if (to.X < from.X)
            (from, to) = (to, from);
        Vector2 span = to - from;
        // The breadth is measured across the axis, not across the line, so a thickness of 2 at 45
        // degrees needs about 2.83.
        float breadth = thickness * span.Length() / span.X;
        for (float done = 0; done < span.X; done++)
        {
            float slice = Min(1, span.X - done);
            float along = from.X + done;
            // Taken at the slice's middle, also for a shorter last one: a span of 2.5 gives slices
            // of 1, 1 and 0.5.
            float across = from.Y + span.Y * (done + slice / 2) / span.X - breadth / 2;
            HudPixel(steep ? new Rect(across, along, breadth, slice) : new Rect(along, across, slice, breadth), colour);
        }
    }
}
