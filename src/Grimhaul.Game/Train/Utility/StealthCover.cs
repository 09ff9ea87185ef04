/*
 * Tells which bodies get cover from a neighbour in the train's order. An emitter is a stealth
 * carriage whose state exists and is not wrecked; a body's own stealth does not count as a
 * neighbour's.
 */
namespace Grimhaul.Train.Utility;

/// <summary>Which bodies a stealth carriage hides: a working one covers the carriages beside it.</summary>
internal static class StealthCover
{
    public static bool IsStealthEmitter(TrainCarriages carriages, SceneObject body) =>
        carriages.CarOf(body) is { type: CarriageType.Stealth } && carriages.StateOf(body) is { wrecked: false };

    public static bool HasAdjacentStealthEmitter(TrainCarriages carriages, SceneObject body)
    {
        // IndexOf gives -1 for a body outside the train; without the check on index >= 0, the
        // second test would then read the first carriage.
        int index = carriages.Order.IndexOf(body);
        return index > 0 && IsStealthEmitter(carriages, carriages.Order[index - 1])
            || index >= 0
                && index + 1 < carriages.Order.Count
                && IsStealthEmitter(carriages, carriages.Order[index + 1]);
    }
}
