using Grimhaul.Frontend.Story.Interludes;
using Grimhaul.Playtest.Driving;

namespace Grimhaul.Tests.Core;

/// <summary>The check that walks the pad's focus in a scene's picture, and the screens it found wanting.</summary>
public sealed class FocusWalkTests
{
    /// <summary>A slider, a button in line to its right and a button below it, in window pixels.</summary>
    private static readonly Rect[] SliderRow = [new(400, 300, 300, 22), new(760, 290, 200, 44), new(400, 400, 300, 44)];

    [Theory]
    // The controls' initials: Plain, First, Spends, Discards, Leaves; lower case for a disabled one.
    // Everything reached from a harmless opening.
    [InlineData("PPP", 2, "")]
    // A slider keeps left and right: with nothing below, the button beside it is out of reach.
    [InlineData("FPp", 0, "1:reaches it")]
    [InlineData("FPP", 0, "")]
    // A disabled slider with no way on holds the focus; the button beside it is lost as well.
    [InlineData("pPp", 0, "0:holds the focus;1:reaches it")]
    // An opening that gives up more than another control would.
    [InlineData("SPP", 0, "0:spends")]
    [InlineData("DSL", 0, "0:discards")]
    [InlineData("LSD", 1, "")]
    [InlineData("LLL", 1, "")]
    public void TheWalkFindsWhatAPadPlayerCannotReachOrShouldNotStartOn(string controls, int opening, string traps)
    {
        List<PadCandidate> candidates =
        [
            .. controls.Select(
                (initial, i) =>
                    new PadCandidate(
                        PadButtonId.Of(SliderRow[i]),
                        SliderRow[i].Width * SliderRow[i].Height,
                        SliderRow[i],
                        Layer: 0,
                        Enabled: char.IsUpper(initial),
                        Scrolls: false,
                        Slides: i == 0,
                        Act: Enum.GetValues<ButtonAct>().Single(act => act.ToString()[0] == char.ToUpper(initial))
                    )
            ),
        ];
        List<FocusTrap> found = FocusWalk.Traps(candidates, new FocusShown(candidates[opening].Id));
        string[] expected = traps.Split(';', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(expected.Length, found.Count);
        foreach (string trap in expected)
        {
            int control = trap[0] - '0';
            Assert.Contains(found, f => f.Control.Id == candidates[control].Id && f.Why.Contains(trap[2..]));
        }
    }

    [Fact]
    public void APictureFailsWhereAControlIsOutOfReachAndTheErrorNamesIt()
    {
        using var driver = Driver.StartGame();
        driver.Draw(() =>
        {
            // A layer above the title's, so that these are the only controls the focus moves among.
            padLayer = 9;
            using (Acting(ButtonAct.First))
                Slider(new Rect(400, 300, 300, 22), 0.5f, 0, 1);
            SoundButton(new Rect(760, 290, 200, 44), "Stranded", serviceButton);
            padLayer = 0;
        });
        driver.Step(2);

        string error = Assert.Single(driver.ExpectErrors(driver.StepPicture));

        Assert.Contains("Focus trap", error);
        Assert.Contains("\"Stranded\" at (760, 290, 200x44)", error);
    }

    /// <summary>
    /// A harmless button greyed out beside a harmless one that works and one that spends, from the start or under the
    /// focus: A on it would do nothing, so the focus is never drawn there, and a picture that drew it there would fail.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFocusIsNeverDrawnOnAGreyedOutControlWhileAHarmlessOneWorks(bool greyedFromTheStart)
    {
        using var driver = Driver.StartGame();
        var selected = new Rect(760, 290, 200, 60);
        bool live = !greyedFromTheStart;
        driver.Draw(() =>
        {
            padLayer = 9;
            using (Gui.EnabledIf(live))
                SoundButton(selected, "Selected", serviceButton);
            using (Acting(ButtonAct.Spends))
                SoundButton(new Rect(760, 390, 200, 44), "Buy", serviceButton);
            SoundButton(new Rect(760, 460, 120, 44), "Move on", serviceButton);
            padLayer = 0;
        });
        driver.PadOnly = true;
        driver.Step(2);
        driver.TapDPad((0, 1));
        // Past the time in which a focus placed by itself still follows the screen as it fills in.
        driver.Wait(1.5);
        live = false;
        driver.Step(2);

        driver.StepPicture();

        Assert.NotEqual(Driver.ToScreen(selected.Centre), driver.Game.padFocus.FocusedButton?.Screen.Centre);
    }

    /// <summary>A point on the canvas where the focus must, or must not, open in a scene's picture.</summary>
    public static TheoryData<string, float, float, bool> Openings() =>
        new()
        {
            // The opening story's skip outsizes its next scene.
            { "opening", InterludeScreen.StorySkipRect.Centre.X, InterludeScreen.StorySkipRect.Centre.Y, false },
            // The black market's and the bans' ways back outsize their controls.
            { "black-market", 640, 656, false },
            { "research-bans", 974, 641, false },
            // A tower's sale outsizes its upgrades.
            { "tower-defence-upgrade", 600, 609, false },
            // The languages open on the one in use, English.
            { "languages", 635, 210, true },
        };

    [Theory]
    [MemberData(nameof(Openings))]
    public void AScreenOpensThePadsFocusOnWhatAPlayerWantsFirst(string scene, float x, float y, bool there)
    {
        using var driver = new Driver();
        CaseAttribute.Scenes()[scene](driver);
        driver.StepPicture();
        PadFocus focus = driver.Game.padFocus;
        List<PadCandidate> shown = focus.Painted();
        PadCandidate opening = shown.Find(candidate => candidate.Id == focus.OpeningFocus(shown));

        Assert.Equal(there, opening.Screen.Contains(Driver.ToScreen(new Vector2(x, y))));
    }
}
