using Grimhaul.Combat.Enemies.Hazards;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul.Combat.Enemies;

/// <summary>One enemy's turn to move and attack, with the steps that the kinds' behaviours are put together from.</summary>
/// <param name="target">The point beside its carriage where it wants to stand.</param>
internal readonly struct EnemyMove(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    EnemyHazards hazards,
    Enemy enemy,
    Vector2 target,
    SceneObject car,
    float dt
)
{
    public IBattleFeedback Feedback => feedback;
    public IBattlefield Battle => battle;
    public ICombat Combat => combat;
    public EnemyHazards Hazards => hazards;
    public Enemy Enemy => enemy;
    public Vector2 Target => target;
    public SceneObject Car => car;
    public float Dt => dt;

    /// <summary>The distance to the target before this step's movement.</summary>
    public float Range { get; } = Vector2.Distance(enemy.pos, target);

    /// <summary>The step as attack timers count it: later stages attack faster.</summary>
    public float AttackTime => dt * battle.Difficulty.ZombieLateAttackRate;
    public float StageDamage => battle.Difficulty.ZombieLateDamageScale;
    public float Frenzy => enemy.frenzy > 0 ? 1.35f : 1;
    public bool Ready => enemy.specialTimer <= 0;
    public bool Latched => enemy.latchedCar is { Exists: true };
    public Vector2 Heading => (target - enemy.pos).Normalized();

    /// <summary>The side it prefers, so that neighbouring carriages are worked from opposite ones.</summary>
    public int Side => enemy.targetCar % 2 == 0 ? 1 : -1;

    public bool Within(float reach) => Vector2.Distance(enemy.pos, target) < reach;

    /// <param name="pace">A factor on its own speed; a negative one backs away.</param>
    public void Walk(float pace = 1) => StepTowards(target, enemy.speed * pace);

    public void StepTowards(Vector2 point, float speed)
    {
        float step = speed * ChillMovementScale(enemy) * dt;
        enemy.pos = step >= 0 ? Approach(enemy.pos, point, step) : enemy.pos + (point - enemy.pos).Normalized() * step;
    }

    /// <summary>A dash that follows the target. True when it ends by getting there.</summary>
    public bool DashHome(float speed, float reach)
    {
        enemy.dashTime = Max(0, enemy.dashTime - dt);
        StepTowards(target, speed);
        if (!Within(reach))
            return false;
        enemy.dashTime = 0;
        return true;
    }

    /// <summary>A dash along the line fixed beforehand.</summary>
    public void DashStraight(float speed)
    {
        enemy.dashTime = Max(0, enemy.dashTime - dt);
        enemy.pos += enemy.dashDirection * (speed * ChillMovementScale(enemy) * dt);
    }

    /// <summary>Runs the wind-up down, holding an attack pose if given one. True in the step in which it ends.</summary>
    public bool WindUp(float pose = 0)
    {
        if (pose > 0)
            enemy.attack = pose;
        return (enemy.windup -= dt) <= 0;
    }

    /// <summary>Runs the bite timer down. True when a bite is due; the next then follows after the interval.</summary>
    public bool BiteDue(float interval)
    {
        if ((enemy.bite -= AttackTime) > 0)
            return false;
        enemy.bite = interval;
        return true;
    }

    /// <summary>Hurts its carriage, scaled by the enemy's own strength.</summary>
    public void Strike(float damage) => combat.DamageCar(car, damage * enemy.encounterAttackScale);

    public void Slam(float radius, float damage) =>
        combat.DamageCarsWithin(enemy.pos, radius, damage * enemy.encounterAttackScale);

    public EnemyBomb Lob(Vector2 landing, bool giant = false) =>
        hazards.Bombs.LaunchEnemyBomb(enemy.pos, landing, giant, enemy.encounterAttackScale);

    public void Latch(float across, float halfLength, float firstBite)
    {
        Vector2 local = car.WorldToLocal(enemy.pos);
        enemy.latchedCar = car;
        enemy.latchOffset = new(Sign(local.X) * across, Clamp(local.Y, -halfLength, halfLength));
        enemy.bite = firstBite;
    }

    /// <summary>Rides the carriage it clings to while it can hold on; otherwise drops off and rests.</summary>
    public bool Cling(bool holds, float rest)
    {
        if (holds)
        {
            enemy.pos = enemy.latchedCar!.LocalToWorld(enemy.latchOffset);
            enemy.knockback = Vector2.Zero;
        }
        else
        {
            enemy.latchedCar = null;
            enemy.specialTimer = rest;
        }
        return holds;
    }

    public void Burst(float size, Colour colour) => feedback.Burst(enemy.pos, size, colour);

    public void Spray(Colour colour, int count) => feedback.HitSparks(enemy.pos, Vector2.UnitY, colour, count);

    /// <summary>A warning line, to the target unless told otherwise, that lasts as long as the wind-up just begun.</summary>
    public void Telegraph(float width, Colour colour, int order = SortingOrder.Enemy, Vector2? to = null) =>
        feedback.EnergySegment(enemy.pos, to ?? target, width, colour, enemy.windup, order);
}
