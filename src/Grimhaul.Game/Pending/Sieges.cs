/*
 * Accepts the calls for sieges, ambushes and rail obstacles and returns at once, so none of them
 * stops the train or changes its distance.
 */
namespace Grimhaul;

// Sieges, ambushes and rail obstacles.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateSieges(float dt) { }

    internal void ResetSieges() { }

    internal void UpdateFinalAmbushes(float dt) { }

    internal void ResetFinalAmbushes(bool preserve, float previousLength) { }

    internal void ResetRailObstacles() { }

    internal void TryStopAtRailObstacle(float previousDistance) { }

    internal void UpdateRailObstaclePositions() { }

    internal void UpdateRailObstruction(float dt) { }
}
