/*
 * Paints one opening slide as a function of its number and the seconds spent on it, so any moment
 * can be drawn without the ones before. Draw lays down ink, then the backdrop, then the slide's
 * moving scene, and finally a dithered ink cover that carries the fade. The scene methods keep no
 * state: positions, infection and wheel turns all come from time.
 */
using static Grimhaul.Frontend.Story.Art.Opening.OpeningBackdrops;
using static Grimhaul.Frontend.Story.Art.Opening.StoryFigures;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Opening;

/// <summary>The pictures of the opening's four slides, without their texts.</summary>
internal sealed class OpeningSlides
{
    public static readonly Colour Alarm = new(0.83f, 0.27f, 0.21f);
    public static readonly Colour VaccineGreen = new(0.35f, 0.83f, 0.7f);

    private readonly OpeningBackdrops backdrops = new();

    /// <param name="time">Seconds into the slide.</param>
    /// <param name="fade">At 0 the picture has dissolved into the dark; at 1 it is whole.</param>
    public void Draw(int slide, float time, float fade)
    {
        DrawScreenBackdrop(OpeningInk);
        if (!Gui.IsRepaint)
            return;
        backdrops.DrawOpeningBackdrop(slide);
        // The scope stretches canvas-wide scenery to the window and switches automatic dithering
        // off. It closes before the cover, which is drawn under the restored settings.
        using (StoryPixelRules.Apply(autoDither: false))
        {
            // Numbers below 0 show the first scene and numbers above 2 the last.
            if (slide <= 0)
                DrawOutbreak(time);
            else if (slide == 1)
                DrawCrowd(time);
            else if (slide == 2)
                DrawSiege(time);
            else
                DrawHope(time);
        }
        // As wide as the window but only as tall as the backdrop. At fade 0.25 the ink covers
        // three quarters of it.
        Rect picture = StoryScreenBounds with { Y = OpeningArtTop, Height = OpeningArtH * OpeningArtTexel };
        DitherCover(picture, OpeningInk, 1 - fade, OpeningArtTexel);
    }

    private static void DrawOutbreak(float time)
    {
        OpeningCity.StoryCityScene(time, 1);
        // Twelve walkers 83 apart drift left at 6 units a second, staggered over three depths.
        for (int i = 0; i < 12; i++)
            StoryFigure(120 + 83 * i - 6 * time, 435 + 9 * (i % 3), infected: true, time, 1, 1, facing: -1);
        HudPixel(602, 174, 76, 4, Alarm.WithAlpha(0.55f + 0.3f * Sin(3 * time)));
    }

    /// <summary>The infection sweeps over a hundred people and spares six.</summary>
    private static void DrawCrowd(float time)
    {
        // Five rows of twenty: person 45 is in row 2, column 5, and turns after 0.275 seconds. The
        // sweep runs left to right, reaching column 19 after 1.045 seconds. Numbers 94 to 99, at
        // the right of the last row, never turn.
        for (int i = 0; i < 100; i++)
        {
            (int row, int column) = Math.DivRem(i, 20);
            StoryFigure(
                238 + 42 * column,
                202 + 52 * row,
                i < 94 && time > 0.055f * column,
                time,
                1,
                0.72f,
                i % 2 == 1 ? 1 : -1
            );
        }
    }

    private static void DrawSiege(float time)
    {
        OpeningCity.StoryCity(0.25f * time, 0.32f);
        OpeningFortress.StoryFortress(time, 1);
        // The four defenders keep their places and face left, towards the seven infected who
        // advance at 3 units a second.
        for (int i = 0; i < 4; i++)
            StoryFigure(454 + 116 * i, 368, infected: false, time, 1, 1, facing: -1);
        for (int i = 0; i < 7; i++)
            StoryFigure(100 + 30 * i + 3 * time, 431 + 12 * (i % 2), infected: true, time, 1, 1, facing: 1);
    }

    private static void DrawHope(float time)
    {
        OpeningLab.StoryLab(time, 1, VaccineGreen);
        StoryFigure(412, 186, infected: false, 0.3f * time, 1, 1.5f, facing: 1);
        using GuiScope onRails = Gui.Translate(0, 28);
        // Both cars share the same speed term, so the gap stays at 20 units, which the carriage's
        // 18-unit coupling bridges. Their roofs differ in height, but the train code fixes the
        // wheels at one level.
        OpeningTrain.StoryTrainCar(300 + 44 * time, 355, 110, engine: false, time, 1);
        OpeningTrain.StoryTrainCar(430 + 44 * time, 330, 190, engine: true, time, 1);
    }
}
