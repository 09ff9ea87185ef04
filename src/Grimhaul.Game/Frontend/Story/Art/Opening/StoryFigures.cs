/*
 * Draws one small person, healthy or infected, from a few boxes on a grid of 12 by 36 cells that
 * is scaled and placed for the caller. StoryFigure derives a walking phase from position and time,
 * draws legs and torso, then hands over to one of two arm styles and to the head. Nothing is
 * remembered between calls, so a figure turns the moment the caller passes a different infected
 * flag.
 */
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Opening;

/// <summary>The small walking people of the opening, and of far horizons.</summary>
internal static class StoryFigures
{
    /// <summary>A walker 12 by 36 times <paramref name="size"/>, from its top left; facing is -1 for left.</summary>
    public static void StoryFigure(float x, float y, bool infected, float time, float alpha, float size, int facing)
    {
        // The x term puts neighbours out of step. It also counts for walkers on the move: an
        // infected one drifting left at 6 units a second steps at 4.22 radians a second, not 5.
        float phase = 0.13f * x + (infected ? 5 : 4) * time;
        // One leg lengthens by up to 1.1 cells while the other shortens. The same sine lifts the
        // whole figure by up to half a cell, twice in each cycle.
        float stride = 2.2f * Sin(phase);
        Colour trousers = infected ? new(0.22f, 0.22f, 0.24f) : new(0.2f, 0.24f, 0.32f);
        Colour shirt = infected ? new(0.3f, 0.33f, 0.3f) : new(0.3f, 0.58f, 0.62f);
        Colour skin = infected ? new(0.45f, 0.56f, 0.33f) : new(0.84f, 0.68f, 0.52f);
        using GuiScope grid = OnGrid(new(x, y - 0.5f * size * Abs(Sin(phase)), size, size), 1, 1);

        // Legs come before the shirt, whose lower edge at 27 hides their tops.
        SBox(1, 26, 4, 9 + stride / 2, Shade(trousers, 0.35f), alpha, 1);
        SBox(7, 26, 4, 9 - stride / 2, trousers, alpha, 1);
        SPx(1, 34 + stride / 2, 5, 2, StoryInk, alpha);
        SPx(7, 34 - stride / 2, 5, 2, StoryInk, alpha);
        SBox(0, 11, 12, 16, shirt, alpha, 1);
        SPx(0, 11, 3, 15, Lit(shirt, 0.18f), alpha);
        SPx(9, 11, 3, 16, Shade(shirt, 0.35f), alpha);
        SPx(0, 24, 12, 2, Shade(shirt, 0.55f), alpha);
        // The infected reach out on the side they face, from the torso's edge at 0 or 12; healthy
        // arms hang on both sides whatever the facing.
        if (infected)
            DrawGrasp(facing < 0 ? -9 : 12, Sin(phase / 2), shirt, skin, alpha);
        else
            DrawSwingingArms(0.3f * stride, shirt, skin, alpha);
        DrawHead(infected, facing, skin, alpha);
    }

    private static void DrawGrasp(float x, float wave, Colour shirt, Colour skin, float alpha)
    {
        SPx(4, 16, 3, 3, Shade(shirt, 0.6f), alpha); // a tear and a wound
        SPx(7, 20, 2, 2, new(0.42f, 0.12f, 0.1f), alpha);
        // The arms move against each other at half the walking rate. At a wave of 1 they stand at
        // 15 and 18, just touching.
        SBox(x, 14 + wave, 9, 3, skin, alpha, 1);
        SBox(x, 19 - wave, 9, 3, Shade(skin, 0.25f), alpha, 1);
    }

    private static void DrawSwingingArms(float swing, Colour shirt, Colour skin, float alpha)
    {
        SBox(-3, 13 + swing, 3, 10, Shade(shirt, 0.15f), alpha, 1);
        SBox(12, 13 - swing, 3, 10, Shade(shirt, 0.3f), alpha, 1);
        // The hand covers the arm's last cell and reaches one below it, so it must be drawn after
        // the arm.
        SPx(-3, 22 + swing, 3, 2, skin, alpha);
        SPx(12, 22 - swing, 3, 2, skin, alpha);
    }

    private static void DrawHead(bool infected, int facing, Colour skin, float alpha)
    {
        Colour hair = infected ? new(0.2f, 0.22f, 0.18f) : new(0.24f, 0.17f, 0.12f);
        // Facing is added as a number, so it must be 1 or -1: an infected head leans one cell
        // forward.
        float x = 2 + (infected ? facing : 0);
        SBox(x, 2, 8, 9, skin, alpha, 1);
        SPx(x + 6, 2, 2, 9, Shade(skin, 0.25f), alpha);
        SPx(x, 2, 8, 3, hair, alpha);
        // Drawn after the shaded strip, which a right-facing infected eye, 2 wide, partly
        // overlaps.
        SPx(x + (facing < 0 ? 1 : 5), 6, infected ? 2 : 1, 1, infected ? new(0.95f, 0.25f, 0.18f) : StoryInk, alpha);
        if (infected)
            SPx(x + 2, 1, 2, 2, hair, alpha);
        else
            SPx(x, 4, 1, 3, hair, alpha);
    }
}
