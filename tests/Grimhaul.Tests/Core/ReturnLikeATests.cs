namespace Grimhaul.Tests.Core;

/// <summary>
/// Return and the keypad's Enter are the keyboard's A: on every screen of controls, once the pointer has been used and
/// no focus is drawn, one press does what one A does there, whether that wakes the focus or presses the screen's one
/// button. A screen that reads Return as its own (the title sets out, a story reads on) acts on it instead.
/// </summary>
public sealed class ReturnLikeATests
{
    /// <summary>Where a press leaves the player: the screens open, the controls shown and the one focused.</summary>
    private readonly record struct Outcome(string Screens, string Controls, PadButtonId? Focused);

    public static TheoryData<string> Scenes() => [.. CaseAttribute.Scenes().Keys];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AfterTheMouseOneReturnDoesWhatOneADoesOnEveryScreenOfControls(string name)
    {
        Action<Driver> scene = CaseAttribute.Scenes()[name];
        if (PressedAfterTheMouse(scene, driver => driver.PressPad(JoystickButton.A)) is not { } byPad)
            return;
        // Every other screen is tried with the keypad's Enter, which must be Return to every screen.
        int index = CaseAttribute.Scenes().Keys.ToList().IndexOf(name);
        Key key = index % 2 == 0 ? Key.Return : Key.KeypadEnter;
        bool taken = false;
        Outcome byKeys = PressedAfterTheMouse(scene, driver =>
        {
            driver.Hold(key);
            taken = GrimhaulGamepad.ConfirmTaken;
            driver.Release(key);
        })!.Value;
        Assert.True(taken || byKeys == byPad, $"{name}: A left {byPad}, {key} {byKeys}");
    }

    /// <summary>The walk above meets screens of controls with no focus drawn, and one that reads Return as its own.</summary>
    [Fact]
    public void TheWalkMeetsScreensOfControlsAndOneThatReadsReturn()
    {
        Assert.NotNull(
            PressedAfterTheMouse(CaseAttribute.Scenes()["pause"], driver => driver.PressPad(JoystickButton.A))
        );
        bool taken = false;
        PressedAfterTheMouse(CaseAttribute.Scenes()["title"], driver =>
        {
            driver.Hold(Key.Return);
            taken = GrimhaulGamepad.ConfirmTaken;
            driver.Release(Key.Return);
        });
        Assert.True(taken, "The title no longer reads Return as its own, or the walk never presses it there");
    }

    /// <summary>A screen that reads Return as its own reads the keypad's Enter too: the title sets out on either.</summary>
    [Theory]
    [InlineData(Key.Return)]
    [InlineData(Key.KeypadEnter)]
    public void TheTitleSetsOutOnReturnAndOnTheKeypadsEnter(Key key)
    {
        using var driver = Driver.StartGame();
        driver.Wait(0.5);

        driver.Press(key);
        driver.Wait(0.5);

        Assert.True(driver.Game.levelSelection.Open);
    }

    /// <summary>Plays the scene, uses the pointer and presses; null where the scene shows no control to press.</summary>
    private static Outcome? PressedAfterTheMouse(Action<Driver> scene, Action<Driver> press)
    {
        using var driver = new Driver();
        scene(driver);
        if (App.Find<GrimhaulPrototype>() is not { } game)
            return null;
        // The pointer moves in the corner, as a click does elsewhere: the focus is no longer drawn.
        driver.MoveMouse(2, 2);
        driver.MoveMouse(6, 6);
        PadFocus focus = game.padFocus;
        if (focus.Held || focus.FocusedButton != null || !focus.Candidates.Any(control => control.Enabled))
            return null;
        press(driver);
        driver.Wait(0.5);
        return Seen(game);
    }

    private static Outcome Seen(GrimhaulPrototype game) =>
        new(
            string.Join(",", Enumerable.Range(0, ScreenTable.AllScreens.Length).Where(OpenIn(game))),
            string.Join(",", game.padFocus.Candidates.Select(control => control.Id.ToString()).Order()),
            game.padFocus.FocusedButton?.Id
        );

    private static Func<int, bool> OpenIn(GrimhaulPrototype game) => row => ScreenTable.AllScreens[row].IsOpen(game);
}
