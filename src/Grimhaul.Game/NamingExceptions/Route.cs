// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Grimhaul.NamingExceptions.Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Route.Harvest.Grapples.GrappleGainPopups.grappleGainNameStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Route.Harvest.Grapples.GrappleGainPopups.grappleGainStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Route.Harvest.Screens.ExhaustedMineLabels.exhaustedMineStyle"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Route.Harvest.Workers.CrewWork.harvestExhausted")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Route.Harvest.Workers.Gatherer.carrying")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Route.Harvest.Workers.Gatherer.root")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Route.Harvest.IHarvestField.gatherers")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Route.Stations.ArrivalCelebration.arrivalCheerPlayed"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Route.Stations.ArrivalCelebration.arrivalRewardTotal"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Route.Track.RouteLine.endlessJoinHeading")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Route.Forks.RouteBranchInfo")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Route.Map.IEndlessProgress.endlessAssisted")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Route.Map.IEndlessProgress.endlessMode")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Route.LevelDefinition")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Route.LevelPacing")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Route.Stations.RecycledCarRecord")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Route.Stations.SettlementCar")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Route.Stations.SettlementItem")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Route.Track.TrackSpan.Centre")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Route.Track.TrackSpan.Length")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Route.Track.TrackSpan.Right")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Route.Track.TrackSpan.Rotation")]
