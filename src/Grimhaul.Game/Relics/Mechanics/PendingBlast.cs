using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;

namespace Grimhaul.Relics.Mechanics;

/// <summary>An explosion waiting on the ground: a second charge or a cluster bomblet.</summary>
internal readonly record struct PendingBlast(CarState? owner, Vector2 pos, float damage, float timer, float radius = 1)
{
    public PendingBlast After(float dt, Vector2 travel) => this with { pos = pos - travel, timer = timer - dt };

    /// <summary>Hits as an explosive weapon would. False when there was no room to show its fireball.</summary>
    public bool Explode(IBattleFeedback feedback, ICombat combat)
    {
        bool shown = feedback.PlayExplosion(pos, radius, shake: 0, heavy: false);
        if (!shown)
            feedback.Burst(pos, 2 * radius, new(1, 0.62f, 0.25f, 0.6f));
        using (new ShotScope(combat, owner, null, WeaponCategoryId.Explosive, combat.Shot.relicDepth))
            combat.DamageCircle(pos, radius, damage);
        return shown;
    }
}
