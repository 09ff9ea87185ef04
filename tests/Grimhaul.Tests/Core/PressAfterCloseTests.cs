using Grimhaul.Playtest.Scenes;

namespace Grimhaul.Tests.Core;

/// <summary>
/// What the next press works once a talk or a card pick over the battle has closed: the press that was meant for
/// what closed works nothing in the run.
/// </summary>
public sealed class PressAfterCloseTests : IDisposable
{
    private readonly Driver driver = new();

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    /// <summary>What one press in the battle could have worked: the pause, the train's start and stop, a grapple.</summary>
    private (bool Paused, bool Moving, int Grapples) Run =>
        (Game.pauseMenu.paused, Game.run.moving, Game.hooks.grapples.Count);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ByPadTheAAfterATalkOrACardPickOnlyShowsTheFocusAndTheNextWorksIt(bool talk)
    {
        // The player has been working the battle with the pad, so its focus was awake before the talk or the card.
        if (talk)
            PadScenes.TalkRead(driver);
        else
            PadScenes.CardPicked(driver);
        var before = Run;

        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);

        Assert.Equal(before, Run);
        PadCandidate woken = Assert.NotNull(Game.padFocus.FocusedButton);
        Assert.Equal(ButtonAct.Acts, woken.Act);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        Assert.NotEqual(before, Run);
    }
}
