using Grimhaul.Progression.Research;
using Grimhaul.Route.Crates;
using Grimhaul.Route.Stations;
using static Grimhaul.Route.Crates.CratePlanner;

namespace Grimhaul;

// Supply crates: laid along the route, and opened as a choice once the train drives over one.
internal sealed partial class GrimhaulPrototype : ICrateOpener
{
    internal readonly RailSupplyBoxes railSupplyBoxes;

    internal CrateOpening crateOpening => field ??= new(this, this, this, cardChoice);

    RunState ICrateOpener.Run => run;

    ResearchSave ICrateOpener.Research => research;

    void ICrateOpener.BeginChoice(bool weapon) => TrainChoice.BeginChoice(weapon);

    internal void ResetRailSupplyBoxes()
    {
        run.pendingCrates.Clear();
        RouteStops stops = StationGrounds.PlannedStops;
        railSupplyBoxes.Lay(
            PlanCrates(selectedLevel, run.runSeed, FinishDistance, metres => TooNearStationForCrate(stops, metres))
        );
    }
}
