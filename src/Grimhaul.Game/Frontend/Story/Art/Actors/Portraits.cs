/*
 * Chooses and paints faces, as stacked rectangles on a grid stretched over the given area.
 * DrawSpeakerPortrait picks the painter from the line's speaker and the interlude; the figures
 * also call some painters directly, to give Mary and the wife their heads. Once a painter opens
 * its grid, its numbers are cells until it returns. Movement comes from the clock passed in, so
 * nothing is stored, and the headstone photo is a fixed table.
 */
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Actors;

/// <summary>Mary, Tony's wife and Tony as he ends, on grids scaled into any area. The clock is the portrait clock.</summary>
internal static class Portraits
{
    private const float Grid = 64;

    /// <summary>The portrait of whoever has the line, as the story has left them by now.</summary>
    public static void DrawSpeakerPortrait(Rect area, in StoryMoment now)
    {
        switch (now.LineSpeaker)
        {
            case Speaker.Survivor:
                CrewPortraits.DrawSupperSurvivorPortrait(area, now.Typing, now.PortraitAge);
                break;
            case Speaker.Mary:
                DrawMaryPortrait(area, now.Typing, now.MaryScared, now.PortraitAge);
                break;
            case Speaker.Wife:
                DrawNightmareWifePortrait(area, now.WifeInfected, now.PortraitAge);
                break;
            // In any other interlude the guard fails and Tony reaches the default portrait.
            case Speaker.Tony when now.Interlude == InterludeId.Final:
                DrawFinalTonyPortrait(area, now.PortraitAge);
                break;
            // Speakers without a case of their own land here, and all but Lei get Tony's look. A
            // silent one sinks by 3 and keeps the mouth shut.
            default:
                CrewPortraits.DrawDeparturePortrait(
                    area.Moved(0, now.Silent ? 3 : 0),
                    now.LineSpeaker == Speaker.Lei,
                    now.Typing && !now.Silent,
                    now.PortraitAge
                );
                break;
        }
    }

    public static void DrawMaryPortrait(Rect area, bool talking, bool scared, float clock)
    {
        Colour hair = new(0.33f, 0.22f, 0.15f),
            bow = new(0.75f, 0.37f, 0.25f),
            eye = new(0.17f, 0.16f, 0.13f),
            lips = new(0.51f, 0.26f, 0.2f),
            tear = new(0.65f, 0.83f, 0.88f);
        float eyeHeight = Wrap(clock, 4.3f) > 0.14f ? 4 : 1;
        using GuiScope grid = OnGrid(area, Grid, Grid);
        using GuiScope breath = Gui.Translate(0, scared ? 0.8f * Sin(13 * clock) : 0.6f * Sin(2.5f * clock));
        // The breath is opened inside the grid and so counts in cells: on a head 56 wide, 0.8 of a
        // cell is 0.7 units.
        HudPixel(13, 12, 38, 35, hair);
        HudPixel(18, 22, 29, 28, MarySkin);
        HudPixel(15, 12, 35, 13, hair);
        HudPixel(17, 22, 8, 7, hair);
        HudPixel(9, 31, 9, 18, hair);
        HudPixel(47, 31, 9, 18, hair);
        HudPixel(8, 30, 11, 4, bow);
        HudPixel(46, 30, 11, 4, bow);
        HudPixel(23, 32, 4, eyeHeight, eye);
        HudPixel(37, 32, 4, eyeHeight, eye);
        HudPixel(29, 42, 7, talking && Sin(16 * clock) > 0 ? 4 : 2, lips);
        if (scared)
        {
            HudPixel(21, 29, 7, 2, hair);
            HudPixel(36, 29, 7, 2, hair);
            HudPixel(24, 36, 2, 9, tear);
            HudPixel(38, 36, 2, 10, tear);
            // Covers the whole mouth painted above in the same colour, so talking makes no visible
            // difference while she is scared.
            HudPixel(28, 41, 9, 5, lips);
        }
        HudPixel(27, 49, 12, 7, MarySkin);
        // Reaches row 67, 3 past the grid, so that breathing does not lift the shirt's edge into
        // the portrait.
        HudPixel(13, 55, 39, 12, MaryShirt);
        HudPixel(29, 55, 7, 12, new(0.84f, 0.68f, 0.37f));
    }

    public static void DrawNightmareWifePortrait(Rect area, bool infected, float clock)
    {
        Colour hair = new(0.19f, 0.13f, 0.13f);
        Colour skin = infected ? new(0.47f, 0.56f, 0.39f) : new(0.84f, 0.65f, 0.49f);
        Colour eye = infected ? new(0.85f, 0.24f, 0.19f) : new(0.18f, 0.15f, 0.15f);
        using GuiScope grid = OnGrid(area, Grid, Grid);
        using GuiScope breath = Gui.Translate(0, 0.5f * Sin(2 * clock));
        HudPixel(11, 6, 42, 46, hair);
        HudPixel(19, 17, 27, 31, skin);
        HudPixel(14, 7, 37, 15, hair);
        HudPixel(13, 19, 8, 34, hair);
        HudPixel(44, 17, 8, 36, hair);
        HudPixel(22, 29, 5, 3, eye);
        HudPixel(36, 29, 5, 3, eye);
        HudPixel(28, 39, 9, infected ? 7 : 2, new(0.25f, 0.11f, 0.11f));
        // The teeth fill the top 2 rows of a mouth that infection opens from 2 to 7.
        if (infected)
            HudPixel(29, 39, 7, 2, new(0.81f, 0.77f, 0.61f));
        HudPixel(25, 47, 14, 9, skin);
        HudPixel(9, 54, 47, 13, new(0.47f, 0.34f, 0.37f));
    }

    public static void DrawFinalTonyPortrait(Rect area, float clock)
    {
        Colour eye = new(0.69f, 0.18f, 0.13f);
        // Supplies the background, shoulders and hair, and has to come first because its
        // background would cover the infected features.
        CrewPortraits.DrawDeparturePortrait(area, oldLei: false, speaking: false, clock);
        using GuiScope grid = OnGrid(area, Grid, Grid);
        // In a square area a cell here is half of one in the portrait beneath, so row 27 is row
        // 13.5 there, just above the eyes at 14. At 0.85 alpha they still show faintly through.
        HudPixel(19, 27, 27, 17, InfectedSkin.WithAlpha(0.85f));
        HudPixel(23, 31, 5, 3, eye);
        HudPixel(37, 31, 5, 3, eye);
        HudPixel(28, 40, 10, 4, ink);
    }

    /// <summary>Tony in black and white, for his headstone.</summary>
    public static void DrawFinalMemorialPhoto(Rect area)
    {
        using GuiScope grid = OnGrid(area, 44, 55);
        foreach ((Rect part, float grey) in memorialPhoto)
            HudPixel(part, new(grey, grey, grey));
    }

    /// <summary>
    /// Listed in paint order, from back to front; moving the lips ahead of the beard would hide
    /// them. The frame starts at -2 and measures 48 by 59, which leaves a border of 2 around the 44
    /// by 55 picture.
    /// </summary>
    private static readonly (Rect Part, float Grey)[] memorialPhoto =
    [
        (new(-2, -2, 48, 59), 0.77f), // frame
        (new(0, 0, 44, 55), 0.35f),
        (new(5, 37, 34, 18), 0.19f), // jacket
        (new(17, 31, 12, 11), 0.6f), // neck
        (new(11, 9, 23, 26), 0.72f), // face
        (new(9, 5, 27, 10), 0.13f), // hair
        (new(9, 12, 5, 13), 0.13f),
        (new(31, 13, 5, 12), 0.13f),
        (new(14, 20, 4, 2), 0.11f), // eyes
        (new(26, 20, 4, 2), 0.11f),
        (new(13, 29, 20, 7), 0.24f), // beard
        (new(19, 29, 8, 2), 0.62f), // lips
        (new(12, 41, 7, 14), 0.28f), // lapels
        (new(27, 41, 7, 14), 0.28f),
    ];
}
