using Grimhaul.Progression.Research;
using Grimhaul.Route;

namespace Grimhaul.Modes.Hub;

/// <summary>The research record as the minigames pay into it: the wallet, the reward nodes and the save.</summary>
internal interface IResearchPurse
{
    /// <summary>The save wipe and the weapon range replace it, so read it afresh each time and never keep it.</summary>
    ResearchSave research { get; }

    /// <summary>The furthest stage open, which decides the materials that are paid.</summary>
    LevelId highestUnlockedLevel { get; }

    void SaveResearch();
}
