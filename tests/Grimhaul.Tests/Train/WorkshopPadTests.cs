using Grimhaul.Playtest.Scenes;
using Grimhaul.Train;
using Grimhaul.Train.Workshop.Screens;

namespace Grimhaul.Tests.Train;

/// <summary>Where the pad's focus stands in the workshop as its carriage buttons read "Selected" and grey out.</summary>
public sealed class WorkshopPadTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    /// <param name="byPad">The retrofit is bought and its card closed by pad; else by the pointer, the pad taken up after.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChosenCarriagesButtonGreysAndTheFocusGoesOnToItsRetrofitSoEveryAWorksSomething(bool byPad)
    {
        GrimhaulPrototype game = PadScenes.WorkshopByPad(driver);
        game.AttachWeaponCar(CarriageType.Shotgun);
        // Past the time in which a focus placed by itself still follows the screen.
        driver.Wait(1.5);
        PadCandidate chosen = Assert.NotNull(game.padFocus.FocusedButton);
        driver.PressPad(JoystickButton.A);
        Assert.Equal(0, game.shops.WorkshopSelection);

        // Choosing it again would do nothing, so its button greys and the focus goes on to the retrofit it was chosen for.
        driver.Wait(0.1);
        Assert.False(game.padFocus.Candidates.Single(candidate => candidate.Id == chosen.Id).Enabled);
        PadCandidate next = Assert.NotNull(game.padFocus.FocusedButton);
        Assert.True(next.Enabled);
        Assert.True(next.Screen.Contains(WorkshopScreen.ConfirmButton.Centre));
        driver.PadOnly = byPad;
        if (byPad)
            driver.PressPad(JoystickButton.A);
        else
            driver.Click(WorkshopScreen.ConfirmButton);
        driver.WaitUntil(() => game.shops.WorkshopResultOpen, seconds: 5);
        driver.Wait(3.5);
        if (byPad)
            driver.PressPad(JoystickButton.A);
        else
            driver.Click(new Vector2(640, 535));
        Assert.False(game.shops.WorkshopResultOpen);
        driver.PadOnly = true;
        driver.Wait(0.5);

        // On the one button still live, or, had the pointer the focus, A wakes it there; the next A works it.
        if (game.padFocus.FocusedButton == null)
            driver.PressPad(JoystickButton.A);
        Assert.True(Assert.NotNull(game.padFocus.FocusedButton).Enabled);
        driver.PressPad(JoystickButton.A);
        driver.WaitUntil(() => game.shops.Active < 0, seconds: 3);
        // The first carriage, the one chosen, was strengthened; the shotgun behind it was not.
        Assert.Equal(1, game.shops.WorkshopResultCar!.retrofitRank);
        Assert.NotEqual(CarriageType.Shotgun, game.shops.WorkshopResultCar.type);
    }

    /// <summary>Stage 7's retrofit costs more than 20 coins.</summary>
    [Fact]
    public void AChosenCarriageWhoseRetrofitCannotBePaidSendsTheFocusOnToTheWayOn()
    {
        GrimhaulPrototype game = PadScenes.WorkshopByPad(driver);
        game.storedCoins = 20;
        game.AttachWeaponCar(CarriageType.Shotgun);
        game.AttachWeaponCar(CarriageType.MachineGun);
        driver.Wait(1.5);
        driver.PressPad(JoystickButton.A);
        Assert.Equal(0, game.shops.WorkshopSelection);

        for (int i = 0; i < 20; i++)
        {
            driver.Wait(0.1);
            PadCandidate next = Assert.NotNull(game.padFocus.FocusedButton);
            Assert.True(next.Screen.Contains(WorkshopScreen.ContinueButton.Centre), $"{i} {next.Screen}");
        }
        driver.PressPad(JoystickButton.A);
        driver.WaitUntil(() => game.shops.Active < 0, seconds: 3);
    }
}
