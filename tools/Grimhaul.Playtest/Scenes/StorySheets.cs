/*
 * Paints story pictures straight from hand-made StoryMoment values, so that a picture can be
 * checked without playing up to it. The interlude scenes choose an interlude, a line and a line
 * age; Moment fills in the rest and Sheet lays the pictures out in a grid. Cell is the step the
 * grids share, the opening's included: it moves and shrinks one canvas-wide picture into its
 * place. The portraits and the wide interlude are drawn without it, and the bench measures a
 * single interlude.
 */
using Grimhaul.Frontend.Story;
using Grimhaul.Frontend.Story.Art.Actors;
using Grimhaul.Frontend.Story.Art.Interludes;
using Grimhaul.Frontend.Story.Art.Opening;

namespace Grimhaul.Playtest.Scenes;

/// <summary>Contact sheets of the story's pictures, painted without its scripts.</summary>
internal static class StorySheets
{
    [Scene("sheet-interludes")]
    public static void Interludes(Driver driver) =>
        Sheet(driver, 3, [.. Enumerable.Range(1, InterludeId.Count).Select(id => Moment(id, 2))]);

    [Scene("sheet-interlude-actions")]
    public static void Actions(Driver driver) =>
        Sheet(
            driver,
            3,
            [
                Moment(InterludeId.Nightmare, 3),
                Moment(InterludeId.Nightmare, 4),
                Moment(InterludeId.Nightmare, 6),
                Moment(InterludeId.RoofLesson, 5),
                Moment(InterludeId.GrowingUp, 7, 0.3f),
                Moment(InterludeId.GrowingUp, 8),
                Moment(InterludeId.OutbreakMemory, 4),
                Moment(InterludeId.OutbreakMemory, 10),
                Moment(InterludeId.OutbreakMemory, 13),
                Moment(InterludeId.RoofAttack, 0),
                Moment(InterludeId.RoofAttack, 5),
                Moment(InterludeId.RoofAttack, 6, 0.5f),
                Moment(InterludeId.RoofAttack, 10, 0.5f),
                Moment(InterludeId.RoofAttack, 11),
                Moment(InterludeId.RoofAttack, 13),
            ]
        );

    [Scene("sheet-final-interlude")]
    public static void Final(Driver driver) =>
        Sheet(
            driver,
            3,
            [
                .. new[]
                {
                    (0, 1f),
                    (2, 0.6f),
                    (5, 1),
                    (7, 0.1f),
                    (7, 0.6f),
                    (9, 2),
                    (11, 0.6f),
                    (12, 1),
                    (14, 1),
                    (16, 1),
                    (19, 1),
                    (19, 5),
                }.Select(shot => Moment(InterludeId.Final, shot.Item1, shot.Item2)),
            ]
        );

    [Scene("interlude-wide")]
    public static void Wide(Driver driver)
    {
        // Resized before drawing, so that the picture is laid out for a 7:3 window.
        driver.Resize(1680, 720);
        driver.Draw(() => InterludeStage.Draw(Moment(InterludeId.Sunset, 0), TitleStyle()));
    }

    [Scene("sheet-opening")]
    public static void Opening(Driver driver)
    {
        var slides = new OpeningSlides();
        driver.Draw(() =>
        {
            // Cells 0 to 3 show the four slides in order. Cells 4 and 5 come back to slides 0 and
            // 1 with the second argument down to 0.5, and cell 5 alone also halves the third.
            for (int i = 0; i < 6; i++)
                using (Cell(i, 2, new(0, 70, CanvasWidth, 480)))
                using (Gui.ClipTo(new(0, 70, CanvasWidth, 480)))
                    slides.Draw(i % 4, i < 4 ? 1.5f : 0.5f, i < 5 ? 1 : 0.5f);
        });
    }

    /// <summary>Everyone at rest, then speaking, then as the story leaves them.</summary>
    [Scene("sheet-portraits")]
    public static void Faces(Driver driver) =>
        driver.Draw(() =>
        {
            Gui.Fill(CanvasArea, new Colour(0.035f, 0.065f, 0.08f));
            // Indexed by speaker, and read only for the last row. Where the entry is 0, the last
            // row gets the same moment as the first, since neither of them is typing.
            int[] fates = [InterludeId.Final, 0, 0, InterludeId.Nightmare, InterludeId.Final];
            for (int row = 0; row < 3; row++)
            for (int speaker = Speaker.Tony; speaker <= Speaker.Mary; speaker++)
            {
                var now = new StoryMoment
                {
                    Interlude = row == 2 ? fates[speaker] : 0,
                    Line = 5,
                    LineSpeaker = speaker,
                    Typing = row == 1,
                    PortraitAge = 0.42f,
                };
                Portraits.DrawSpeakerPortrait(new(48 + 248 * speaker, 30 + 230 * row, 192, 192), now);
            }
        });

    [Bench("interlude-art")]
    public static BenchResult Busiest(Driver driver)
    {
        // The style and the moment are made once, outside the lambda, so that the measured drawing
        // does not include building them.
        GuiStyle style = TitleStyle();
        StoryMoment now = Moment(InterludeId.Sunset, 0);
        driver.Draw(() => InterludeStage.Draw(now, style));
        return driver.Measure();
    }

    internal static GuiStyle TitleStyle() => title with { FontSize = 25, Alignment = Alignment.MiddleLeft };

    /// <summary>
    /// Everything but the three arguments is fixed, so a picture depends on them alone. The
    /// outbreak positions are filled in for every interlude, whichever one is drawn.
    /// </summary>
    internal static StoryMoment Moment(int interlude, int line, float lineAge = 2) =>
        new()
        {
            Interlude = interlude,
            Line = line,
            Age = 12,
            LineAge = lineAge,
            PortraitAge = 1,
            LineSpeaker = Speaker.Mary,
            OutbreakTonyX = 450,
            OutbreakWifeX = 555,
            OutbreakAttackX = [661, 780, 870, 990, 1200, 1370],
        };

    private static void Sheet(Driver driver, int columns, StoryMoment[] moments)
    {
        GuiStyle style = TitleStyle();
        var picture = new Rect(0, 22, CanvasWidth, 430);
        driver.Draw(() =>
        {
            // The clip is given in the picture's own coordinates, inside the cell's transform, and
            // is released before it. It keeps a picture from painting over its neighbours.
            for (int i = 0; i < moments.Length; i++)
                using (Cell(i, columns, picture))
                using (Gui.ClipTo(picture))
                    InterludeStage.Draw(moments[i], style);
        });
    }

    /// <summary>
    /// The translation applies first, in full-size units, and the scale then shrinks picture and
    /// offset together. With 3 columns and a picture 430 high at y 22, index 4 is column 1 of row
    /// 1: the top edge moves from 22 to 430 and is scaled to about 143, and the left edge lands at
    /// a third of the canvas width.
    /// </summary>
    private static GuiScope Cell(int index, int columns, Rect picture) =>
        Gui.Transform(
            Matrix3x2.CreateTranslation(index % columns * picture.Width, index / columns * picture.Height - picture.Y)
                * Matrix3x2.CreateScale(1f / columns)
        );
}
