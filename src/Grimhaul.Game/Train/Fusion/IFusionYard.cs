using Grimhaul.Progression.Research;

namespace Grimhaul.Train.Fusion;

/// <summary>
/// What the fusing reads of the run and changes beyond the three carriages: the two it takes away, and what follows
/// the train's make-up.
/// </summary>
internal interface IFusionYard
{
    /// <summary>The research record. The save wipe and the weapon range replace it, so never keep a copy.</summary>
    ResearchSave Research { get; }

    /// <summary>The run's state. Each run has its own, so never keep a copy.</summary>
    RunState Run { get; }

    /// <summary>Set out and not yet ended.</summary>
    bool RunUnderWay { get; }

    /// <summary>Takes a carriage off the train for good; the caller re-places the train.</summary>
    void RemoveCarriage(SceneObject body);

    /// <summary>Closes the gaps that leaving vehicles have made in the convoy's formation.</summary>
    void CompactPhase2Formation();

    /// <summary>With a step of 0 no clock advances, but shields and looks follow the train's make-up.</summary>
    void UpdateFunctionalCars(float dt);

    void UpdateRouteTransforms();
}
