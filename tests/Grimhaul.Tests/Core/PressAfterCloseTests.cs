using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Progression;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Playtest.Scenes.StoryScenes;
using static Grimhaul.Progression.Presentations;

namespace Grimhaul.Tests.Core;

/// <summary>
/// What the next press works once a talk or a card pick over the battle has closed: the press that was meant for
/// what closed works nothing in the run, by pad or by keys.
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
        driver.StartRun(LevelId.VerdantFrontier);
        Game.run.nextWagonDistance = Game.run.nextRelicDistance = float.MaxValue;
        // The train stands, so that the control a press could work starts it.
        (Game.run.moving, Game.run.currentSpeed) = (false, 0);
        driver.PadOnly = true;
        // The player has been working the battle with the pad, so its focus is awake.
        driver.TapDPad((0, 1));
        Assert.NotNull(Game.padFocus.FocusedButton);
        if (talk)
        {
            StoredSettings.SetInt(
                PresentationSeenKey,
                StoredSettings.GetInt(PresentationSeenKey) & ~(1 << PresentationId.CarriageLoad)
            );
            foreach (CarriageType type in new[] { CarriageType.Shotgun, CarriageType.Arc, CarriageType.MachineGun })
                Game.AttachWeaponCar(type);
            driver.WaitUntil(() => Game.talks.DepartureDialogueActive, seconds: 2);
            driver.PressPadUntil(JoystickButton.A, () => !Game.talks.DeparturePending);
        }
        else
        {
            Game.TrainChoice.BeginChoice(weapon: true);
            driver.WaitUntil(() => Game.ChoiceReveal.ChoiceAcceptsInput);
            driver.PadPressAnyButton();
            driver.WaitUntil(() => !Game.cardChoice.Open, seconds: 5);
        }
        driver.Wait(0.5);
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

    /// <summary>
    /// A fresh game by keys: the talk read and the train started with Return, and one Return too many as the first
    /// thing the grapple could reach comes in view. The start leaves no focus on the control that throws the grapple,
    /// so the first tree still brings the harvest guide.
    /// </summary>
    [Fact]
    public void ByKeysAReturnTooManyAfterTheTalkThrowsNoGrappleAndTheHarvestGuideShows()
    {
        SkipOpening(driver);
        PlayByKeysUntil(() => !Game.talks.DepartureDialogueActive);
        driver.Wait(1.2);
        driver.Press(Key.Return);
        Assert.True(Game.run.moving);
        PlayByKeysUntil(() => Game.hooks.AnyGrappleTargetInRange || Game.harvestGuide.HarvestGuideActive);

        driver.Press(Key.Return);
        PlayByKeysUntil(() =>
            Game.harvestGuide.harvestGuideStep == HarvestGuide.TreeCard || Game.hooks.grapples.Count > 0
        );

        Assert.Equal((HarvestGuide.TreeCard, 0), (Game.harvestGuide.harvestGuideStep, Game.hooks.grapples.Count));
    }

    /// <summary>Plays on with the keys: talks by Return, cards by number, a station by the pad's walk, as the arrows would.</summary>
    private void PlayByKeysUntil(Func<bool> done) =>
        driver.WaitUntil(
            () =>
            {
                if (done())
                    return true;
                if (Game.cardChoice.Open)
                    driver.Press(Key.Digit1);
                else if (Game.talks.DepartureDialogueActive)
                    driver.Press(Key.Return);
                else if (ScreenTable.StopScreenOpen(Game) && !Game.ScreenTransitionBusy)
                {
                    driver.PadOnly = true;
                    new StationPilot(driver, new Hands(driver), Game, new Taste(Game)).Act();
                    driver.PadOnly = false;
                }
                return false;
            },
            seconds: 90
        );
}
