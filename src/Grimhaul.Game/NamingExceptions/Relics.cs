// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Grimhaul.NamingExceptions.Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Icons.GameIcons.carIcons")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Icons.GameIcons.choiceIcons")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Collection.RelicStrip.relicStackStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Mechanics.ProtectiveRelics.emergencyTowTime")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Mechanics.RelicGuns.locomotiveGun")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Mechanics.RelicGuns.mirrorGun")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Skills.SkillLoadoutPanel.skillName")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Skills.SkillLoadoutPanel.skillSmall")]
[assembly: Keep(
    Style,
    Rule,
    Scope = WholeType,
    Target = "~T:Grimhaul.Relics.Collection.RelicBoostEffects.RelicBoostFx"
)]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Relics.Mechanics.PendingBlast")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Relics.RelicDefinition")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Mechanics.RuleRelics.combatRelics")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Mechanics.RuleRelics.powerRelics")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Mechanics.RuleRelics.protectiveRelics")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Mechanics.RuleRelics.ram")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Mechanics.RuleRelics.relicGuns")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Collection.RelicCollection.relicFeedback")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Relics.Collection.RelicCollection.relicStrip")]
