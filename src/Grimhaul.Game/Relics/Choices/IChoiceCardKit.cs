using Grimhaul.Train;

namespace Grimhaul.Relics.Choices;

/// <summary>
/// What a minigame's card choice borrows from the run's: the cards' lean towards the pointer, the reward ad buttons
/// under them, and a carriage card's tag line.
/// </summary>
internal interface IChoiceCardKit
{
    /// <summary>The springs of the three cards, shared with the run's choice.</summary>
    CardTilt Tilt { get; }

    /// <summary>The reroll and take-all buttons; a minigame's choice has no free reroll.</summary>
    void DrawChoiceAdButtons(float y, bool ready);

    string CarEquipmentTag(CarriageType type, bool compact);
}
