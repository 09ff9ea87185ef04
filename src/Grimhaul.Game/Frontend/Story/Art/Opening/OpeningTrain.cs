/*
 * Draws one car of a side-on train, either the engine or a carriage, out of boxes, strips, discs
 * and dithered covers. StoryTrainCar works from back to front: the dark strip beneath, the body,
 * the wheels, then the cab, chimney and nose or the carriage's windows and coupling. Floor and
 * Axle fix the underside and wheels on the canvas, so y moves only the roof and what is measured
 * from it. Time turns the wheels and drives the smoke; moving the car along is left to the caller,
 * through x.
 */
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Opening;

/// <summary>The train of the last slide, from the side, heading right.</summary>
internal static class OpeningTrain
{
    private const float Floor = 406;
    private const float Axle = 414;

    private static readonly Colour paint = new(0.16f, 0.33f, 0.38f);
    private static readonly Colour iron = new(0.3f, 0.36f, 0.38f);

    public static void StoryTrainCar(float x, float y, float width, bool engine, float time, float alpha)
    {
        SPx(x - 8, 408, width + 16, 7, StoryInk, 0.6f * alpha);
        DrawBody(x, y, width, alpha);
        // A width of 110 gives 2 wheels and 190 gives 3. The minimum of 2 also keeps the spacing
        // below from dividing by zero.
        int wheels = Max(2, RoundToInt(width / 55));
        // Centres run from 18 inside the rear to 18 inside the front: 18, 95 and 172 for a width
        // of 190. Adding i sets each wheel one radian from the last, so they don't turn in unison.
        for (int i = 0; i < wheels; i++)
            DrawWheel(x + 18 + (width - 36) * i / (wheels - 1), i - 6 * time, alpha);
        if (engine)
        {
            // These offsets do not scale with width. The cab's louvres reach x + 150 and the
            // chimney's cap x + 141, so an engine must be wider than that.
            DrawCab(x + 12, y - 30, alpha);
            DrawChimney(x + 120, y - 26, time, alpha);
            DrawNose(x + width, y, alpha);
        }
        else
            DressCarriage(x, y, width, alpha);
    }

    private static void DrawBody(float x, float y, float width, float alpha)
    {
        Colour underframe = new(0.0995f, 0.1705f, 0.237f);
        // The height follows from y, so every body ends at Floor whatever its roof.
        SBox(x, y, width, Floor - y, paint, alpha, 2);
        SPx(x, y, width, 4, new(0.42f, 0.78f, 0.74f), alpha);
        SPx(x, y + 4, width, 2, new(0.37f, 0.485f, 0.49f), alpha);
        for (float seam = 30; seam < width; seam += 30)
            SPx(x + seam, y + 6, 1, Floor - y - 6, Shade(paint, 0.4f), alpha);
        // Half-covers the last 10 units of paint, softening the change to the solid underframe at
        // 394.
        DitherCover(new(x, 384, width, 10), underframe, 0.5f * alpha, 2);
        SPx(x, 394, width, Floor - 394, underframe, alpha);
        // Stops 2 short of the end because each rivet is 2 wide; a width of 110 gives rivets from
        // 4 to 104.
        for (float rivet = 4; rivet < width - 2; rivet += 10)
        {
            SPx(x + rivet, y + 9, 2, 2, Lit(paint, 0.3f), alpha);
            SPx(x + rivet, 395, 2, 2, Lit(paint, 0.15f), alpha);
        }
    }

    private static void DrawWheel(float x, float turn, float alpha)
    {
        // The two dark marks sit at plus and minus this offset, so they stay opposite each other
        // as the wheel turns.
        Vector2 spoke = 4 * DirectionRadians(turn);
        // Disc takes no alpha, so the colour is faded first. The smaller iron disc leaves a 2-unit
        // ink rim.
        Disc(x, Axle, 12, StoryInk.Faded(alpha));
        Disc(x, Axle, 10, iron.Faded(alpha));
        SPx(x - 4, Axle - 10, 8, 2, new(0.55f, 0.62f, 0.62f), alpha);
        SPx(x + spoke.X - 1.5f, Axle + spoke.Y - 1.5f, 3, 3, StoryInk, alpha);
        SPx(x - spoke.X - 1.5f, Axle - spoke.Y - 1.5f, 3, 3, StoryInk, alpha);
        SPx(x - 2, Axle - 2, 4, 4, new(0.62f, 0.68f, 0.66f), alpha);
    }

    private static void DrawCab(float x, float y, float alpha)
    {
        SBox(x, y, 78, 30, new(0.149f, 0.301f, 0.354f), alpha, 2);
        SBox(x - 4, y - 3, 86, 3, iron, alpha, 1);
        SBox(x + 10, y + 8, 24, 15, new(0.95f, 0.76f, 0.4f), alpha, 1);
        SBox(x + 44, y + 8, 24, 15, new(0.95f, 0.76f, 0.4f), alpha, 1);
        // Measured from the cab's corner but landing on the body, 18 below the car's roof and
        // ahead of the cab.
        for (int louvre = 0; louvre < 5; louvre++)
            SPx(x + 86, y + 48 + 6 * louvre, 52, 2, Shade(paint, 0.6f), alpha);
    }

    private static void DrawChimney(float x, float y, float time, float alpha)
    {
        SBox(x, y, 18, 26, Shade(iron, 0.4f), alpha, 1);
        SBox(x - 3, y - 4, 24, 5, iron, alpha, 1);
        for (int puff = 0; puff < 5; puff++)
        {
            // Each puff lasts 2 seconds and the five are a fifth of a cycle apart. Halfway up, a
            // puff is 27 wide, 30 behind the chimney and 35 above its start. Its cover reaches 0
            // as rise nears 1, which hides the jump back to the start.
            float rise = Fraction(0.5f * time + 0.2f * puff);
            float size = 12 + 30 * rise;
            Rect cloud = Rect.Around(new(x + 9 - 60 * rise, y - 10 - 70 * rise), size, 0.7f * size);
            DitherCover(cloud, new(0.8f, 0.82f, 0.84f), 0.7f * (1 - rise) * alpha, 2);
        }
    }

    private static void DrawNose(float front, float y, float alpha)
    {
        Colour lamp = new(1, 0.82f, 0.42f);
        // The bars lengthen from 6 to 24 on the way down, making a sloping front; at 6 apart and 5
        // high, their outlines overlap.
        for (int step = 0; step < 4; step++)
            SBox(front, 388 + 6 * step, 6 + 6 * step, 5, iron, alpha, 1);
        SBox(front - 12, y + 26, 14, 16, lamp, alpha, 1);
        SPx(front - 7, y + 30, 7, 8, Lit(lamp, 0.9f), alpha);
        // The beam is six panels, each 8 taller and 4 higher than the last, so it widens evenly
        // about y + 34 while its cover falls from 0.45 to 0.1.
        for (int step = 0; step < 6; step++)
            DitherCover(
                new(front + 4 + 22 * step, y + 26 - 4 * step, 22, 16 + 8 * step),
                lamp.WithAlpha(0.7f),
                (0.45f - 0.07f * step) * alpha,
                2
            );
    }

    private static void DressCarriage(float x, float y, float width, float alpha)
    {
        Colour lamp = new(0.95f, 0.74f, 0.38f);
        // Leaves 18 free at either end, with 8 between windows. The width must exceed 52 for the
        // panes to have any size.
        float pitch = (width - 28) / 3;
        SBox(x + 10, y - 8, width - 20, 8, new(0.244f, 0.392f, 0.424f), alpha, 1);
        for (int i = 0; i < 3; i++)
        {
            var window = new Rect(x + 18 + pitch * i, y + 16, pitch - 8, 14);
            // Drawn before the pane, so that only the 4-unit halo around it remains visible.
            DitherCover(window.Grown(4), lamp.WithAlpha(0.5f), 0.25f * alpha, 2);
            SBox(window.X, window.Y, window.Width, window.Height, lamp, alpha, 1);
            SPx(window.X, window.Y, window.Width, 3, Lit(lamp, 0.6f), alpha);
        }
        SBox(x + width, y + 40, 18, 6, iron, alpha, 1);
    }
}
