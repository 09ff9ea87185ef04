/*
 * Paints crew members out of flat rectangles, given an anchor point and the current StoryMoment.
 * Each public method derives its motion from sines of now.Age, then paints from back to front, so
 * that a later rectangle covers an earlier one. No state is kept between frames. Heights are
 * offsets from the anchor, with y growing downward.
 */
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;

namespace Grimhaul.Frontend.Story.Art.Actors;

/// <summary>The crew at rest and at work: seated on an edge, kneeling with a wrench, eating at a table.</summary>
internal static class CrewFigures
{
    /// <summary>Lit from behind, with the legs hanging over the edge at <paramref name="roof"/>.</summary>
    public static void DrawSunsetSeatedCrew(in StoryMoment now, float x, float roof, bool oldLei, bool talking)
    {
        // Only the upper body follows this bob. The coat ends at top + 62, about roof - 4, where
        // the seat, painted later and fixed to the roof, covers the moving edge.
        float top = roof - 66 + 1.2f * Sin(1.6f * now.Age + (oldLei ? 1 : 0));
        // x serves as the phase, so where someone sits decides where in the swing they are. One
        // shin grows as the other shrinks: a swing of 2 makes them 28 and 22 long.
        float swing = 2 * Sin(1.2f * now.Age + x);
        float gesture = talking ? 2 * Sin(3 * now.Age) : 0;
        Colour coat = oldLei ? new(0.28f, 0.31f, 0.26f) : new(0.29f, 0.23f, 0.2f);
        Colour head = oldLei ? new(0.64f, 0.63f, 0.51f) : new(0.15f, 0.13f, 0.13f);
        Colour skin = new(0.62f, 0.43f, 0.3f);
        HudPixel(x - 16, top + 21, 35, 41, coat);
        HudPixel(x - 12, top, 26, 27, head);
        HudPixel(x + 11, top + 9, 6, 14, skin);
        HudPixel(x - 12, top + 9, 22, 19, Colour.Lerp(head, coat, 0.2f));
        if (oldLei)
        {
            HudPixel(x - 16, top - 3, 32, 10, new(0.22f, 0.27f, 0.23f)); // cap
            HudPixel(x + 9, top + 5, 14, 4, new(0.3f, 0.34f, 0.27f));
            HudPixel(x + 12, top + 19, 5, 8, head); // beard
        }
        HudPixel(x - 18, roof - 5, 26, 11, coat); // seat and legs
        HudPixel(x - 13, roof + 5, 9, 26 + swing, coat);
        HudPixel(x + 7, roof + 5, 9, 24 - swing, coat);
        HudPixel(x - 14, roof + 27 + swing, 15, 7, ink);
        HudPixel(x + 7, roof + 25 - swing, 16, 7, ink);
        HudPixel(x + 17, top + 28 + gesture, 9, 23, coat); // arm
        HudPixel(x + 17, top + 49 + gesture, 9, 5, skin);
        HudPixel(x - 15, top + 22, 3, 36, new(0.78f, 0.47f, 0.25f, 0.55f)); // rim light
    }

    /// <param name="hold">Stops the work in its middle pose.</param>
    public static void DrawRepairingCrew(in StoryMoment now, float x, float ground, bool oldLei, bool hold = false)
    {
        float stroke = hold ? 0 : Sin((oldLei ? 1.8f : 0) + 2.8f * now.Age);
        // Body and hand move against each other: at stroke 1 the body sinks by 2, while the hand
        // ends 2 higher and 4 farther right. At stroke -1 the torso ends exactly at ground - 15,
        // where the legs begin, so a larger bob would part them.
        float top = ground - 70 + 2 * stroke;
        Colour coat = oldLei ? LeiCoat : new(0.34f, 0.27f, 0.21f);
        Colour hair = oldLei ? LeiBeard : new(0.19f, 0.16f, 0.14f);
        HudPixel(x - 9, top, 26, 25, CrewSkin);
        HudPixel(x - 11, top - 4, 26, 10, hair);
        HudPixel(x + 10, top + 10, 3, 2, ink);
        if (oldLei)
        {
            HudPixel(x - 13, top - 7, 31, 10, coat);
            HudPixel(x + 9, top + 2, 18, 4, LeiBrim);
            HudPixel(x + 10, top + 18, 10, 5, hair);
        }
        else
            HudPixel(x - 4, top + 20, 22, 5, hair);
        HudPixel(x - 15, top + 25, 34, 32, coat); // torso and forearm
        HudPixel(x + 12, top + 30, 23, 9, coat);
        HudPixel(x - 20, ground - 15, 33, 11, coat); // legs and boots
        HudPixel(x + 4, ground - 21, 27, 9, coat);
        HudPixel(x - 24, ground - 5, 28, 7, ink);
        HudPixel(x + 23, ground - 16, 14, 17, ink);
        DrawWrenchHand(x + 30 + 4 * stroke, top + 37 - 4 * stroke);
    }

    /// <param name="person">A <see cref="Speaker"/>.</param>
    /// <param name="silent">Hangs the head, and neither eats nor speaks.</param>
    public static void DrawSupperGuest(in StoryMoment now, float x, float y, int person, bool silent = false)
    {
        (Colour body, Colour hair) = person switch
        {
            Speaker.Lei => (new Colour(0.3f, 0.33f, 0.27f), new Colour(0.68f, 0.68f, 0.58f)),
            Speaker.Survivor => (new(0.42f, 0.32f, 0.23f), new(0.31f, 0.23f, 0.17f)),
            Speaker.Mary => (MaryShirt, default),
            _ => (new(0.31f, 0.25f, 0.2f), new(0.19f, 0.16f, 0.14f)),
        };
        // The speaker's number doubles as the phase, so guests do not nod together. A head is 34
        // high and the body starts at y - 26: at the top of the bob the head ends exactly there,
        // with no gap.
        float top = y - 59 + Sin(1.7f * now.Age + person) + (silent ? 6 : 0);
        bool talking = now.Speaks(person) && !silent;
        HudPixel(x - 24, y - 26, 48, 58, body);
        // The portrait brings its own face and hair, which is why Mary's hair is left at default
        // above.
        if (person == Speaker.Mary)
            Portraits.DrawMaryPortrait(new(x - 28, top - 15, 56, 56), talking, scared: false, now.PortraitAge);
        else
        {
            DrawGuestHead(x, top, hair, person == Speaker.Lei ? body : null, silent);
            // Lei's mouth lies on a beard painted in the hair colour, so it needs ink to show.
            HudPixel(x - 6, top + 26, 13, talking && Sin(17 * now.Age) > 0 ? 4 : 2, person == Speaker.Lei ? ink : hair);
        }

        // Food is short at the shelter, and goes down faster.
        float appetite = now.Interlude == InterludeId.ShelterSupper ? 4.2f : 1.5f;
        // Max cuts off the lower half of the sine, so the arm rests for half of each cycle. A
        // cycle takes 2π / 1.5, about 4.2 of Age, or about 1.5 at the shelter.
        float lift = silent ? 0 : 13 * Max(0, Sin(appetite * now.Age + person));
        HudPixel(x + 18, y + 5 - lift, 20, 8, body);
        HudPixel(x + 30, y + 8 - lift, 7, 14, new(0.67f, 0.51f, 0.35f));
        HudPixel(x + 34, y + 17 - lift, 3, 17, new(0.68f, 0.69f, 0.58f));
    }

    private static void DrawGuestHead(float x, float top, Colour hair, Colour? cap, bool downcast)
    {
        HudPixel(x - 16, top, 32, 34, new(0.68f, 0.51f, 0.35f));
        HudPixel(x - 18, top - 4, 36, 11, hair);
        // The caller passes a cap for Lei alone, and the beard comes with it.
        if (cap is { } cloth)
        {
            HudPixel(x - 20, top - 7, 40, 9, cloth);
            HudPixel(x - 19, top + 3, 44, 4, new(0.2f, 0.25f, 0.21f));
            HudPixel(x - 12, top + 24, 26, 5, hair); // beard
        }
        HudPixel(x - 10, top + 15, 6, downcast ? 1 : 2, ink);
        HudPixel(x + 6, top + 15, 6, downcast ? 1 : 2, ink);
    }

    private static void DrawWrenchHand(float x, float y)
    {
        Colour steel = new(0.61f, 0.65f, 0.59f);
        HudPixel(x, y, 10, 7, CrewSkin);
        HudPixel(x + 6, y - 18, 5, 27, steel);
        HudPixel(x + 2, y - 21, 13, 5, steel);
        // Painted last, over the jaw, to cut a notch that leaves a prong 4 wide on either side.
        HudPixel(x + 6, y - 23, 5, 5, new(0.12f, 0.18f, 0.19f));
    }
}
