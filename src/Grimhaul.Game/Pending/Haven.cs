/*
 * Ties the arrival to the route's finish and holds the arrival flag; the build, defence and
 * celebration methods change nothing.
 */
namespace Grimhaul;

// The haven and the arrival.
internal sealed partial class GrimhaulPrototype
{
    internal bool arrivalSequence;

    /// <summary>
    /// Read from FinishDistance on each call, so the two cannot drift apart.
    /// </summary>
    internal float ArrivalDistance => FinishDistance;

    internal bool TrainFullyInsideHaven => false;

    internal void BuildDestination() { }

    internal void UpdateHavenBoundary() { }

    internal void UpdateHavenDefenses(float dt) { }

    internal void ResetHavenDefenses() { }

    internal void ArriveAtDestination() { }

    internal void UpdateArrivalCelebration() { }

    internal void ResetArrivalCelebration() { }

    internal void DrawArrivalCelebration() { }
}
