/*
 * Draws a laboratory on a raised deck with a bubbling tank, a monitor and a railway passing below.
 * The caller picks the glow colour shared by tank and monitor. All motion comes from the time
 * passed in, and later parts cover earlier ones.
 */
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Opening;

/// <summary>The vaccine laboratory, on a gantry above the railway.</summary>
internal static class OpeningLab
{
    private static readonly Colour steel = new(0.22f, 0.29f, 0.33f);

    public static void StoryLab(float time, float alpha, Colour green)
    {
        SBox(355, 252, 9, 151, Shade(steel, 0.25f), alpha, 1);
        SBox(916, 252, 9, 151, Shade(steel, 0.25f), alpha, 1);
        SBox(320, 240, 640, 12, steel, alpha, 1);
        SPx(320, 240, 640, 2, Lit(steel, 0.3f), alpha);
        for (int x = 328; x < 960; x += 24)
            SPx(x, 246, 2, 2, Shade(steel, 0.6f), alpha);
        // The tank's foot is at 240, the top of the deck; the monitor ends at 235 and its 5-high
        // stand closes the gap.
        DrawTank(new(526, 196, 44, 44), time, alpha, green);
        DrawMonitor(new(651, 148, 186, 87), time, alpha, green);
        DrawTrack(time, alpha);
    }

    private static void DrawTank(Rect tank, float time, float alpha, Colour green)
    {
        (float x, float y, float width, float height) = tank;
        DitherCover(
            Rect.FromEdges(x - 12, y - 14, tank.Right + 12, tank.Bottom),
            green.WithAlpha(0.6f),
            0.2f * alpha,
            2
        );
        SBox(x, y, width, height, new(0.07f, 0.15f, 0.17f), alpha, 2);
        SPx(x + 2, y + 8, width - 4, height - 10, green, (0.75f + 0.2f * Sin(2 * time)) * alpha);
        SPx(x + 2, y + 8, width - 4, 2, Lit(green, 0.6f), alpha);
        SPx(x + 5, y + 3, 3, height - 10, Colour.White, 0.35f * alpha);
        for (int i = 0; i < 4; i++)
        {
            // Bubbles climb from 35 to 13 below the tank's top, staying under the liquid's surface
            // at 8, and are fully faded when they restart.
            float rise = Fraction(0.7f * time + 0.25f * i);
            SPx(x + 12 + 7 * i, y + 35 - 22 * rise, 3, 3, Lit(green, 0.8f), (1 - rise) * alpha);
        }
        SBox(x - 4, y - 8, width + 8, 8, Lit(steel, 0.15f), alpha, 1);
    }

    private static void DrawMonitor(Rect monitor, float time, float alpha, Colour green)
    {
        Rect screen = monitor.Grown(-7);
        SBox(724, monitor.Bottom, 40, 5, Shade(steel, 0.2f), alpha, 1);
        SBox(monitor.X, monitor.Y, monitor.Width, monitor.Height, steel, alpha, 1);
        SBox(screen.X, screen.Y, screen.Width, screen.Height, new(0.03f, 0.08f, 0.09f), alpha, 1);
        for (float y = screen.Y + 2; y < screen.Bottom; y += 4)
            SPx(screen.X, y, screen.Width, 1, green, 0.08f * alpha);
        for (int i = 0; i < 28; i++)
        {
            float phase = 0.55f * i - 3 * time;
            // Samples are 0.55 apart in phase, so at most one in each wave falls inside the 0.5
            // window and jumps up by 14 as the pulse. Time is subtracted, so the trace runs to the
            // right.
            float beat = Wrap(phase, Tau) < 0.5f ? 14 : 0;
            SPx(screen.X + 2 + 6 * i, 189 + 6 * Sin(phase) - beat, 6, 3, green, alpha);
        }
    }

    private static void DrawTrack(float time, float alpha)
    {
        // Sleepers slide left by 36 a second. The shift wraps at exactly one pitch, 34, so the
        // jump back puts each sleeper where its neighbour was and is not seen.
        foreach (int i in Across(34))
            SBox(34 * i + Wrap(80 - 36 * time, 34), 440, 16, 28, new(0.24f, 0.2f, 0.17f), alpha, 1);
        // Rails follow the sleepers in order to lie on top of them.
        for (int y = 442; y <= 462; y += 20)
        {
            SPx(0, y, CanvasWidth, 4, new(0.3f, 0.35f, 0.37f), alpha);
            SPx(0, y, CanvasWidth, 1, new(0.62f, 0.62f, 0.58f), alpha);
        }
    }
}
