namespace Grimhaul.Relics.Choices;

/// <summary>What the buttons under the run's choice ask of it, and what they do to it.</summary>
internal interface IChoiceExtras
{
    /// <param name="fromAd">Paid for with an ad, rather than the choice's free reroll.</param>
    void RerollChoices(bool fromAd);

    /// <summary>Lets the carriage offer go, where the research allows it.</summary>
    void SkipCarChoice();
}
