namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Stations.

    // Rail obstacles.

    // Relic mechanics.

    // Building carriages.

    // Carriage damage.

    // Convoy mode.
    internal readonly HashSet<TimberPoint> phase2OilDrums = [];

    internal bool TryCompletePhase2OilGrapple(TimberPoint point, Vector2 muzzle) => false;
}
