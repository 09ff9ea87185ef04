/*
 * Draws story art for single moments and checks the vertices that result, with no image files to
 * compare against. Paint puts a drawing action into the driver's frame, steps the game and returns
 * the frame's vertices, four to a quad. The tests then count quads, measure their edges and area,
 * or compare two pictures. FacesChangeAtTheirMoment draws nothing and asks the StoryMoment
 * directly.
 */
using Grimhaul.Frontend.Story;
using Grimhaul.Frontend.Story.Art;
using Grimhaul.Frontend.Story.Art.Actors;
using Grimhaul.Frontend.Story.Art.Interludes;
using Grimhaul.Playtest.Scenes;

namespace Grimhaul.Tests.Frontend;

public sealed class StoryArtTests : IDisposable
{
    private readonly Driver driver = new();
    /// <summary>
    /// The action drawn in the current frame. Paint replaces it on each call.
    /// </summary>
    private Action? painter;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryLineOfEveryInterludeLeavesTheInterfaceAsItFoundIt()
    {
        GuiStyle style = StorySheets.TitleStyle();
        for (int interlude = 0; interlude <= InterludeId.Count + 1; interlude++)
        for (int line = 0; line < 22; line++)
        {
            // Set inside the drawing action, so a frame in which the action does not run fails as
            // well.
            bool restored = false;
            Vertex[] picture = Paint(() =>
            {
                // The matrix and tint must come back as they were, while the two story switches
                // must end up off, whatever they were before.
                var before = (Gui.Matrix, Gui.CurrentTint, false, false);
                InterludeStage.Draw(StorySheets.Moment(interlude, line, 0.3f), style, shake: new(3, -2));
                restored = before == (Gui.Matrix, Gui.CurrentTint, storyAutoDither, extendStoryScenery);
            });
            Assert.True(restored);
            // The equality works both ways: the final shot line draws nothing, and each other line
            // tried must draw something.
            Assert.Equal(interlude == InterludeId.Final && line == StoryMoment.FinalShotLine, picture.Length == 0);
            // One sum tests both coordinates, since an infinite or undefined X or Y makes the sum
            // non-finite too.
            Assert.DoesNotContain(picture, corner => !float.IsFinite(corner.Position.X + corner.Position.Y));
        }
    }

    [Theory]
    [InlineData(20, 20, 2)] // outline
    [InlineData(17, 30, 1)] // a post
    [InlineData(200, 10, 1)] // a strip
    [InlineData(40, 40, 4)] // outline, shadow and highlight
    public void BoxesAreOutlinedAndShadedByTheirSize(float width, float height, int quads)
    {
        Vertex[] picture = Paint(() =>
        {
            using (StoryPixelRules.Apply(autoDither: true))
                HudPixel(10, 10, width, height, amber);
        });
        Assert.Equal(quads, picture.Length / 4);
    }

    [Fact]
    public void BandsReachTheEdgesOfAWideWindowEvenWhenShaken()
    {
        driver.Resize(1680, 720);
        Vertex[] picture = Paint(() =>
        {
            // The shake would pull the band away from the window's edges, 9 to the right and 6
            // along Y. The corners must still land on 0, 1680 and 720.
            using (StoryPixelRules.Apply(autoDither: false))
            using (Gui.Translate(9, -6))
                StoryBrush.Band(350, 100, amber);
        });
        Assert.Equal(0, picture.Min(corner => corner.Position.X), 0.01);
        Assert.Equal(1680, picture.Max(corner => corner.Position.X), 0.01);
        Assert.Equal(720, picture.Max(corner => corner.Position.Y), 0.01);
    }

    [Fact]
    public void ADitheredCoverFillsItsAreaOnceAndFaintOnesDrawNothing()
    {
        var area = new Rect(101, 119, 300, 21);
        Assert.Empty(Paint(() => DitherCover(area, amber, 0.03f, 2)));
        // Adds up the area of the quads and expects 300 × 21 = 6300: a gap would give less, an
        // overlap more. The strength of 1.5 counts as full cover.
        float covered = Paint(() => DitherCover(area, amber, 1.5f, 2))
            .Chunk(4)
            .Sum(quad =>
                (quad.Max(c => c.Position.X) - quad.Min(c => c.Position.X))
                * (quad.Max(c => c.Position.Y) - quad.Min(c => c.Position.Y))
            );
        Assert.Equal(area.Width * area.Height, covered, 0.1);
    }

    [Theory]
    [InlineData(InterludeId.GrowingUp, 7, 0.2f, false, false)]
    [InlineData(InterludeId.GrowingUp, 7, 0.25f, true, false)]
    [InlineData(InterludeId.GrowingUp, 8, 0, true, false)]
    [InlineData(InterludeId.RoofAttack, 1, 9, false, false)]
    [InlineData(InterludeId.RoofAttack, 2, 0, true, false)]
    [InlineData(InterludeId.Nightmare, 3, 0, false, true)]
    [InlineData(InterludeId.OutbreakMemory, 9, 9, false, false)]
    [InlineData(InterludeId.OutbreakMemory, 10, 0, false, true)]
    public void FacesChangeAtTheirMoment(int interlude, int line, float lineAge, bool scared, bool infected)
    {
        StoryMoment now = StorySheets.Moment(interlude, line, lineAge);
        Assert.Equal((scared, infected), (now.MaryScared, now.WifeInfected));
    }

    [Fact]
    public void TonyHasHisTurnedFaceOnlyInTheLastInterlude()
    {
        Vertex[] Tony(int interlude) =>
            Paint(() =>
                Portraits.DrawSpeakerPortrait(
                    new(0, 0, 128, 128),
                    new StoryMoment { Interlude = interlude, LineSpeaker = Speaker.Tony }
                )
            );

        Assert.Equal(Tony(0), Tony(InterludeId.RoofAttack));
        Assert.NotEqual(Tony(0), Tony(InterludeId.Final));
    }

    private Vertex[] Paint(Action draw)
    {
        // The drawing hook is registered on the first call alone. It reads the field when it runs,
        // so later calls just exchange the action, which must be set before the step.
        if (painter == null)
            driver.Draw(() => painter!());
        painter = draw;
        driver.Step();
        // The array is a copy, so a picture can be kept and compared with one painted later.
        return Screen.Frame.DrawList.Vertices.ToArray();
    }
}
