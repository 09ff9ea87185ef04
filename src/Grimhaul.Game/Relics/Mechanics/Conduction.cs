/*
 * Marks enemies hit by energy weapons and lets later hits on them arc to a marked neighbour. OnHit
 * sets marks and deals the arcs, and ShowMarks draws sparks on the marked. The marks and arc
 * delays are stored on the enemies as times on the battle clock, so they lapse without being
 * updated.
 */
using Grimhaul.Combat.Weapons;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Combat.HitShapes;

namespace Grimhaul.Relics.Mechanics;

/// <summary>The lightning mark: energy hits mark zombies, and any hit on a marked one arcs to the next.</summary>
internal sealed class Conduction(IBattleFeedback feedback, IBattlefield battle, ICombat combat)
{
    // One marked zombie throws an arc at most this often, however fast it is hit.
    private const float ArcInterval = 0.25f;

    private static RelicDefinition Mark => RelicCatalog.Relic(RelicId.LightningMark);

    private float conductFxAt;

    public void OnHit(Enemy enemy, float amount, int category)
    {
        // Read before the mark is renewed, so the energy hit that first marks an enemy does not
        // arc as well.
        bool wasMarked = Marked(enemy);
        if (category == WeaponCategoryId.Energy)
            enemy.conductUntil = battle.elapsed + Mark.Seconds;
        if (!wasMarked || battle.elapsed < enemy.conductArcAt)
            return;
        // Set before the search, so a marked enemy with no partner also waits out the interval.
        enemy.conductArcAt = battle.elapsed + ArcInterval;
        if (NearestOtherMarked(enemy) is not { } next)
            return;
        using var relicDamage = new RelicDamageScope(combat);
        feedback.fx.DrawBasicArc(enemy.pos, next.pos, hop: 1);
        feedback.fx.PixelSpark(next.pos, 0.2f, ToneArc);
        // The arc has a floor that grows with DamageScale: if the floor came to 15 and the hit's
        // share to 30, it would deal 30.
        combat.DamageFromSource(
            next,
            Max(Mark.Amount * battle.DamageScale, Mark.Effect * amount),
            AwayFrom(enemy.pos, next.pos),
            playerOwned: true
        );
    }

    public void ShowMarks()
    {
        if (battle.elapsed < conductFxAt)
            return;
        conductFxAt = battle.elapsed + 0.12f;
        // A 35% chance every 0.12 seconds gives a marked enemy about three sparks a second.
        foreach (Enemy enemy in battle.LiveEnemies)
            if (Marked(enemy) && Dice.Value < 0.35f)
                feedback.EnergyPixel(
                    enemy.pos + 0.4f * (feedback.fx.ViewUp + Dice.InDisc),
                    new(0.06f, 0.24f),
                    new(0.5f, 0.85f, 1, 0.9f),
                    0.16f,
                    180 * Dice.Value
                );
    }

    public void Reset() => conductFxAt = 0;

    private bool Marked(Enemy enemy) => enemy.conductUntil > battle.elapsed;

    private Enemy? NearestOtherMarked(Enemy from)
    {
        Enemy? nearest = null;
        // The limit starts at the squared range and shrinks to the best match so far, which avoids
        // square roots.
        float best = Square(Mark.Metres);
        foreach (Enemy other in battle.EnemiesWithin(from.pos, Mark.Metres))
        {
            float squared = Vector2.DistanceSquared(other.pos, from.pos);
            if (other != from && squared < best && other.burrowLeft <= 0 && Marked(other))
                (nearest, best) = (other, squared);
        }
        return nearest;
    }
}
