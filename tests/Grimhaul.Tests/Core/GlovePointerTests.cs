using Grimhaul.Services.Localization;

namespace Grimhaul.Tests.Core;

public sealed class GlovePointerTests
{
    /// <summary>The log is the developers': the pointer reports itself there in English, whatever the language.</summary>
    [Fact]
    public void ThePointerReportsItselfOnceInEnglish()
    {
        using var driver = Driver.StartGame();
        LogLine line = Assert.Single(driver.Logged, line => line.Message.StartsWith("[GrimhaulCursor]"));
        Assert.False(Phrasebook.HasIdeograph(line.Message), line.Message);
    }
}
