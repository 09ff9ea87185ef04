using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Progression.Research;

/// <summary>
/// What the research screen's panels read of the research record and do to it: buying nodes, the stages of the tree,
/// the carriage bans and the black market. Each change is stored at once.
/// </summary>
internal interface IResearchDesk
{
    /// <summary>The record itself. The save wipe and the weapon range replace it, so never keep a copy.</summary>
    ResearchSave research { get; }

    bool LevelUnlocked(LevelId level);

    bool ResearchStageUnlocked(int id);

    bool CanResearch(int id);

    string ResearchEffect(int id);

    /// <summary>The run is a convoy's, whose carriage cards are worded for the road.</summary>
    bool Convoy { get; }

    bool ResearchStageHasProgress(int stage);

    bool ResearchStageCompleted(int stage);

    void ResetResearchStage(int stage);

    void CompleteResearchStage(int stage);

    void EnterResearchStage(int stage);

    List<CarriageType> AvailableCarBlueprints();

    bool CarBlueprintUnlocked(CarriageType type);

    bool CarBanned(CarriageType type);

    /// <summary>Stores the record, unless the weapon range is playing with a temporary one.</summary>
    void SaveResearch();
}
