/*
 * Paints the survivor's tank body from flat shapes in its own coordinates, where negative y is the
 * front. DrawSurvivorCore sets up the Gui's place, turn and scale, then paints the shadow, both
 * treads, the plates in list order and last the hurt tint, so later paint covers earlier. The
 * plate list is built once, and only the arguments change the picture from call to call.
 */
namespace Grimhaul.Modes.Survivor.View;

/// <summary>The tank without its weapons, around the origin and facing up.</summary>
internal static class TankHull
{
    /// <summary>
    /// Static fields are set in the order they are written, so this, outline and hatchDark must
    /// stay above the plates, which would otherwise copy their default values.
    /// </summary>
    private static readonly Rect body = new(-18, -26, 36, 53);
    private static readonly Colour outline = new(0.09f, 0.15f, 0.17f);
    private static readonly Colour hatchDark = new(0.11f, 0.19f, 0.21f);
    private static readonly Colour steel = new(0.35f, 0.43f, 0.43f);

    /// <summary>Back to front.</summary>
    private static readonly Plate[] plates =
    [
        new(new(-21, -35, 42, 8), outline, Cut: 3),
        // The bumper's warning stripes
        .. Enumerable
            .Range(0, 10)
            .Select(i => new Plate(
                new(-19 + 4 * i, -33, 4, 4),
                i % 2 == 0 ? new(0.95f, 0.7f, 0.22f) : new(0.16f, 0.18f, 0.18f)
            )),
        new(new(-19, -34, 38, 1), new(1, 0.86f, 0.5f)),
        // Hull, front deck and headlights
        new(new(-20, -28, 40, 57), outline, Cut: 5),
        new(body, new(0.27f, 0.44f, 0.45f), Cut: 4),
        new(new(-16, -25, 32, 10), new(0.42f, 0.64f, 0.61f), Cut: 3),
        new(new(-12, -24, 24, 1), new(0.64f, 0.84f, 0.78f)),
        .. BothSides(new(-16, -28, 5, 3), new(1, 0.8f, 0.4f)),
        // Rivets and hatch
        new(new(-15, -13, 30, 24), new(0.21f, 0.35f, 0.36f)),
        .. Enumerable.Range(0, 5).SelectMany(i => BothSides(new(-17, -18 + 8 * i, 2, 2), new(0.5f, 0.68f, 0.64f))),
        new(new(-11, -11, 22, 20), hatchDark, Cut: 4),
        new(new(-8, -8, 16, 14), new(0.38f, 0.58f, 0.56f), Cut: 3),
        new(new(-5, -7, 9, 2), new(0.58f, 0.78f, 0.74f)),
        new(new(-1, 4, 3, 2), hatchDark),
        // Engine deck, grille, exhausts and tail light
        new(new(-14, 13, 28, 10), new(0.15f, 0.25f, 0.27f)),
        .. Enumerable.Range(0, 3).Select(i => new Plate(new(-12, 14 + 3 * i, 24, 1), new(0.07f, 0.12f, 0.14f))),
        .. BothSides(new(-15, 23, 4, 4), new(0.07f, 0.09f, 0.1f)),
        new(new(-7, 25, 14, 2), new(0.4f, 0.95f, 0.88f)),
    ];

    public static void DrawSurvivorCore(
        Vector2 centre,
        float scale,
        bool hurt = false,
        float angle = 0,
        float leftTread = 0,
        float rightTread = 0
    )
    {
        // The transforms nest, so a point is scaled first, then turned, then moved to the centre.
        // That lets the shapes below use fixed numbers around the origin.
        using var place = Gui.Translate(centre);
        using var turn = Gui.RotateAround(Vector2.Zero, angle);
        using var grow = Gui.ScaleAround(Vector2.Zero, scale);
        // The shadow reaches from -30 to 36 across while the treads span -33 to 33, so it shows on
        // one side. It lies inside the transforms and turns with the hull.
        PlainCard(new(-30, -25, 66, 58), new(0, 0, 0, 0.25f), 6);
        DrawSurvivorTread(-33, leftTread);
        DrawSurvivorTread(17, rightTread);
        foreach (var (area, colour, cut) in plates)
            if (cut > 0)
                PlainCard(area, colour, cut);
            else
                RelicPixel(area, colour);
        // Reuses the body plate's rectangle and cut, so the red lies exactly over the hull plate
        // and leaves the treads clear.
        if (hurt)
            PlainCard(body, new(1, 0.35f, 0.28f, 0.45f), 4);
    }

    /// <summary>
    /// Mirrors across x = 0 by starting the copy at minus the right edge: a left part from -16 to
    /// -11 gets a twin from 11 to 16.
    /// </summary>
    private static Plate[] BothSides(Rect left, Colour colour) =>
        [new(left, colour), new(left with { X = -left.Right }, colour)];

    private static void DrawSurvivorTread(float x, float phase)
    {
        PlainCard(new(x, -29, 16, 58), new(0.08f, 0.12f, 0.14f), 5);
        // Only the phase within one pitch matters, so the links repeat after each pitch of travel.
        // A growing phase moves them towards the front. Each link is 4 high and starts above 24,
        // so it ends before the tread's lower edge at 29.
        for (float y = Wrap(-phase, Treads.SurvivorTrackPitch) - 26; y < 24; y += Treads.SurvivorTrackPitch)
        {
            RelicPixel(x + 2, y, 12, 3, new(0.27f, 0.34f, 0.35f));
            RelicPixel(x + 2, y + 3, 12, 1, new(0.04f, 0.07f, 0.08f));
        }
        // The steel strip sits on the outer edge: at -33 for the left tread, and at 17 + 14 = 31
        // for the right.
        RelicPixel(x < 0 ? x : x + 14, -24, 2, 48, steel);
        RelicPixel(x + 4, -28, 8, 2, steel);
        RelicPixel(x + 4, 26, 8, 2, steel);
    }

    /// <summary>
    /// A Cut of 0 means a plain rectangle; a larger one is passed on as the card's corner cut.
    /// </summary>
    private readonly record struct Plate(Rect Area, Colour Colour, int Cut = 0);
}
