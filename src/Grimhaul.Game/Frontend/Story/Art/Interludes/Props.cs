/*
 * Shared scenery and colours for the interludes, drawn straight to the canvas from the rectangles
 * and coordinates a scene passes in. The helpers hold no changing state, so moving things such as
 * mist and snow get their distance travelled from the caller on each frame. Later shapes cover
 * earlier ones, which makes the order inside each helper, and between helpers, part of the
 * picture. For the sick carriage that means SickCarriage first, then the view through its glass,
 * then SickCarriageMullion.
 */
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Things that turn up in more than one interlude.</summary>
internal static class Props
{
    /// <summary>
    /// Several scenes use these colours directly or through Lit and Shade, so a change to one shows
    /// in more than one interlude.
    /// </summary>
    public static readonly Colour Steel = new(0.5f, 0.54f, 0.5f);
    public static readonly Colour DarkSteel = new(0.23f, 0.29f, 0.29f);
    public static readonly Colour Timber = new(0.42f, 0.31f, 0.2f);
    public static readonly Colour Brass = new(0.67f, 0.47f, 0.28f);
    public static readonly Colour CarriageTeal = new(0.12f, 0.23f, 0.25f);
    public static readonly Colour CarriageRoof = new(0.37f, 0.4f, 0.34f);
    public static readonly Colour DarkGlass = new(0.055f, 0.12f, 0.15f);

    /// <summary>A riveted carriage side under an overhanging roof.</summary>
    public static void CarriageSide(Rect body, Rect roof, Colour paint)
    {
        HudPixel(body, paint);
        // One rivet every 16 pixels under the roof and along the foot, stopping 6 short of the
        // right edge. The roof goes on last and covers the top of the body.
        for (float x = body.X + 8; x < body.Right - 6; x += 16)
        {
            HudPixel(x, roof.Bottom + 3, 2, 2, Lit(paint, 0.16f));
            HudPixel(x, body.Bottom - 6, 2, 2, Lit(paint, 0.1f));
        }
        HudPixel(roof, CarriageRoof);
    }

    /// <summary>
    /// The pitch runs from left edge to left edge: panes 61 wide at a pitch of 89 leave 28 pixels
    /// between them, less the frames. The glints are inset by fixed amounts, so a pane must be
    /// wider than 6 and taller than 18.
    /// </summary>
    public static void CarriageWindows(Rect first, float pitch, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Rect pane = first.Moved(pitch * i, 0);
            HudPixel(pane.Grown(2), DarkSteel);
            HudPixel(pane, DarkGlass);
            HudPixel(pane.Inner(3, 3, pane.Width - 6, 3), new(0.46f, 0.5f, 0.39f, 0.6f));
            HudPixel(pane.Inner(5, 9, 3, pane.Height - 18), new(0.46f, 0.6f, 0.6f, 0.14f));
        }
    }

    /// <summary>The plate along a carriage's foot, with its vents.</summary>
    public static void Skirt(Rect plate)
    {
        HudPixel(plate, new(0.09f, 0.16f, 0.18f));
        // Vents are 12 wide, and the limit of 16 keeps the last one at least 4 pixels inside the
        // plate. A plate 267 wide gets 12 vents, the last ending at 262.
        for (float x = plate.X + 8; x < plate.Right - 16; x += 22)
            HudPixel(x, plate.Y + 4, 12, 3, DarkSteel);
    }

    /// <summary>
    /// Discs stacked from largest to smallest, each leaving a ring of the one below. The fixed
    /// steps need a radius above 5; the bolts and hub scale with the radius.
    /// </summary>
    public static void Wheel(float x, float y, float radius)
    {
        Disc(x, y, radius + 1, StoryInk);
        Disc(x, y, radius - 1, new(0.36f, 0.41f, 0.4f));
        Disc(x, y, radius - 5, new(0.13f, 0.18f, 0.2f));
        for (int bolt = 0; bolt < 6; bolt++)
            HudPixel(Rect.Around(new Vector2(x, y) + 0.52f * radius * Direction(60 * bolt), 3, 3), DarkSteel);
        Disc(x, y, 0.26f * radius, Steel);
    }

    /// <summary>A wheel in its frame, whose top left corner is given.</summary>
    public static void Bogie(float x, float y)
    {
        // The wheel's outline reaches 27 from its centre, covering x + 9 to x + 63, which just
        // clears the coils on both sides. It ends at y + 55, 14 below the frame.
        HudPixel(x, y, 72, 41, ink);
        for (int coil = 0; coil < 4; coil++)
        {
            HudPixel(x + 2, y + 6 + 5 * coil, 7, 2, DarkSteel);
            HudPixel(x + 63, y + 6 + 5 * coil, 7, 2, DarkSteel);
        }
        Wheel(x + 36, y + 28, 26);
    }

    public static void Rail(float x, float y, float width, float height)
    {
        HudPixel(x, y, width, height, new(0.32f, 0.35f, 0.34f));
        HudPixel(x, y, width, 1, Steel);
    }

    public static void Toolbox(Rect box)
    {
        Colour red = new(0.5f, 0.24f, 0.17f);
        float middle = box.Centre.X;
        HudPixel(box, red);
        HudPixel(box.Inner(-2, -3, box.Width + 4, 6), Lit(red, 0.14f));
        HudPixel(middle - 3, box.Y + 1, 6, 7, Steel);
        // Stands on the lid, whose top is 3 above the box. A box 40 wide gets a handle of 16,
        // while one 82 wide is held to 28.
        Handle(middle, box.Y - 3, Min(0.4f * box.Width, 28));
    }

    /// <summary>
    /// The foot is the y where the posts end, and middle is the centre of the bar. The posts start
    /// a pixel inside the bar, so they join without a gap.
    /// </summary>
    public static void Handle(float middle, float foot, float width)
    {
        HudPixel(middle - width / 2, foot - 8, width, 3, Steel);
        HudPixel(middle - width / 2, foot - 6, 3, 6, Steel);
        HudPixel(middle + width / 2 - 3, foot - 6, 3, 6, Steel);
    }

    /// <summary>A bolt lying on its side, 9 by 5.</summary>
    public static void Bolt(float x, float y)
    {
        HudPixel(x, y + 1, 9, 3, Shade(Steel, 0.2f));
        HudPixel(x, y, 3, 5, Lit(Steel, 0.2f));
    }

    /// <summary>A box of planks between two battens.</summary>
    public static void Crate(Rect box, Colour wood)
    {
        HudPixel(box, wood);
        // Seams fall every 14 pixels and stop 4 short of the bottom, so a box of 38 gets two and
        // one of 18 or less gets none. The battens come afterwards and cross over them.
        for (float y = box.Y + 14; y < box.Bottom - 4; y += 14)
            HudPixel(box.X, y, box.Width, 2, Shade(wood, 0.4f));
        HudPixel(box.Inner(8, 0, 7, box.Height), Lit(wood, 0.1f));
        HudPixel(box.Inner(box.Width - 15, 0, 7, box.Height), Lit(wood, 0.1f));
    }

    /// <summary>Stones strewn from edge to edge, in rows that take turns.</summary>
    public static void Gravel(float pitch, Rect first, float rowStep, int rows, Colour colour)
    {
        // The row is the column index wrapped by rows: with a pitch of 37 and 4 rows, the pattern
        // repeats every 148 pixels.
        foreach (int i in Across(pitch))
            HudPixel(first.Moved(pitch * i, rowStep * Wrap(i, rows)), colour);
    }

    /// <summary>Cloud, mist or smoke: strips that drift sideways and come round again.</summary>
    /// <param name="first">The first strip at rest; its x is where strips enter.</param>
    /// <param name="travelled">How far they have drifted.</param>
    public static void Drift(
        Rect first,
        int count,
        float spacing,
        float span,
        float travelled,
        float rowStep,
        int rows,
        Colour colour,
        float growth = 0
    )
    {
        // The offset wraps on the strip's left edge, so first should start about a strip's width
        // off the left side, and span should carry that edge past the right side. Fading takes 40
        // pixels at each end: a strip 20 from its entry gets a factor of 0.5. Each strip is wider
        // than the one before by growth.
        for (int i = 0; i < count; i++)
        {
            Rect strip = first.Inner(
                Wrap(spacing * i + travelled, span),
                rowStep * (i % rows),
                first.Width + growth * i,
                first.Height
            );
            // A wide window shows where the strips come round, so they fade there.
            float fromEnd = Min(strip.X - first.X, first.X + span - strip.X);
            HudPixel(strip, colour.Faded(Clamp01(fromEnd / 40)));
        }
    }

    /// <summary>Flakes that fall to the right inside a pane.</summary>
    public static void Snowfall(Rect pane, int flakes, Vector2 spacing, Vector2 travelled, Colour colour)
    {
        // A flake leaving at the right or bottom comes back at the opposite side. Spacing is
        // multiplied by the index before wrapping, so a spacing equal to the pane's size would
        // stack the flakes on one point.
        for (int i = 0; i < flakes; i++)
            HudPixel(
                pane.Inner(
                    Wrap(travelled.X + spacing.X * i, pane.Width),
                    Wrap(travelled.Y + spacing.Y * i, pane.Height),
                    2,
                    2
                ),
                colour
            );
    }

    public static void Sun(float x, float y, int rows, float rowHeight, Colour colour)
    {
        for (int i = -rows; i <= rows; i++)
        {
            // Half the chord of a circle of radius rows * rowHeight. With 10 rows of 3, the middle
            // strip has a half width of 30 and strip 6 has 24. The extra 0.1 of height closes the
            // seams between strips.
            float half = rowHeight * Sqrt(rows * rows - i * i);
            SPx(x - half, y + rowHeight * i, 2 * half, rowHeight + 0.1f, colour, 1);
        }
    }

    /// <summary>The inside of a carriage: a wall with riveted ribs.</summary>
    public static void RibbedWall(Rect wall, Colour paint, float firstRib, float pitch, float ribWidth, Colour rib)
    {
        HudPixel(wall, paint);
        // firstRib is a canvas x, not an offset into the wall, and pitch must be positive for the
        // loop to end. A wall from 94 to 1186 with ribs from 104 every 177 gets seven, the last at
        // 1166.
        for (float x = firstRib; x < wall.Right - ribWidth; x += pitch)
        {
            HudPixel(x, wall.Y, ribWidth, wall.Height, rib);
            for (float y = wall.Y + 12; y < wall.Bottom - 4; y += 28)
                HudPixel(x + ribWidth / 2 - 1, y, 2, 2, Lit(rib, 0.2f));
        }
    }

    /// <summary>The carriage where Tony is nursed, with the frame and glass of its window.</summary>
    public static void SickCarriage(Colour glass)
    {
        DrawScreenBackdrop(new(0.035f, 0.055f, 0.075f));
        RibbedWall(new(108, 129, 1064, 309), new(0.12f, 0.2f, 0.22f), 124, 147, 5, new(0.23f, 0.3f, 0.29f));
        HudPixel(794, 163, 259, 150, SickWindowFrame);
        HudPixel(802, 171, 243, 134, glass);
    }

    /// <summary>Drawn after whatever shows through the window.</summary>
    public static void SickCarriageMullion() => HudPixel(917, 171, 6, 134, SickWindowFrame);

    /// <summary>
    /// The left end is fixed at 217 and width extends it to the right, but farLeg is a canvas x of
    /// its own and must be changed along with width.
    /// </summary>
    public static void SickBunk(float width, float farLeg, float legHeight)
    {
        Colour frame = new(0.27f, 0.3f, 0.26f);
        HudPixel(217, 345, width, 30, frame);
        HudPixel(209, 340, width + 16, 11, new(0.49f, 0.43f, 0.31f));
        HudPixel(235, 375, 12, legHeight, frame);
        HudPixel(farLeg, 375, 12, legHeight, frame);
    }

    public static void Shovel(Rect shaft, Rect blade)
    {
        HudPixel(shaft, new(0.47f, 0.35f, 0.23f));
        HudPixel(blade, new(0.59f, 0.63f, 0.57f));
    }

    /// <summary>
    /// Shared by the frame and the mullion, which are drawn in separate calls and must match.
    /// </summary>
    private static Colour SickWindowFrame => new(0.36f, 0.42f, 0.38f);
}
