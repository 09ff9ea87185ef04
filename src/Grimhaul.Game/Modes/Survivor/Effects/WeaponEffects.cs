/*
 * Turns the events and state of a survivor run into effects and sounds. Update ages the arena's
 * layer, redirects the campaign's BattleEffects into it for the rest of the call, and then works
 * through the modules, the queued events, the projectiles, the spore clouds and the clearing wave.
 * Arena positions are converted to metres before they reach the campaign's effects, and the layer
 * converts them back as it records. Per-module state such as recoil and jet strength is held in
 * TurretEffects, while the sound cooldowns are shared by the whole battle.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Effects;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Train;
using static Grimhaul.Audio.CueRules;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Modes.Survivor.Effects.EffectLayer;

namespace Grimhaul.Modes.Survivor.Effects;

/// <summary>What the view remembers of one module.</summary>
internal sealed class TurretEffects
{
    /// <summary>How far it has been thrown back, in arena units.</summary>
    public float Recoil;
    /// <summary>
    /// Seconds until the next frost spray. It keeps falling below zero while there is no target.
    /// </summary>
    public float NextSpray;

    // A flamethrower's jet: its clock, the seconds it stays lit, and how far it has grown.
    public float JetAge,
        JetHold,
        JetStrength;
}

/// <summary>Plays what the rules report through the campaign's own effects, recording them into the arena's layer.</summary>
internal sealed class WeaponEffects(IBattleFeedback feedback, IScreenFlow flow, GrimhaulSurvivor run)
{
    /// <summary>The campaign's muzzle effects start this many metres ahead of the mount.</summary>
    private const float SvBarrelTip = 0.55f;

    private static readonly Colour waveBlue = new(0.35f, 0.8f, 1);

    private readonly BattleEffects fx = feedback.fx;
    private readonly Dictionary<Module, TurretEffects> turrets = [];
    private float fireSoundCooldown;
    private float blastSoundCooldown;
    private float clearRingAt;
    private bool clearStarted;

    public EffectLayer Layer { get; } = new();

    /// <summary>Where a projectile is seen: a mortar shell arcs over its path.</summary>
    public static Vector2 SvProjectilePixels(Projectile shot) =>
        shot.LandingPoint == null
            ? shot.Position
            : shot.Position - new Vector2(0, 48 * Sin(Pi * Clamp01(shot.Life / shot.InitialLife)));

    /// <summary>
    /// Makes the entry on first request, so callers need not register a module beforehand.
    /// </summary>
    public TurretEffects Of(Module module)
    {
        // Each jet starts at another frame, so that two do not flicker in step.
        if (!turrets.TryGetValue(module, out TurretEffects? turret))
            turrets[module] = turret = new() { JetAge = 0.17f * turrets.Count };
        return turret;
    }

    public float SurvivorRecoil(Module module) => Of(module).Recoil;

    public void Update(float dt)
    {
        // Ageing comes before recording, so effects added in this step are first drawn at age
        // zero.
        Layer.Update(dt);
        fireSoundCooldown -= dt;
        blastSoundCooldown -= dt;
        // Must stay open until the method ends: the calls below draw through fx and would
        // otherwise not be recorded into Layer.
        using var capture = fx.Capture(Layer);
        foreach (Module module in run.Modules)
            UpdateTurret(module, dt);
        foreach (FxEvent happened in run.FxEvents)
            Replay(happened);
        // The queue is emptied here once replayed; left in place, the same events would play again
        // on the next step.
        run.FxEvents.Clear();
        UpdateSurvivorProjectileTrails(dt);
        UpdateSurvivorSporeClouds(dt);
        if (run.IsClearing)
            UpdateSurvivorClearingWave(dt);
    }

    /// <summary>
    /// The meaning of B depends on the kind: for Laser and Arc it is a second point and is
    /// converted with SvMetres, elsewhere it is a direction. Both readings of it are at hand, and a
    /// new kind has to pick the right one.
    /// </summary>
    private void Replay(in FxEvent happened)
    {
        CarriageType type = WeaponStats.Of(happened.Weapon).TrainType;
        Vector2 place = SvMetres(happened.A);
        Vector2 direction = SvMetreDirection(happened.B);
        float radius = happened.Radius / Arena.UnitsPerMetre;
        switch (happened.Kind)
        {
            // Thermal weapons match no case when they fire; UpdateTurret shows the flame jet and
            // the frost spray from the module's state instead. A Fire event must carry its Source,
            // since the recoil is stored by module.
            case FxKind.Fire when !IsThermalWeapon(type):
                ShowShot(happened.Source!, place, direction);
                break;
            case FxKind.BulletHit:
                fx.DrawBulletContact(place, direction, ricochet: happened.Hop == 1);
                break;
            case FxKind.Detonation:
                fx.DrawWeaponDetonation(place, radius, type, direction);
                // Shares its cooldown with CorpseBlast, so a chain of explosions gives at most one
                // of these sounds in 0.15 seconds.
                PlayThrottled(type == CarriageType.Acid ? Sfx.Hit : Sfx.Explosion, ref blastSoundCooldown, 0.15f);
                break;
            case FxKind.Laser:
                fx.DrawBasicLaser(place, SvMetres(happened.B));
                break;
            case FxKind.LaserHit:
                fx.EnergyContact(place, direction, laser: true);
                break;
            case FxKind.Arc:
                fx.DrawBasicArc(place, SvMetres(happened.B), happened.Hop);
                break;
            case FxKind.Saw:
                fx.DrawSawSweep(place, radius, 12 * run.Elapsed);
                break;
            case FxKind.Hammer:
                fx.DrawGroundImpact(place, radius, direction);
                break;
            case FxKind.Spark:
                fx.HitSparks(place, direction, WeaponTint(type), 4);
                break;
            case FxKind.ThermalHit:
                fx.ThermalContactVisual(place, ice: type == CarriageType.IceMaker);
                break;
            case FxKind.SporeBurst:
                fx.Burst(place, 1.2f, WeaponTint(type));
                break;
            case FxKind.MortarLaunch:
                fx.Burst(place, 0.5f, new(1, 0.45f, 0.25f, 0.45f));
                break;
            case FxKind.CorpseBlast:
                fx.Burst(place, radius, new(1, 0.73f, 0.43f, 0.65f));
                PlayThrottled(Sfx.Explosion, ref blastSoundCooldown, 0.15f);
                break;
        }
    }

    private void ShowShot(Module module, Vector2 place, Vector2 direction)
    {
        CarriageType type = module.Stats.TrainType;
        // The campaign's effect adds the barrel length itself, so the start is first moved back by
        // 0.55 m, which is 22 arena units. The result is a recoil in metres: 0.1 becomes 4 units,
        // which UpdateTurret takes back in 0.04 seconds.
        Of(module).Recoil =
            Arena.UnitsPerMetre
            * fx.WeaponMuzzleFeedback(place - SvBarrelTip * direction, type, direction, direction.Heading());
        PlayThrottled(WeaponFireCue(type), ref fireSoundCooldown, 0.12f);
    }

    /// <summary>
    /// Drops a cue that comes too early; it is not queued for later. The caller's field holds the
    /// cooldown, and Update runs it down, so weapons that share the field also share the gap.
    /// </summary>
    private void PlayThrottled(Sfx cue, ref float cooldown, float gap)
    {
        if (cooldown > 0)
            return;
        cooldown = gap;
        flow.PlaySfx(cue);
    }

    private void UpdateTurret(Module module, float dt)
    {
        TurretEffects turret = Of(module);
        bool active = module.HasTarget && run.State == Phase.Combat;
        turret.Recoil = Approach(turret.Recoil, 0, 100 * dt);
        if (module.Kind == WeaponKind.Flamethrower)
        {
            turret.JetAge += dt;
            // While active the hold is renewed in every step, and afterwards it runs out, so the
            // jet stays lit for up to 0.19 seconds after the target is lost. This bridges short
            // gaps between targets without a flicker.
            turret.JetHold = Max(0, (active ? 0.19f : turret.JetHold) - dt);
            // At 12 per second the jet grows or shrinks fully in about 0.08 seconds.
            turret.JetStrength = Approach(turret.JetStrength, turret.JetHold > 0 ? 1 : 0, 12 * dt);
        }
        else if (module.Kind == WeaponKind.Frost && (turret.NextSpray -= dt) <= 0 && active)
        {
            // The condition above counts down before it tests for a target, so a turret that has
            // been idle sprays as soon as it finds one.
            turret.NextSpray = 0.12f;
            Vector2 place = run.ModuleWorldPosition(module);
            fx.DrawThermalSpray(
                SvMetres(place),
                SvMetreDirection(module.Aim - place),
                run.ModuleRange(module) / Arena.UnitsPerMetre,
                ice: true
            );
        }
    }

    private void UpdateSurvivorProjectileTrails(float dt)
    {
        foreach (Projectile shot in run.Projectiles)
        {
            // The countdown lives on the projectile itself, so shots fired at different times
            // leave their puffs at different times.
            if ((shot.VisualAt -= dt) > 0)
                continue;
            // To the campaign, a pellet is the second look of the machine gun's bullet.
            var (kind, look) =
                shot.Kind == WeaponKind.Shotgun
                    ? (CarriageType.MachineGun, CarriageType.Shotgun)
                    : (WeaponStats.Of(shot.Kind).TrainType, CarriageType.MachineGun);
            shot.VisualAt = BattleEffects.ProjectileTrailInterval(kind);
            // Uses the place where the shot is seen, not its ground position, so the trail of a
            // mortar shell follows the arc, 48 units up at half its life.
            fx.ProjectileTrailVisual(SvMetres(SvProjectilePixels(shot)), SvMetreDirection(shot.Direction), kind, look);
        }
    }

    private void UpdateSurvivorSporeClouds(float dt)
    {
        foreach (SporeField spores in run.SporeFields)
        {
            if ((spores.VisualAt -= dt) > 0)
                continue;
            spores.VisualAt = BattleEffects.DriftingSporesInterval;
            fx.DrawDriftingSpores(SvMetres(spores.Position), spores.Remaining, BioCloud.FullRadius, seeking: false);
        }
    }

    private void UpdateSurvivorClearingWave(float dt)
    {
        Vector2 centre = SvMetres(run.Player);
        if (!clearStarted)
        {
            // Stays set, so the pulse and the first burst play once although this method runs in
            // every step of the clearing.
            clearStarted = true;
            flow.PlaySfx(Sfx.Pulse);
            fx.Burst(centre, 7, waveBlue.WithAlpha(0.5f));
        }
        float radius = run.ClearRadius / Arena.UnitsPerMetre;
        // The subtraction stands first so that the clock runs even while the radius is out of
        // range. Rings are drawn between 0.3 and 40 metres, that is from 12 to 1600 arena units.
        if ((clearRingAt -= dt) > 0 || radius is <= 0.3f or >= 40)
            return;
        clearRingAt = 0.035f;
        fx.EnergyRing(centre, radius, waveBlue.WithAlpha(0.75f), 0.28f);
        fx.EnergyRing(centre, 0.97f * radius, new(0.88f, 0.98f, 1, 0.55f), 0.16f);
    }
}
