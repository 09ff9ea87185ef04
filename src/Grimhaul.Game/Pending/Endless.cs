/*
 * Supplies endless mode with scales of 1, which leave crowd and health figures unchanged, and an
 * empty distance text for every distance.
 */
namespace Grimhaul;

// Endless mode.
internal sealed partial class GrimhaulPrototype
{
    internal float EndlessCrowdScale => 1;

    internal float EndlessHealthScale => 1;

    internal double endlessCompletedDistance;

    internal string EndlessDistanceText(double metres) => "";

    internal void ResetEndlessRun() { }

    internal void AdvanceEndlessRoute() { }

    internal void UpdateEndlessScenery() { }
}
