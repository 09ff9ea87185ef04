namespace Grimhaul.Relics.Choices;

/// <summary>
/// What a minigame's card choice borrows from the run's: the cards' lean towards the pointer, the reward ad buttons
/// under them, and whether a carriage card's tag line is worded for a convoy.
/// </summary>
internal interface IChoiceCardKit
{
    /// <summary>The springs of the three cards, shared with the run's choice.</summary>
    CardTilt Tilt { get; }

    /// <summary>The reroll and take-all buttons; a minigame's choice has no free reroll.</summary>
    void DrawChoiceAdButtons(float y, bool ready);

    /// <summary>The run is a convoy's, whose carriage cards are worded for the road.</summary>
    bool Convoy { get; }
}
