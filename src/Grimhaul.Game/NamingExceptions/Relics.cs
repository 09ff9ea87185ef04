// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconBlue")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconGold")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconGoldLight")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconGreen")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconInk")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconLight")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconPurple")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconRed")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconShade")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Icons.IconPalette.iconSteel")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicCatalog.mainRelicCatalog")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicCatalog.rarityColors")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicCatalog.rarityNames")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicPacks.relicPackNames")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicPacks.relicPacks")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Skills.SkillCaster.skillKeys")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Skills.SkillCatalog.skillColors")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Skills.SkillCatalog.skillCooldowns")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Skills.SkillCatalog.skillEffects")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Skills.SkillCatalog.skillNames")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Skills.SkillCatalog.skillSlotOpenStage")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Skills.SkillCatalog.skillUnlockStage")]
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
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.CardAuras.backAuras")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.CardAuras.frontAuras")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.CardOrnaments.flashAlphaByTier")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.CarriageMarks.gradeColours")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.ChoiceCardTexts.materialNames")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.ChoiceCards.flipCues")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.ChoiceLayout.tierDelays")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.CountLabels.plus")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.CountLabels.times")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.Choices.RevealPose.dramaByTier")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicCatalog.cruisingVersions")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicCatalog.redesigns")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicCatalog.tags")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicPacks.descriptions")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicPacks.indexByNode")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicPacks.nodeByRelic")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Relics.RelicPacks.packs")]

file static class Naming
{
    public const string Style = "Style";
    public const string Rule = "IDE1006";
    public const string Member = "member";

    /// <summary>For a record whose positional members are all kept.</summary>
    public const string WholeType = "type";
}
