using Grimhaul.Modes.Hub;
using Grimhaul.Modes.Shared;
using Grimhaul.Progression.Research;
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;

namespace Grimhaul;

// The ways from the stage map into the minigames, and the map and the research record as they see them.
internal sealed partial class GrimhaulPrototype : IMiniGameMap, IResearchPurse
{
    internal MiniGameHub miniGameHub => field ??= new(this, this, this, levelSelection);
    internal MiniGameHosts MiniGameHosts => field ??= new(this, this, this, this, choiceCards, this, this, miniGameHub);
    internal TowerArt towerArt => field ??= new(turretPictures);

    LevelId IMiniGameMap.selectedLevel => selectedLevel;
    StageMapScreen IMiniGameMap.StageMap => stageMap;
    HarvestRange IMiniGameMap.HarvestRange => harvestRange;

    ResearchSave IResearchPurse.research => research;
    LevelId IResearchPurse.highestUnlockedLevel => campaign.HighestUnlocked;
}
