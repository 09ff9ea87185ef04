/*
 * Paints one frame of a sunset conversation, back to front, from nothing but the story moment and
 * two fixed lists of boxes. Sky, sun, ridges and ruins come first, then the roof, then the two
 * figures in the same near-black as the roof, so they merge with it. Each figure is a rigid upper
 * body that bobs as one, plus limbs drawn separately so that their ends can move or stay put.
 * Later drawing covers earlier drawing, so the order of the calls is part of the picture.
 */
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Tony and Mary face each other on the roof, in silhouette against a huge setting sun.</summary>
internal static class RoofLessonScene
{
    private static readonly Colour dark = new(0.075f, 0.075f, 0.09f);

    /// <summary>
    /// Boxes at rest, in canvas coordinates. They reach down to 357 and overlap the still box that
    /// DrawTony puts at 345, so a bob of 1.1 opens no gap at the waist.
    /// </summary>
    private static readonly Rect[] tonyAbove =
    [
        new(505, 254, 33, 32), // head
        new(503, 250, 33, 9), // hair
        new(509, 246, 20, 5),
        new(533, 253, 8, 5),
        new(537, 266, 4, 7), // nose
        new(510, 284, 28, 6), // beard
        new(503, 284, 18, 12), // neck and collar
        new(494, 288, 12, 8),
        new(478, 294, 46, 14), // shoulders and back
        new(472, 302, 52, 26),
        new(468, 324, 52, 33),
    ];

    /// <summary>
    /// Ends at 357 as well, over the lap box that starts at 346.
    /// </summary>
    private static readonly Rect[] maryAbove =
    [
        new(738, 286, 28, 26), // head
        new(742, 282, 21, 5),
        new(734, 288, 6, 7), // fringe and nose
        new(735, 299, 4, 4),
        new(766, 290, 6, 4), // bow and plait
        new(770, 285, 5, 13),
        new(773, 295, 7, 14),
        new(776, 307, 5, 12),
        new(747, 310, 11, 8), // neck and body
        new(742, 316, 24, 22),
        new(739, 335, 32, 22),
    ];

    public static void DrawRoofLessonScene(in StoryMoment now)
    {
        DrawScreenBackdrop(dark);
        StorySkyGradient(0, 460, new(0.23f, 0.17f, 0.28f), new(0.91f, 0.48f, 0.24f), 7);
        // The sun's y grows by 0.12 a second and stops 9 lower, after 75 seconds.
        Sun(659, 244 + Min(0.12f * now.Age, 9), 28, 3.1f, new(1, 0.74f, 0.39f));
        DrawRidge(0, new(0.34f, 0.25f, 0.28f));
        DrawRidge(1, new(0.23f, 0.21f, 0.24f));
        DrawRuins();
        Drift(new(-240, 125, 185, 4), 5, 289, 1570, 3 * now.Age, 35, 3, new(0.82f, 0.5f, 0.39f, 0.2f));

        // Outlines and shading would break a silhouette into its boxes.
        using var plain = StoryPixelRules.Apply(autoDither: false);
        // The rules applied just above last until the method returns, so they cover both figures
        // as well as the roof.
        Band(444, 276, dark);
        HudPixel(97, 367, 1090, 77, dark);
        HudPixel(81, 357, 1122, 12, dark);
        HudPixel(106, 354, 1072, 3, new(0.49f, 0.32f, 0.26f));
        for (int i = 0; i < 8; i++)
            HudPixel(136 + 130 * i, 393, 81, 36, new(0.15f, 0.12f, 0.14f));
        DrawTony(now);
        DrawMary(now.Age);
    }

    private static void DrawRidge(int ridge, Colour colour)
    {
        // Columns are 13 wide on a pitch of 12, and the one unit of overlap hides the joins.
        foreach (int i in Across(12))
            HudPixel(12 * i, 300 + 30 * ridge + 15 * Sin(ridge + 0.009f * 12 * i), 13, 150, colour);
    }

    private static void DrawRuins()
    {
        Colour colour = new(0.22f, 0.2f, 0.23f);
        for (int i = 0; i < 4; i++)
        {
            // Heights alternate between 22 and 35, yet the foot stays at 347 because the height is
            // both taken from the top and added to the size.
            float height = 22 + 13 * (i % 2);
            // Flat like the ridge they stand on, so that none is taken for part of the figures.
            using var plain = StoryPixelRules.Apply(autoDither: false);
            HudPixel(36 + 325 * i, 325 - height, 106, height + 22, colour);
            HudPixel(46 + 325 * i, 279, 12, 46, colour);
        }
    }

    private static void DrawTony(in StoryMoment now)
    {
        float bob = 1.1f * Sin(1.6f * now.Age);
        float raised = now.Line is >= 4 and <= 8 ? now.Eased(now.Line, 0.65f) : 0;
        DrawSilhouette(tonyAbove, bob);
        HudPixel(468, 345, 60, 13, dark);
        Limb(new(510, 350), new(550, 333), 17, dark); // a drawn-up knee
        Limb(new(547, 328), new(560, 355), 13, dark);
        HudPixel(553, 350, 24, 8, dark);
        // Only the shoulder end bobs; the other end stays fixed, as the knee does.
        Limb(new(518, 304 + bob), new(549, 326), 10, dark); // the near arm, on that knee

        var elbow = new Vector2(456, 324 + bob);
        var hand = new Vector2(443, 327 - 20 * raised + bob);
        Limb(new(478, 301 + bob), elbow, 11, dark);
        Disc(elbow.X, elbow.Y, 5, dark);
        Limb(elbow, hand, 9, dark);
        HudPixel(Rect.Around(hand, 10, 10), dark);
        HudPixel(hand.X - 2, hand.Y - 5 - 7 * raised, 3, 7 * raised, dark); // a warning finger
    }

    private static void DrawMary(float age)
    {
        float bob = 0.9f * Sin(1 + 1.9f * age);
        float swing = 1.4f * Sin(1.8f * age);
        DrawSilhouette(maryAbove, bob);
        HudPixel(724, 346, 47, 12, dark); // lap
        Limb(new(746, 321 + bob), new(728, 344), 7, dark);
        // The knee end is fixed while the lower end swings, and the foot box takes the same swing
        // to stay attached.
        Limb(new(727, 349), new(724 + swing, 374), 9, dark);
        HudPixel(717 + swing, 372, 14, 6, dark);
    }

    private static void DrawSilhouette(Rect[] parts, float bob)
    {
        foreach (Rect part in parts)
            HudPixel(part.Moved(0, bob), dark);
    }
}
