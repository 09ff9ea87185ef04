using Grimhaul.Combat;
using Grimhaul.Relics;
using static Grimhaul.Combat.EnemyStatus;
using static Grimhaul.Combat.StatusTicks;

namespace Grimhaul;

// Burning, shoves and the ticks of poison. Each remembers the carriage behind its strongest dose, and credits it.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The incendiary ammunition's burn, by its row, and its steam burst on a chilled zombie.</summary>
    /// <param name="amount">The damage of the hit that lights it.</param>
    public void Ignite(Enemy enemy, float amount)
    {
        RelicDefinition incendiary = RelicCatalog.Relic(RelicId.IncendiaryAmmo);
        float perTick = BurnPerTick(amount, incendiary.Effect, incendiary.Seconds);
        if (enemy.burnTime <= 0)
            enemy.burnTick = StatusTickSeconds;
        if (enemy.burnTime <= 0 || perTick >= enemy.burnDamage)
            (enemy.burnOwner, enemy.burnDamage) = (Shot.damageOwner, perTick);
        enemy.burnTime = incendiary.Seconds;
        if (enemy.chillTime <= 0 || run.elapsed < enemy.steamReadyAt)
            return;
        enemy.chillTime = 0;
        enemy.steamReadyAt = run.elapsed + incendiary.Interval;
        RuleRelics.combatRelics.SteamBurst(enemy.pos, incendiary.Factor * amount);
    }

    /// <summary>Throws a zombie so that it hurts the first neighbour it meets.</summary>
    public void Shove(Enemy enemy, Vector2 velocity, float damage)
    {
        if (enemy == midBoss || Unshovable(enemy) || enemy.latchedCar != null)
            return;
        if (velocity.LengthSquared() > enemy.knockback.LengthSquared())
            enemy.knockback = velocity;
        if (enemy.shoveTime <= 0 || damage >= enemy.shoveDamage)
            (enemy.shoveOwner, enemy.shoveDamage) = (Shot.damageOwner, damage);
        enemy.shoveTime = ShoveSeconds;
    }

    internal void UpdatePoison(Enemy enemy, float dt)
    {
        if (!StatusTickDue(ref enemy.poisonTime, ref enemy.poisonTick, dt))
            return;
        using var credit = Shot.AttributeDamageTo(enemy.poisonOwner);
        Damage(enemy, enemy.poisonDamage * StatusTickSeconds);
    }

    internal void UpdateBurn(Enemy enemy, float dt)
    {
        if (!StatusTickDue(ref enemy.burnTime, ref enemy.burnTick, dt))
            return;
        fx.ThermalContactVisual(enemy.pos, ice: false);
        using var credit = Shot.AttributeDamageTo(enemy.burnOwner);
        Damage(enemy, enemy.burnDamage);
    }
}
