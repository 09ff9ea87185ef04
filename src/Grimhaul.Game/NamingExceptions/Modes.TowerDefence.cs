// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Grimhaul.NamingExceptions.Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.DropTally.Kind")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.DropTally.Pulse")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.DropTally.Slot")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdFx.Age")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdFx.Outline")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdPickup.Amount")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdPickup.Tally")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.ThermalJets.TdJet.Age")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.ThermalJets.TdJet.Range")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.ThermalJets.TdJet.Strength"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.BattleFeedback.Blood")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Rules.BattleFeedback.DamageNumbers"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Rules.BattleFeedback.DeathBursts"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.BattleFeedback.FxEvents")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense.Enemies"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense.Shots"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense.Towers"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.HealthTrail.Pulse")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shell.Duration")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shell.From")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shell.Radius")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shell.Target")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shell.To")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shot.Damage")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shot.Direction")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shot.Life")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shot.Position")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Shot.Weapon")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Slug.HitEnemies")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Slug.Pierce")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdDamageNumber.Age")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdDamageNumber.Amount")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdDamageNumber.EnemyId")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdDeathBurst.Age")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdDeathBurst.Enemy")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdEnemy.Health")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdEnemy.Id")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdEnemy.IsBoss")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdEnemy.Kind")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdEnemy.MaxHealth")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdEnemy.SlowRemaining")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Tower.Aim")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Tower.BurstRemaining")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Tower.BurstTimer")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Tower.Cooldown")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Tower.Invested")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Tower.Kind")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Tower.Level")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Tower.Pad")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.Tower.Weapon")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TdRelicFlight.Relic")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TdRelicFlight.Slot")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TowerDefenceResult.Reward")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TowerDefenceSession.Battle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Modes.TowerDefence.TowerDefenceLayout.tdMapBounds")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Modes.TowerDefence.TowerDefenceLayout.tdMapMatrix")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardEffects.Drops")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardEffects.Gore")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardEffects.Jets")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardEffects.Pool")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardEffects.Shake")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.Angle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.Bounced"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.Ground"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.Height"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.Landed"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.Lift"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.Rested"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.Spin"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.TrailTimer"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Effects.BoardGore.TdGorePiece.Velocity"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.DropTally.Granted")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.DropTally.Shown")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.Drops.Pickups")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.Drops.Tallies")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdFx.Angle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdFx.Drag")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdFx.Fade")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdFx.Frames")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdFx.Ground")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdFx.Spin")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdFx.Velocity")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdPickup.Drift")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdPickup.Ground")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdPickup.Height")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdPickup.Landed")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdPickup.Lift")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.TdPickup.SinceLanding")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.ThermalJets.TdJet.Hold")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Effects.ThermalJets.TdJet.Style")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense.Feedback"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.HealthTrail.Shown")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdDamageNumber.Head")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdDamageNumber.Row")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdDamageNumber.Side")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdDeathBurst.Trail")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.Rules.TdEnemy.Trail")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TowerDefenceHost.Loops")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TowerDefenceResult.Drops")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~F:Grimhaul.Modes.TowerDefence.TowerDefenceResult.RewardJustUnlocked"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TowerDefenceResult.Summary")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TowerDefenceResult.Title")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TowerDefenceSession.Effects")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Modes.TowerDefence.TowerDefenceSession.Guide")]
