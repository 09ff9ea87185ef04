// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.Missions.MissionTable.levelMissions")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchTitles.extraGatherNames"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchTitles.outerGatherTitles"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchTitles.outerResearchNames"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchTitles.researchBranches"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchTitles.researchColumnNames"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.Research.ResearchTitles.researchTitles")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.Research.ResearchTree.researchSlotById")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchTree.researchStageById"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.Screens.ResearchTreeView.researchColumnColors"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.StageMap.StageDetails.levelStories")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.StageMap.StageMapLayout.levelRailBend")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.StageMap.StageMapLayout.levelStationPoints"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.StageMap.StageMotes.levelMapMotes")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.Missions.MissionCards.missionCaption")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.Missions.MissionCards.missionSection")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.Missions.MissionCards.missionStory")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.Missions.MissionCards.missionText")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.CarBanPanel.carBanNameStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.CarBanPanel.carBanTierStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchCamera.researchView"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchDetails.researchDetailsChip"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchDetails.researchDetailsEffect"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchDetails.researchDetailsTag"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchResultCard.researchResultOpenedAt"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchScreen.researchHeading"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchScreen.researchResetStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchTreeView.researchColumnStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchTreeView.researchSmall"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.StageMap.MapKit.levelHeading")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.StageMap.MapKit.levelMapLaunch")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.StageMap.MapKit.levelMapName")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.StageMap.MapKit.levelMapNumber")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.StageMap.MapPadHints.levelPadHintStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.StageMap.MapScenery.levelMapCloudArt")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Progression.Missions.LevelMission")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.Missions.MissionStarPainter.corners")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchDescriptions.extraGatherEffects"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchDescriptions.finalCombatEffects"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchDescriptions.stageCombatEffects"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchMigration.legacyBranchMaterial"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchMigration.legacyPositionScale"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchTitles.finalCombatNames"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.ResearchTitles.stageCombatNames"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.Research.ResearchTree.singleBlueprints")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.Screens.ResearchLayout.nodesByStage"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.Research.Screens.ResearchLayout.points")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Progression.Research.Screens.ResearchLayout.stageBottoms"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.StageMap.MapKit.padlock")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.StageMap.StageDetails.routeCaptions")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.StageMap.StageDetails.starCounts")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Progression.StageMap.StageMapLayout.stageNumbers")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchStageHeaders.materialName"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.StageMap.MapKit.levelMapStatus")]

file static class Naming
{
    public const string Style = "Style";
    public const string Rule = "IDE1006";
    public const string Member = "member";

    /// <summary>For a record whose positional members are all kept.</summary>
    public const string WholeType = "type";
}
