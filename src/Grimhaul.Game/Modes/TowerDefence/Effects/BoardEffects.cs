/*
 * Turns the events that the battle has queued into sound, particles, gore, shake and drops.
 * TdDrainFxEvents plays each event through one switch and empties the queue, and TdUpdateFx moves
 * the running effects on by a time step. The weapon, death and gore helpers all put their
 * particles in the one Pool created here. Board sounds go through Sound, while the boss's entrance
 * goes to the screen flow.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.Shared;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Train;
using static Grimhaul.Audio.CueRules;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>Turns the battle's events into pictures, sounds and drops, and keeps them moving.</summary>
internal sealed class BoardEffects
{
    public readonly EffectPool Pool = new();
    public readonly BoardShake Shake = new();
    public readonly ThermalJets Jets;
    public readonly BoardGore Gore;
    public readonly Drops Drops;
    public BoardSound Sound { get; }

    private readonly IScreenFlow flow;
    private readonly WeaponEffects weapons;
    private readonly DeathEffects deaths;

    public BoardEffects(
        IBattleFeedback feedback,
        IBattlefield battle,
        IGameArt gameArt,
        IScreenFlow flow,
        IResearchPurse purse
    )
    {
        this.flow = flow;
        // The order matters from here on: Drops is handed Sound, and the death effects are handed
        // Gore, so each must exist first.
        Sound = new(feedback, battle);
        feedback.fx.Art.Warm();
        Jets = new(feedback.fx.Art.Jets);
        Gore = new(Pool, feedback.fx.Art.Gore);
        Drops = new(flow, purse, Sound);
        weapons = new(Pool, feedback.fx.Art);
        deaths = new(Pool, Gore, gameArt.ZombieSprites);
    }

    /// <summary>
    /// Gore moves before the pool, so blood it sheds in this step is already in the pool when that
    /// updates.
    /// </summary>
    public void TdUpdateFx(float dt)
    {
        Drops.TdUpdatePickups(dt);
        Gore.TdUpdateGore(dt);
        Shake.TdUpdateShake(dt);
        Pool.Update(dt);
        Jets.Update(dt);
    }

    /// <summary>
    /// Clears the caller's own list, so an event plays once. Playing an event must not add to that
    /// list, because changing it during the loop throws.
    /// </summary>
    public void TdDrainFxEvents(List<FxEvent> events)
    {
        foreach (FxEvent happening in events)
            Play(happening);
        events.Clear();
    }

    public void CelebrateUpgrade(Tower tower)
    {
        Colour colour = TowerArt.TdLevelColor(tower.Level);
        Pool.TdRing(tower.Position, 19, colour, 0.45f);
        // From level 3 there are 12 sparks, 30 degrees apart; below that 8, 45 degrees apart. They
        // start 14 out from the tower and move away from it.
        int sparks = tower.Level >= 3 ? 12 : 8;
        for (int i = 0; i < sparks; i++)
        {
            Vector2 outward = Direction(360f * i / sparks);
            Pool.TdPixel(tower.Position + 14 * outward, new(4), colour, 0.55f, 45, 34 * outward);
        }
    }

    private void Play(in FxEvent happening)
    {
        // Cases are tried from the top. An event that fits none is dropped without a sound, such
        // as a hit, kill or base hit whose Enemy is null.
        switch (happening)
        {
            // Must stay above the general Fire case, which would otherwise take thermal weapons
            // too and give them a shot cue and a muzzle effect instead of a jet.
            case { Kind: FxKind.Fire } when IsThermalWeapon(happening.Weapon):
                Jets.Light(happening);
                break;
            case { Kind: FxKind.Fire }:
                Sound.TdSfx(WeaponFireCue(happening.Weapon));
                weapons.TdFireFx(happening);
                break;
            // The effect is placed on the enemy's body, not at the event's own position.
            case { Kind: FxKind.BulletHit or FxKind.ThermalHit, Enemy: { } struck }:
                TdOnHit(happening, struck.TdEnemyBody);
                break;
            case { Kind: FxKind.Explosion }:
                OnExplosion(happening);
                break;
            case { Kind: FxKind.Kill, Enemy: { } killed }:
                OnKill(killed, happening.Direction);
                break;
            case { Kind: FxKind.BaseHit, Enemy.IsBrute: var heavy }:
                Sound.TdSfx(Sfx.CarHit);
                // The event's direction points into the base, so it is reversed to throw the
                // sparks back out.
                BaseHitEffect.TdBaseHitFx(
                    Pool,
                    happening.Position + new Vector2(-14, -10),
                    -happening.Direction,
                    heavy
                );
                Shake.TdShake(heavy ? 0.12f : 0.05f, heavy ? 0.2f : 0.1f);
                break;
            case { Kind: FxKind.BossSpawn }:
                flow.PlaySfx(Sfx.Horror);
                Shake.TdShake(0.08f, 0.35f);
                break;
        }
    }

    private void TdOnHit(in FxEvent hit, Vector2 body)
    {
        // Only bullet and thermal hits get here, so the other branch is thermal, shown as frost
        // for the IceMaker and as heat for the rest.
        if (hit.Kind == FxKind.BulletHit)
            weapons.TdBulletHitFx(body, hit.Direction);
        else
            weapons.TdThermalHitFx(body, frost: hit.Weapon == CarriageType.IceMaker);
        weapons.TdHitSparks(body, hit.Direction);
        Sound.TdSfx(Sfx.Hit, 0.7f);
    }

    private void OnExplosion(in FxEvent blast)
    {
        // These two weapons get the larger blast and a shake; other explosions leave the board
        // still.
        bool heavy = blast.Weapon is CarriageType.TwinBlast or CarriageType.CarpetBomber;
        Sound.TdSfx(Sfx.Explosion, 0.8f);
        if (heavy)
            Shake.TdShake(0.03f, 0.12f);
        weapons.TdExplosionFx(blast.Position, blast.Radius, heavy);
    }

    /// <summary>
    /// The boss and brute checks are separate, so an enemy that is both gets the extra death sound
    /// and the shake. Drops are told of each kill, whatever its kind.
    /// </summary>
    private void OnKill(TdEnemy enemy, Vector2 direction)
    {
        Sound.TdSfx(KillCue(heavy: enemy.IsBrute));
        if (enemy.IsBoss)
            Sound.TdSfx(Sfx.Death, 0.7f);
        deaths.TdDeathFx(enemy, direction);
        if (enemy.IsBrute)
            Shake.TdShake(0.1f, 0.16f);
        Drops.TdOnKill(enemy);
    }
}
