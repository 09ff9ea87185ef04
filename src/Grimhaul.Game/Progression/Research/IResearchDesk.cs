using Grimhaul.Train;

namespace Grimhaul.Progression.Research;

/// <summary>
/// What the research screen's panels read of the research record and do to it, beyond the campaign's own rules: the
/// developers' way from a stage into its level, the carriage types on offer and the bans on them. Each change is stored
/// at once.
/// </summary>
internal interface IResearchDesk
{
    /// <summary>The record itself. The save wipe and the weapon range replace it, so never keep a copy.</summary>
    ResearchSave research { get; }

    /// <summary>The run is a convoy's, whose carriage cards are worded for the road.</summary>
    bool Convoy { get; }

    void EnterResearchStage(int stage);

    List<CarriageType> AvailableCarBlueprints();

    bool CarBanned(CarriageType type);

    /// <summary>Stores the record, unless the weapon range is playing with a temporary one.</summary>
    void SaveResearch();
}
