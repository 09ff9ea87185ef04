using Grimhaul.Progression.Research;
using Grimhaul.Route.Crates;

namespace Grimhaul;

// Supply crates: opened as a choice once the train drives over one.
internal sealed partial class GrimhaulPrototype : ICrateOpener
{
    internal readonly RailSupplyBoxes railSupplyBoxes;

    internal CrateOpening crateOpening => field ??= new(this, this, this, cardChoice, Relics);

    RunState ICrateOpener.Run => run;

    ResearchSave ICrateOpener.Research => research;

    void ICrateOpener.BeginChoice(bool weapon) => TrainChoice.BeginChoice(weapon);
}
