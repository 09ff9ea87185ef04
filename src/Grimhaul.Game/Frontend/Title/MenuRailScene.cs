/*
 * Paints the scene back to front with plain rectangles: sky, ground and track, three cars with
 * smoke, the chasing zombies, then a shade over the left side. No state is kept between calls;
 * positions are computed from the time passed in, and wrapping makes the scenery endless. Layers
 * scroll left at different speeds, the ground at 56 units a second, the buildings at 18 and the
 * stars at 5, which gives the depth. Backgrounds span the visible window, while the train stands
 * at fixed canvas positions.
 */
namespace Grimhaul.Frontend.Title;

/// <summary>A flat night scene of a train chased along its line, behind the story gallery. Everything follows from the time.</summary>
internal static class MenuRailScene
{
    private static readonly Colour Dark = new(0.025f, 0.055f, 0.075f);
    private static readonly Colour Hull = new(0.13f, 0.29f, 0.34f);
    private static readonly Colour Trim = new(0.37f, 0.74f, 0.72f);

    public static void DrawMenuRailScene(float time, Colour accent)
    {
        if (!Gui.IsRepaint)
            return;
        Rect view = WindowOnCanvas;
        DrawSky(view, time, accent);
        DrawGround(view, scroll: 56 * time, accent);
        // Shifts the train and the zombies down together. Wheels end at 410 + 17 = 427 in car
        // coordinates, which lands on the upper rail at 527, so this offset and the rail heights
        // must change together.
        using (Gui.Translate(0, 100))
        {
            // The middle car takes the opposite sign, so neighbours rock against each other by up
            // to 1.4 units.
            float bob = 1.4f * Sin(3 * time);
            DrawMenuCar(675, 350 + bob, 102, engine: false);
            DrawMenuCar(797, 338 - bob, 110, engine: false);
            DrawMenuCar(927, 301 + bob, 190, engine: true);
            for (int i = 0; i < 4; i++)
            {
                // Four puffs a quarter of a cycle apart, each lasting 1 / 0.26, about 3.8 s. A
                // puff drifts up and left, grows from 12 to 30 and fades to nothing, so its jump
                // back to the chimney is not seen.
                float risen = Fraction(0.26f * time + 0.25f * i),
                    size = 12 + 18 * risen;
                HudPixel(
                    1036 - 67 * risen,
                    284 - 69 * risen,
                    size,
                    0.65f * size,
                    new(0.45f, 0.62f, 0.63f, 0.4f * (1 - risen))
                );
            }
            MenuZombieChase.DrawMenuZombieChase(time, view.X, accent);
        }
        // Sixteen strips from the window's left edge to x 650, their opacity falling from 0.32 to
        // 0. Drawn last, so they darken the zombies too.
        float strip = (650 - view.X) / 16;
        for (int i = 0; i < 16; i++)
            HudPixel(view.X + strip * i, view.Y, strip, view.Height, new(0.01f, 0.025f, 0.04f, 0.32f * (1 - i / 15f)));
    }

    private static void DrawSky(Rect view, float time, Colour accent)
    {
        // Twelve bands blend down to the horizon at y 380. Each is one unit taller than its step,
        // to leave no seams.
        float band = (380 - view.Y) / 12;
        for (int i = 0; i < 12; i++)
            HudPixel(
                view.X,
                view.Y + band * i,
                view.Width,
                band + 1,
                Colour.Lerp(new(0.025f, 0.05f, 0.085f), new(0.07f, 0.14f, 0.18f), i / 11f)
            );
        // The number of stars grows with the window's width. Multiplying the index and wrapping
        // scatters them the same way on each call, and the extra 8 units of wrap hide a star's
        // jump from one edge to the other.
        for (int star = 0; star < view.Width / 22; star++)
            HudPixel(
                view.X - 4 + Floor(Wrap(83 * star - 5 * time, view.Width + 8)),
                view.Y + 48 + Wrap(47f * star, 270 - view.Y),
                star % 6 == 0 ? 4 : 2,
                2,
                new(0.52f, 0.77f, 0.79f, 0.4f + 0.25f * Sin(0.7f * time + 2 * star))
            );
        float moon = view.X - 60 + Floor(Wrap(1150 - view.X - 1.2f * time, view.Width + 120));
        HudPixel(moon, 122, 40, 32, new(0.47f, 0.68f, 0.67f));
        HudPixel(moon - 6, 130, 52, 16, new(0.47f, 0.68f, 0.67f));
        // A block in a sky-like colour over the moon's upper left leaves a crescent, so it has to
        // follow the two bright ones.
        HudPixel(moon - 6, 122, 30, 20, new(0.045f, 0.085f, 0.12f));
        // Two buildings more than fill the width. The wrap length is exactly 38 times their
        // number, so the spacing holds where the row starts over.
        int buildings = CeilToInt(view.Width / 38) + 2;
        for (int i = 0; i < buildings; i++)
        {
            // Heights vary from 45 to 141 without randomness: building 4 gets 124 % 97 + 45 = 72.
            // Their feet reach y 460, and the ground drawn later covers them from 428 down.
            float x = view.X - 40 + Floor(Wrap(38 * i - 18 * time, 38f * buildings)),
                height = 31 * i % 97 + 45;
            HudPixel(x, 380 - height, 40, height + 80, Colour.Lerp(new(0.06f, 0.115f, 0.15f), accent, 0.04f));
            HudPixel(x + 8, 368 - height, 22, 16, new(0.07f, 0.13f, 0.16f));
        }
    }

    private static void DrawGround(Rect view, float scroll, Colour accent)
    {
        HudPixel(view.X, 428, view.Width, view.Bottom - 428, new(0.038f, 0.085f, 0.105f));
        // The Max keeps the vertical wrap length positive in a window that ends at or above y 465.
        for (int stone = 0; stone < view.Width / 18; stone++)
            HudPixel(
                view.X - 24 + Floor(Wrap(71 * stone - scroll, view.Width + 48)),
                455 + Wrap(37f * stone, Max(view.Bottom - 465, 1)),
                8 + 3 * (stone % 3),
                3,
                Colour.Lerp(new(0.08f, 0.15f, 0.17f), accent, 0.1f)
            );
        // Starts up to 31 units left of the window, so no gap opens at the edge: a scroll of 40
        // starts 8 units before it. The rails follow, to lie on top of the sleepers.
        for (float x = view.X - Floor(scroll) % 32; x < view.Right; x += 32)
            HudPixel(x, 521, 16, 35, new(0.17f, 0.23f, 0.24f));
        HudPixel(view.X, 527, view.Width, 4, new(0.35f, 0.47f, 0.48f));
        HudPixel(view.X, 549, view.Width, 4, new(0.2f, 0.32f, 0.35f));
    }

    private static void DrawMenuCar(float x, float y, float width, bool engine)
    {
        // The height makes up for the bob, so the body stretches while its lower edge and the
        // wheels stay on the track.
        float height = 416 - y;
        HudPixel(x - 9, 411, width + 18, 8, Dark);
        HudPixel(x, y, width, height - 3, Dark);
        HudPixel(x + 5, y + 5, width - 10, height - 15, Hull);
        HudPixel(x + 5, y + 5, width - 10, 7, Trim);
        HudPixel(x + 8, y + 15, width - 16, 5, new(0.22f, 0.47f, 0.5f));
        HudPixel(x + 9, 392, width - 18, 4, new(0.43f, 0.61f, 0.62f));
        HudPixel(x + 5, y + 12, 3, height - 37, new(0.3f, 0.51f, 0.54f));
        HudPixel(x + width - 9, y + 13, 4, height - 37, new(0.08f, 0.18f, 0.23f));
        for (int end = 0; end < 2; end++)
        {
            float rivet = x + 11 + (width - 25) * end,
                wheel = x + 15 + (width - 43) * end;
            HudPixel(rivet, y + 18, 3, 3, Trim);
            HudPixel(rivet, 385, 3, 3, Trim);
            HudPixel(wheel, 410, 23, 17, Dark);
            HudPixel(wheel + 5, 413, 13, 10, new(0.29f, 0.38f, 0.4f));
            HudPixel(wheel + 9, 416, 5, 4, new(0.61f, 0.69f, 0.66f));
        }
        if (engine)
            DrawEngineFittings(x, y, nose: x + width);
        else
            DrawCarriageFittings(x, y, width);
    }

    private static void DrawCarriageFittings(float x, float y, float width)
    {
        HudPixel(x + 15, y - 8, width - 30, 8, new(0.17f, 0.33f, 0.37f));
        for (int window = 0; window < 75; window += 25)
        {
            HudPixel(x + 15 + window, y + 27, 18, 18, Dark);
            HudPixel(x + 17 + window, y + 29, 14, 13, new(0.3f, 0.52f, 0.55f));
            HudPixel(x + 17 + window, y + 29, 14, 3, new(0.61f, 0.78f, 0.74f));
        }
        // The coupling is 20 long, just the gap between cars: 675 + 102 + 20 = 797, where the next
        // one starts.
        HudPixel(x + width, y + 44, 20, 6, Hull);
    }

    private static void DrawEngineFittings(float x, float y, float nose)
    {
        // The cab and its side plate.
        HudPixel(x + 15, y - 26, 74, 26, Dark);
        HudPixel(x + 20, y - 21, 64, 21, new(0.27f, 0.58f, 0.59f));
        HudPixel(x + 28, y - 14, 43, 24, new(0.67f, 0.89f, 0.8f));
        HudPixel(x + 75, y - 16, 5, 31, Dark);
        HudPixel(x + 17, y + 33, 60, 41, new(0.1f, 0.23f, 0.29f));
        HudPixel(x + 22, y + 38, 49, 5, Trim);
        // The chimney and the grille.
        HudPixel(x + 103, y - 24, 25, 26, Dark);
        HudPixel(x + 99, y - 28, 33, 8, Hull);
        for (int i = 0; i < 4; i++)
            HudPixel(x + 107, y + 33 + 12 * i, 53, 5, new(0.09f, 0.19f, 0.24f));
        // The lamp, its beam and the buffer.
        HudPixel(nose - 11, y + 28, 15, 18, new(0.97f, 0.68f, 0.29f));
        HudPixel(nose - 7, y + 31, 11, 10, new(1, 0.91f, 0.61f));
        // Each step of the beam is 6 taller and starts 3 higher, so it widens evenly about the
        // lamp's middle while its opacity falls from 0.1 to 0.03.
        for (int i = 0; i < 6; i++)
            HudPixel(nose + 4 + 11 * i, y + 28 - 3 * i, 11, 18 + 6 * i, new(0.96f, 0.74f, 0.34f, 0.1f - 0.014f * i));
        HudPixel(nose - 7, 397, 25, 11, Hull);
    }
}
