using Grimhaul.Train;

namespace Grimhaul.Relics.Choices;

/// <summary>The player's history with a type of carriage, as its offer tells it.</summary>
internal interface ICarriageHistory
{
    /// <summary>Unlocked and never yet taken into a run; the three starting weapons are never news.</summary>
    bool IsNewCarriage(CarriageType type);

    /// <summary>How many of the type the train has; wrecks count too.</summary>
    int OwnedCarriageCount(CarriageType type);
}
