using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Hazards;
using Grimhaul.Combat.Enemies.Kinds;

namespace Grimhaul;

// Steps each kind's behaviour and its rally, and holds what the behaviours leave in the world.
internal sealed partial class GrimhaulPrototype
{
    internal EnemyHazards enemyHazards =>
        field ??= new(new(this, this, this), new(this, this, this), new(this, this), new(this, this, this), new(this));

    internal HordeLeavings HordeLeavings => field ??= new(this, this, this, enemyHazards);

    internal void MoveEnemyBehavior(Enemy e, Vector2 target, SceneObject car, float dt)
    {
        if (phase2Mode && Convoy.raiders.TryMovePhase2Raider(e, target, car, dt))
            return;
        var move = new EnemyMove(this, this, this, enemyHazards, e, target, car, dt);
        if (!EnemyStats.IsSupport(e.type))
            e.specialTimer -= move.AttackTime;
        EnemyBehaviours.Move(move);
    }

    internal void UpdateEnemyRally(Enemy e, float dt)
    {
        e.frenzy = Max(0, e.frenzy - dt);
        e.burrowCooldown = Max(0, e.burrowCooldown - dt);
        if (!EnemyStats.IsSupport(e.type) || (e.specialTimer -= dt) > 0)
            return;
        EnemyBehaviours.Rally(this, this, e);
    }

    /// <summary>A blast without fall-off: every standing body whose centre is strictly inside takes all of it.</summary>
    public void DamageCarsWithin(Vector2 centre, float radius, float amount)
    {
        for (int i = 0; i < carriages.States.Count; i++)
            if (!carriages.States[i].wrecked && Vector2.Distance(carriages.States[i].car.Position, centre) < radius)
                DamageCar(carriages.States[i].car, amount);
    }
}
