// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Grimhaul.NamingExceptions.Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Damage.CarDamagePanel.damageValueStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Damage.RepairReadouts.repairFeedbackStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Docking.CarriageFlight.attached")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Train.Driving.Screens.TrainControlPanel.driveHintStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Train.Driving.Screens.TrainControlPanel.driveSpeedStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Train.Driving.Screens.TrainControlPanel.driveTitleStyle"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.ClaimReveal.paintRevealTitle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LiveryWardrobe.skinClaimFlashAt")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LiveryWardrobe.skinClaimFlashLevel")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.accent")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.c1")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.c2")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.c3")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.emblem")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.glass")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.light")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.name")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.pattern")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.rim")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.shell")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.LocomotiveSkin.story")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.PaintShop.paintNameStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.PaintShop.paintSmallStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.RewardWindow.rewardButtonStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.RewardWindow.rewardNameStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.RewardWindow.rewardNoteStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Liveries.RewardWindow.rewardTitleStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Preview.CarPreview.pvTrainMode")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Train.Preview.PreviewHorde.pvTrainMode")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
