/*
 * Drives the immediate-mode interface with simulated mouse and keys and checks clicks, scrolling,
 * drawing cost and the report of cut text. A test registers a drawing closure with the driver,
 * which runs it again as frames and input events come, so the closure must cope with being called
 * many times. Buttons made through the Button helper write their names to a shared list, which
 * shows which controls were clicked and in what order.
 */
namespace Grimhaul.Tests.Engine;

public sealed class GuiTests : IDisposable
{
    private static readonly Rect Area = new(100, 100, 200, 50);

    // The engine's labels are tried in every script, whatever language the game would choose.
    private readonly Driver driver = new(new DriverOptions { Width = 2400, Height = 1080 }) { ChecksEnglish = false };
    private readonly List<string> clicks = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheFirstEnabledButtonTakesThePressAndOnlyAReleaseOnItClicks()
    {
        driver.Draw(() =>
        {
            using (Gui.EnabledIf(false))
                Button("disabled", Area);
            Button("first", Area);
            Button("second", Area);
        });
        // Only this click counts. The two drags respectively end and begin off the button, and the
        // last click uses the right mouse button.
        driver.Click(Area);
        driver.Drag(Area.Centre, new Vector2(600, 600));
        driver.Drag(new Vector2(600, 600), Area.Centre);
        driver.Click(Area.Centre.X, Area.Centre.Y, MouseButton.Right);
        Assert.Equal(["first"], clicks);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 6)]
    public void APressSurvivesOtherControlsAppearingOrItsButtonMoving(bool anotherAppears, float shift)
    {
        driver.Draw(() =>
        {
            // The extra button is drawn before the pressed one and only while the press lasts, so
            // a control known merely by its place in the drawing order would lose its press here.
            if (anotherAppears && Gui.HasHotControl)
                Button("other", Area.Moved(0, 200));
            Button("pressed", Area.Moved(0, Gui.HasHotControl ? shift : 0));
        });
        driver.Click(Area);
        Assert.Equal(["pressed"], clicks);
    }

    [Fact]
    public void APressWhoseButtonVanishedEndsWithTheRelease()
    {
        driver.Draw(() =>
        {
            // The button is gone once pressed, so nothing is left to take the release; the hot
            // control must still be cleared, or later presses would be blocked.
            if (!Gui.HasHotControl)
                Button("gone", Area);
        });
        driver.Click(Area);
        Assert.False(Gui.HasHotControl);
        Assert.Empty(clicks);
    }

    [Fact]
    public void HitTestsFollowTransformsAndClips()
    {
        driver.Draw(() =>
        {
            // Turned by 90 degrees about (400, 400), the group's 100 by 50 area covers x 350 to
            // 400 and y 400 to 500 on screen.
            using (Gui.RotateAround(new Vector2(400, 400), 90))
            using (Gui.Group(new Rect(400, 400, 100, 50)))
                Button("turned", new Rect(0, 0, 300, 50));
        });
        // The first click lands where the button would be without the turn. The second is on the
        // button, 200 along its length, but beyond the group's clip at 100.
        driver.Click(450, 425);
        driver.Click(375, 600);
        Assert.Empty(clicks);
        driver.Click(375, 450);
        Assert.Single(clicks);
    }

    [Fact]
    public void AConsumedKeyKeepsItsRawKindAndIsStillPolled()
    {
        (GuiEventKind, bool)? seen = null;
        driver.Draw(() =>
        {
            if (!Gui.Event.IsKeyDown(Key.Escape))
                return;
            // Consuming comes before the reading, so the recorded pair shows what is left
            // afterwards. Were the key never seen, the null would fail the comparison.
            Gui.Event.Consume();
            seen = (Gui.Event.RawKind, Input.KeyDown(Key.Escape));
        });
        driver.Press(Key.Escape);
        Assert.Equal((GuiEventKind.KeyDown, true), seen);
    }

    [Fact]
    public void WheelBarAndSliderMoveWithinTheirRanges()
    {
        Vector2 scroll = default;
        float value = 0.5f;
        driver.Draw(() =>
        {
            value = Gui.Slider(Area, value, 0, 1);
            // The content is 400 high in a view of 100, so the scroll can reach 300 at most. A
            // content width of 180 leaves 20 pixels at the right for the bar, where x 593 lies.
            using (Gui.ScrollView(new Rect(400, 100, 200, 100), ref scroll, 180, 400))
                Button("last row", new Rect(0, 360, 180, 40));
        });
        driver.MoveMouse(450, 150);
        driver.TurnWheel(-1);
        Assert.Equal(new Vector2(0, 60), scroll);
        driver.Drag(new Vector2(593, 125), new Vector2(593, 700));
        Assert.Equal(new Vector2(0, 300), scroll);
        // Scrolled by 300, the view shows the last row, 360 to 400 in the content, at y 160 to 200
        // on screen.
        driver.Click(450, 180);
        Assert.Equal(["last row"], clicks);
        driver.Drag(Area.Centre, new Vector2(900, 500));
        Assert.Equal(1, value);
    }

    [Fact]
    public void FillsGlyphsTintsAndClipsShareOneDrawCallAndAllocateNothing()
    {
        driver.Draw(() =>
        {
            // Tint, turn and clip differ in each round, so a single draw call is possible only if
            // none of them breaks the batch. The text mixes scripts and weights for the same
            // reason.
            for (int i = 0; i < 50; i++)
            {
                using var tint = Gui.Fade(0.5f + i / 100f);
                using var turn = Gui.RotateAround(Area.Centre, i);
                using var clip = Gui.ClipTo(Area.Grown(-i));
                Gui.Fill(Area);
                Gui.Label(Area, "Train <b>列车</b>");
            }
        });
        BenchResult result = driver.Measure(frames: 10, warmUp: 3);
        Assert.Equal(1, result.DrawCalls);
        // The limit leaves up to 256 bytes a frame for small stray allocations.
        Assert.InRange(result.BytesPerFrame, 0, 256);
    }

    /// <summary>
    /// Wrapping does not excuse a word that is broken or too wide. At size 20, ダメージ needs about 80
    /// pixels and is reported in 50, while 修理ダメージ passes in 90, as it can break before ダ. Height
    /// counts too: 22 is enough for one line and 14 is not.
    /// </summary>
    [Theory]
    [InlineData("Train", 200, 40, false, false)]
    [InlineData("Armoured train", 60, 40, false, true)]
    [InlineData("Armoured", 30, 200, true, true)]
    [InlineData("one two three four five six", 80, 40, true, true)]
    [InlineData("Train", 200, 22, false, false)]
    [InlineData("Train", 200, 14, false, true)]
    [InlineData("every 3 s", 60, 200, true, true)]
    [InlineData("ダメージ", 50, 200, true, true)]
    [InlineData("修理ダメージ", 90, 200, true, false)]
    public void ASceneReportsInItsPictureEveryLabelThatDoesNotShowWhole(
        string text,
        float width,
        float height,
        bool wraps,
        bool reported
    )
    {
        var style = GuiSkin.Label with { FontSize = 20, WordWrap = wraps, Alignment = Alignment.MiddleLeft };
        driver.Draw(() => Gui.Label(new Rect(100, 100, width, height), text, style));
        driver.Step();
        Assert.Equal(reported, driver.ExpectErrors(driver.StepPicture).Count > 0);
    }

    [Fact]
    public void TextCutOnPurposeIsNotReported()
    {
        driver.Draw(() =>
        {
            using (Gui.MayOverflow())
                Gui.Label(new Rect(100, 100, 40, 20), "A text that scrolls behind its window");
        });
        Assert.Empty(driver.ExpectErrors(driver.StepPicture));
    }

    private void Button(string name, Rect area)
    {
        // The call draws the button on every pass and returns true only on the pass in which a
        // click is completed.
        if (Gui.Button(area, name))
            clicks.Add(name);
    }
}
