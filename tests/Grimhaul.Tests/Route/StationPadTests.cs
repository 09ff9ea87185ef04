using Grimhaul.Playtest.Scenes;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using static Grimhaul.Playtest.Scenes.StationScenes;

namespace Grimhaul.Tests.Route;

/// <summary>Where the pad's focus goes at a stop's screen as each choice is made and its button greys.</summary>
public sealed class StationPadTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EachAChoosesTheNextStepUntilTheCarriageIsConverted()
    {
        GrimhaulPrototype game = PadScenes.ConversionByPad(driver);
        // The third carriage, with templates on both sides of it and the first of them further off.
        driver.TapDPad((1, 0));
        driver.TapDPad((1, 0));
        PadCandidate source = Assert.NotNull(game.padFocus.FocusedButton);
        driver.PressPad(JoystickButton.A);
        int chosen = game.conversion.Source;
        Assert.Equal(2, chosen);

        // The chosen button greys; the focus goes to the template nearest it that it may take.
        driver.Wait(0.1);
        Assert.False(game.padFocus.Candidates.Single(candidate => candidate.Id == source.Id).Enabled);
        PadCandidate template = Assert.NotNull(game.padFocus.FocusedButton);
        Assert.True(template.Enabled);
        driver.PressPad(JoystickButton.A);
        int taken = game.conversion.Template;
        Assert.True(game.conversionBench.CanConvertCar(chosen, taken));
        Assert.Equal(
            Enumerable
                .Range(0, game.carriages.Cars.Count)
                .Where(index => game.conversionBench.CanConvertCar(chosen, index))
                .Min(index => Abs(index - chosen)),
            Abs(taken - chosen)
        );

        // Then converting is the one step left.
        driver.Wait(0.1);
        Assert.False(game.padFocus.Candidates.Single(candidate => candidate.Id == template.Id).Enabled);
        Assert.True(Assert.NotNull(game.padFocus.FocusedButton).Screen.Contains(ConversionScreen.ConfirmButton.Centre));
        CarriageType into = game.carriages.Cars[taken].type;
        driver.PressPad(JoystickButton.A);
        Assert.True(game.conversion.Used);
        Assert.Equal(into, game.carriages.Cars[chosen].type);
    }

    [Fact]
    public void ATrainOfOneKindHasNothingToConvertSoAPassesOn()
    {
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.ScorchedFactory, 0);
        for (int shotgun = 0; shotgun < 3; shotgun++)
            game.AttachWeaponCar(CarriageType.Shotgun);
        PadScenes.StopByPad(driver, game, game => game.conversion.Distance);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        Assert.Equal(-1, game.conversion.Source);
        Assert.True(game.conversion.Used);
    }

    [Fact]
    public void TheDPadReachesATemplatePastTheWindowOverTheGreyedCardsBeforeIt()
    {
        GrimhaulPrototype game = StartWithTrain(driver, LevelId.ScorchedFactory, 1);
        for (int shotgun = 0; shotgun < 6; shotgun++)
            game.AttachWeaponCar(CarriageType.Shotgun);
        game.AttachWeaponCar(CarriageType.Arc);
        PadScenes.StopByPad(driver, game, game => game.conversion.Distance);
        driver.TapDPad((1, 0));
        driver.PressPad(JoystickButton.A);
        Assert.Equal(1, game.conversion.Source);

        // The focus goes on to the first card's template; every shotgun's is greyed, and the arc car's lies beyond the
        // window's right edge.
        driver.Wait(0.1);
        Assert.True(Assert.NotNull(game.padFocus.FocusedButton).Screen.Right < ConversionScreen.Strip.Centre.X);
        driver.TapDPad((1, 0));
        driver.PressPad(JoystickButton.A);
        Assert.Equal(7, game.conversion.Template);
    }

    /// <param name="toll">The toll gate, which the carriage pays for; else the recycling yard, which crushes it.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChosenCarriagesCardGreysAndTheFocusGoesOnToGivingItUp(bool toll)
    {
        GrimhaulPrototype game = toll ? PadScenes.TollByPad(driver) : PadScenes.RecyclingByPad(driver);
        int Selection() => toll ? game.toll.Selection : game.recycling.Selection;
        Rect confirm = toll ? TollScreen.ConfirmButton : RecyclingScreen.ConfirmButton;
        PadCandidate card = Assert.NotNull(game.padFocus.FocusedButton);
        driver.PressPad(JoystickButton.A);
        Assert.True(Selection() >= 0);

        // Choosing it again would do nothing, so it greys, and the focus goes on to what it was chosen for.
        driver.Wait(0.1);
        Assert.False(game.padFocus.Candidates.Single(candidate => candidate.Id == card.Id).Enabled);
        Assert.True(Assert.NotNull(game.padFocus.FocusedButton).Screen.Contains(confirm.Centre));
        int carriages = game.carriages.Cars.Count;
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.5);
        Assert.Equal(carriages - 1, game.carriages.Cars.Count);
    }
}
