/*
 * Applies every hit on a zombie and runs what follows from it. Damage works out the push and hands
 * on to DamageFromSource, which refuses untouchable targets, diverts practice ones, takes the
 * health, shows the hit and calls Kill when none is left. Credit goes to the owner held in Shot,
 * so a caller that deals damage for a particular carriage must set that first, as the burn and
 * poison ticks do. Kill only queues brood spawns and corpse explosions.
 */
using Grimhaul.Audio;
using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Kinds;
using Grimhaul.Combat.Gore;
using Grimhaul.Relics;
using static Grimhaul.Combat.Gore.Silhouette;

namespace Grimhaul;

// The one path that all damage to zombies takes, and the chain of events that a kill sets off.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The shot whose hits are being resolved: which scopes alone set, and the damage below reads.</summary>
    public CurrentShot Shot { get; } = new();

    /// <summary>Player damage that pushes straight away from the train.</summary>
    public void Damage(Enemy enemy, float amount) =>
        DamageFromSource(enemy, amount, (enemy.pos - TrainCenter).Normalized(), playerOwned: true);

    /// <param name="direction">The way the hit pushes: a unit vector, or zero.</param>
    /// <param name="playerOwned">False only for the guns of havens and stations.</param>
    public void DamageFromSource(Enemy enemy, float amount, Vector2 direction, bool playerOwned)
    {
        // Refusing the dead makes a kill's events run once, however many hits land together. Fight
        // is read only for the mid-boss itself.
        if (enemy.dead || enemy.burrowLeft > 0 || enemy == midBoss && run.boss.Fight!.Rising)
            return;
        // Comes first, so that practice targets, credit, records and the number on screen all get
        // the reduced amount.
        if (EnemyStats.Of(enemy.type).Armoured)
            amount *= HitResponse.ArmouredDamageShare;
        if (HitPracticeTarget(enemy, amount, direction))
            return;
        // Must run before the health is taken: a hit of 50 on a zombie with 20 left credits 20.
        // With no owner nothing is credited.
        if (playerOwned)
            Shot.damageOwner?.damageDealt += Clamp(amount, 0, Max(enemy.hp, 0));
        balanceRecorder.RecordEnemyDamage(enemy, amount, playerOwned);
        enemy.hp -= amount;
        // Replaces any earlier knockback, even a stronger one; a zero direction stops it.
        enemy.knockback = direction * HitResponse.KnockbackSpeed(enemy);
        ShowHit(enemy, amount, direction);
        if (enemy.hp > 0)
            Burrower.StartEnemyBurrow(this, this, enemy);
        else
            Kill(enemy, direction, playerOwned);
        // Runs after Kill, so the relics may be handed a zombie that is already dead.
        if (playerOwned)
            RuleRelics.combatRelics.OnRelicWeaponHit(enemy, amount, direction);
    }

    /// <summary>
    /// Returns true when the hit was taken by a practice horde or the weapon range; the caller then
    /// stops, and no health, credit or reward changes here.
    /// </summary>
    private bool HitPracticeTarget(Enemy enemy, float amount, Vector2 direction)
    {
        if (carPreview.Horde is { } practice && practice.Contains(enemy))
            practice.PvHit(enemy, amount, direction);
        else if (rangeActive && weaponRange.IsTarget(enemy))
            weaponRange.RecordRangeHit(enemy, amount, direction);
        else
            return false;
        return true;
    }

    private void ShowHit(Enemy enemy, float amount, Vector2 direction)
    {
        bool lethal = enemy.hp <= 0;
        // Other zombies get their death sound from SpawnZombieDeathFx, which Kill skips for the
        // mid-boss, so its sound is played here.
        if (!lethal || enemy == midBoss)
            PlaySfxVoice(lethal ? Sfx.Death : Sfx.Hit, enemy.pos, 0.7f);
        enemy.flash = HitResponse.HitFlashSeconds;
        enemy.renderer.Sprite = run.boss.MidBossVisualSprite(enemy, white: true, zombieSprites);
        EffectPools.Numbers.SpawnDamageNumber(enemy.pos, CeilToInt(amount), lethal);
        HitSparks(enemy.pos, direction, HitResponse.HitSparkColour, HitResponse.SparkCount(lethal));
    }

    private void Kill(Enemy enemy, Vector2 direction, bool playerOwned)
    {
        VineElite.BreakEnemyVine(enemy);
        // Set before the events below, so that damage they cause cannot kill the same zombie
        // again.
        enemy.dead = true;
        run.kills++;
        Convoy.raiders.OnPhase2EnemyKilled(enemy);
        // Callers such as Pulse are walking the enemy list when a kill happens, so only the place
        // is queued and nothing is added to the list.
        if (EnemyStats.Of(enemy.type).Brood)
            run.broodSpawns.Enqueue(enemy.pos);
        EffectPools.stains.SpawnBloodStain(enemy);
        if (playerOwned)
            RewardKill(enemy);
        ShowSilhouette(
            fx,
            enemy,
            run.boss.MidBossVisualSprite(enemy, white: true, zombieSprites),
            "Death flash",
            1,
            SortingOrder.EnemyDetail,
            HitResponse.HitFlashSeconds,
            solid: true
        );
        if (enemy != midBoss)
            SpawnZombieDeathFx(enemy, direction);
        // The owner is stored with the place, because Shot may name another by the time the
        // explosion is handled.
        if (playerOwned && HasRelic(RelicId.CorpseBlast))
            run.explosions.Enqueue((enemy.pos, Shot.damageOwner));
    }

    private void RewardKill(Enemy enemy)
    {
        run.missions.RecordKill(enemy.type, run.distance, Stage.FinishDistance);
        run.runPlayerKills++;
        AwardKillCoins(enemy, RuleRelics.ram.RamCoinMultiplier(run.upgrades));
        AwardResearchKillMaterials(enemy);
        RuleRelics.combatRelics.OnRelicKill(enemy);
    }

    internal void SpawnZombieDeathFx(Enemy enemy, Vector2 direction)
    {
        // A missing body compares as false and gets the light cue. The sound plays even when the
        // visuals below are skipped.
        PlaySfxVoice(CueRules.KillCue(heavy: enemy.body?.LocalScale.X >= DeathBurst.HeavySize), enemy.pos);
        if (!fx.Capturing && enemy.body is { Exists: true })
            ZombieDeath.ShowZombieDeath(
                fx,
                EffectPools.limbs,
                enemy,
                run.boss.MidBossVisualSprite(enemy, white: true, zombieSprites),
                direction
            );
    }
}
