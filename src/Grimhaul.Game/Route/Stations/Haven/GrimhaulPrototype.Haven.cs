using Grimhaul.Route;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The haven at the end of the route, which grows with the train, and the arrival in it.
internal sealed partial class GrimhaulPrototype : IHaven
{
    internal readonly HavenGrounds havenGrounds = new();

    /// <summary>The turrets of the supply station and the haven, which guard the walls that the run has built.</summary>
    internal WallGuns WallGuns => field ??= new(this, enemies, bullets, havenGrounds, supply);

    internal ArrivalCelebration arrival =>
        field ??= new(
            this,
            this,
            this,
            this,
            this,
            this,
            havenGrounds,
            resourceHud,
            carriages,
            BossArena,
            bullets,
            gatherers,
            drones
        );

    internal bool TrainFullyInsideHaven
    {
        get
        {
            foreach (CarState state in carriages.States)
                if (!CarInsideHaven(state.car))
                    return false;
            return carriages.States.Count > 0;
        }
    }

    /// <summary>A long convoy may still trail out of the gate when its lead can go no further.</summary>
    private bool HavenReached =>
        !endlessMode
        && LocomotiveIntact
        && (
            TrainFullyInsideHaven
            || phase2Mode && run.distance >= HavenGrounds.ArrivalDistance(Stage.FinishDistance, carriages)
        );

    internal void BuildDestination()
    {
        havenGrounds.BuildDestination(root, worldSigns, stylizer, WallGuns);
        UpdateHavenBoundary();
    }

    internal void UpdateHavenBoundary() =>
        havenGrounds.UpdateHavenBoundary(HavenGrounds.HavenDepth(carriages), cam.Rotation, stylizer);
}
