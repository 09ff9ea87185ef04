/*
 * Holds the list of gatherers, which the reset and update methods here neither fill nor clear.
 */
namespace Grimhaul;

// Harvesting and grapples.
internal sealed partial class GrimhaulPrototype
{
    internal readonly List<Gatherer> gatherers = [];

    internal void ResetHarvesting(bool preserveTrain) { }

    internal void UpdateHarvesting(float dt) { }

    internal void UpdateHarvestRange() { }

    internal void DrawExhaustedMines() { }

    internal void DrawGrappleTargetHints() { }

    internal void DrawGrappleGainPopups() { }
}

internal sealed class Gatherer
{
    /// <summary>
    /// The null! only quiets the compiler: root is null until whoever creates the gatherer assigns
    /// it.
    /// </summary>
    public SceneObject root = null!;
}
