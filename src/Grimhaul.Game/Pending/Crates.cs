/*
 * Holds the queue of waiting supply boxes and the one that is open; the methods beside them
 * neither fill, empty nor open anything.
 */
namespace Grimhaul;

// Supply crates.
internal sealed partial class GrimhaulPrototype
{
    internal readonly Queue<RailSupplyBox> pendingCrates = [];

    internal RailSupplyBox? openCrate;

    internal void ResetRailSupplyBoxes() { }

    internal void UpdateRailSupplyBoxPositions() { }

    internal void CollectRailSupplyBoxes(float previousDistance) { }

    internal void OpenNextCrate() { }

    /// <summary>
    /// No slot offers a relic, whatever its number.
    /// </summary>
    internal bool CrateOffersRelic(int slot) => false;

    internal void DrawCrateMaterialCard(int index, float age) { }
}

internal sealed class RailSupplyBox;
