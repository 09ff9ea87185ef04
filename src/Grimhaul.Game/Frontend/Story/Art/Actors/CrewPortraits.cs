/*
 * Draws animated head-and-shoulders portraits from the caller's clock, with no state of its own.
 * Each public method fills the area with a background, then opens a grid through Cells; that scope
 * lasts until the method returns, so the numbers after it are cells and not canvas units. Tony and
 * Lei share DrawHead and differ in their colours and in DressLei or DressTony, which must follow
 * it to lie on top.
 */
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Actors;

/// <summary>Tony, Lei and the haven's survivor, on a grid 32 cells wide over a plain background.</summary>
internal static class CrewPortraits
{
    private const float Grid = 32;

    private static readonly Colour shade = new(0.32f, 0.25f, 0.22f);

    public static void DrawDeparturePortrait(Rect area, bool oldLei, bool speaking, float clock)
    {
        // Lei runs ahead, so that the two never move in step.
        float time = clock + (oldLei ? 0.7f : 0);
        Colour coat = oldLei ? new(0.26f, 0.32f, 0.29f) : new(0.34f, 0.29f, 0.22f);
        Colour skin = oldLei ? new(0.63f, 0.49f, 0.36f) : new(0.72f, 0.52f, 0.36f);
        Colour hair = oldLei ? new(0.68f, 0.69f, 0.62f) : new(0.23f, 0.2f, 0.18f);
        // Painted before the grid opens, so the background stays still while the figure bobs.
        HudPixel(area, speaking ? new(0.12f, 0.22f, 0.24f) : new(0.07f, 0.12f, 0.15f));
        using GuiScope grid = Cells(area, bob: 1.5f * Sin(2.1f * time) + (speaking ? 0.65f * Sin(8 * time) : 0));
        HudPixel(4, 25, 24, 7, coat);
        // The eyes shut for 0.13 of every 3.7 of the clock, and a speaking mouth opens about three
        // times per unit of it.
        DrawHead(skin, hair, blinking: Wrap(time, 3.7f) < 0.13f, mouthOpen: speaking && Sin(19 * time) > 0.1f);
        if (oldLei)
            DressLei(coat, hair);
        else
            DressTony(hair);
    }

    public static void DrawSupperSurvivorPortrait(Rect area, bool speaking, float clock)
    {
        Colour hair = new(0.29f, 0.21f, 0.16f);
        float eyeHeight = Wrap(clock, 4f) < 0.13f ? 0.4f : 1;
        HudPixel(area, new(0.16f, 0.14f, 0.12f));
        using GuiScope grid = Cells(area, bob: 1.2f * Sin(2 * clock));
        // A cell is area.Width / 32 both ways, so an area taller than it is wide shows bare
        // background below the shoulders.
        HudPixel(4, 25, 24, 7, new(0.43f, 0.32f, 0.22f));
        HudPixel(9, 8, 15, 17, new(0.66f, 0.49f, 0.35f));
        HudPixel(7, 5, 18, 7, hair);
        HudPixel(8, 10, 3, 8, hair);
        HudPixel(21, 7, 4, 8, hair);
        HudPixel(12, 14, 3, eyeHeight, ink);
        HudPixel(19, 14, 3, eyeHeight, ink);
        HudPixel(17, 16, 2, 4, new(0.43f, 0.3f, 0.22f)); // nose
        HudPixel(14, 22, 6, speaking && Sin(18 * clock) > 0 ? 2 : 1, ink);
        HudPixel(10, 26, 13, 4, new(0.63f, 0.48f, 0.32f)); // scarf
        HudPixel(19, 29, 6, 3, new(0.56f, 0.42f, 0.28f));
    }

    /// <summary>The cells are square whatever the area's height; the bob is in canvas units.</summary>
    private static GuiScope Cells(Rect area, float bob) =>
        OnGrid(area.Inner(0, bob, area.Width, area.Width), Grid, Grid);

    /// <summary>
    /// The crown is left bare, so a dressing method has to supply a cap or hair. The mouth must
    /// come after the beard, since both start at row 21.
    /// </summary>
    private static void DrawHead(Colour skin, Colour hair, bool blinking, bool mouthOpen)
    {
        (float eyeWidth, float eyeHeight) = blinking ? (3f, 0.45f) : (2f, 1f);
        HudPixel(10, 23, 12, 5, shade); // neck
        HudPixel(8, 7, 16, 17, skin);
        HudPixel(6, 12, 2, 7, skin); // ears
        HudPixel(24, 12, 2, 7, shade);
        HudPixel(8, 7, 3, 14, shade); // cheeks
        HudPixel(21, 10, 3, 12, shade);
        HudPixel(11, 12, 5, 2, hair); // brows
        HudPixel(18, 12, 4, 2, hair);
        HudPixel(12, 14, eyeWidth, eyeHeight, ink);
        HudPixel(19, 14, eyeWidth, eyeHeight, ink);
        HudPixel(16, 15, 2, 5, shade); // nose
        HudPixel(11, 21, 11, 3, hair); // beard
        HudPixel(14, 21, 6, mouthOpen ? 2.5f : 1, ink);
    }

    /// <summary>
    /// Keeps clear of the mouth that DrawHead painted: the moustache ends at row 21 and the lower
    /// beard starts at 24, while an open mouth reaches 23.5.
    /// </summary>
    private static void DressLei(Colour coat, Colour hair)
    {
        HudPixel(7, 4, 18, 5, coat); // cap
        HudPixel(6, 8, 22, 3, new(0.15f, 0.21f, 0.2f));
        HudPixel(14, 6, 5, 2, amber);
        HudPixel(8, 11, 2, 8, hair); // whiskers
        HudPixel(23, 11, 2, 8, hair);
        HudPixel(11, 19, 12, 2, hair);
        HudPixel(12, 24, 9, 2, hair);
        HudPixel(10, 16, 4, 1, shade); // wrinkles
        HudPixel(19, 16, 4, 1, shade);
        HudPixel(13, 28, 3, 4, new(0.4f, 0.44f, 0.39f)); // lapel and pocket
        HudPixel(23, 28, 3, 2, new(0.13f, 0.17f, 0.16f));
    }

    private static void DressTony(Colour hair)
    {
        HudPixel(8, 5, 16, 5, hair);
        HudPixel(10, 4, 9, 2, hair);
        // The two patches flank the mouth, which spans columns 14 to 20: one ends at 13, the other
        // begins at 20.
        HudPixel(10, 23, 3, 2, hair); // stubble
        HudPixel(20, 22, 2, 3, hair);
        HudPixel(21, 15, 1, 5, new(0.84f, 0.66f, 0.48f)); // scar
        HudPixel(7, 27, 6, 2, amber); // badge and pocket
        HudPixel(21, 28, 5, 3, new(0.45f, 0.38f, 0.28f));
    }
}
