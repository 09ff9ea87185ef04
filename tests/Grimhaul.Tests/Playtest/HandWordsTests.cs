using Grimhaul.Core.Devices;
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Services.Localization;

namespace Grimhaul.Tests.Playtest;

/// <summary>The shots' table of each hand's words, tried on the launch guide's prompt as every language words it.</summary>
public sealed class HandWordsTests : IDisposable
{
    private readonly Driver driver = new();

    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void EachHandIsToldItsOwnControlsAndCaughtBeingToldAnothers(string language)
    {
        GrimhaulLocalization.SetLanguage(language, save: false);
        foreach (Hand hand in Enum.GetValues<Hand>())
            Assert.Null(Stranger(hand, hand));
        // Enter names a key, which neither a finger nor a pad has; a tap is no word for a pointer or the keys.
        Assert.NotNull(Stranger(Hand.Keyboard, Hand.Pad));
        Assert.NotNull(Stranger(Hand.Keyboard, Hand.Touch));
        Assert.NotNull(Stranger(Hand.Touch, Hand.Mouse));
        Assert.NotNull(Stranger(Hand.Touch, Hand.Keyboard));

        string? Stranger(Hand wordedFor, Hand shownTo) =>
            HandWords.Stranger(
                Translation.L(Spotlight.StartPrompt.For(wordedFor)),
                GrimhaulLocalization.Language,
                shownTo
            );
    }
}
