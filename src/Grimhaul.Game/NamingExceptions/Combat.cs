// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Bosses.Kinds.PlagueMother.plagueSignal")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Effects.BattleEffects.Art")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Effects.WeaponColours.energyCyan")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Effects.WeaponColours.energyWhite")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyRoster.biomeEnemies")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.Kinds.Jammer.spark")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponCatalog.categoryIdentity")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponLabels.extendedWeaponEffects")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponLabels.wagonNames")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponLabels.weaponCategories")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponLabels.weaponTierNames")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Effects.Art.FlameJetArt.flameJetFrames")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Effects.Art.GoreArt.bloodArt")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Bosses.Presentation.BossPose.Charge")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Bosses.Presentation.BossPose.Colour")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Bosses.Presentation.BossPose.Offset")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Bosses.Presentation.BossPose.Release")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Bosses.Presentation.BossPose.Scale")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Bosses.Presentation.BossPose.Stride")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Bosses.Presentation.BossPose.Tilt")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Effects.BattleEffects.Shake")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Effects.BattleEffects.Sprites")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Effects.BattleEffects.Strips")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Effects.BattleEffects.World")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.Art.EmergenceArt.handColour")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyRoster.canyonFirstHalf")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyRoster.canyonSecondHalf")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyRoster.factoryMix")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyRoster.forestMix")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyRoster.harbourMix")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyRoster.lateMix")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyRoster.outpostMix")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyRoster.packMix")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.EnemyStats.kinds")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.Hazards.EnemyBombs.acid")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.Kinds.Clinger.violet")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.Kinds.Medic.balm")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.Kinds.Slammer.boneBlade")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.Kinds.Slammer.stitchedGiant")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.Kinds.VineElite.sap")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.LateRoster.finalCrowdByQuarter")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Enemies.StageDifficulty.baseAttackScales")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Gore.GoreLimbs.rolledLimbs")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponCatalog.basicRange")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponLabels.advancedTexts")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponLabels.intermediatePhrases")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponLabels.weaponTags")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Weapons.WeaponLabels.weaponTierTitles")]

file static class Naming
{
    public const string Style = "Style";
    public const string Rule = "IDE1006";
    public const string Member = "member";

    /// <summary>For a record whose positional members are all kept.</summary>
    public const string WholeType = "type";
}
