using Grimhaul.Progression.Research;
using Grimhaul.Train;

namespace Grimhaul;

// The research record as the research screen's panels see it.
internal sealed partial class GrimhaulPrototype : IResearchDesk
{
    ResearchSave IResearchDesk.research => research;

    bool IResearchDesk.Convoy => phase2Mode;

    void IResearchDesk.ResetResearchStage(int stage) => ResetResearchStage(stage);

    void IResearchDesk.CompleteResearchStage(int stage) => CompleteResearchStage(stage);

    void IResearchDesk.EnterResearchStage(int stage) => EnterResearchStage(stage);

    List<CarriageType> IResearchDesk.AvailableCarBlueprints() => AvailableCarBlueprints();

    bool IResearchDesk.CarBanned(CarriageType type) => CarBanned(type);
}
