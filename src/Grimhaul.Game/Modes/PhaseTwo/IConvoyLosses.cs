using Grimhaul.Relics.Mechanics;

namespace Grimhaul.Modes.PhaseTwo;

/// <summary>What the run does when the convoy loses a vehicle: its relics, its blast, its removal, and the defeat.</summary>
internal interface IConvoyLosses
{
    RuleRelics RuleRelics { get; }

    /// <summary>The researched blast of a vehicle that falls in battle.</summary>
    void ExplodeWreckedCar(CarState section);

    /// <summary>Takes the vehicle out of the run, closing its gap in the train's order.</summary>
    void RemoveCarriage(SceneObject body);

    void HaltTrain();

    void FinishDefeat();
}
