// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Grimhaul.NamingExceptions.Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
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
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.Research.IResearchDesk.research")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Progression.Missions.LevelMission")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Progression.Research.Screens.ResearchStageHeaders.materialName"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.StageMap.MapKit.levelMapStatus")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Progression.StageMap.StageMapScreen.phase2Map")]
