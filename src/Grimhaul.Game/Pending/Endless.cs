namespace Grimhaul;

// Endless mode.
internal sealed partial class GrimhaulPrototype
{
    internal double endlessCompletedDistance;

    internal string EndlessDistanceText(double metres) => "";

    internal void ResetEndlessRun() { }

    internal void AdvanceEndlessRoute() { }

    internal void UpdateEndlessScenery() { }
}
