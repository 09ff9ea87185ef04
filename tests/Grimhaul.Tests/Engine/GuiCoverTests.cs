/*
 * Draws small layouts and checks whether the step that takes the picture logs an error for text
 * that is hidden or runs out of the window. The tests register a drawing or build signs in the
 * world, then run StepPicture inside ExpectErrors, which hands back the errors logged meanwhile.
 * Layouts are picked by the descriptive strings in the test data, so a string there and its match
 * in the code must change together. The cases come in near pairs, one reported and one spared,
 * which together mark where the check draws its limits.
 */
namespace Grimhaul.Tests.Engine;

/// <summary>In a scene's picture, a label that something drawn after it covers is a logged error.</summary>
public sealed class GuiCoverTests : IDisposable
{
    /// <summary>
    /// The box spans x 100 to 340 and y 100 to 140. The text is centred on y 120 and starts at the
    /// left edge, leaving the right end of the box empty.
    /// </summary>
    private static readonly Rect Caption = new(100, 100, 240, 40);
    private static readonly GuiStyle Style = GuiSkin.Label with { FontSize = 20, Alignment = Alignment.MiddleLeft };

    private readonly Driver driver = new(new DriverOptions { Width = 1280, Height = 720 }) { ChecksEnglish = false };

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The flag says whether an error is expected. Draw has no default branch, so a name it does
    /// not know draws nothing and yields no error.
    /// </summary>
    public static TheoryData<string, bool> Cases =>
        new()
        {
            { "a button over the label", true },
            { "a panel over part of the label", true },
            { "another text over the label", true },
            { "a faint light band over the label", true },
            { "the same text over the label a little way off", true },
            { "the label pushed past the window's right edge", true },
            { "the label pushed past the window's top edge", true },
            { "the label on its own button", false },
            { "a panel beside the label", false },
            { "a panel over the label's empty box", false },
            { "the label drawn again as its shadow", false },
            { "a panel over the label, clipped away", false },
            { "a shade over the label on purpose", false },
            { "a label that scrolls under a window on purpose", false },
            { "a world painted over the label", false },
            { "a modal panel over a dense shade", false },
            { "a light tint over the whole window", false },
            { "a fill too faint to hide anything", false },
            { "a turned card whose corner's bounds meet the label's", false },
            { "the label cut by a clip inside the window", false },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ALabelCoveredByWhatIsDrawnLaterIsReported(string layout, bool reported)
    {
        driver.Draw(() => Draw(layout));
        driver.Step();
        List<string> errors = driver.ExpectErrors(driver.StepPicture);
        Assert.Equal(reported, errors.Count > 0);
        // The one error must quote the covered label, not the text or panel that covers it.
        if (reported)
            Assert.Contains("Train", Assert.Single(errors));
    }

    /// <summary>The lines that rise over the carriages are read too, as they ride the train under the run's panels.</summary>
    [Theory]
    [InlineData("the lines over the carriages stacked on one another", true)]
    [InlineData("a line over a carriage under the boss's panel", true)]
    [InlineData("a line over a carriage in the clear", false)]
    public void AWorldsOwnTextIsReadAsALabel(string layout, bool reported)
    {
        driver.Draw(() =>
        {
            using (Gui.World())
                for (int line = 0; line < (layout.Contains("stacked") ? 11 : 1); line++)
                    Gui.Label(Caption.Moved(0, 9 * line), "Train armoured", Style);
            if (layout.Contains("panel"))
                Gui.Fill(new Rect(80, 90, 400, 30), Colour.Black);
        });
        driver.Step();
        // Stacked lines may cover one another many times over, so only the presence of errors is
        // checked, not their number.
        Assert.Equal(reported, driver.ExpectErrors(driver.StepPicture).Count > 0);
    }

    /// <summary>A station's sign stands in the world, beneath everything the interface draws.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASignInTheWorldUnderAPanelIsReported(bool covered)
    {
        _ = new Camera("Camera", 5);
        // The sign stands at the origin, which the camera shows at the window's middle, (640,
        // 360). The panel below is centred on that same point: 560 + 80 and 340 + 20.
        _ = new WorldText(new SceneObject("Sign"), "Train armoured");
        if (covered)
            driver.DrawOnScreen(() => Gui.Fill(new Rect(560, 340, 160, 40), Colour.Black));
        driver.Step();
        List<string> errors = driver.ExpectErrors(driver.StepPicture);
        Assert.Equal(covered, errors.Count > 0);
        if (covered)
            Assert.Contains("Train armoured", Assert.Single(errors));
    }

    /// <summary>
    /// Signs are read against one another in the order they are drawn, with no shadow to spare a copy, and against
    /// the window's sides. The camera shows 72 pixels a unit, its middle at the window's.
    /// </summary>
    [Theory]
    [InlineData("a sign over another sign", "Train armoured")]
    [InlineData("a sign over its own copy", "Train armoured")]
    [InlineData("a sign past the window's left edge", "Train armoured")]
    [InlineData("a sign past the window's right edge", "Train armoured")]
    [InlineData("a sign drawn beneath another by its order", "Carriage")]
    [InlineData("two signs side by side", null)]
    public void ASignIsReadAgainstSignsAndTheWindowsSides(string layout, string? covered)
    {
        _ = new Camera("Camera", 5);
        WorldText Sign(string text, float x, float y = 0, int order = 0) =>
            new(new SceneObject("Sign", localPosition: new Vector2(x, y)), text, order);
        switch (layout)
        {
            case "a sign over another sign":
                Sign("Train armoured", 0);
                // One unit is 72 pixels, so this sign sits 72 pixels to the side and about 7 off
                // in height, still across the first one.
                Sign("Carriage", 1, 0.1f);
                break;
            case "a sign over its own copy":
                Sign("Train armoured", 0);
                Sign("Train armoured", 0.5f);
                break;
            case "a sign past the window's left edge":
                // The sign's middle lands at 640 - 8.5 * 72 = 28 pixels from the left edge, so its
                // first letters fall outside.
                Sign("Train armoured", -8.5f);
                break;
            case "a sign past the window's right edge":
                Sign("Train armoured", 8.5f);
                break;
            case "a sign drawn beneath another by its order":
                // The sign made first has the higher order and is drawn last, so the error must
                // name "Carriage". Going by the order of creation would name the wrong sign.
                Sign("Train armoured", 0, order: 2);
                Sign("Carriage", 1, 0.1f, order: 1);
                break;
            case "two signs side by side":
                Sign("Train armoured", -3);
                Sign("Carriage", 3);
                break;
        }
        driver.Step();
        List<string> errors = driver.ExpectErrors(driver.StepPicture);
        // The message ends with the hidden text, which tells which of two overlapping signs was
        // taken as the covered one.
        if (covered == null)
            Assert.Empty(errors);
        else
            Assert.EndsWith(covered, Assert.Single(errors));
    }

    /// <summary>
    /// A vignette is laid over a picture on purpose: letterboxed in a square window it is no cover, and over the whole
    /// of a wide one it puts nothing behind a modal screen, so a panel drawn after it still covers the label.
    /// </summary>
    [Theory]
    [InlineData(720, false)]
    [InlineData(1280, true)]
    public void AVignetteIsNeitherACoverNorAModalScreen(int width, bool reported)
    {
        driver.Resize(width, 720);
        var vignette = new Texture(4, 4);
        // The picture keeps a shape of 16 to 9. At a width of 720 it is 405 high with bars of
        // 157.5 above and below; at 1280 it fills the window and the bars have no height.
        float height = width * 720 / 1280f,
            bar = (720 - height) / 2;
        // At y 300 the label lies inside the picture at both widths, whereas Caption's own y of
        // 100 would put it under the upper bar in the square window.
        Rect label = Caption with { Y = 300 };
        driver.Draw(() =>
        {
            Gui.Label(label, "Train armoured", Style);
            using (Gui.Overlay())
            {
                Gui.DrawTexture(new Rect(0, bar, width, height), vignette);
                Gui.Fill(new Rect(0, 0, width, bar), Colour.Black);
                Gui.Fill(new Rect(0, 720 - bar, width, bar), Colour.Black);
            }
            // The flag also adds the panel that earns the error. It is drawn outside the overlay
            // and hides the first 40 pixels of the text.
            if (reported)
                Gui.Fill(label with { Width = 40 }, Colour.Black);
        });
        driver.Step();
        Assert.Equal(reported, driver.ExpectErrors(driver.StepPicture).Count > 0);
    }

    [Fact]
    public void OnlyThePictureIsChecked()
    {
        // The same layout is reported when a picture is taken, so the silence here comes from the
        // ordinary steps alone.
        driver.Draw(() => Draw("a button over the label"));
        Assert.Empty(driver.ExpectErrors(() => driver.Step(3)));
    }

    /// <summary>
    /// Paints one named layout. What counts is the order of the calls, since a label can only be
    /// covered by something drawn after it, and the scope in which each call is made.
    /// </summary>
    private static void Draw(string layout)
    {
        // Spans x 120 to 240 and y 90 to 150, so it lies right across the start of the label's
        // text.
        Rect button = new(120, 90, 120, 60);
        switch (layout)
        {
            case "a button over the label":
                Label();
                Gui.Button(button, "", GuiSkin.button);
                break;
            case "a panel over part of the label":
                Label();
                Gui.Fill(new Rect(90, 110, 40, 20), Colour.Black);
                break;
            case "another text over the label":
                Label();
                Gui.Label(Caption.Moved(20, 4), "Carriage", Style);
                break;
            case "a faint light band over the label":
                Label();
                // An alpha of 0.15 is enough to be reported, while 0.05 over the same text,
                // further down, is not.
                Gui.Fill(new Rect(90, 112, 300, 16), Colour.White.WithAlpha(0.15f));
                break;
            case "the same text over the label a little way off":
                Label();
                // A copy moved by (12, 8) is a second text in the way; the one moved by (2, 2),
                // further down, passes as a shadow.
                Gui.Label(Caption.Moved(12, 8), "Train armoured", Style);
                break;
            case "the label pushed past the window's right edge":
                // The text starts 100 pixels short of the right edge at 1280 and runs past it.
                Gui.Label(Caption with { X = 1180 }, "Train armoured", Style);
                break;
            case "the label pushed past the window's top edge":
                // The box spans y -14 to 26, so text of size 20 centred on y 6 rises above the
                // window.
                Gui.Label(Caption with { Y = -14 }, "Train armoured", Style);
                break;
            case "the label cut by a clip inside the window":
                // The clip leaves only 20 pixels of the text, fewer than the window's edge does at
                // the same position, yet a cut made by a clip inside the window is not an error.
                using (Gui.ClipTo(new Rect(0, 0, 1200, 720)))
                    Gui.Label(Caption with { X = 1180 }, "Train armoured", Style);
                break;
            case "the label on its own button":
                // The button paints its background first and its text afterwards, so its own face
                // is no cover.
                Gui.Button(Caption, "Train", GuiSkin.button);
                break;
            case "a panel beside the label":
                Label();
                Gui.Fill(new Rect(360, 100, 100, 40), Colour.Black);
                break;
            case "a panel over the label's empty box":
                Label();
                // The fill lies inside the label's box but beyond the end of its text, so the
                // check has to go by the text and not by the box.
                Gui.Fill(new Rect(260, 100, 80, 40), Colour.Black);
                break;
            case "the label drawn again as its shadow":
                Label();
                Gui.Label(Caption.Moved(2, 2), "Train armoured", Style);
                break;
            case "a panel over the label, clipped away":
                Label();
                // The clip starts at x 400 and the fill ends at x 240, so none of the fill is
                // seen.
                using (Gui.ClipTo(new Rect(400, 0, 200, 200)))
                    Gui.Fill(button, Colour.Black);
                break;
            case "a shade over the label on purpose":
                Label();
                using (Gui.Overlay())
                    Gui.Fill(button, Colour.Black.WithAlpha(0.5f));
                break;
            case "a label that scrolls under a window on purpose":
                // The permission is held by the label, not by the opaque fill, which is drawn
                // outside the scope.
                using (Gui.MayOverflow())
                    Label();
                Gui.Fill(button, Colour.Black);
                break;
            case "a world painted over the label":
                Label();
                // Although painted later, a fill in the world's scope does not count as lying over
                // the interface.
                using (Gui.World())
                    Gui.Fill(button, Colour.Black);
                break;
            case "a modal panel over a dense shade":
                Label();
                // The shade reaches past every side of the window, so the label counts as left
                // behind a modal screen and the panel drawn next is not held against it.
                Gui.Fill(new Rect(-10, -10, 1400, 800), Colour.Black.WithAlpha(0.6f));
                Gui.Fill(button, Colour.Black);
                break;
            case "a light tint over the whole window":
                Label();
                // This tint is stronger than the reported band of 0.15, but it spans the window
                // evenly and is spared.
                Gui.Fill(new Rect(0, 0, 1280, 720), Colour.Black.WithAlpha(0.2f));
                break;
            case "a fill too faint to hide anything":
                Label();
                Gui.Fill(button, Colour.White.WithAlpha(0.05f));
                break;
            case "a turned card whose corner's bounds meet the label's":
                // Label and card turn together, so the 10 pixels between them, from y 140 to 150,
                // remain. Only the upright boxes around the turned shapes overlap, and testing
                // those would give a false error.
                using (Gui.RotateAround(new Vector2(220, 160), -20))
                {
                    Label();
                    Gui.Fill(new Rect(200, 150, 100, 100), Colour.Black);
                }
                break;
        }
    }

    private static void Label() => Gui.Label(Caption, "Train armoured", Style);
}
