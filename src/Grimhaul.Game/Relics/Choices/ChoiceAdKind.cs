namespace Grimhaul.Relics.Choices;

/// <summary>The open choice that a rewarded ad would act on.</summary>
internal enum ChoiceAdKind
{
    None,
    Train,
    Tower,
    SurvivorWeapon,
    SurvivorRelic,
    Lane,
}

/// <summary>A minigame's card choice, as the reroll and take-all rewards see it.</summary>
internal interface IMiniGameChoice
{
    /// <summary>None unless cards are up and nothing has been picked.</summary>
    ChoiceAdKind Kind { get; }

    /// <summary>The round being played.</summary>
    object? Owner { get; }

    /// <summary>Holds still under an ad dialog, and differs from one choice of a round to the next.</summary>
    float Stamp { get; }

    /// <summary>Rolls new offers and presents them afresh.</summary>
    void RefreshOffers();

    /// <summary>Grants every offer and ends the choice.</summary>
    void TakeAllOffers();
}
