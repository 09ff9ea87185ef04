using Grimhaul.Route;
using Grimhaul.Route.Harvest;

namespace Grimhaul.Train.Utility;

/// <summary>What the utility carriages do to the run beyond their own carriages: mend hulls, bank materials, push the horde.</summary>
internal interface IUtilityWork : ITrainRun
{
    /// <summary>What the owned research does for the crews, such as how many an auxiliary engine carries.</summary>
    GatheringResearch Gathering { get; }

    /// <summary>Mends every carriage that still stands by the amount, with one sound at most.</summary>
    void RestoreCarHealth(float amount, bool playSound);

    /// <summary>Books a material that the run has earned, and shows it flying to the wallet.</summary>
    void DepositResource(
        Vector2 world,
        ResourceKind kind,
        bool animateFlight = true,
        int amount = 1,
        bool scatter = false
    );

    /// <summary>A repulsor's pulse, which hurts and throws back the zombies around it.</summary>
    void StepRepulsor(WeaponCar car, float dt);
}
