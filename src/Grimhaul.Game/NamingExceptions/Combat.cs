// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Grimhaul.NamingExceptions.Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Combat.Effects.BattleEffects.Art")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Effects.Art.FlameJetArt.flameJetFrames")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Effects.Art.GoreArt.bloodArt")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Effects.EffectPools.fx")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Effects.EffectPools.limbs")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Weapons.Special.SpecialWeapons.flameJets")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Bosses.BossArena.bossPanel")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Bosses.BossArena.bossScenery")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Bosses.BossArena.bossSprites")]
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
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Effects.EffectPools.stains")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Combat.Weapons.Special.SpecialWeapons.advancedWeapons"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Weapons.Special.SpecialWeapons.basicWeapons")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Combat.Weapons.Special.SpecialWeapons.intermediateWeapons"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Weapons.Special.SpecialWeapons.shells")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Combat.Weapons.Special.SpecialWeapons.sporeClouds")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Combat.Weapons.Special.SpecialWeapons.thermalWeapons"
)]
