using Grimhaul.Combat.Enemies;
using Grimhaul.Modes.PhaseTwo.Turbo;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul.Relics.Mechanics;

/// <summary>What becomes of zombies in front of the moving locomotive, with and without the ram plough.</summary>
internal sealed class LocomotiveRam(IBattleFeedback feedback, IBattlefield battle, ICombat combat, Phase2Turbo turbo)
{
    private const float CrushDamage = 1000;

    // The plough's numbers that its row leaves to this rule: a large zombie takes at least the least damage and is
    // flung at the knock, and an impact's shock reaches this far at most this often.
    private const float RamPlowLeastDamage = 20;
    private const float RamPlowKnock = 7;
    private const float RamPlowShockRadius = 1.8f;
    private const float RamPlowShockInterval = 0.12f;

    private static RelicDefinition Plough => RelicCatalog.Relic(RelicId.RamPlough);

    private float plowShockAt;

    /// <summary>Set while the damage being dealt comes from the ram, the locomotive's or the convoy's turbo.</summary>
    public bool Hitting { get; set; }

    /// <summary>The ramming engine multiplies the coins of what the locomotive kills by its row's whole factor.</summary>
    /// <param name="held">The rank of each relic the run holds, by id; read as it is, since this is asked at every kill.</param>
    public int RamCoinMultiplier(int[] held) =>
        Hitting && held.Of(RelicId.RammingEngine) > 0
            ? RoundToInt(RelicCatalog.Relic(RelicId.RammingEngine).Factor)
            : 1;

    /// <param name="noseLocal">The zombie's position in the locomotive's frame.</param>
    public void RamEnemy(Enemy enemy, Vector2 noseLocal)
    {
        if (turbo.TryPhase2TurboRam(enemy, noseLocal))
            return;
        bool plough = battle.HasRelic(RelicId.RamPlough);
        if (
            !InRamZone(noseLocal, plough)
            || EnemyStats.Of(enemy.type).Flies
            || enemy.latchedCar != null
            || !battle.IsTrainMoving
        )
            return;
        RamEffect effect = EnemyStats.Of(enemy.type).Ram;
        bool large = effect != RamEffect.Crushed;
        if (
            large
            && (!plough || enemy == battle.midBoss || effect == RamEffect.Untouched || battle.elapsed < enemy.ramHitAt)
        )
            return;
        using var credit = combat.Shot.AttributeDamageTo(battle.GetCarState(battle.locomotive));
        Vector2 forward = battle.locomotive.Up;
        combat.ramHit = true;
        combat.Damage(
            enemy,
            large ? battle.DamageScale * Max(RamPlowLeastDamage, Plough.Factor * battle.currentSpeed) : CrushDamage
        );
        if (large)
            (enemy.ramHitAt, enemy.knockback) = (battle.elapsed + Plough.Seconds, RamPlowKnock * forward);
        feedback.Burst(enemy.pos, 0.8f, amber);
        if (plough)
            PlowShock(enemy.pos, forward, enemy);
        combat.ramHit = false;
    }

    public void Reset() => (plowShockAt, Hitting) = (0, false);

    private static bool InRamZone(Vector2 local, bool plough) =>
        plough
            ? local.Y > 0.7f && local.Y < Plough.Metres && Abs(local.X) < Plough.Metres
            : local.Y is > 1 and < 1.6f && Abs(local.X) < 1.35f;

    private void PlowShock(Vector2 position, Vector2 forward, Enemy source)
    {
        if (battle.elapsed < plowShockAt)
            return;
        plowShockAt = battle.elapsed + RamPlowShockInterval;
        feedback.EnergyRing(position, RamPlowShockRadius, amber.WithAlpha(0.8f), 0.25f);
        feedback.HitSparks(position, forward, amber, 6);
        feedback.TriggerCameraShake(0.06f, 0.08f);
        using var relicDamage = new RelicDamageScope(combat);
        float damage = Plough.Amount * battle.DamageScale;
        foreach (Enemy enemy in battle.EnemiesWithin(position, RamPlowShockRadius))
        {
            if (enemy == source || enemy.burrowLeft > 0)
                continue;
            Vector2 way = ((enemy.pos - position).Normalized() + 0.6f * forward).Normalized();
            combat.DamageFromSource(enemy, damage, way, playerOwned: true);
            if (!enemy.dead)
                combat.Shove(enemy, 11 * way, damage / 2);
        }
    }
}
