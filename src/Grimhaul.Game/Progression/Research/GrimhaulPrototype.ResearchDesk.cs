using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul;

// The research record as the research screen's panels see it.
internal sealed partial class GrimhaulPrototype : IResearchDesk
{
    ResearchSave IResearchDesk.research => research;

    bool IResearchDesk.LevelUnlocked(LevelId level) => campaign.Unlocked(level);

    bool IResearchDesk.ResearchStageUnlocked(int id) => campaign.ResearchStageUnlocked(id);

    bool IResearchDesk.CanResearch(int id) => campaign.CanResearch(research, id);

    string IResearchDesk.ResearchEffect(int id) =>
        ResearchDescriptions.ResearchEffect(id, type => CarriageTags.CarEffect(type, phase2Mode));

    bool IResearchDesk.Convoy => phase2Mode;

    bool IResearchDesk.ResearchStageHasProgress(int stage) => research.StageHasProgress(stage);

    bool IResearchDesk.ResearchStageCompleted(int stage) => campaign.ResearchStageCompleted(research, stage);

    void IResearchDesk.ResetResearchStage(int stage) => ResetResearchStage(stage);

    void IResearchDesk.CompleteResearchStage(int stage) => CompleteResearchStage(stage);

    void IResearchDesk.EnterResearchStage(int stage) => EnterResearchStage(stage);

    List<CarriageType> IResearchDesk.AvailableCarBlueprints() => AvailableCarBlueprints();

    bool IResearchDesk.CarBlueprintUnlocked(CarriageType type) => research.CarBlueprintUnlocked(type);

    bool IResearchDesk.CarBanned(CarriageType type) => CarBanned(type);
}
