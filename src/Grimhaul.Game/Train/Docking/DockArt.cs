/*
 * Draws the parts of a docking flight without keeping any state: the caller passes a progress from
 * 0 to 1 and gets the arc's point, or the brackets and burst for that moment.
 */
namespace Grimhaul.Train.Docking;

/// <summary>The arc, brackets and impact of anything that flies from a card onto the train.</summary>
internal static class DockArt
{
    public static Vector2 DockFlightPosition(Vector2 start, Vector2 target, float t)
    {
        float eased = Smooth(t);
        // A quadratic curve bent towards this point, which it never reaches: halfway along, the
        // picture is 32.5 left of and 47.5 above the straight line's middle.
        Vector2 apex = (start + target) / 2 + new Vector2(-65, -95);
        return Lerp(Lerp(start, apex, eased), Lerp(apex, target, eased), eased);
    }

    public static void DockCornerMarks(Vector2 centre, float radius, Colour colour)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            // Corners 0 to 3 give (0,0), (0,1), (1,0) and (1,1); a 1 pulls the bar back by its own
            // size, so the brackets point inwards.
            var (right, bottom) = (corner / 2, corner % 2);
            Vector2 point = centre + radius * new Vector2(2 * right - 1, 2 * bottom - 1);
            HudPixel(point.X - 12 * right, point.Y - 3 * bottom, 12, 3, colour);
            HudPixel(point.X - 3 * right, point.Y - 12 * bottom, 3, 12, colour);
        }
    }

    public static void DrawDockImpact(Vector2 target, float t)
    {
        DockCornerMarks(target, 25 + 70 * t, new Colour(0.6f, 1, 1, 1 - t));
        DockCornerMarks(target, 18 + 35 * t, new Colour(1, 0.86f, 0.4f, 1 - t));
        for (int angle = 0; angle < 360; angle += 45)
            HudPixel(Rect.Around(target + Direction(angle) * (24 + 65 * t), 6, 6), new Colour(1, 0.88f, 0.47f, 1 - t));
        if (t < 0.24f)
            HudPixel(Rect.Around(target, 48, 48), new Colour(0.8f, 1, 1, 0.8f * (1 - t / 0.24f)));
    }
}
