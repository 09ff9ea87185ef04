using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Materials;

namespace Grimhaul.Train.Utility;

/// <summary>What the utility carriages do to the run beyond their own carriages: mend hulls, bank materials, push the horde.</summary>
internal interface IUtilityWork : ITrainRun, IResourceDeposit
{
    /// <summary>What the owned research does for the crews, such as how many an auxiliary engine carries.</summary>
    GatheringResearch Gathering { get; }

    /// <summary>Mends every carriage that still stands by the amount, with one sound at most.</summary>
    void RestoreCarHealth(float amount, bool playSound);

    /// <summary>A repulsor's pulse, which hurts and throws back the zombies around it.</summary>
    void StepRepulsor(WeaponCar car, float dt);
}
