namespace Grimhaul.Tests.Core;

/// <summary>Screens on which a text was cut or ran over its box, in the language that showed it.</summary>
public sealed class TextFitTests
{
    [Theory]
    [InlineData("choice-relic", "ru")]
    [InlineData("choice-crate", "ru")]
    [InlineData("encyclopedia", "ru")]
    [InlineData("encyclopedia", "es")]
    [InlineData("encyclopedia", "en")]
    [InlineData("weapon-range", "pl")]
    [InlineData("weapon-range", "zh-CN")]
    [InlineData("privacy-gate", "ru")]
    [InlineData("convoy-turbo", "zh-CN")]
    [InlineData("survivor-board", "zh-CN")]
    public void EveryTextOfTheSceneFitsItsBox(string scene, string language)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        CaseAttribute.Scenes()[scene](driver);
        Assert.Empty(driver.ExpectErrors(driver.StepPicture));
    }
}
