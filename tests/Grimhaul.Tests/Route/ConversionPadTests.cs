using Grimhaul.Playtest.Scenes;
using Grimhaul.Route.Stations;
using Grimhaul.Train;

namespace Grimhaul.Tests.Route;

/// <summary>Where the pad's focus goes at the refit station as each choice is made and its button greys.</summary>
public sealed class ConversionPadTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EachAChoosesTheNextStepUntilTheCarriageIsConverted()
    {
        GrimhaulPrototype game = PadScenes.ConversionByPad(driver);
        PadCandidate source = Assert.NotNull(game.padFocus.FocusedButton);
        driver.PressPad(JoystickButton.A);
        int chosen = game.conversion.Source;
        Assert.True(chosen >= 0);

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
}
