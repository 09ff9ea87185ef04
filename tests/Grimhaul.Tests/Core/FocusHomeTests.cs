namespace Grimhaul.Tests.Core;

/// <summary>
/// A screen that closes gives the focus back to the control that opened it: from the menus, every control that opens a
/// screen is pressed by pad or by keys, the screen is closed with B or Esc, and wherever that brings back the screen
/// it came from, the focus stands on the control again.
/// </summary>
public sealed class FocusHomeTests
{
    /// <summary>The screens of menus, whose controls open settings, the codex, the languages, confirmations and pickers.</summary>
    public static TheoryData<string, bool> Menus() =>
        new()
        {
            { "title", true },
            { "title", false },
            { "pause", true },
            { "pause", false },
            { "pause-endless", true },
            { "settings-general", true },
            { "settings-general", false },
            { "research", true },
        };

    [Theory]
    [MemberData(nameof(Menus))]
    public void EveryScreenThatClosesGivesTheFocusBackToTheControlThatOpenedIt(string menu, bool byPad)
    {
        List<string> faults = [];
        int opened = 0;
        for (int control = 0; ; control++)
        {
            using var driver = new Driver();
            CaseAttribute.Scenes()[menu](driver);
            driver.Wait(0.5);
            GrimhaulPrototype game = driver.Game;
            PadCandidate[] controls = [.. game.padFocus.Candidates.Where(candidate => candidate.Enabled)];
            if (control >= controls.Length)
                break;
            PadCandidate opener = controls[control];
            string screens = OpenRows(game);
            if (!Walk(driver, opener, byPad))
                continue;
            Press(driver, byPad, JoystickButton.A, Key.Return);
            // Long enough that what brings the screen back is the step back alone.
            driver.Wait(3);
            // A control that opens nothing, or leaves the game, has nowhere to come back from.
            if (App.Find<GrimhaulPrototype>() != game || Shown(game, opener) || !game.padFocus.Candidates.Any())
                continue;
            Press(driver, byPad, JoystickButton.B, Key.Escape);
            driver.Wait(1.5);
            // B or Esc must have brought back the screen the control was on, not gone on to another.
            if (OpenRows(game) != screens || !Shown(game, opener))
                continue;
            opened++;
            if (game.padFocus.FocusedButton?.Id != opener.Id)
                faults.Add($"{opener.Screen}: the focus came back to {game.padFocus.FocusedButton?.Screen}");
        }
        Assert.True(opened > 0, $"no control of {menu} opens a screen that B or Esc closes back");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The focus goes home only to the screen it came from: a confirmation answered for good, whose run then ended,
    /// opens afresh on its safe answer when the next run asks it again, not on the answer given last time.
    /// </summary>
    [Fact]
    public void AConfirmationAnsweredInARunThatEndedOpensAfreshInTheNext()
    {
        using var driver = new Driver();
        CaseAttribute.Scenes()["pause"](driver);
        GrimhaulPrototype game = driver.Game;
        driver.PadOnly = true;
        var restartStage = new Vector2(942, 347);
        driver.PadPress(restartStage);
        driver.Wait(0.5);
        driver.PadPress(new Vector2(752, 436));
        driver.WaitUntil(() => !game.pauseMenu.paused && !game.ScreenTransitionBusy, seconds: 5);
        driver.Wait(1);
        driver.PressPad(JoystickButton.B);
        driver.WaitUntil(() => game.pauseMenu.paused && !game.ScreenTransitionBusy, seconds: 5);
        driver.Wait(0.5);

        driver.PadPress(restartStage);
        driver.Wait(0.5);

        Rect cancel = Assert.NotNull(game.padFocus.FocusedButton).Screen;
        Assert.True(cancel.Contains(Driver.ToScreen(new Vector2(528, 436))), $"the focus stands on {cancel}");
    }

    /// <summary>Walks the focus onto the control with the D-pad or the arrows; false where no walk reaches it.</summary>
    private static bool Walk(Driver driver, PadCandidate to, bool byPad)
    {
        PadFocus focus = driver.Game.padFocus;
        for (int step = 0; step < 40; step++)
        {
            (int X, int Y) direction = (0, 1);
            if (focus.FocusedButton is { } at && at.Id == to.Id)
                return true;
            if (focus.FocusedButton is { } from)
            {
                if (!FocusWalk.Reach([.. focus.Candidates], from).TryGetValue(to.Id, out direction))
                    return false;
            }
            if (byPad)
                driver.TapDPad(direction);
            else
                driver.Press(
                    direction switch
                    {
                        (1, 0) => Key.RightArrow,
                        (-1, 0) => Key.LeftArrow,
                        (0, -1) => Key.UpArrow,
                        _ => Key.DownArrow,
                    }
                );
        }
        return false;
    }

    private static void Press(Driver driver, bool byPad, int button, Key key)
    {
        if (byPad)
            driver.PressPad(button);
        else
            driver.Press(key);
    }

    private static bool Shown(GrimhaulPrototype game, PadCandidate control) =>
        game.padFocus.Candidates.Any(candidate => candidate.Id == control.Id);

    private static string OpenRows(GrimhaulPrototype game) =>
        string.Join(
            ",",
            Enumerable.Range(0, ScreenTable.AllScreens.Length).Where(row => ScreenTable.AllScreens[row].IsOpen(game))
        );
}
